/*
 * Photographs butterfly catching in two separate games. The first starts from an early save,
 * misses the catch, wins a retry through a video and follows the claim to the map. The second
 * starts from a save with every kind caught and goes straight through a successful catch. Both
 * visit the codex before they enter the level, and the later waits are timed from the step before
 * them, so a changed wait also shifts the pictures after it.
 */
namespace Orvanta.Playtest;

/// <summary>A catch from flight to map, by day and by night, and the codex empty and full.</summary>
public static class ButterfliesTour
{
    public static void Run(Album album)
    {
        FirstCatch(album);
        FullCollection(album);
    }

    private static void FirstCatch(Album album)
    {
        using Driver driver = album.Open(new() { Save = Saves.Reached(0) });
        Codex(album, driver, "codex-empty");
        driver.EnterLevel(0);
        // Playing until the spawn is seen comes first, because the wait for the landing reads the
        // butterfly and takes it to exist.
        driver.PlayUntil(() => driver.Game.Catch.ButterflySpawnedThisLevel);
        ShotAfter(1.7, "flight");
        driver.Until(() => driver.Game.Catch.ZenButterfly!.State == FlyState.Landing, "the landing");
        ShotAfter(0.9, "landing");
        ShotAfter(2.5, "dial");
        // Missing on purpose brings up the offer of another try, whose video button is pressed
        // next.
        driver.MissButterfly();
        ShotAfter(0.6, "retry");
        driver.Tap("getAgainUI/alpha/video_btn");
        driver.WatchVideo();
        driver.CatchButterfly();
        driver.Tap("get_btn");
        ShotAfter(0.85, "claim");
        driver.TapWhenReady("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        driver.UntilShown("caught_bf_1_0");
        ShotAfter(0.35, "map-fly-in");

        // Waits add up: the dial is pictured after 0.9 and then 2.5 seconds, 3.4 in all from the
        // landing.
        void ShotAfter(double seconds, string name)
        {
            driver.Wait(seconds);
            album.Shot(driver, name);
        }
    }

    private static void FullCollection(Album album)
    {
        const int level = 85;
        using Driver driver = album.Open(new() { Save = Saves.Reached(level) + CatchEveryKind });
        Codex(album, driver, "codex-full");
        driver.EnterLevel(level);
        driver.Play();
        QTEController dial = driver.Get<QTEController>();
        // Lands exactly as many hits as the dial asks for, so the next pictures follow the last
        // hit without a further tap.
        for (int hit = 0; hit < dial.HitsRequiredToCatch; hit++) driver.TapDial(inZone: true);
        album.Shot(driver, "hit");
        driver.Wait(1.9);
        album.Shot(driver, "burn");
        driver.Wait(2.2);
        album.Shot(driver, "caught");
        driver.Tap("get_btn");
        driver.TapWhenReady("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        driver.Wait(6);
        album.Shot(driver, "map");
    }

    /// <summary>The rarest kinds are in the chapter that is played.</summary>
    private static void CatchEveryKind(Prefs prefs)
    {
        // Two kinds go to a level, one per slot: kind 0 to level 78 slot 0, kind 1 to level 78
        // slot 1, kind 2 to level 79 slot 0. The stored value is the kind plus one, which leaves 0
        // free to mean no catch.
        for (int kind = 0; kind < ButterflyKinds.KindCount; kind++)
            prefs.SetInt(ButterflyProgress.CatchKey(78 + kind / 2, kind % 2), kind + 1);
    }

    private static void Codex(Album album, Driver driver, string name)
    {
        // Returning to the menu first lets this be called from other screens, and closing the
        // codex at the end leaves the menu free for EnterLevel.
        driver.GoToMenu();
        driver.TapWhenReady("codex_btn");
        driver.Wait(2);
        album.Shot(driver, name);
        driver.Tap("codexUI/bg/close");
    }
}
