namespace Orvanta.Ad;

/// <summary>Actions that any thread may post and the main thread runs, in the order they were posted.</summary>
internal sealed class MainThreadQueue
{
    private readonly Queue<Action> actions = [];
    private readonly object mainThreadLock = new();

    public void Enqueue(Action action)
    {
        lock (mainThreadLock) actions.Enqueue(action);
    }

    /// <summary>
    /// Runs every posted action, and those that they post in turn. One that throws is logged and the rest still run.
    /// The lock is held throughout, so another thread's post waits for the drain to end.
    /// </summary>
    public void Drain(Log log)
    {
        lock (mainThreadLock)
        {
            while (actions.TryDequeue(out Action? action))
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    log.Exception(exception);
                }
            }
        }
    }
}
