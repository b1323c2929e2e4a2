/*
 * Drives scale, angle and opacity from one sine clock that starts at StartDelay. Each update adds
 * its offset to a stored base pose and not to the last frame, so nothing piles up. OnStart takes
 * that base from the node; a caller that gives the node a new pose must sync again, or the next
 * update returns to the old one.
 */
namespace Orvanta;

/// <summary>Makes a bubble or a drop swell, wobble, turn and fade in one slow breath.</summary>
public sealed class ZenBubbleBreather : Component
{
    private Vector3 baseScale;
    private Vector3 baseAngles;

    /// <summary>The game time at which it begins to breathe.</summary>
    public double StartDelay { get; set; }

    public float BreatheSpeed { get; init; } = 1.5f;
    public bool UseDefaultOneScale { get; init; }
    public float RotationSpeedZ { get; init; }
    public float UniformScaleAmount { get; init; } = 0.02f;
    public float SquishAmount { get; init; } = 0.03f;
    public Graphic? AlphaTargetObject { get; init; }
    public float MinAlpha { get; init => field = Maths.Clamp01(value); } = 0.35f;
    public float MaxAlpha { get; init => field = Maths.Clamp01(value); } = 1;

    public void SyncAnimationBaseFromTransform() => (baseScale, baseAngles) = (Node.LocalScale, Node.LocalEuler);

    protected override void OnStart() => SyncAnimationBaseFromTransform();

    protected override void OnUpdate()
    {
        float t = (float)(Time.Now - StartDelay);
        if (t < 0) return;
        (float sin, float cos) = MathF.SinCos(t * BreatheSpeed);
        // With the defaults, sin = 1 widens by 0.05 and heightens by 0.02, while cos = 1 lowers
        // the height by 0.03.
        Vector3 breath = new(sin * (UniformScaleAmount + SquishAmount), sin * UniformScaleAmount - cos * SquishAmount, 0);
        Node.LocalScale = (UseDefaultOneScale ? Vector3.One : baseScale) + breath;
        if (RotationSpeedZ != 0) Node.LocalEuler = baseAngles + Vector3.UnitZ * (t * RotationSpeedZ);
        AlphaTargetObject?.Alpha = Maths.Lerp(MinAlpha, MaxAlpha, (sin + 1) / 2);
    }
}
