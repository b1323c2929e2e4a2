/*
 * Starts the game with one extreme value stored under every listed save key, then plays the first
 * level through and returns to the menu. Each case uses a fresh driver, whose save is filled
 * before the game reads it. The closing checks show that progress still advances and stays within
 * its displayable range.
 */
namespace Orvanta.Tests;

public class AbsurdSaveTests
{
    /// <summary>
    /// The prefixed keys are expanded with the suffixes 0 to 9, so per-level and per-kind entries
    /// are corrupted as well as the single ones.
    /// </summary>
    private static readonly string[] Keys =
    [
        "StartIntroSeen", "UnlockedLevelIndex", "FlowerSaveMigrated_v2", "FirstEnterGameplaySfxPlayed", "BeanStudyTutorialSeen",
        "Settings_MusicVolume", "Settings_MenuMusicVolume", "Settings_GameMusicVolume", "Settings_TimingOffsetStep",
        "QteButterflyTipsShownCount", "LastMainMenuUnlockedLevel", "PlayerCoinTotal", "PlayerStamina", "StaminaRegenStartUtcTicks",
        "CheckInLastDate", "CheckInStreak", "CheckInCyclesCompleted", "CheckInCompleted", "CheckInGotDay3Avatar", "BeanUpgrade.UnlockedMax",
        OwedRewards.LegacyCatchKey, OwedRewards.PetalsKey, OwedRewards.StaminaKey, "LevelSelectPetalClaim_c0_l2",
        .. from prefix in (string[])
           ["LevelFlowerTier_", "LevelWaterDropEarned_", "HiddenLevelAdUnlocked_",
               "LevelSelectPathUnlockSeen_", "BeanUpgrade.Stars.", "ButterflyCaught.Kind."]
           from index in Enumerable.Range(0, 10)
           select prefix + index,
        "ButterflyCaught.Kind.1.1",
    ];

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(1000)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData("9223372036854775807")]
    [InlineData("0001-01-01")]
    [InlineData("9999-12-31")]
    public void TheGameStartsAndPlaysWithThisUnderEveryKey(object value)
    {
        using Driver driver = Driver.Open(new() { Save = prefs => Array.ForEach(Keys, key => Write(prefs, key, value)) });
        driver.GoToMenu();
        driver.Tap("codex_btn");
        driver.EnterLevel(0);
        driver.Play();
        driver.PassCatch();
        driver.GoToMenu();
        // Finishing level 0 must unlock level 1 even when the stored index was negative or
        // enormous.
        Assert.True(driver.Game.Progress.IsLevelUnlocked(1));
        Assert.InRange(driver.Game.Progress.GetLevelFlowerTierForDisplay(0), 2, 8);
        // The lower bound is above zero, so a stored negative cannot cancel the drop progress just
        // earned.
        Assert.InRange(driver.Game.Progress.GetChapterWaterDropProgress(0), 0.01f, 1);
    }

    /// <summary>
    /// The setter follows the value's runtime type, not the type the game expects for the key, so
    /// many keys hold a mismatched type. Values other than int, float or string fail on the cast.
    /// </summary>
    private static void Write(Prefs prefs, string key, object value)
    {
        if (value is int whole) prefs.SetInt(key, whole);
        else if (value is float real) prefs.SetFloat(key, real);
        else prefs.SetString(key, (string)value);
    }
}
