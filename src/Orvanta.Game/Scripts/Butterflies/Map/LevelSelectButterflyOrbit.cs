/*
 * Moves a butterfly along an OrbitCurve set round a target node, turns it to its heading and beats
 * its wings. Bind has to come first, since it sets the target and the curve that the other methods
 * read. After that OnLateUpdate advances one phase each frame, and position, heading, turn
 * sharpness and wing speed are derived from it in that order. Late update is used throughout, so
 * the target's own movement in the frame's normal updates is already included.
 */
namespace Orvanta;

/// <summary>Keeps a caught butterfly circling its level's flower, on real time, never in step with its neighbours.</summary>
public sealed class LevelSelectButterflyOrbit : Component
{
    private const float HiddenAtAlpha = 0.02f;
    private static readonly Vector2 DefaultFlapFreqRange = new(0.7f, 3.2f);

    private Node? followTarget;
    private WingPair? wings;
    private AlphaGroup? fadeGroup;
    private List<Graphic> renderers = [];
    private OrbitCurve curve = null!;
    private float phase;
    private float flapPhase;
    private float flapSeed;
    private float flapNoiseTime;

    /// <summary>0 in calm flight, 1 in a sharp turn.</summary>
    private float turnBurst;

    private Vector3 lastLocalVel;
    private Vector3 smoothWorldVelocity;

    public float OrbitSpeed { get; set; } = 0.38f;
    public Vector2 OrbitRadius { get; set; } = new(100, 72);
    public float FlapMaxAngle { get; init; } = 80;
    public float FlapDownAngle { get; init; } = -20;

    /// <summary>Beats a second, calm and fastest, in either order.</summary>
    public Vector2 FlapFreqRange { get; init; } = DefaultFlapFreqRange;

    public float FaceTurnSpeed { get; init; } = 22;
    public float FacingLookAhead { get; init; } = 0.14f;
    public float VelocitySmoothSpeed { get; init; } = 10;

    /// <summary>
    /// The direction to a point slightly ahead on the curve. The floor of 0.04 keeps the two points
    /// apart even if FacingLookAhead is set to zero.
    /// </summary>
    private Vector3 WorldHeading => OrbitWorld(phase + MathF.Max(FacingLookAhead, 0.04f)) - OrbitWorld(phase);

    public void Bind(Node target, WingPair? wingPair, float startPhase, float speed, Vector2 radius, float zOffset, AlphaGroup? canvasFade)
    {
        (followTarget, wings, phase, fadeGroup) = (target, wingPair, startPhase, canvasFade);
        (renderers, turnBurst, lastLocalVel) = (Node.GetAllInChildren<Graphic>(), 0, Vector3.Zero);

        // The node's id is mixed in so that two butterflies with the same start phase still get
        // different curves and wing beats.
        float seed = startPhase * 1.37f + Node.InstanceId * 0.013f;
        (flapPhase, flapSeed, flapNoiseTime) = (MathF.Tau * seed, seed, 17.3f * seed);
        // The seed varies the speed between 0.82 and 1.22 times the one given, so 0.38 ends up
        // between about 0.31 and 0.46. Zero or less keeps the present OrbitSpeed.
        if (speed > 0) OrbitSpeed = speed * (0.82f + 0.4f * Maths.Fraction(8.1f * seed));
        if (radius.LengthSquared() > 0.01f) OrbitRadius = radius;
        curve = new OrbitCurve(seed, OrbitRadius, zOffset);

        Node.WorldPosition = OrbitWorld(phase);
        // Smoothing starts from the true heading; from zero, the butterfly would need several
        // frames to find its direction.
        ButterflyPose.ApplyFacing(Node, smoothWorldVelocity = WorldHeading);
    }

    public Vector3 OrbitWorld(float at) => followTarget!.TransformPoint(curve.OrbitLocal(at));

    protected override void OnLateUpdate()
    {
        if (!followTarget.Exists()) return;
        // The floor protects the division by delta in UpdateTurnBurst. The phase uses the raw
        // time, so a frame of zero length does not move the butterfly.
        float delta = MathF.Max(Time.RealDelta, 0.0001f);
        phase += Time.RealDelta * OrbitSpeed;
        Node.WorldPosition = OrbitWorld(phase);
        smoothWorldVelocity = Vector3.Lerp(smoothWorldVelocity, WorldHeading, Approach(VelocitySmoothSpeed, delta));
        Quaternion facing = ButterflyPose.FacingVelocity(smoothWorldVelocity);
        Node.WorldRotation = Rotations.Slerp(Node.WorldRotation, facing, Approach(FaceTurnSpeed, delta));

        // Only drawing stops when the map has faded out. The flight goes on, so the butterfly
        // reappears where it would have been.
        bool visible = fadeGroup is null or { Alpha: > HiddenAtAlpha };
        foreach (Graphic renderer in renderers)
            if (renderer.Enabled != visible) renderer.Enabled = visible;

        UpdateTurnBurst(delta);
        Flap(delta);
    }

    /// <summary>
    /// The share of the remaining gap to close in this frame. A rate of 10 closes about 63% in 0.1
    /// seconds, whether that is one frame or several.
    /// </summary>
    private static float Approach(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    private static bool Reverses(float before, float now) => MathF.Abs(before) > 0.01f && before >= 0 != now >= 0;

    private void UpdateTurnBurst(float delta)
    {
        (Vector3 before, Vector3 now) = (lastLocalVel, curve.OrbitLocal(phase + 0.05f) - curve.OrbitLocal(phase));
        // The first frame after Bind has no earlier direction and counts as calm. A change of sign
        // on either axis counts as a full turn; otherwise the angle turned per second is scaled,
        // with 35 giving 0, 72.5 giving 0.5 and 110 giving 1.
        float target = before.LengthSquared() <= 0.0001f ? 0
            : Reverses(before.X, now.X) || Reverses(before.Y, now.Y) ? 1
            : now.LengthSquared() <= 0.0001f ? 0
            : Maths.Clamp01((Maths.Angle(before, now) / delta - 35) / 75);
        // The burst builds at twice the rate at which it dies away.
        turnBurst = float.Lerp(turnBurst, target, Approach(target > turnBurst ? 3.2f : 1.6f, delta));
        lastLocalVel = now;
    }

    private void Flap(float delta)
    {
        flapNoiseTime += delta;
        Vector2 range = MathF.Max(FlapFreqRange.X, FlapFreqRange.Y) > 0.01f ? FlapFreqRange : DefaultFlapFreqRange;
        (float slowest, float fastest) = (MathF.Min(range.X, range.Y), MathF.Max(range.X, range.Y));
        // Noise lets the calm beat drift by up to 16% of the range: with 0.7 to 3.2, a noise of 1
        // gives 1.1 beats a second.
        float calm = float.Lerp(slowest, fastest, 0.16f * Perlin.Noise(flapSeed, 0.28f * flapNoiseTime));
        flapPhase = (flapPhase + delta * Maths.Lerp(calm, fastest, turnBurst) * MathF.Tau) % MathF.Tau;
        wings?.SetAngle(float.Lerp(-MathF.Abs(FlapMaxAngle), FlapDownAngle, (MathF.Sin(flapPhase) + 1) / 2));
    }
}
