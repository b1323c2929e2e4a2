namespace Orvanta.Tests;

/// <summary>An empty stage, for trying a component or two without the game around them.</summary>
public sealed class BareStage
{
    public BareStage(string? resources = null, bool withSound = false, int seed = 1)
    {
        Log log = new();
        log.Written += (level, message) => (level >= LogLevel.Error ? Errors : Messages).Add(message);
        Mixer = withSound ? new Mixer(log) : null;
        Assets assets = new(resources ?? OrvantaGame.ResourceFolder, log);
        Stage = new Stage(log, new Prefs(), assets, new Random(seed), TimeProvider.System, Mixer);
    }

    public Stage Stage { get; }
    public Mixer? Mixer { get; }
    public Node Scene => Stage.Scenes.Current;
    public List<string> Messages { get; } = [];

    /// <summary>Stepping fails while any is listed; a test that expects one takes it off the list.</summary>
    public List<string> Errors { get; } = [];

    public T Add<T>(T component) where T : Component => Scene.AddChild(typeof(T).Name).Add(component);

    public void Step(double seconds = 0.01)
    {
        Stage.Step(seconds, Stage.Audio.Now + seconds);
        Assert.Empty(Errors);
    }

    public void Wait(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * 100); frame++) Step();
    }
}
