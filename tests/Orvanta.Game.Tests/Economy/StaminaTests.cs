/*
 * Checks how stamina refills over time, is spent and is topped up by a video. The refill depends
 * on a saved anchor, the UTC tick at which the current wait began, and the tests move that anchor
 * or the calendar instead of really waiting. A helper turns the anchor back into minutes, with
 * null meaning that no wait is running. The remaining tests cover the settings switches, an
 * interrupted spend and the popup.
 */
namespace Orvanta.Tests;

public class StaminaTests
{
    /// <summary>
    /// A point takes 30 minutes. From 7, 65 minutes give two points and carry 5 minutes over; from
    /// 8 they reach the cap of 10, which ends the wait. An anchor in the future is kept, and 15 is
    /// not cut down to the cap.
    /// </summary>
    [Theory]
    [InlineData(7, 65, 9, 5)]
    [InlineData(8, 65, 10, null)]
    [InlineData(7, 29, 7, 29)]
    [InlineData(7, -600, 7, -600)]
    [InlineData(15, 65, 15, null)]
    [InlineData(-4, 1e8, 10, null)]
    public void TimeAwayCountsAndKeepsThePartOfAnIntervalAlreadyWaited(int saved, double minutesAgo, int stamina, int? minutesCarried)
    {
        using Driver driver = Open(saved);
        long anchor = driver.Calendar.GetUtcNow().AddMinutes(-minutesAgo).UtcTicks;
        driver.Stage.Prefs.SetString(StaminaRegen.StaminaRegenStartKey, $"{anchor}");
        driver.Restart();
        Assert.Equal($"{stamina}", driver.Get<StaminaManager>().CountText!.Text);
        Assert.Equal(minutesCarried, MinutesWaited(driver));
    }

    [Fact]
    public void TheWaitBeginsWithTheFirstPointBelowTheCapAndRunsWhileTheMenuIsOpen()
    {
        using Driver driver = Open(11);
        StaminaManager meter = driver.Get<StaminaManager>();
        // From 11 the first spend only reaches the cap, so no wait starts. The second drops to 9
        // and sets the anchor; the third leaves it alone, so 16 minutes grow to 32.
        int?[] waited = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Assert.True(meter.TrySpend(1));
            driver.Calendar.Advance(TimeSpan.FromMinutes(16));
            return MinutesWaited(driver);
        })];
        Assert.Equal([null, 16, 32], waited);
        driver.Wait(1.1);
        Assert.Equal("9", meter.CountText!.Text);

        // An unreadable anchor gives no point: the wait starts over from the present moment.
        driver.Stage.Prefs.SetString(StaminaRegen.StaminaRegenStartKey, "soon");
        driver.Wait(1.1);
        Assert.Equal((9, 0), (meter.CurrentStamina, MinutesWaited(driver)));
    }

    /// <summary>
    /// With the first switch on, a spend of 1 takes 4. With both on it still succeeds but takes
    /// nothing. A spend of 0 is refused in each row.
    /// </summary>
    [Theory]
    [InlineData(false, false, 22)]
    [InlineData(true, false, 19)]
    [InlineData(true, true, 23)]
    public void TheSwitchesChangeWhatIsLeftAfterOneLevel(bool adsClosed, bool infinite, int left)
    {
        using Driver driver = Open(23, new() { 广告暂未开放 = adsClosed, 无限体力 = infinite });
        StaminaManager meter = driver.Get<StaminaManager>();
        Assert.True(meter.TrySpend(1) && !meter.TrySpend(0));
        Assert.Equal(left, meter.CurrentStamina);
    }

    /// <summary>
    /// The video fills up to 10 rather than adding 10, so 5 becomes 10 and 15 stays. Neither leaves
    /// a wait running.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(15, 15)]
    public void TheVideoFillsTheMeterAndNeverLowersIt(int before, int after)
    {
        using Driver driver = Open(before);
        driver.Get<StaminaManager>().AddTenStamina();
        driver.WatchVideo();
        Assert.Equal((after, null), (driver.Get<StaminaManager>().CurrentStamina, MinutesWaited(driver)));
    }

    [Fact]
    public void ASpendWhoseHostIsHiddenTakesNothingAndFreesItsCaller()
    {
        using Driver driver = Open(3);
        StaminaManager meter = driver.Get<StaminaManager>();
        Component host = driver.Stage.Scenes.Current.AddChild("screen").Add(new AlphaGroup());
        List<string> answers = [];
        meter.PlaySpendFlyTo(host.Node, () => answers.Add("arrived"), host, () => answers.Add("failed"));
        driver.Wait(0.3);
        // Hidden in mid-flight, so the caller must hear of the failure once and keep its 3 points.
        host.Node.Active = false;
        driver.Wait(1);
        Assert.Equal(["failed"], answers);
        Assert.Equal(3, meter.CurrentStamina);
        Assert.False(driver.IsShown("tiLi_fly"));
    }

    [Fact]
    public void ThePopupStillClosesWhenTheTopBarIsHiddenBehindIt()
    {
        using Driver driver = Open(0);
        driver.Get<StaminaManager>().OpenGetTiLi();
        // The bar goes before the close button is tapped, so closing may not depend on the bar
        // being active.
        driver.Get<StaminaManager>().SetDisplayVisible(false);
        driver.Wait(0.2);
        driver.Tap("Get_tiLi_UI/close");
        driver.Wait(0.2);
        Assert.False(driver.IsShown("Get_tiLi_UI"));
    }

    private static Driver Open(int stamina, GameSettings? settings = null) =>
        Driver.Open(new() { Save = Saves.Reached(1) + Saves.Holding(0, stamina), Settings = settings ?? new() });

    private static int? MinutesWaited(Driver driver) =>
        long.TryParse(driver.Stage.Prefs.GetString(StaminaRegen.StaminaRegenStartKey), out long anchor)
            ? (int)Math.Round(TimeSpan.FromTicks(driver.Calendar.GetUtcNow().UtcTicks - anchor).TotalMinutes)
            : null;
}
