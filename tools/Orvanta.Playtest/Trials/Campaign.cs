using System.Diagnostics;

namespace Orvanta.Playtest;

/// <summary>
/// Plays the levels in order as a player would: by the maps and the next button, with stamina, shop, videos, beans and butterflies.
/// </summary>
public sealed class Campaign(double biasMs, double spreadMs, TextWriter output)
{
    public const int LevelCount = 240;

    private const int MaxTries = 10;

    private readonly int[] tiers = new int[8];
    private int failures;
    private int mostTries;

    /// <summary>Plays the levels at those indices. A range that starts later than 0 starts from a save that has come that far.</summary>
    /// <returns>Whether every level was cleared without an error.</returns>
    public bool Run(DriverOptions options, int first, int last)
    {
        int unlocked = Math.Min(first, LevelNumbering.GetChapterStartIndex(first) + LevelNumbering.LastMainLevelInFlowerGroup - 1);
        Stopwatch clock = Stopwatch.StartNew();
        using Driver driver = new(first == 0 ? options : options with { Save = Saves.Cleared(unlocked) });
        int errors = 0;
        try
        {
            for (int level = first; level <= last; level++) Clear(driver, level);
        }
        catch (PlaytestFailure failure)
        {
            errors++;
            output.WriteLine(failure.Message);
        }
        int levels = last - first + 1, cleared = tiers.Sum();
        double speed = Math.Round(driver.Seconds / clock.Elapsed.TotalSeconds);
        output.WriteLine(Dump.Line(new { levels, cleared, failures, tiers, errors, speed, most_tries = mostTries }));
        return errors == 0;
    }

    private void Clear(Driver driver, int level)
    {
        GoInto(driver, level);
        int tries = 0;
        while (++tries <= MaxTries)
        {
            driver.ShopAndStart();
            driver.Play(biasMs, spreadMs);
            if (driver.Phase != GamePhase.Playing) break;
            failures++;
            driver.Until(() => !driver.Game.IsGameEnded, "the restart");
        }
        if (tries > MaxTries) throw new PlaytestFailure($"Level {level} was not cleared in {MaxTries} tries.");

        int tier = driver.Game.Progress.GetLevelFlowerTierForDisplay(level);
        tiers[tier - 1]++;
        mostTries = Math.Max(mostTries, tries);
        output.WriteLine($"level {level}: tier {tier}, try {tries}, {driver.Game.GetCurrentPoemData()?.Title}");
        driver.PassCatch();
    }

    private static void GoInto(Driver driver, int level)
    {
        if (driver.CanPress("next_btn") && driver.Get<StaminaManager>().HasStamina(1))
        {
            driver.Tap("next_btn");
            driver.Until(() => driver.Phase == GamePhase.Playing || driver.IsShown("buy_dj"), "the next level");
            return;
        }
        if (driver.CanPress("continue_btn")) driver.ClaimPetals();
        if (level == LevelNumbering.GetChapterStartIndex(level)) driver.BuyBeans();
        driver.ChooseLevel(level);
    }
}
