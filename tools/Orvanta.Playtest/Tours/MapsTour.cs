/*
 * Photographs the chapter list, the level maps and their panels from three saves: an empty one,
 * one with lessons still to come, and a rich late one. Wayfinding does the travelling between
 * screens, and ShotAfter gives animations time to reach the wanted frame. ChooseLevel is used
 * where the play screen's shop or lesson is the subject, because StartPlay would tap it away.
 */
namespace Orvanta.Playtest;

/// <summary>The two maps and their panels, as a newcomer and as an old hand finds them.</summary>
public static class MapsTour
{
    public static void Run(Album album)
    {
        Newcomer(album);
        Lessons(album);
        OldHand(album);
    }

    private static void Newcomer(Album album)
    {
        using Driver driver = album.Open(new());
        driver.Wait(2);
        driver.GoToMenu();
        ShotAfter(album, driver, 1.4, "first-flower-flying");
        ShotAfter(album, driver, 1, "new-menu");
        driver.OpenChapter(0);
        ShotAfter(album, driver, 1.5, "new-map");
        driver.Tap("8/hide_BTN");
        album.Shot(driver, "hidden-level");
        driver.Tap("Unlock_hide_UI/close");
        driver.Tap("levelUI/settings_btn");
        album.Shot(driver, "settings");
    }

    /// <summary>
    /// The key is deleted after Cleared has written its save, so the bean lesson counts as unseen
    /// whatever Cleared put there.
    /// </summary>
    private static void Lessons(Album album)
    {
        using Driver driver = album.Open(new() { Save = Saves.Cleared(3) + (prefs => prefs.DeleteKey("BeanStudyTutorialSeen")) });
        driver.Wait(2);
        driver.OpenChapter(0);
        ShotAfter(album, driver, 1, "path-growing");
        driver.ChooseLevel(2);
        ShotAfter(album, driver, 2.5, "bean-lesson");
        // Leaves the lesson by way of the menu; StepBack presses whatever closes the screens in
        // between.
        driver.GoToMenu();
        driver.ChooseLevel(3);
        ShotAfter(album, driver, 1, "shop-lesson");
    }

    private static void OldHand(Album album)
    {
        using Driver driver = album.Open(new() { Save = Saves.Cleared(154) + Riches });
        ShotAfter(album, driver, 2.5, "late-menu");
        // By the Auditor's formula, bean 2 with one star stands for 9 purchases. The next costs 20
        // + 108 + 16 = 144 and leaves 106 of the 250 petals; the one after costs 160, so the
        // second press comes up short.
        driver.Tap("upgrade_btn");
        driver.Tap("upgrade_btn");
        driver.Drag(new(0, 0), new(0, -3));
        ShotAfter(album, driver, 0.4, "too-few-petals");
        driver.OpenChapter(9);
        ShotAfter(album, driver, 6, "late-map");
        driver.OpenChapter(LongestTitle(driver) / 10);
        ShotAfter(album, driver, 6, "longest-title");
        driver.ChooseLevel(154);
        ShotAfter(album, driver, 1, "shop");
        // Bullets cost at most 80 by the Auditor's reckoning, so the 106 petals left by the
        // upgrade still cover them. Raising the upgrades or lowering the 250 can break this step.
        driver.Tap("buy_bullet");
        ShotAfter(album, driver, 2, "shop-bought");
        driver.StartPlay();
        driver.TapWhenReady("pause_btn");
        driver.TapWhenReady("pauseUI/bg/settings_btn");
        ShotAfter(album, driver, 0.5, "settings-in-play");
    }

    /// <summary>
    /// Gives a level index, which the caller divides by 10 to get the chapter. Ties go to the
    /// lowest level, and at least one completed level is needed, since MaxBy throws on an empty
    /// sequence of numbers.
    /// </summary>
    private static int LongestTitle(Driver driver) =>
        Enumerable.Range(0, 150).Where(driver.Game.Progress.IsLevelCompleted)
            .MaxBy(level => driver.Game.Progress.GetLevelPoemTitle(level).Length);

    private static void Riches(Prefs prefs)
    {
        prefs.SetInt(CoinManager.CoinTotalPrefsKey, 250);
        prefs.SetInt("BeanUpgrade.UnlockedMax", 2);
        for (int bean = 0; bean <= 2; bean++) prefs.SetInt($"BeanUpgrade.Stars.{bean}", bean < 2 ? 3 : 1);
        for (int level = 0; level < 154; level++)
        {
            // The last digit decides the tier: level 17 gets 8 - 1 = 7 and level 18 gets 8 - 0 =
            // 8.
            if (level % 10 is 7 or 8 && level < 150) prefs.SetInt(LevelProgressStore.LevelFlowerTierPrefix + level, 8 - level % 2);
            if (level % 10 is 7 or 8 && level < 150) prefs.SetInt(LevelProgressStore.HiddenLevelAdUnlockedPrefix + level, 1);
            // Catches go to last digits 0, 1 and 3 to 6, with values cycling from 1 to 13: level
            // 13 gets 1 and level 25 gets 13.
            if (level % 10 is < 7 and not 2) prefs.SetInt(ButterflyProgress.CatchKey(level, 0), 1 + level % 13);
        }
    }

    private static void ShotAfter(Album album, Driver driver, double seconds, string name)
    {
        driver.Wait(seconds);
        album.Shot(driver, name);
    }
}
