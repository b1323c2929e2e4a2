namespace Orvanta.Engine;

/// <summary>The clocks of the current frame. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class FrameTime
{
    // After a stall, game time loses the excess so that nothing jumps across the screen.
    private const float MaxDelta = 1f / 3;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>Game seconds since start-up.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since start-up.</summary>
    public double RealNow { get; private set; }

    internal void Advance(double realDelta)
    {
        Frame++;
        RealDelta = (float)realDelta;
        RealNow += realDelta;
        Delta = MathF.Min(RealDelta, MaxDelta) * Scale;
        Now += Math.Min(realDelta, MaxDelta) * Scale;
    }
}
