namespace Orvanta.Playtest;

/// <summary>Where a tour puts its pictures, numbered in the order taken.</summary>
public sealed class Album(string folder, string tour, int seed, int width)
{
    private int count;

    /// <summary>Opens the game with the tour's seed.</summary>
    public Driver Open(DriverOptions options) => Driver.Open(Seeded(options));

    public DriverOptions Seeded(DriverOptions options) => options with { Seed = seed };

    public void Shot(Driver driver, string name) => driver.Shot(Path.Combine(folder, $"{tour}-{++count:00}-{name}.png"), width);
}
