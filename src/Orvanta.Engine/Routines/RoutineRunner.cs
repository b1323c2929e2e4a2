namespace Orvanta.Engine;

/// <summary>Steps a stage's routines in the order in which they started.</summary>
internal sealed class RoutineRunner(FrameTime time, Log log)
{
    // Steps start and stop routines, so every loop here goes by index and the list only shrinks between frames.
    private readonly List<Routine> routines = [];

    public Routine Create(Component owner, IEnumerator<Wait> steps)
    {
        Routine routine = new(owner, steps, time, log);
        routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        for (int i = 0; i < routines.Count; i++) routines[i].Step(endOfFrame: false);
    }

    public void StepEndOfFrame()
    {
        for (int i = 0; i < routines.Count; i++) routines[i].Step(endOfFrame: true);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void Stop(Component owner) => StopWhere(routine => routine.Owner == owner);

    public void StopInactive() => StopWhere(routine => !routine.Owner.Node.IsActiveInHierarchy);

    public void StopAll() => StopWhere(_ => true);

    private void StopWhere(Predicate<Routine> match)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning && match(routines[i])) routines[i].Stop();
    }
}
