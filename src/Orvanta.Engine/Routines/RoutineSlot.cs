namespace Orvanta.Engine;

/// <summary>Holds at most one routine of a kind: starting another stops the one before. It is right from the first step on.</summary>
public sealed class RoutineSlot
{
    private Routine? current;

    public bool IsRunning => current is { IsRunning: true };

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        Stop();
        Routine routine = current = host.Stage.Routines.Create(host, steps);
        return routine.Begin();
    }

    /// <summary>Runs a single wait or tween.</summary>
    public Routine Start(Component host, Wait wait) => Start(host, wait.Then(null));

    public void Stop() => Release()?.Stop();

    /// <summary>Empties the slot and lets its routine run on, for a last step that must not count as running.</summary>
    public Routine? Release()
    {
        Routine? released = current;
        current = null;
        return released;
    }
}
