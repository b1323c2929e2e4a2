using System.Runtime;

namespace Orvanta.Desktop;

/// <summary>Runs a stage in a window, with sound, in real time.</summary>
public sealed class GameHost : IDisposable
{
    public const string FirstFrameMessage = "[Window] The first frame is on screen.";

    private readonly AudioOutput audio;
    private readonly WindowEvents events;
    private double lastFrame = double.NaN;
    private double nextFrame;

    /// <exception cref="StartupException">There is no display, or no Chinese font.</exception>
    public GameHost(Log log, Prefs prefs, Random random, TimeProvider calendar)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Mixer mixer = new(log);
        Stage = new Stage(log, prefs, new Assets(OrvantaGame.ResourceFolder, log), random, calendar, mixer);
        Task font = Task.Run(() => Stage.Assets.Typeface);
        Window = new GameWindow(Stage);
        font.GetAwaiter().GetResult();
        audio = new AudioOutput(mixer, log);
        events = new WindowEvents(Stage, Window, audio);
    }

    public Stage Stage { get; }
    public GameWindow Window { get; }

    /// <summary>How long the last frame took, from its input to its swap.</summary>
    public double FrameWorkSeconds { get; private set; }

    /// <summary>Sleeps until the next frame is due, then runs and shows it.</summary>
    public void RunFrame()
    {
        WallClock.SleepUntil(nextFrame);
        events.Poll();
        if (events.IsMinimised)
        {
            events.WaitWhileMinimised();
            lastFrame = double.NaN;
        }

        double now = WallClock.Seconds;
        // A frame that is a little late keeps the rhythm; one that is much later starts a new one.
        nextFrame = Math.Max(nextFrame + 1.0 / Stage.Application.TargetFrameRate, now);
        Stage.Step(double.IsNaN(lastFrame) ? 0 : now - lastFrame, audio.Clock.Read(now));
        lastFrame = now;
        Window.Present();
        FrameWorkSeconds = WallClock.Seconds - now;
    }

    public void Dispose()
    {
        Stage.Dispose();
        audio.Dispose();
        Window.Dispose();
    }
}
