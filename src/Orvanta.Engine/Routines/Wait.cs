namespace Orvanta.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal Wait(Kinds kind, float duration = 0, object? subject = null, Func<float, float>? ease = null) =>
        (Kind, Duration, Subject, Ease) = (kind, duration, subject, ease);

    public static Wait NextFrame => default;

    /// <summary>After the late calls of this frame.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }
    internal Func<float, float>? Ease { get; }

    /// <summary>Game seconds, which stand still while the time scale is 0. At least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Real seconds. At least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Asks now and then once a frame, so it costs no time when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    /// <summary>Runs the steps as part of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Nested, subject: steps);

    /// <summary>Waits until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    /// <summary>The routine "wait, then do this".</summary>
    public IEnumerator<Wait> Then(Action? action)
    {
        yield return this;
        action?.Invoke();
    }

    internal enum Kinds { NextFrame, EndOfFrame, Seconds, RealSeconds, Until, Nested, Tween, RealTween }
}
