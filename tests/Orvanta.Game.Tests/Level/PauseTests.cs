/*
 * Checks what a pause holds back and how play goes on afterwards: the start of a level, the water
 * drain, a change of speed and the end of the level. The tests open a level of their own and steer
 * it by taps and waits, and some call the game directly to make an event fall inside the pause.
 * Most of the proof lies in the timing after the resume.
 */
namespace Orvanta.Tests;

public class PauseTests
{
    [Fact]
    public void NothingStartsBehindThePausePanelOrTheSettings()
    {
        using Driver driver = Driver.Open(Saves.InLevel(0));
        bool AnythingRuns() =>
            driver.Get<MetronomeManager>().IsRunning
                || driver.Get<WaterWheelController>().IsMoving || driver.Game.Music.IsLevelMusicPlaying;

        driver.Wait(0.4);
        driver.Tap("pause_btn");
        driver.Wait(3);
        driver.Tap("settings_btn");
        driver.Wait(3);
        // Six seconds have passed behind the panels, more than the start delay, so a timer that
        // kept counting would have fired by now.
        Assert.True(driver.CanPress("back_mian_ui"));
        Assert.Equal((GamePhase.Paused, false), (driver.Phase, AnythingRuns()));

        driver.Tap("close");
        driver.Until(GamePhase.Playing);
        driver.Wait(0.3);
        // The start must come between 0.3 s and 0.6 s after the panel closes, not at once.
        Assert.False(AnythingRuns());
        driver.Wait(0.3);
        Assert.True(AnythingRuns());
    }

    [Fact]
    public void AMinuteOfPauseCostsNoWaterAndTheDrainThenGoesOn()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        WaterLedger water = driver.Game.Water;
        // Two taps only: a third would call the bird, which keeps the insects off.
        driver.PlayUntil(() => water.CurrentLevelWaterDropCount >= 8);
        driver.Until(() => driver.Game.Drain.IsLevelWaterDrainActive, "the drain");
        driver.Tap("pause_btn");
        int drops = water.CurrentLevelWaterDropCount;
        driver.Wait(60);
        driver.Tap("resume_btn");
        driver.Wait(1.9);
        // The next drop is due between 1.9 s and 2.1 s after the resume, so the minute of pause
        // neither costs water nor shortens the interval.
        Assert.Equal(drops, water.CurrentLevelWaterDropCount);
        driver.Wait(0.2);
        Assert.True(water.CurrentLevelWaterDropCount < drops && driver.IsShown("waterDrainWarning"));
        driver.Until(() => driver.Game.IsGameEnded, "the failure", 30);
    }

    [Fact]
    public void AChangeOfSpeedWaitsForTheResumeAndReachesClockAndMusicTogether()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2, new() { ComboSpeedEnabled = true }));
        (MetronomeManager clock, LevelMusic music) = (driver.Get<MetronomeManager>(), driver.Game.Music);
        driver.PlayUntil(() => driver.Game.Combo.CurrentSpeedMultiplier > 1.01f);
        driver.Tap("pause_btn");
        float bpm = clock.BPM;
        // Raises the combo speed during the pause; the clock must keep its old tempo until the
        // resume.
        driver.Game.Combo.OnComboSentenceFinished();
        driver.Wait(5);
        Assert.Equal(bpm, clock.BPM);

        driver.Tap("resume_btn");
        Assert.True(clock.BPM > bpm + 10);
        Assert.Equal(clock.BPM, music.BaseBPM * music.Source!.Pitch, 1e-3f);
        // Both sides count beats: 10 s of music at a base of 90 BPM, for example, is beat 15.
        Assert.Equal(clock.GetSongTime() / clock.SecondsPerBeat, music.Source.Position * music.BaseBPM / 60, 1e-3);
    }

    [Fact]
    public void ALevelDoesNotEndBehindThePausePanel()
    {
        using Driver driver = Driver.Open(Saves.InLevel(0));
        driver.Wait(2);
        driver.Tap("pause_btn");
        // The end is requested during the pause and must be kept, since the resume alone has to
        // carry it out.
        driver.Game.End.TriggerGameEndOnce();
        driver.Wait(10);
        Assert.Equal((GamePhase.Paused, 0), (driver.Phase, driver.Stage.Time.Scale));
        driver.Tap("resume_btn");
        Assert.True(driver.Game.IsGameEnded);
    }
}
