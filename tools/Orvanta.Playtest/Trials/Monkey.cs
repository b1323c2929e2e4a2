/*
 * Plays one seeded random game per run, many runs in parallel, and reports the runs that broke.
 * Each run owns its driver, which the auditor shares, and loops over weighted habits with an audit
 * after every one. When the time is up, it goes to the menu, restarts, goes there again and
 * compares what is on the scene. A failed check surfaces as a PlaytestFailure, which ends that run
 * alone and is counted as an error or as stuck.
 */
using Orvanta.Ad;

namespace Orvanta.Playtest;

/// <summary>Mixes real play with everything a careless player and an unkind machine can do, and checks that the game holds.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>Popups are built when first used, and the last level's poem and creatures wait unseen for the next.</summary>
    private const int NodesKeptOutOfSight = 280;

    private const double SettleSeconds = 15;

    private readonly Driver driver;
    private readonly Auditor auditor;
    private readonly (int Weight, Action Act)[] habits;
    /// <summary>
    /// Stays true when a trip to the menu throws, because nothing resets it on that path; Run reads
    /// it afterwards to sort the failure.
    /// </summary>
    private bool onTheWayOut;

    private Monkey(int seed)
    {
        Random dice = new(seed);
        // Seeds divisible by 3 start without a save. Remainder 1 draws from levels 0 to 6 or 10 to
        // 16, and remainder 2 reaches up to 236. Each holding is zero at least half the time, so
        // empty purses are common.
        Action<Prefs> advanced = Saves.Cleared(dice.Next(seed % 3 == 1 ? 2 : 24) * 10 + dice.Next(7))
            + Saves.Holding(dice.Next(2) * dice.Next(600), dice.Next(2) * dice.Next(12));
        driver = Driver.Open(new()
        {
            Seed = seed,
            Save = seed % 3 == 0 ? null : advanced,
            FramesPerSecond = new[] { 30, 60, 100, 144 }[dice.Next(4)],
            Settings =
                new() { WheelTextMode = dice.Next(8) == 0 ? WheelTextMode.LyricBeat : default, ComboSpeedEnabled = dice.Next(4) == 0 },
        });
        // UpsetVideos can set faults in the ad hooks, so their thrown message is listed as
        // expected before play begins.
        driver.ExpectedErrors.Add(AdSdkHooks.ThrownMessage);
        auditor = new Auditor(driver);
        habits =
        [
            (140, PressSomething), (30, PressTwice), (20, () => driver.Tap(Anywhere())), (10, () => driver.Drag(Anywhere(), Anywhere())),
            (4, () => driver.Wheel(Anywhere(), Dice.Range(-6, 6))), (60, () => driver.Wait(Dice.Range(0, 1) * Dice.Range(0, 3))),
            (50, PlayProperly), (6, LoseFocus), (8, () => driver.Step(Dice.Range(0.1f, 4))), (4, JumpCalendar), (6, UpsetVideos),
            (1, driver.Restart), (1, CheckTheWayOut),
        ];
    }

    private Random Dice => driver.Dice;
    private bool IsOnTheBeat => driver.Phase == GamePhase.Playing && driver.Get<MetronomeManager>().IsRunning;

    /// <summary>Run n has the seed <paramref name="firstSeed"/> + n.</summary>
    /// <returns>Whether every run held.</returns>
    public static bool Run(int firstSeed, int runs, double minutes, TextWriter output)
    {
        int errors = 0, stuck = 0;
        // Runs on several threads write their failures here.
        output = TextWriter.Synchronized(output);
        Parallel.For(firstSeed, firstSeed + runs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using Monkey monkey = new(seed);
            try
            {
                monkey.Play(minutes);
            }
            catch (PlaytestFailure failure)
            {
                // A wait that timed out on the way to the menu counts as stuck, all else as an
                // error. This relies on the wording of the driver's message, which must keep
                // starting with "Waited".
                Interlocked.Increment(ref monkey.onTheWayOut && failure.Message.StartsWith("Waited") ? ref stuck : ref errors);
                output.WriteLine($"--seed {seed} --runs 1 --minutes {minutes}, at {monkey.driver.Seconds:F2} s: {failure.Message}");
            }
        });
        output.WriteLine(Dump.Line(new { runs, errors, stuck }));
        return errors + stuck == 0;
    }

    public void Dispose() => driver.Dispose();

    private void Play(double minutes)
    {
        // Measured in the driver's seconds, and only between habits, so a long habit can overrun
        // the limit.
        while (driver.Seconds < minutes * 60)
        {
            int pick = Dice.Next(habits.Sum(habit => habit.Weight));
            // The lambda lowers pick as it walks the list, so the order matters and it must run
            // once per draw. With pick 150, the first habit leaves 10 and the second leaves -20,
            // so PressTwice acts.
            habits.First(habit => (pick -= habit.Weight) < 0).Act();
            auditor.CheckProgress();
        }
        CheckTheWayOut();

        (List<string> shown, int all) = (ShownNodes(), driver.NodeCount());
        driver.Restart();
        CheckTheWayOut();
        // Remove takes out one entry per call, so a path shown twice before the restart and once
        // after it still leaves one behind.
        foreach (string path in ShownNodes()) shown.Remove(path);
        if (shown.Count > 0) throw new PlaytestFailure($"Left over on the chapter list: {string.Join(", ", shown.Take(5))}.");
        if (all > driver.NodeCount() + NodesKeptOutOfSight)
            throw new PlaytestFailure($"The scene held {all} objects, against {driver.NodeCount()} after a restart.");
    }

    private List<string> ShownNodes() =>
        [.. driver.Stage.FindAll<Graphic>().Where(graphic => graphic.Node.IsActiveInHierarchy).Select(graphic => graphic.Node.Path())];

    private void CheckTheWayOut()
    {
        onTheWayOut = true;
        driver.GoToMenu();
        driver.Wait(SettleSeconds);
        driver.GoToMenu();
        onTheWayOut = false;
        if (driver.Stage.Time.Scale != 1) throw new PlaytestFailure("Time stands still on the chapter list.");
        if (driver.Get<MetronomeManager>().IsRunning) throw new PlaytestFailure("The beat clock runs on the chapter list.");
        driver.Wait(3);
        auditor.CheckPetals();
    }

    private Vector2 Anywhere() => Stage.WorldBounds.Min + Stage.WorldBounds.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    private Vector2? AnyControl() => driver.Controls() is { Count: > 0 } all ? all[Dice.Next(all.Count)].Node.WorldRect.Center : null;

    // Blind taps on the track lose a level at once, so in play most presses are left out to let runs reach their end.
    private void PressSomething()
    {
        if (IsOnTheBeat && Dice.Next(4) > 0) PlayProperly();
        else if (AnyControl() is { } point) driver.Tap(point);
    }

    /// <summary>The same control or two, in one frame or a few apart.</summary>
    private void PressTwice()
    {
        if (AnyControl() is not { } first) return;
        // The second draw may hit the same control again.
        Vector2 second = Dice.Next(2) == 0 ? first : AnyControl() ?? first;
        driver.Stage.Pointer.Down(first);
        driver.Stage.Pointer.Up(first);
        driver.Wait(Dice.Next(2) * Dice.Range(0, 0.5f));
        driver.Tap(second);
    }

    private void PlayProperly()
    {
        double end = driver.Seconds + Dice.Range(1, 40);
        QTEController dial = driver.Get<QTEController>();
        // A video or a swinging dial comes before the track. Off the beat with neither, the stop
        // condition already holds.
        if (driver.IsShown("RewardVideo")) driver.WatchVideo();
        else if (dial is { IsSwinging: true, Node.IsActiveInHierarchy: true }) driver.TapDial(inZone: Dice.Next(6) > 0);
        else driver.PlayUntil(() => driver.Seconds > end || !IsOnTheBeat, spreadMs: 15);
    }

    private void LoseFocus()
    {
        // The pointer goes down and is not released here, so focus is lost in the middle of a
        // press.
        driver.Stage.Pointer.Down(AnyControl() ?? Anywhere());
        driver.Stage.NotifyFocus(false);
        driver.Step();
        driver.Stage.NotifyPause(true);
        driver.Calendar.Advance(TimeSpan.FromMinutes(Dice.Next(45)));
        driver.Stage.NotifyPause(false);
        driver.Stage.NotifyFocus(true);
        driver.Step();
    }

    private void JumpCalendar()
    {
        // The new time can lie before the current one, so the calendar also runs backwards.
        driver.Calendar.AdjustTime(driver.Calendar.GetUtcNow().AddHours(Dice.Range(-30, 80)));
        driver.Step();
    }

    private void UpsetVideos()
    {
        AdSdkHooks hooks = driver.Stage.Shared<AdSdkHooks>();
        // Every step is redrawn, so earlier faults last only until the next call. The faulty
        // quarter can itself draw None.
        foreach (AdStep step in Enum.GetValues<AdStep>())
            hooks.Set(step, Dice.Next(4) == 0 ? Dice.GetItems(Enum.GetValues<AdFault>(), 1)[0] : AdFault.None);
        driver.Step();
    }
}
