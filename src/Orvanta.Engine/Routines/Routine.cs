namespace Orvanta.Engine;

/// <summary>
/// A timed sequence that the frame loop steps. One that is stopped runs none of its remaining steps, only its <c>finally</c> blocks;
/// one that stops itself finishes the step it is in.
/// </summary>
public sealed class Routine
{
    // Frame times are summed in floating point, so a wait that is a whole number of frames needs a little slack to end on time.
    private const double Slack = 1e-6;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private readonly FrameTime time;
    private readonly Log log;
    private Wait wait;
    private double waitStart;
    private long lastFrame;
    private bool stepping;

    internal Routine(Component owner, IEnumerator<Wait> steps, FrameTime time, Log log)
    {
        (Owner, this.time, this.log) = (owner, time, log);
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    private double WaitClock => wait.Kind is Wait.Kinds.Seconds or Wait.Kinds.Tween ? time.Now : time.RealNow;

    public void Stop()
    {
        IsRunning = false;
        if (stepping) return;
        while (stack.TryPop(out IEnumerator<Wait>? steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }

    internal Routine Begin()
    {
        if (Owner.Node.IsActiveInHierarchy) Resume();
        else Stop();
        return this;
    }

    internal void Step(bool endOfFrame)
    {
        bool due = wait.Kind == Wait.Kinds.EndOfFrame ? endOfFrame : !endOfFrame && lastFrame != time.Frame;
        if (IsRunning && due) Resume();
    }

    private void Resume()
    {
        stepping = true;
        try
        {
            bool ready = IsWaitOver();
            while (ready && IsRunning) ready = Advance();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            log.Exception(exception);
        }
        stepping = false;
        lastFrame = time.Frame;
        if (!IsRunning) Stop();
    }

    /// <summary>Runs to the next yield, and says whether that one is over already.</summary>
    private bool Advance()
    {
        if (!stack.Peek().MoveNext())
        {
            stack.Pop().Dispose();
            if (stack.Count == 0) IsRunning = false;
            return true;
        }
        wait = stack.Peek().Current;
        waitStart = WaitClock;
        if (wait.Kind != Wait.Kinds.Nested) return IsRunning && wait.Subject is not null && IsWaitOver();
        stack.Push((IEnumerator<Wait>)wait.Subject!);
        return true;
    }

    private bool IsWaitOver()
    {
        if (wait.Subject is Func<bool> condition) return condition();
        double elapsed = WaitClock - waitStart;
        bool over = elapsed + Slack >= wait.Duration;
        if (wait.Subject is Action<float> apply) apply(wait.Ease!(over ? 1 : (float)(elapsed / wait.Duration)));
        return over;
    }
}
