namespace Orvanta.Playtest;

/// <summary>Saves to start from, for tests and tours that do not begin at the very beginning.</summary>
public static class Saves
{
    /// <summary>
    /// A player who has seen the intro and the bean tutorial, has signed in today, and has unlocked the level at that index.
    /// </summary>
    public static Action<Prefs> Reached(int levelIndex) => prefs =>
    {
        prefs.SetInt(StartIntro.StartIntroSeenPrefsKey, 1);
        prefs.SetInt("BeanStudyTutorialSeen", 1);
        CheckedIn("2026-03-02", streak: 1)(prefs);
        prefs.SetInt(LevelProgressStore.UnlockedLevelKey, levelIndex);
    };

    /// <summary>One who has also cleared every main level before that one, at many tiers, and has seen the chapters open.</summary>
    public static Action<Prefs> Cleared(int levelIndex) => Reached(levelIndex) + (prefs =>
    {
        prefs.SetInt(MainChapterSelectUI.LastMainMenuUnlockedLevelKey, levelIndex);
        for (int level = 0; level < levelIndex; level++)
            if (level % 10 < 7) prefs.SetInt(LevelProgressStore.LevelFlowerTierPrefix + level, 8 - level * 3 % 7 % 4);
    });

    /// <summary>A player whose last sign-in was on that date. The driver's calendar begins on 2026-03-02.</summary>
    public static Action<Prefs> CheckedIn(string lastDate, int streak) => prefs =>
    {
        prefs.SetString(CheckInRecord.LastDateKey, lastDate);
        prefs.SetInt(CheckInRecord.StreakKey, streak);
    };

    public static Action<Prefs> Holding(int coins, int stamina) => prefs =>
    {
        prefs.SetInt(CoinManager.CoinTotalPrefsKey, coins);
        prefs.SetInt(StaminaManager.StaminaPrefsKey, stamina);
    };

    /// <summary>A player who has bought every bean and every star.</summary>
    public static Action<Prefs> BestBean => prefs =>
    {
        for (int bean = 0; bean < BeanUpgradeProgress.BeanCount; bean++)
        {
            BeanUpgradeProgress.TryUnlock(prefs, bean);
            for (int star = 0; star < BeanUpgradeProgress.MaxStars; star++) BeanUpgradeProgress.TryUpgrade(prefs, bean);
        }
    };

    /// <summary>The game opens straight into the main level at that index.</summary>
    public static DriverOptions InLevel(int levelIndex, GameSettings? settings = null) =>
        new() { Save = Reached(levelIndex), Settings = (settings ?? new()) with { AutoStartLevelOnLoad = true } };
}
