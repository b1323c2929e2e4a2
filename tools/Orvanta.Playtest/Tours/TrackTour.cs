/*
 * Pictures the track in three games: the grades of a tap, nightfall and the lyric text mode.
 * Answer gives the right tap with a chosen offset in milliseconds, TapWrong a wrong one, and short
 * waits catch the effect that follows. Each game needs its own settings, so none is shared.
 */
namespace Orvanta.Playtest;

/// <summary>The track and the poem board: each grade of tap, the pickup, both text modes and the burn.</summary>
public static class TrackTour
{
    public static void Run(Album album)
    {
        Grades(album);
        Night(album);
        Lyric(album);
    }

    private static void Grades(Album album)
    {
        using Driver driver = album.Open(Saves.InLevel(2));
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        // Runs from the best grade to the weakest in one game, so each tap answers the next blank.
        // The offsets must stay inside the grade windows that the picture names claim.
        foreach ((string name, int biasMs) in new[] { ("best", 0), ("perfect", 140), ("good", 340) })
        {
            driver.Answer(biasMs);
            driver.Wait(0.16);
            album.Shot(driver, name);
        }
        driver.PlayUntil(() => wheel.Transition.PickupSlot is { Judgement: AnchorHitJudgement.SuperPerfect });
        album.Shot(driver, "pickup");
        driver.Answer();
        driver.TapWrong();
        driver.Wait(0.1);
        album.Shot(driver, "wrong");
    }

    /// <summary>
    /// TestControls is switched on for the two key presses below, which bring on the dusk and the
    /// burn without a whole level being played.
    /// </summary>
    private static void Night(Album album)
    {
        using Driver driver = album.Open(Saves.InLevel(0, new() { TestControls = true }));
        driver.Answer(400);
        driver.Stage.Keyboard.Press('n');
        driver.Wait(4.5);
        album.Shot(driver, "dusk");
        driver.Answer();
        driver.Answer();
        driver.Wait(4);
        album.Shot(driver, "night");
        driver.Stage.Keyboard.Press(' ');
        driver.Wait(0.6);
        album.Shot(driver, "burn");
    }

    private static void Lyric(Album album)
    {
        using Driver driver = album.Open(Saves.InLevel(0, new() { WheelTextMode = WheelTextMode.LyricBeat }));
        // Four answers put some text on the board before the picture is taken.
        for (int blank = 0; blank < 4; blank++) driver.Answer();
        driver.Wait(0.8);
        album.Shot(driver, "lyric");
    }
}
