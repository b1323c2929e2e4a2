using Microsoft.Extensions.Time.Testing;
using Orvanta.Desktop;

namespace Orvanta.Playtest;

/// <summary>
/// Runs the real game with no window on a stepped clock. It may read any state, but acts only through the pointer, as a player does.
/// Any error or exception in the game's log fails the step in which it was written.
/// </summary>
public sealed class Driver : IDisposable
{
    public const double Patience = 300;

    private readonly DriverOptions options;
    private readonly Prefs memorySave = new();
    private readonly List<string> unexpectedErrors = [];
    private Mixer? mixer;
    private DataFolder? folder;
    private Screen? screen;
    private float[] samples = [];

    /// <summary>Launches the game and leaves it on its loading screen.</summary>
    public Driver(DriverOptions? options = null)
    {
        this.options = options ?? new();
        Dice = new Random(this.options.Seed);
        Launch(this.options.Save);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Stage Stage { get; private set; } = null!;

    /// <summary>The real window's host, when there is one.</summary>
    public GameHost? Host { get; private set; }

    public bool TapsThroughX => options.TapThroughX;
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The player's own randomness, apart from the game's.</summary>
    public Random Dice { get; }

    /// <summary>The log since the last launch.</summary>
    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    /// <summary>The names of the clips started since the last launch, such as "audio/sfx/fire".</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Errors that contain one of these texts are what a test is after, and do not fail it.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Seconds played, over all launches.</summary>
    public double Seconds { get; private set; }

    public double FrameSeconds => 1.0 / options.FramesPerSecond;
    public GamePhase? Phase => Stage.FindActive<GameManager>()?.Phase;
    public GameControl Game => Get<GameControl>();

    /// <summary>Launches the game and goes through its loading screen and opening fade.</summary>
    public static Driver Open(DriverOptions? options = null)
    {
        Driver driver = new(options);
        driver.PassLoadingScreen();
        return driver;
    }

    public T Get<T>() where T : Component => Stage.Find<T>() ?? throw new PlaytestFailure($"The scene has no {typeof(T).Name}.");

    public void PassLoadingScreen()
    {
        this.TapWhenReady("startButton");
        Until(() => Stage.Scenes.Current.Name == SceneNames.Game, "the game scene");
        Wait(0.1);
    }

    /// <summary>Runs one frame, of the usual length unless another is given.</summary>
    public void Step(double? seconds = null)
    {
        double delta = seconds ?? FrameSeconds;
        if (Host is null)
        {
            Calendar.Advance(TimeSpan.FromSeconds(delta));
            Mix(Stage.Audio.Now + delta);
            Stage.Step(delta, Stage.Audio.Now + delta);
        }
        else
        {
            Host.RunFrame();
            Calendar.Advance(TimeSpan.FromSeconds(delta = Stage.Time.RealDelta));
        }
        Seconds += delta;
        ThrowOnErrors();
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (double end = Seconds + seconds - FrameSeconds / 2; Seconds < end;) Step();
    }

    public void Until(Func<bool> condition, string what, double patience = Patience)
    {
        for (double deadline = Seconds + patience; !condition(); Step())
            if (Seconds > deadline) throw new PlaytestFailure($"Waited {patience} s for {what}; the phase is {Phase}.");
    }

    public void Until(GamePhase phase) => Until(() => Phase == phase, $"the phase {phase}");

    /// <summary>Closes the game and opens it again on the same save.</summary>
    public void Restart()
    {
        Close();
        Launch(null);
        PassLoadingScreen();
    }

    /// <summary>
    /// Drops the game as a crash or a power cut would, with no quit and no last save, and opens it again on what its folder holds.
    /// </summary>
    public void Crash()
    {
        if (folder is null || Host is not null) throw new PlaytestFailure("Only a headless game with its save in a folder can crash.");
        // The system lets go of the folder's lock and log when a process dies; nothing else of the game is closed.
        folder.Dispose();
        screen?.Dispose();
        screen = null;
        Launch(null);
        PassLoadingScreen();
    }

    /// <summary>Writes the current frame as a PNG.</summary>
    public void Shot(string file, int width = 540)
    {
        screen ??= new Screen(Stage);
        screen.Draw(width, width * 16 / 9);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        screen.SavePng(file);
        ThrowOnErrors();
    }

    public void Dispose() => Close();

    private void Launch(Action<Prefs>? prepareSave)
    {
        LogLines.Clear();
        Sounds.Clear();
        Log log = new();
        log.Written += Record;
        folder = options.DataFolder is null ? null : new DataFolder(options.DataFolder, log);
        Prefs prefs = folder?.Prefs ?? memorySave;
        prepareSave?.Invoke(prefs);
        mixer = options.Listen is null ? null : new Mixer(log);
        Random random = new(Dice.Next());
        Host = options.InWindow ? new GameHost(log, prefs, random, Calendar) : null;
        Stage = Host?.Stage ?? new Stage(log, prefs, new Assets(OrvantaGame.ResourceFolder, log), random, Calendar, mixer);
        Stage.Audio.Started += clip => Sounds.Add(clip.Name);
        // On a thread of its own, the SDK would answer in a different frame from run to run.
        Stage.Shared<Ad.AdSdkHooks>().Runner = work => work();
        options.BeforeLaunch?.Invoke(Stage);
        OrvantaGame.Launch(Stage, options.Settings);
        Step();
    }

    private void Close()
    {
        Stage.Dispose();
        Host?.Dispose();
        screen?.Dispose();
        screen = null;
        folder?.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        lock (unexpectedErrors)
        {
            LogLines.Add((level, message));
            if (level >= LogLevel.Error && !ExpectedErrors.Any(message.Contains)) unexpectedErrors.Add(message);
        }
    }

    private void ThrowOnErrors()
    {
        lock (unexpectedErrors)
        {
            if (unexpectedErrors.Count == 0) return;
            string errors = string.Join('\n', unexpectedErrors);
            unexpectedErrors.Clear();
            throw new PlaytestFailure($"The game logged, at {Seconds:F2} s:\n{errors}");
        }
    }

    private void Mix(double untilTime)
    {
        if (mixer is null) return;
        int count = 2 * (int)(Math.Round(untilTime * Mixer.SampleRate) - mixer.FramesRendered);
        if (samples.Length < count) samples = new float[count];
        mixer.Decoder.CatchUp();
        mixer.Render(samples.AsSpan(0, count));
        options.Listen!(samples.AsSpan(0, count));
    }
}
