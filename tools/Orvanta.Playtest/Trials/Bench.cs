using System.Diagnostics;
using Orvanta.Desktop;

namespace Orvanta.Playtest;

/// <summary>
/// Plays the last main level in a real window and measures its frames. It is a benchmark: it reports, and judges nothing.
/// </summary>
public static class Bench
{
    private const int BusyLevel = 236;
    private const int SoakFramesPerDrawing = 30;
    private const int BareFrames = 300;

    public static void Run(DriverOptions options, TextWriter output)
    {
        double firstFrame = TimeLaunch();
        using Driver driver = new(options with { InWindow = true, Save = Saves.Cleared(BusyLevel) + Saves.Holding(100, 10) });
        driver.EnterLevel(BusyLevel);
        List<double> frames = new(60_000);
        (long garbage, int collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        void Note() => frames.Add(driver.Host!.FrameWorkSeconds);
        driver.Stepped += Note;
        driver.Play();
        driver.Stepped -= Note;
        garbage = GC.GetTotalAllocatedBytes(precise: true) - garbage;
        (collections, long resident) = (GC.CollectionCount(2) - collections, ResidentMegabytes());

        output.WriteLine(Dump.Line(new
        {
            frame_p50_ms = Milliseconds(frames, 0.5),
            frame_p99_ms = Milliseconds(frames, 0.99),
            bare_frame_ms = Milliseconds(TimeBareFrames(driver), 0.5),
            bytes_per_frame = garbage / frames.Count,
            gen2 = collections,
            first_frame_s = Math.Round(firstFrame, 2),
            rss_mb = resident,
        }));
    }

    /// <summary>
    /// Hurries through levels of every chapter, mixing all their sound and drawing some of their frames, to see whether memory grows.
    /// </summary>
    public static void Soak(DriverOptions options, int levels, TextWriter output)
    {
        // With one stamina the refill panel and the first video come in the first levels, so that the later figures show growth and
        // not a first use.
        using Driver driver = new(options with { Save = Saves.Cleared(BusyLevel) + Saves.Holding(0, 1), Listen = _ => { } });
        using GameWindow window = new(driver.Stage);
        driver.Stepped += () =>
        {
            if (driver.Stage.Time.Frame % SoakFramesPerDrawing == 0) window.Present();
        };
        List<long> resident = [];
        for (int played = 0; ; played++)
        {
            driver.EnterLevel(played * 10 % 230 + played % 7);
            // Each figure is taken as the next level's beat starts, when one level's music and pictures are held: after a level
            // ends, its music may or may not be held yet, and that alone moves memory by 40 MB.
            if (played > 0) resident.Add(ResidentMegabytes());
            if (played == levels) break;
            driver.Play();
            driver.PassCatch();
            // The driver's own records are no part of the game.
            driver.LogLines.Clear();
            driver.Sounds.Clear();
        }
        output.WriteLine(Dump.Line(new { levels, rss_mb_after_each = resident }));
    }

    /// <summary>Starts the game's own program and waits for it to log its first frame.</summary>
    private static double TimeLaunch()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("orvanta-");
        bool HasShownAFrame() => LogText.In(data.FullName).Contains(GameHost.FirstFrameMessage);

        Stopwatch clock = Stopwatch.StartNew();
        using Process game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
            {
                Environment = { ["ORVANTA_DATA_DIR"] = data.FullName }
            })!;
        while (!HasShownAFrame() && !game.WaitForExit(5)) { }
        clock.Stop();
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>One full-window picture and the swap.</summary>
    private static List<double> TimeBareFrames(Driver driver)
    {
        foreach (Node node in driver.Stage.Root.Children.ToList()) node.Active = false;
        Node picture = driver.Stage.Root.AddChild("picture");
        picture.Size = Stage.WorldBounds.Size;
        picture.Add(new Image { Sprite = driver.Stage.Assets.Sprite("art/backdrops/playDay") });
        List<double> frames = [];
        while (frames.Count < BareFrames)
        {
            driver.Step();
            frames.Add(driver.Host!.FrameWorkSeconds);
        }
        return frames;
    }

    private static double Milliseconds(List<double> seconds, double quantile) =>
        Math.Round(1000 * seconds.Order().ElementAt((int)(quantile * seconds.Count)), 2);

    private static long ResidentMegabytes() => Environment.WorkingSet >> 20;
}
