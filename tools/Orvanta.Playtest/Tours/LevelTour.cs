/*
 * Follows whole levels through their pictures in two games. By day a level is paused, finished and
 * followed by the next; the night game first loses a level, then replays it to the final summary.
 * PlayUntil brings the water to a chosen share, Play finishes the poem, and PassCatch must come
 * before the summaries can be reached.
 */
namespace Orvanta.Playtest;

/// <summary>A level from its first beat to its summaries, by day and by night, and a level that is lost.</summary>
public static class LevelTour
{
    public static void Run(Album album)
    {
        ByDay(album);
        IntoTheNight(album);
    }

    private static void ByDay(Album album)
    {
        // The save is a chain of steps on the preferences, so the added one runs after those of
        // InLevel and keeps them.
        DriverOptions options = Saves.InLevel(2);
        using Driver driver = album.Open(options with { Save = options.Save + (prefs => prefs.SetInt("LevelWaterDropEarned_2", 45)) });
        driver.PlayUntil(() => driver.Game.Water.CurrentLevelWaterDropProgress > 0.5f);
        driver.Wait(0.3);
        album.Shot(driver, "day");
        driver.Tap("pause_btn");
        album.Shot(driver, "pause");
        driver.Tap("resume_btn");
        driver.Play();
        driver.Wait(1.3);
        album.Shot(driver, "level-end");
        driver.PassCatch();
        driver.Wait(1);
        album.Shot(driver, "level-summary");

        driver.Tap("next_btn");
        driver.Wait(1.8);
        album.Shot(driver, "next-level");
    }

    private static void IntoTheNight(Album album)
    {
        using Driver driver = album.Open(new() { Save = Saves.Reached(11) });
        driver.EnterLevel(11);
        driver.Wait(1.5);
        album.Shot(driver, "dusk");
        // One wrong tap is enough to fail this level, as the next picture shows.
        driver.TapWrong();
        driver.Wait(1.5);
        album.Shot(driver, "failure");

        // Lets the failure pass until the start button is back, 4 seconds after the tap in all.
        driver.Wait(2.5);
        driver.Tap("startGameBTN");
        driver.PlayUntil(() => driver.Game.Water.CurrentLevelWaterDropProgress > 0.7f);
        driver.Wait(0.8);
        album.Shot(driver, "night");
        driver.Play();
        driver.PassCatch();
        driver.Wait(1);
        album.Shot(driver, "night-summary");
        driver.Tap("continue_btn");
        driver.Wait(1);
        album.Shot(driver, "end-summary");
    }
}
