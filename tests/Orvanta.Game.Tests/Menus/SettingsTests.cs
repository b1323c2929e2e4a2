/*
 * Drives the settings panel from the menu and from within a level. Values set by dragging must act
 * at once and outlive a restart, and the panel must hold a running level and give it back, or
 * leave it for the map. OpenInPlay and Slide carry out the repeated gestures.
 */
namespace Orvanta.Tests;

public class SettingsTests
{
    [Fact]
    public void VolumeAndOffsetTakeEffectAndSurviveARestart()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(0) });
        driver.Tap("settings_btn");
        Assert.False(driver.IsShown("back_mian_ui"));
        Slide(driver, "music/Slider", 0.25f);
        Slide(driver, "jiaozhun/Slider", 0.7f);
        Assert.Equal(50, driver.Get<MetronomeManager>().AudioOffsetMilliseconds);

        driver.Restart();
        driver.Wait(2);
        Assert.Equal(50, driver.Get<MetronomeManager>().AudioOffsetMilliseconds);
        // A drag is not exact to the pixel, so the volume may lie 0.05 to either side of 0.25.
        Assert.InRange(driver.Stage.FindNode("Canvas")!.Get<AudioSource>()!.Volume, 0.2f, 0.3f);
        driver.Tap("settings_btn");
        Assert.Contains("50毫秒", driver.Texts());
    }

    [Fact]
    public void InPlayItHoldsTheLevelAndAfterLeavingByItItOpensAgain()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(0) });
        driver.EnterLevel(0);
        OpenInPlay(driver);
        Assert.Equal((GamePhase.Paused, 0), (driver.Phase, driver.Stage.Time.Scale));
        driver.Tap("settingsUI/close");
        Assert.Equal((GamePhase.Playing, 1), (driver.Phase, driver.Stage.Time.Scale));

        OpenInPlay(driver);
        driver.Tap("back_mian_ui");
        driver.Wait(1);
        Assert.Equal((GamePhase.LevelSelect, false), (driver.Phase, driver.Get<MetronomeManager>().IsRunning));
        // Leaving a level through the panel must not leave it stuck: it has to open again from the
        // map.
        driver.Tap("levelUI/settings_btn");
        Assert.True(driver.CanPress("settingsUI/close"));
        driver.EnterLevel(0);
    }

    private static void OpenInPlay(Driver driver)
    {
        driver.TapWhenReady("pause_btn");
        driver.TapWhenReady("pauseUI/bg/settings_btn");
    }

    private static void Slide(Driver driver, string name, float share)
    {
        Rect bar = driver.Pressable(name)!.WorldRect;
        // Starts at the middle and ends at the wanted share of the width: on a bar from 2 to 6, a
        // share of 0.25 ends at 3.
        driver.Drag(bar.Center, new(bar.Min.X + bar.Width * share, bar.Center.Y));
    }
}
