/*
 * Runs one named tour or all of them, in the order of the table. Each tour gets an Album of its
 * own, so picture numbers start again at 01 and the tour's name keeps the files apart. Opening is
 * kept here, while the other tours have classes of their own.
 */
namespace Orvanta.Playtest;

/// <summary>A picture of every screen and notable moment.</summary>
public static class Tour
{
    private static readonly Dictionary<string, Action<Album>> Tours = new()
    {
        ["opening"] = Opening,
        ["maps"] = MapsTour.Run,
        ["track"] = TrackTour.Run,
        ["level"] = LevelTour.Run,
        ["creatures"] = CreaturesTour.Run,
        ["economy"] = EconomyTour.Run,
        ["butterflies"] = ButterfliesTour.Run,
    };

    /// <param name="only">The name of one tour, or null for all.</param>
    public static void Run(string folder, int seed, int width, string? only)
    {
        // Checked before any tour starts, so a misspelt name fails with the list of names instead
        // of quietly producing no pictures. Case counts.
        if (only is not null && !Tours.ContainsKey(only)) throw new PlaytestFailure($"The tours are: {string.Join(", ", Tours.Keys)}.");
        foreach ((string name, Action<Album> tour) in Tours)
            if (only is null || only == name) tour(new Album(folder, name, seed, width));
    }

    /// <summary>
    /// Constructs the driver itself instead of using Album.Open, because the loading and start
    /// screens are its subject; PassLoadingScreen moves on once they are pictured.
    /// </summary>
    private static void Opening(Album album)
    {
        using Driver driver = new(album.Seeded(new()));
        driver.Wait(2.5);
        album.Shot(driver, "loading");
        driver.UntilShown("startButton");
        album.Shot(driver, "start");
        driver.PassLoadingScreen();
        driver.Wait(2);
        album.Shot(driver, "intro");
    }
}
