/*
 * Checks that a granted reward reaches its counter once, even when the game ends while it is still
 * flying. Every entry in the reward table pairs a save and a counter with the amount due and the
 * steps that earn it. The theory crosses the entries with the endings: it opens a game on a
 * temporary folder, grants, looks while the payment is incomplete, ends the game, then reads the
 * counter before and after one more restart. Two further tests cover leaving a level while coins
 * drip and a purchase cut short by a crash.
 */
namespace Orvanta.Tests;

/// <summary>Rewards that fly to their counters, and games that end before, or after, they land.</summary>
public class OwedRewardTests
{
    public enum Ending
    {
        CrashInFlight,
        CrashAfterLanding,
        CloseInFlight,
    }

    /// <summary>
    /// The theory receives only the key and looks the record up here. An indexer initializer lets a
    /// repeated key silently replace the earlier entry, which would drop its cases.
    /// </summary>
    private static readonly Dictionary<string, Reward> Rewards = new()
    {
        ["check-in"] = new(
            Saves.Reached(2) + Saves.CheckedIn("2026-03-01", streak: 1) + Saves.Holding(coins: 5, stamina: 10), Petals, 50, 0.25,
            driver => driver.TapWhenReady("sign_btn")),
        ["petal gift"] = new(Saves.Cleared(4), Petals, 25, 0.25, driver =>
        {
            driver.OpenChapter(0);
            driver.Tap("coin_btn_1");
        }),
        ["petals video"] = new(Saves.Reached(6), Petals, 40, 0.2, driver =>
        {
            driver.Game.BeginLevelEnterWithWhiteTransition(4, 0.5f, 0.5f);
            driver.TapWhenReady("buy_bullet");
            driver.TapWhenReady("Get_coin_btn");
            driver.WatchVideo();
        }),
        ["stamina video"] = new(Saves.Reached(1) + Saves.Holding(coins: 0, stamina: 0), Stamina, 10, 0.2, driver =>
        {
            driver.OpenChapter(0);
            driver.Tap("buttonContainer/1/level_btn");
            driver.TapWhenReady("Get_tiLi_btn");
            driver.WatchVideo();
        }),
        // With the best bean, four tree frogs and a chameleon are defeated; the first drip's coins are on their way.
        ["insect drips"] = new(Saves.Reached(3) + Saves.BestBean, Petals, 4 + 3, 0.1, driver =>
        {
            driver.Game.BeginLevelEnterWithWhiteTransition(3, 0.5f, 0.5f);
            driver.StartPlay();
            // Stops as soon as a drip is pending, so the 0.1 seconds that follow still catch part
            // of the 7 petals unpaid.
            driver.PlayUntil(() => driver.Get<CoinManager>().HasPendingLevelCoinEffects);
        }),
        ["butterfly"] = new(Saves.Reached(0), Petals, 10, 0.6, driver =>
        {
            driver.Game.BeginLevelEnterWithWhiteTransition(0, 0.5f, 0.5f);
            driver.StartPlay();
            driver.Play();
            driver.CatchButterfly();
            driver.Tap("get_btn");
        }),
    };

    public static TheoryData<string, Ending> Cases()
    {
        // Six rewards times three endings give 18 cases; a new table entry adds three more by
        // itself.
        TheoryData<string, Ending> cases = [];
        foreach (string reward in Rewards.Keys)
            foreach (Ending ending in Enum.GetValues<Ending>()) cases.Add(reward, ending);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AGrantedRewardIsPaidOnceHoweverTheGameEnds(string name, Ending ending)
    {
        Reward reward = Rewards[name];
        using TempFolder folder = new();
        using Driver driver = Driver.Open(new() { DataFolder = folder.Path, Save = reward.Save });
        int before = reward.Counter(driver);
        reward.Grant(driver);
        driver.Wait(reward.InFlightSeconds);
        // The upper bound is one short of the full sum, so some coins may have landed but not the
        // last. Check-in starts from 5 petals and pays 50, so 55 here would mean that nothing was
        // left in flight to test.
        Assert.InRange(reward.Counter(driver), before, before + reward.Worth - 1);

        switch (ending)
        {
            case Ending.CrashInFlight:
                driver.Crash();
                break;
            case Ending.CrashAfterLanding:
                driver.Wait(6);
                // Checked before the crash, so a reward that never landed is told apart from one
                // that the crash lost.
                Assert.Equal(before + reward.Worth, reward.Counter(driver));
                driver.Crash();
                break;
            default:
                driver.Restart();
                break;
        }
        Assert.Equal(before + reward.Worth, reward.Counter(driver));
        // A debt that was paid but not cleared would be paid again here: 5 petals plus 50 would
        // then read 105 instead of 55.
        driver.Restart();
        Assert.Equal(before + reward.Worth, reward.Counter(driver));
    }

    [Fact]
    public void LeavingALevelWhileItsDropsDripPaysThemAllOnTheWayOut()
    {
        Reward drips = Rewards["insect drips"];
        using Driver driver = Driver.Open(new() { Save = drips.Save });
        int before = Petals(driver);
        drips.Grant(driver);
        // Nothing waits between this and the assertion, so the 7 petals must be in the total by
        // the time the menu is reached.
        driver.GoToMenu();
        Assert.Equal(before + drips.Worth, Petals(driver));
    }

    [Fact]
    public void ASpendCutShortByACrashTakesNothing()
    {
        using TempFolder folder = new();
        using Driver driver = Driver.Open(new() { DataFolder = folder.Path, Save = Saves.Reached(6) + Saves.Holding(300, 10) });
        driver.Game.BeginLevelEnterWithWhiteTransition(4, 0.5f, 0.5f);
        driver.TapWhenReady("buy_bullet");
        driver.Wait(0.1);
        // The crash comes 0.1 seconds after the tap, before the price is due. A charge taken at
        // the tap would leave fewer than 300.
        driver.Crash();
        Assert.Equal(300, Petals(driver));
    }

    /// <summary>
    /// Fetches the manager on each call, because a restart in between replaces the running game.
    /// </summary>
    private static int Petals(Driver driver) => driver.Get<CoinManager>().TotalCoins;

    private static int Stamina(Driver driver) => driver.Get<StaminaManager>().CurrentStamina;

    private sealed record Reward(Action<Prefs>? Save, Func<Driver, int> Counter, int Worth, double InFlightSeconds, Action<Driver> Grant);
}
