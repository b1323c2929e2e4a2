namespace Orvanta.Engine;

/// <summary>
/// A piece of behaviour on a node. It hears <see cref="OnCreate"/> when its node is first active, then <see cref="OnEnable"/>,
/// then <see cref="OnStart"/> before its first frame. Until then it has heard nothing, yet can be found and called.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public Node Node { get; internal set; } = null!;
    public Stage Stage => Node.Stage;
    public bool IsDestroyed => Node.IsDestroyed;
    public bool IsActiveAndEnabled => enabled && Node.IsActiveInHierarchy;

    /// <summary>A disabled component gets no frame calls, but its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) SyncLifeCycle();
        }
    }

    /// <summary>Lower values are created and updated first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    protected FrameTime Time => Stage.Time;
    protected Log Log => Stage.Log;
    protected Prefs Prefs => Stage.Prefs;
    protected Random Random => Stage.Random;

    /// <summary>Has heard <see cref="OnEnable"/> more recently than <see cref="OnDisable"/>.</summary>
    internal bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Runs the routine's first step now. It is stopped when the node is deactivated, and never starts on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Routines.Create(this, steps).Begin();

    /// <summary>Runs a single wait or tween as a routine.</summary>
    public Routine StartRoutine(Wait wait) => StartRoutine(wait.Then(null));

    public void StopAllRoutines() => Stage.Routines.Stop(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Comes after every <see cref="OnUpdate"/> and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The game is closing. Every routine has been stopped, and every node still exists.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>Catches up with the node's activity. Hooks may switch the node again, so each step looks afresh.</summary>
    internal void SyncLifeCycle()
    {
        if (!created && Node.IsActiveInHierarchy)
        {
            created = true;
            Send(Hook.Create);
        }
        if (!created || IsLive == IsActiveAndEnabled) return;
        IsLive = !IsLive;
        if (IsLive && !HasStarted) Stage.Loop.AwaitStart(this);
        Send(IsLive ? Hook.Enable : Hook.Disable);
    }

    internal void Send(Hook hook, bool flag = false)
    {
        if (!created) return;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnApplicationPause(flag); break;
                case Hook.Focus: OnApplicationFocus(flag); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal enum Hook { Create, Enable, Start, Update, LateUpdate, Disable, Destroy, Pause, Focus, Quit }
}
