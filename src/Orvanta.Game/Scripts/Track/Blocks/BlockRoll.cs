namespace Orvanta;

/// <summary>How a block tumbles: it creeps up on its corner, flips over, and rests until the next beat.</summary>
/// <param name="SlowRollDuration">The share of the roll spent creeping.</param>
/// <param name="SlowRollAngle">The degrees turned while creeping.</param>
public sealed record BlockRoll(float SlowRollDuration = 0.72f, float SlowRollAngle = 20)
{
    public const float DegreesPerBeat = 90;

    /// <summary>Also the side of a block.</summary>
    public const float MoveDistancePerBeat = 0.7f;

    public const float TrackStartX = -2.8f;
    public const float TrackEndX = 1.4f;
    public const float AnchorSpacing = 1.4f;

    private const float LoopLength = TrackEndX - TrackStartX;
    private const float HalfDiagonal = MoveDistancePerBeat * 0.70710677f;
    private const float LongestRest = 0.85f;

    /// <summary>The seconds a block rests before each beat: long for beginners, brief from level 100 on.</summary>
    public static float SettleHoldFor(int levelNumber) => levelNumber switch
    {
        <= 1 => 0.3f,
        2 => 0.2f,
        >= 100 => 0.04f,
        _ => 0.1f - 0.06f * (1 - MathF.Pow(1 - (levelNumber - 3) / 97f, 3)),
    };

    public static float RestShare(float settleHold, float secondsPerBeat) =>
        Math.Clamp(settleHold / MathF.Max(secondsPerBeat, 0.001f), 0, LongestRest);

    public static float Wrap(float x) => x > TrackEndX ? TrackStartX + (x - TrackEndX) % LoopLength : x;

    /// <summary>The centre and turn of a block that has travelled to <paramref name="x"/>, counted without wrapping.</summary>
    public (Vector2 Centre, float Angle) Pose(float x, float restShare)
    {
        float steps = x / MoveDistancePerBeat, cell = MathF.Floor(steps);
        float rolled = DegreesPerBeat * RolledShare(steps - cell, restShare);
        Vector2 corner = new(Wrap(x) - x + MoveDistancePerBeat * (cell + 1), -MoveDistancePerBeat / 2);
        // A pass is a turn and a half; the extra half turn brings every pass to the marker upright.
        float passes = MathF.Floor((x - TrackStartX) / LoopLength);
        return (corner + HalfDiagonal * Maths.Direction(135 - rolled), (passes * 180 - DegreesPerBeat * cell) % 360 - rolled);
    }

    private float RolledShare(float beatFraction, float restShare)
    {
        float progress = beatFraction / (1 - restShare);
        if (progress >= 1) return 1;
        float slowTime = Math.Clamp(SlowRollDuration, 0.01f, 0.99f), slowTurn = Math.Clamp(SlowRollAngle, 1, 89) / DegreesPerBeat;
        return progress <= slowTime ? progress / slowTime * slowTurn : float.Lerp(slowTurn, 1, (progress - slowTime) / (1 - slowTime));
    }
}
