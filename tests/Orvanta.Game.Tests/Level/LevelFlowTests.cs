/*
 * Plays levels from entry to summary, replay or menu and checks that each transition leaves
 * exactly one run alive. A driver taps buttons and advances time, while assertions read the phase,
 * the screen, the sounds and the saved progress. Later tests cover the night key and the playlist,
 * whose music and beat clock start at different moments after a level is chosen. Several tests
 * clear the recorded sounds or log lines midway, so that only what follows is counted.
 */
namespace Orvanta.Tests;

/// <summary>Whole runs, by pointer alone.</summary>
public class LevelFlowTests
{
    [Fact]
    public void NextLeadsOnUnlocksAgainAndIsNotOfferedWhereItWouldRefuse()
    {
        using Driver driver = Driver.Open();
        driver.EnterLevel(0);
        driver.Play();
        driver.PassCatch();
        driver.Tap("next_btn");
        // The summary must be spent once next is tapped, or a second button could lead away from
        // the level that is starting.
        Assert.False(driver.CanPress("continue_btn"));
        driver.Play();
        Assert.True(driver.Game.DayNight.IsNightMode());
        driver.PassCatch();
        Assert.False(driver.IsShown("next_btn"));
        driver.Tap("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        Assert.Equal(GamePhase.LevelSelect, driver.Phase);

        // Restarting first makes the values come from the stored save instead of the finished run.
        driver.Restart();
        string[] keys =
            ["UnlockedLevelIndex", "LevelWaterDropEarned_0", "LevelFlowerTier_0", "LevelWaterDropEarned_1", "LevelFlowerTier_1"];
        Assert.Equal([2, 15, 8, 15, 8], keys.Select(key => driver.Stage.Prefs.GetInt(key)));
    }

    [Fact]
    public void AShopLeftEarlyStartsOneLiveRunOnARestoredScreen()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Reached(3) });
        driver.EnterLevel(3);
        driver.Play();
        driver.PassCatch();
        driver.Tap("next_btn");
        driver.Until(() => driver.Game.Shop.IsOpen, "the shop");
        // Lets the shop finish opening before start is tapped.
        driver.Wait(0.6);
        driver.Tap("startGameBTN");
        driver.Until(() => driver.Get<MetronomeManager>().IsRunning, "the first beat");
        Assert.False(driver.Game.IsGameEnded);
        Assert.True(driver.IsShown("redRect"));
        // The previous summary may have scaled this number, so the new run has to find it back at
        // 1.
        Assert.Equal(1, driver.Game.End.NumShow!.Node.UniformScale);

        // With the list cleared, level music heard from here on would mean that a second run had
        // started behind the first.
        driver.Sounds.Clear();
        driver.Play();
        Assert.Equal(5, driver.Stage.Prefs.GetInt("UnlockedLevelIndex"));
        Assert.DoesNotContain(driver.Sounds, sound => sound.Contains("music/level"));
    }

    [Fact]
    public void AFailedRunRestartsForFreeButNotBehindThePausePanel()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        int stamina = driver.Stage.Prefs.GetInt("PlayerStamina");
        driver.TapWrong();
        driver.Wait(1.5);
        Assert.True(driver.Game.IsGameEnded && driver.IsShown("wrongObj") && !driver.Game.Music.IsLevelMusicPlaying);
        driver.Tap("pause_btn");
        // The restart is due about three seconds after the failure, and the pause must not count.
        // With 1.5 seconds gone before it, the run is still over 1.3 seconds after resuming and
        // new again at 1.6.
        driver.Wait(10);
        driver.Tap("resume_btn");
        driver.Wait(1.3);
        Assert.True(driver.Game.IsGameEnded);
        driver.Wait(0.3);
        Assert.False(driver.Game.IsGameEnded || driver.IsShown("wrongObj"));
        Assert.Equal(stamina, driver.Stage.Prefs.GetInt("PlayerStamina"));
    }

    [Theory]
    [InlineData("failing", "replay")]
    [InlineData("failing", "leave")]
    [InlineData("finishing", "replay")]
    [InlineData("finishing", "leave")]
    public void ARunThatWasGivenUpNeitherRestartsNorFinishes(string moment, string way)
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Reached(4) });
        // Failing uses level 4, whose replay goes through the shop; finishing uses level 0, whose
        // replay starts directly.
        driver.EnterLevel(moment == "failing" ? 4 : 0);
        if (moment == "failing") driver.TapWrong();
        else driver.PlayUntil(() => !driver.Get<PoemDisplay>().HasRemainingUnrevealedCharacters());
        driver.Tap("pause_btn");
        driver.Tap(way == "replay" ? "pauseUI/bg/replay" : "settings_btn");
        if (way == "leave") driver.TapWhenReady("back_mian_ui");

        driver.LogLines.Clear();
        // Nine seconds outlast the delayed restart or finish of the abandoned run. One new log
        // line then stands for the replay, and none may follow after leaving.
        driver.Wait(9);
        Assert.Equal(way == "replay" ? GamePhase.Playing : GamePhase.LevelSelect, driver.Phase);
        Assert.Equal(
            way == "replay" ? 1 : 0, driver.LogLines.Count(line => line.Message.StartsWith("[ComputeCurrentLevelWaterDropCount]")));
        Assert.Equal(way == "replay" && moment == "failing", driver.Game.Shop.IsOpen);
        // A missing key shows that the abandoned run saved no result.
        Assert.False(driver.Stage.Prefs.HasKey($"LevelWaterDropEarned_{driver.Game.CurrentLevelIndex}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNightKeyIsATestControl(bool testControls)
    {
        using Driver driver = Driver.Open(Saves.InLevel(0, new() { TestControls = testControls }));
        driver.Stage.Keyboard.Press('n');
        // The text keeps its day colour for the first four seconds in both cases, so only the
        // later check tells whether the key worked.
        driver.Wait(4);
        Assert.Equal(Palette.Ink, driver.Game.Hud.TextName!.Color);
        driver.Wait(1.2);
        Assert.Equal(testControls ? Palette.Paper : Palette.Ink, driver.Game.Hud.TextName.Color);
    }

    [Fact]
    public void ThePlaylistPlaysOnThroughAPauseAndMovesOnAtAReplay()
    {
        using Driver driver = Driver.Open(Saves.InLevel(0, new() { UseLegacyBackgroundMusic = true }));
        driver.Wait(4.5);
        Assert.False(driver.Game.Music.IsLevelMusicPlaying);
        driver.Wait(7);
        driver.Tap("pause_btn");
        // In playlist mode both the music and the beat clock carry on behind the pause panel.
        Assert.True(driver.Game.Music.IsLevelMusicPlaying && driver.Get<MetronomeManager>().IsRunning);
        driver.Tap("replay");
        driver.Until(() => driver.Sounds.Contains("audio/music/level2"), "the next clip", 15);
    }

    [Fact]
    public void APlaylistLevelEnteredFromTheMapStartsItsClockWithTheTrackAndIsPlayedToItsSummary()
    {
        using Driver driver = Driver.Open(new() { Settings = new() { UseLegacyBackgroundMusic = true } });
        driver.ChooseLevel(0);
        MetronomeManager clock = driver.Get<MetronomeManager>();
        double playStart = driver.Seconds;
        driver.Until(() => clock.IsRunning, "the beat clock", 10);
        // The clock starts three seconds after the level is chosen.
        Assert.InRange(driver.Seconds - playStart, 2.95, 3.05);
        // The clock's own tempo, at the first level's speed of 1.
        Assert.True(driver.Get<WaterWheelController>().IsMoving && clock.BPM == 84, $"{clock.BPM} bpm");

        driver.Play();
        driver.PassCatch();
        string[] keys = ["UnlockedLevelIndex", "LevelWaterDropEarned_0", "LevelFlowerTier_0"];
        Assert.Equal([1, 15, 8], keys.Select(key => driver.Stage.Prefs.GetInt(key)));

        // On the map the menu music plays alone, and the playlist comes back with the next level.
        driver.GoToMenu();
        // Long enough for a playlist left running to start another clip over the menu music.
        driver.Wait(12);
        Assert.False(driver.Game.Music.Source!.IsPlaying);
        driver.ChooseLevel(1);
        driver.Wait(5.2);
        Assert.True(driver.Game.Music.Source!.IsPlaying);
    }

    [Fact]
    public void ThePlaylistPlaysOnTheLevelMusicSourceFromTheFirstLevelEnteredFromTheMap()
    {
        using Driver driver = Driver.Open(new() { Settings = new() { UseLegacyBackgroundMusic = true } });
        driver.ChooseLevel(0);
        // Taken once and kept, so the clip has to start on this same source.
        AudioSource music = driver.Game.Music.Source!;
        driver.Wait(4.9);
        Assert.False(music.IsPlaying);
        driver.Wait(0.2);
        Assert.True(music is { IsPlaying: true, Loop: true, Clip.Name: "audio/music/level1" });
        // The clip starts about five seconds after the choice, nearly silent, because the fade-in
        // has just begun.
        Assert.InRange(music.Volume, 0.001f, 0.1f);
        driver.Wait(5);
        // The first clip has faded in, to the full volume times the factor of a bullet base of 1.
        Assert.Equal(0.5f, music.Volume, 3);
    }
}
