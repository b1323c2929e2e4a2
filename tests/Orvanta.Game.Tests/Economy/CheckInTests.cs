/*
 * Plays the daily check-in panel against a calendar that the tests can move. Open saves a last
 * signing date, a streak and the unlocked level, and the panel's state then shows in its sign
 * button: 签到 for an ordinary signing, 补签 for a make-up and 已签到 when the day is done. While a day
 * is still to be signed the close button is hidden, so tests sign before they close. A make-up
 * needs a video first.
 */
namespace Orvanta.Tests;

public class CheckInTests
{
    private const string Close = "CheckIn_UI/bg/close";

    [Fact]
    public void AWholeCycleWithAMissedDayPaysEveryRewardAndBeginsAgain()
    {
        using Driver driver = Open("", streak: 0);
        for (int day = 1; day <= 7; day++)
        {
            driver.Wait(1);
            Assert.False(driver.IsShown(Close));
            // Two days pass after the third signing, so the fourth is the one with a missed day
            // before it and asks for a video.
            Assert.Equal(day == 4, driver.IsShown("sign_btn/ad_"));
            // The avatar changes with the third day's reward: before signing it is new from day
            // four on, after signing from day three on.
            Assert.Equal(day > 3, Avatar(driver).EndsWith("Scholar"));
            driver.Tap("sign_btn");
            if (day == 4) driver.WatchVideo();
            Assert.Equal(day >= 3, Avatar(driver).EndsWith("Scholar"));
            Assert.Equal((day, day == 7 ? "本轮完成" : "已签到"), (driver.Texts().Count(text => text == "已领"), SignText(driver)));
            driver.Tap(Close);

            // The game closes with the coins still in the air.
            driver.Calendar.Advance(TimeSpan.FromDays(day == 3 ? 2 : 1));
            driver.Restart();
            // The total after the restart is already complete, so the reward is saved at signing
            // and does not depend on the coins' flight.
            Assert.Equal(50 * day, driver.Get<CoinManager>().TotalCoins);
            Assert.Equal(day == 7 ? 25 : day >= 2 ? 15 : 10, driver.Get<StaminaManager>().CurrentStamina);
        }
        // On the eighth day the cycle is new: all marks of claimed days are gone and the button
        // offers an ordinary signing.
        driver.Wait(1);
        Assert.Equal("签到", SignText(driver));
        Assert.DoesNotContain("已领", driver.Texts());
        Assert.False(driver.IsShown("day_3/head") || driver.IsShown("day_7/BT"));
    }

    [Theory]
    [InlineData("2026-03-01", 1, false, "签到")]
    [InlineData("2026-03-01", 2, true, "签到")]
    [InlineData("yesterday", 2, true, "签到")]
    [InlineData("0001-01-01", 2, true, "补签")]
    [InlineData("2026-03-03", 2, false, "已签到")]
    public void ThePanelOpensByItselfFromTheThirdLevelWhenADayIsToBeSigned(string lastDate, int unlocked, bool opens, string signText)
    {
        using Driver driver = Open(lastDate, streak: 1, unlocked);
        driver.Wait(3);
        Assert.Equal(opens, driver.IsShown("CheckIn_UI"));
        if (!opens) driver.Tap("checkIn_btn");
        Assert.Equal(signText, SignText(driver));
    }

    [Fact]
    public void AMakeUpThatIsRefusedLetsThePlayerOutForThatOpeningOnly()
    {
        using Driver driver = Open("2026-02-20", streak: 2, settings: new() { 广告暂未开放 = true });
        driver.Wait(3);
        driver.Tap("sign_btn");
        // With videos unavailable the make-up fails, but the button stays usable and the close
        // button appears. Opening the panel again hides it once more, and the streak is untouched.
        Assert.True(driver.CanPress("sign_btn"));
        driver.Tap(Close);
        driver.TapWhenReady("checkIn_btn");
        driver.Wait(0.2);
        Assert.False(driver.IsShown(Close));
        Assert.Equal(2, driver.Stage.Prefs.GetInt(CheckInRecord.StreakKey));
    }

    [Fact]
    public void MidnightWithThePanelOpenDoesNotTrapThePlayer()
    {
        using Driver driver = Open("2026-03-01", streak: 1);
        driver.Wait(1);
        driver.Tap("sign_btn");
        // Sixteen hours carry the open panel past midnight. The sign button can be tapped again
        // right after Close, and the two signings take the streak from 1 to 3.
        driver.Calendar.Advance(TimeSpan.FromHours(16));
        driver.Tap(Close);
        driver.Tap("sign_btn");
        driver.Tap(Close);
        Assert.Equal(3, driver.Stage.Prefs.GetInt(CheckInRecord.StreakKey));
    }

    [Fact]
    public void TheTestControlsAreThereOnlyWhenAskedFor()
    {
        using Driver shipped = Open("2026-03-02", streak: 1);
        using Driver driver = Open("2026-03-02", streak: 1, settings: new() { TestControls = true });
        Assert.Null(shipped.Stage.FindNode("testControls"));
        driver.TapWhenReady("btn_coins");
        driver.Tap("btn_miss");
        driver.Wait(1);
        Assert.Equal((100, "补签"), (driver.Get<CoinManager>().TotalCoins, SignText(driver)));
        driver.Tap("sign_btn");
        // Skipping the video must also leave the panel in a state that can be closed.
        driver.SkipVideo();
        driver.Tap(Close);
        driver.TapWhenReady("btn_reset");
        Assert.Equal("签到", SignText(driver));
    }

    private static Driver Open(string lastDate, int streak, int unlocked = 2, GameSettings? settings = null) =>
        Driver.Open(new() { Save = Saves.Reached(unlocked) + Saves.CheckedIn(lastDate, streak), Settings = settings ?? new() });

    /// <summary>
    /// Single makes the test fail if the button is missing or there is more than one.
    /// </summary>
    private static string SignText(Driver driver) => driver.Nodes("sign_btn").Single().GetInChildren<Label>()!.Text;

    private static string Avatar(Driver driver) => driver.Nodes("head_icon/icon_pic").Single().Get<Image>()!.Sprite!.Name;
}
