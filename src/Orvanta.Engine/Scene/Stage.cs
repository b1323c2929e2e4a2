namespace Orvanta.Engine;

/// <summary>
/// One running game: its scene tree, clocks and services. The same stage runs in a window or headless, and two share nothing.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>Canvas units to a world unit. The camera shows ten world units of height, with the origin in the centre.</summary>
    public const float CanvasUnits = 128;

    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    private readonly Dictionary<Type, object> shared = [];
    private int lastInstanceId;

    /// <param name="mixer">Null runs without sound; sources still keep their time.</param>
    public Stage(Log log, Prefs prefs, Assets assets, Random random, TimeProvider calendar, Mixer? mixer)
    {
        (Log, Prefs, Assets, Random, Calendar) = (log, prefs, assets, random, calendar);
        Audio = new AudioSystem(mixer);
        Routines = new RoutineRunner(Time, log);
        Root = new Node(this, "Stage", null, active: true);
        Scenes = new SceneLoader(this);
        Pointer = new Pointer(this);
    }

    public static Rect WorldBounds { get; } =
        new(new Vector2(CanvasWidth, CanvasHeight) / (-2 * CanvasUnits), new Vector2(CanvasWidth, CanvasHeight) / (2 * CanvasUnits));

    public FrameTime Time { get; } = new();
    public Log Log { get; }
    public Prefs Prefs { get; }
    public Assets Assets { get; }
    public Random Random { get; }
    public TimeProvider Calendar { get; }
    public AudioSystem Audio { get; }
    public SceneLoader Scenes { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Application Application { get; } = new();

    /// <summary>Shader inputs that hold for every material that declares them.</summary>
    public Dictionary<string, float> ShaderGlobals { get; } = [];

    /// <summary>Holds the current scene and the nodes that outlive it.</summary>
    public Node Root { get; }

    /// <summary>Hears of every search by name that finds nothing. Such a miss is silent in play, so a test listens for it.</summary>
    public Action<string>? NameMissed { get; set; }

    internal RoutineRunner Routines { get; }
    internal ComponentIndex Index { get; } = new();
    internal FrameLoop Loop { get; } = new();

    /// <summary>The oldest component of that type, active or not. It is a lookup, cheap enough to repeat in place of caching.</summary>
    public T? Find<T>() where T : Component => Index.First<T>(activeOnly: false);

    public T? FindActive<T>() where T : Component => Index.First<T>(activeOnly: true);

    public List<T> FindAll<T>() where T : Component => Index.All<T>();

    /// <summary>The first node of that name, active or not. This walks the tree.</summary>
    public Node? FindNode(string name) => Root.FindDeep(name);

    /// <summary>State that lives as long as the game and would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? state)) shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame. Pointer events come first, so a tap is judged against the pose that the player last saw.</summary>
    public void Step(double realDelta, double audioTime)
    {
        Time.Advance(realDelta);
        Audio.Now = audioTime;
        Pointer.Dispatch();
        Scenes.Step();
        Loop.Start();
        Loop.Update();
        Routines.Step();
        Loop.Start();
        Loop.LateUpdate();
        Routines.StepEndOfFrame();
        Loop.RemoveDestroyed();
        Keyboard.EndFrame();
        Prefs.Flush();
    }

    public void NotifyPause(bool paused) => Broadcast(Component.Hook.Pause, paused);

    public void NotifyFocus(bool focused)
    {
        if (!focused) Pointer.Cancel();
        Broadcast(Component.Hook.Focus, focused);
    }

    /// <summary>Closes the game, giving routines and components the chance to settle what they owe before the last save.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed) return;
        Routines.StopAll();
        Broadcast(Component.Hook.Quit, false);
        Root.Destroy();
        Loop.RemoveDestroyed();
        Prefs.Flush();
    }

    internal int NextInstanceId() => ++lastInstanceId;

    private void Broadcast(Component.Hook hook, bool flag)
    {
        foreach (Component component in Root.GetAllInChildren<Component>())
            if (component.Node.IsActiveInHierarchy || hook == Component.Hook.Quit) component.Send(hook, flag);
    }
}
