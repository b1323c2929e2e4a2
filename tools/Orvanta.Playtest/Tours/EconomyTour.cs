/*
 * Photographs the daily check-in at three points of its streak, then the stamina and petal offers
 * with the videos behind them. Each check-in opens its own game from a prepared save. The offers
 * share one game, because the stamina won from the first video is what lets the player reach the
 * shop for the second.
 */
using Orvanta.Ad;

namespace Orvanta.Playtest;

/// <summary>The check-in, the two offers, and a video that plays, fails or keeps the player waiting.</summary>
public static class EconomyTour
{
    public static void Run(Album album)
    {
        CheckIn(album, "check-in-first", streak: 0, lastDate: "");
        CheckIn(album, "check-in-make-up", streak: 1, lastDate: "2026-02-20");
        CheckIn(album, "check-in-last", streak: 6, lastDate: "2026-03-01");
        Offers(album);
    }

    private static void CheckIn(Album album, string name, int streak, string lastDate)
    {
        using Driver driver = album.Open(new() { Save = Saves.Reached(2) + Saves.CheckedIn(lastDate, streak) });
        driver.Wait(3);
        album.Shot(driver, name);
        driver.Tap("sign_btn");
        // Not every check-in leads to a video, so one is skipped only if it is showing.
        if (driver.IsShown("RewardVideo")) driver.SkipVideo();
        driver.Wait(0.8);
        album.Shot(driver, $"{name}-pressed");
    }

    /// <summary>
    /// No stamina forces the first offer. The 12 petals fall short of the bullets, which by the
    /// Auditor's reckoning cost 40 or more, and so force the second.
    /// </summary>
    private static void Offers(Album album)
    {
        using Driver driver = album.Open(new() { Save = Saves.Reached(12) + Saves.Holding(coins: 12, stamina: 0) });
        driver.Wait(4);
        driver.OpenChapter(1);
        driver.Wait(1);
        // Pressed directly, since ChooseLevel would accept the stamina offer and watch the video
        // before a picture could be taken.
        driver.TapWhenReady("buttonContainer/1/level_btn");
        driver.Wait(0.3);
        album.Shot(driver, "get-stamina");
        // The stamina video still plays after this; the hang shows at the second offer, whose
        // video is pictured while loading.
        driver.Stage.Shared<AdSdkHooks>().Set(AdStep.Load, AdFault.Hang);
        driver.Tap("Get_tiLi_btn");
        driver.Wait(1.6);
        album.Shot(driver, "video");
        driver.Wait(2.8);
        album.Shot(driver, "video-end");
        // The video must still be on screen here, 4.4 seconds after the press, because WatchVideo
        // first waits to see it.
        driver.WatchVideo();
        driver.Wait(0.35);
        album.Shot(driver, "stamina-flight");
        driver.Wait(1);
        // Stops at the play screen, where EnterLevel would go on to press its way past the shop.
        driver.ChooseLevel(10);
        driver.Wait(1);
        driver.TapWhenReady("buy_bullet");
        driver.Wait(0.6);
        album.Shot(driver, "get-petals");
        driver.Tap("Get_coin_btn");
        driver.Wait(0.8);
        album.Shot(driver, "video-loading");
    }
}
