/*
 * Checks level rules on a bare stage: drop budgets, speed, unlocking, best results, wrong taps and
 * the reading of old saves. Most tests write preferences first and only then use the controller,
 * which is built on first use and so starts on those values. Drops are added and levels ended by
 * direct calls, and the results are read back from the preferences or the controller's parts.
 */
namespace Orvanta.Tests;

/// <summary>The controller's arithmetic and saved progress, with no scene around it.</summary>
public class LevelRuleTests
{
    private readonly BareStage bare = new();

    /// <summary>
    /// Built on first access and then kept. Touching it before the preferences are written would
    /// start the controller on an empty save.
    /// </summary>
    private GameControl Game => field ??= Started();
    private Prefs Prefs => bare.Stage.Prefs;

    [Theory]
    [InlineData(1, "白日依山尽，黄河入海流。", 8)]
    [InlineData(2, "白日依山尽，\n黄河入海流。", 30)]
    [InlineData(2, "山，水。abc", 0)]
    public void TheBudgetFollowsTheBlanks(int id, string content, int budget) =>
        Assert.Equal(budget, WaterBudget.ComputeLevelWaterDropTotal(WaterBudget.CountBlanksInPoem(new(id, "", "", "", content, [], ""))));

    [Theory]
    [InlineData(0, 0, 0f, 1f)]
    [InlineData(2, 1, 0.5f, 1.45f)]
    [InlineData(3, 0, 0f, 1.22f)]
    [InlineData(10, 2, 0f, 1.55f)]
    [InlineData(39, 3, 1f, 1.93f)]
    public void SpeedAddsLevelSentencesAndWater(int level, int sentences, float water, float speed) =>
        Assert.Equal(speed, GameSpeed.For(level, GameSpeed.SentenceBonus(sentences), water, 1), 1e-5f);

    /// <summary>
    /// Clearing 6 opens 10, because 7 to 9 are not main levels, and clearing 7 opens nothing. A
    /// negative unlock counts as 0, a higher one stays, and 236 has no main level after it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, -7, 1)]
    [InlineData(6, 6, 10)]
    [InlineData(2, 15, 15)]
    [InlineData(236, 236, 236)]
    [InlineData(7, 3, 3)]
    public void AClearOpensTheNextMainLevelAndNeverLowersTheUnlock(int level, int unlocked, int after)
    {
        Prefs.SetInt(LevelProgressStore.UnlockedLevelKey, unlocked);
        // Called for main levels too, but needed for the row with level 7, which an unlock of 3
        // would not open.
        Game.Progress.UnlockHiddenLevelByAd(level);
        Game.StartLevelAt(level);
        // Makes sure the level was really entered; otherwise an unchanged unlock would prove
        // nothing.
        Assert.Equal(level, Game.CurrentLevelIndex);
        Game.End.TriggerGameEndOnce();
        Assert.Equal(after, Prefs.GetInt(LevelProgressStore.UnlockedLevelKey));
    }

    [Fact]
    public void AHiddenLevelOpensByItsOwnPrerequisiteAlone()
    {
        Prefs.SetInt(LevelProgressStore.UnlockedLevelKey, 30);
        Prefs.SetInt("LevelFlowerTier_11", 6);
        Prefs.SetInt("LevelFlowerTier_13", 4);
        // One drop short of the total is worth tier 7, which outweighs the saved tier 4. That
        // opens 18, while 17 and 19 stay shut although the unlock of 30 lies beyond them.
        Prefs.SetInt("LevelWaterDropEarned_13", Game.Progress.GetLevelWaterDropTotalForIndex(13) - 1);
        Assert.Equal(7, Game.Progress.GetLevelFlowerTierForDisplay(13));
        Assert.Equal([false, true, false, false], new[] { 17, 18, 19, 240 }.Select(Game.Progress.IsLevelUnlocked));
    }

    [Fact]
    public void OldAndAbsurdSavesAreReadSafely()
    {
        Prefs.SetInt("FlowerState_24", 3);
        Prefs.SetInt("LevelEarnedWaterDrop_239", 3);
        Prefs.SetFloat(LevelMusic.LegacyMenuMusicVolumePrefsKey, 0.3f);
        Prefs.SetInt("LevelFlowerTier_2", 5);
        foreach (string key in new[] { "LevelWaterDropEarned_10", "LevelWaterDropEarned_11", "LevelFlowerTier_12" })
            Prefs.SetInt(key, int.MaxValue);

        // No drops are saved for level 2, so the 44 is worked out from its tier of 5.
        Assert.Equal(44, Game.Progress.GetSavedLevelWaterDropEarned(2));
        // Two levels at the largest int must not overflow the chapter's sum: progress stops at 1,
        // and the absurd tier shows as 8.
        Assert.Equal((1f, 8), (Game.Progress.GetChapterWaterDropProgress(1), Game.Progress.GetLevelFlowerTierForDisplay(12)));
        Assert.Equal(0.3f, Game.Music.GetMusicVolume());
        // Reading removes the two old level keys, but the old volume is only read and not copied
        // to the new key.
        Assert.False(Prefs.HasKey("FlowerState_24")
            || Prefs.HasKey("LevelEarnedWaterDrop_239") || Prefs.HasKey(LevelMusic.MusicVolumePrefsKey));
    }

    [Fact]
    public void WrongTapsCostMoreEachTimeAndTheFourthFails()
    {
        Enter(2);
        Game.Water.AddWaterDropCount(1000);
        // The 1000 drops are cut to the level's budget of 61.
        Assert.Equal((61, 8), (Game.Water.CurrentLevelWaterDropCount, Game.Flower.CurrentLevelFlowerTier));
        // The first three taps cost 4, 10 and 25; the fourth takes the remaining 22 and ends the
        // run.
        foreach (int left in new[] { 57, 47, 22, 0 })
        {
            Assert.False(Game.IsGameEnded);
            Game.Drain.OnWrongAnswerFeedback();
            Assert.Equal(left, Game.Water.CurrentLevelWaterDropCount);
        }
        Assert.True(Game.IsGameEnded);
    }

    [Fact]
    public void AWorseRunLeavesTheBestResult()
    {
        foreach (int drops in new[] { 30, 20 })
        {
            Enter(2);
            Game.Water.AddWaterDropCount(drops);
            Game.End.TriggerGameEndOnce();
        }
        Assert.Equal((30, 4), (Prefs.GetInt("LevelWaterDropEarned_2"), Prefs.GetInt("LevelFlowerTier_2")));
    }

    [Fact]
    public void ThePercentageCatchesUpThenCountsAndFallsAtOnce()
    {
        Label percent = Game.Gauge.LvNowWaterText = bare.Scene.AddChild("percent").AddChild("text").Add(new Label());
        Enter(2);
        Game.Water.AddWaterDropCount(30);
        // 30 of 61 drops is 49 percent. The text jumps to 44 and counts the rest within about a
        // second, while a loss of 4 drops shows 43 straight away.
        Assert.Equal("44", percent.Text);
        bare.Wait(1.1);
        Assert.Equal("49", percent.Text);
        Game.Drain.OnWrongAnswerFeedback();
        Assert.Equal("43", percent.Text);
    }

    private GameControl Started()
    {
        bare.Add(new PoemLoader());
        GameControl game = bare.Add(new GameControl());
        // One step lets the added components start before a test uses the controller.
        bare.Step();
        return game;
    }

    private void Enter(int level)
    {
        // Overwrites the saved unlock so that the level can be entered; tests that check the
        // unlock itself must not come through here.
        Prefs.SetInt(LevelProgressStore.UnlockedLevelKey, level);
        Game.StartLevelAt(level);
    }
}
