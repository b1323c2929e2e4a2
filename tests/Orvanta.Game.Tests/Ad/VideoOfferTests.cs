/*
 * Checks each place in the game that offers a video against one script: skipped, failed, hung and
 * at last watched to the end. An Offer tells how to open the game, how to reach the button and how
 * to read what was paid; the theory runs once for each key of the table. Only the last of the four
 * videos may pay, and the button must stay usable until then.
 */
using Orvanta.Ad;

namespace Orvanta.Tests;

/// <summary>Every offer of a video, pressed where the player meets it.</summary>
public class VideoOfferTests
{
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["GetCoin"] = new(OnMenu(), "Get_coin_btn", 40, driver => driver.Get<CoinManager>().TotalCoins, driver =>
        {
            EnterShop(driver);
            driver.TapWhenReady("buy_bullet");
        }),
        // Replaying from the pause panel, with game time standing still.
        ["GetStamina"] = new(
            Saves.InLevel(1) with { Save = Saves.Reached(1) + Saves.Holding(coins: 0, stamina: 0) },
            "Get_tiLi_btn", 10, driver => driver.Get<StaminaManager>().CurrentStamina, driver =>
            {
                driver.TapWhenReady("pause_btn");
                driver.TapWhenReady("replay");
            }),
        ["CheckInMakeup"] = new(
            OnMenu(Saves.CheckedIn("2026-02-20", streak: 3)), "sign_btn", 50, driver => driver.Get<CoinManager>().TotalCoins, _ => { }),
        ["HintCorrectChar"] = new(OnMenu(), "buy_hint", 1, driver => driver.IsShown("hint_selected") ? 1 : 0, EnterShop),
        ["UnlockHiddenLevel"] = new(OnMenu(), "AD_Unlock", 1, driver => driver.Game.Progress.IsLevelUnlocked(7) ? 1 : 0, driver =>
        {
            driver.Get<GameManager>().OpenLevelUI(0);
            // Buttons are numbered from 1 and levels from 0, so button 8 belongs to the level 7
            // that is read above.
            driver.TapWhenReady("8/hide_BTN");
        }),
        ["ButterflyReplay"] = new(Saves.InLevel(2), "video_btn", 1, driver => driver.IsShown("getAgainUI") ? 0 : 1, driver =>
        {
            driver.Play();
            // The retry panel with its video button comes up only after a miss, so the level is
            // played to its end first.
            driver.MissButterfly();
        }),
    };

    /// <summary>
    /// Only the keys go to the theory, which looks the offer up again; an offer holds delegates and
    /// makes a poor test argument.
    /// </summary>
    public static TheoryData<string> Placements => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnOfferPaysOnlyForAVideoWatchedToTheEndAndCanAlwaysBeTriedAgain(string placement)
    {
        Offer offer = Offers[placement];
        using Driver driver = Driver.Open(offer.Options);
        AdSdkHooks sdk = driver.Stage.Shared<AdSdkHooks>();
        offer.Reach(driver);

        driver.TapWhenReady(offer.Button);
        // The video runs for 5 seconds, so this skip comes at the last moment that must not pay.
        driver.Wait(4.9);
        driver.SkipVideo();
        AssertRefused("广告暂时无法播放，请稍后再试");

        sdk.Set(AdStep.Show, AdFault.Fail);
        driver.Tap(offer.Button);
        AssertRefused("广告暂时无法播放，请稍后再试");

        sdk.Set(AdStep.Show, AdFault.Hang);
        driver.Tap(offer.Button);
        driver.Wait(20);
        AssertRefused("广告加载超时，请稍后再试");
        sdk.Set(AdStep.Show, AdFault.Fail);
        // This step gives the show that hung a chance to report its failure after its request has
        // timed out, before the next press.
        driver.Step();

        sdk.Set(AdStep.Show, AdFault.None);
        driver.Tap(offer.Button);
        driver.WatchVideo();
        driver.Wait(3);
        Assert.Equal((offer.Worth, false), (offer.Paid(driver), driver.CanPress(offer.Button)));
        // One line for each press: skipped, failed, hung and watched.
        Assert.Equal(4, driver.LogLines.Count(line => line.Message.EndsWith($"placement={placement}")));

        void AssertRefused(string toast)
        {
            // The toast must be up after 0.3 seconds and gone 3 seconds later, with the button
            // ready again and nothing paid.
            driver.Wait(0.3);
            Assert.Contains(toast, driver.Texts());
            driver.Wait(3);
            Assert.Equal((0, true, false), (offer.Paid(driver), driver.CanPress(offer.Button), driver.IsShown("AdToastRoot")));
        }
    }

    /// <summary>
    /// Saves are delegates joined with +, run in order, so what is added here can overwrite what
    /// came before; null adds nothing.
    /// </summary>
    private static DriverOptions OnMenu(Action<Prefs>? more = null) => new() { Save = Saves.Reached(6) + more };

    private static void EnterShop(Driver driver)
    {
        driver.Game.BeginLevelEnterWithWhiteTransition(4, 0.5f, 0.5f);
        driver.Wait(3);
    }

    /// <summary>
    /// Paid has to read 0 until the reward arrives and Worth afterwards, so offers that unlock or
    /// show something answer 0 or 1.
    /// </summary>
    private sealed record Offer(DriverOptions Options, string Button, int Worth, Func<Driver, int> Paid, Action<Driver> Reach);
}
