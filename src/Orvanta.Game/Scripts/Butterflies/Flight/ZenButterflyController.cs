/*
 * Moves one butterfly through a small state machine that OnUpdate steps once a frame. Roaming and
 * exiting steer toward a point through FlyToward, while landing follows a path made once by LandAt
 * and then closes in on LandTargetPos. After the state's step come the wings, which need the turn
 * since the last frame, then the landing signal, and last the new PrevForward and the fade.
 * Callers drive it by FlyInFromEdge, IsPreparingToLand and FlyAwayAfterMiss.
 */
namespace Orvanta;

/// <summary>The butterfly of a level's end: it flies in, roams, lands on the flower and leaves. Places are in its parent's space.</summary>
public sealed class ZenButterflyController : Component
{
    private const float FlyInSpawnY = 0;
    private const float FlyInSpawnZ = -1;
    private const float MinFlyInSpeedMultiplier = 1.4f;
    private const float ArrivalDistance = 0.3f;
    private const float LandingSeconds = 2;
    private const float QuickLandingSeconds = 0.6f;

    private static readonly Vector3 FlyInFirstWaypoint = new(0, 0, -1);

    private float displayScaleMultiplier = 1;
    private Vector3 targetWaypoint;
    private float waypointTimeout;
    private Vector3 exitTargetPos;
    private LandingPath path;
    private float bezierProgress;
    private Quaternion landRotation;
    private bool hasFlownIn;
    private bool isFlyingIn;
    private bool landOnFlowerAfterFlyIn;
    private bool quickLand;
    private bool exitHideAfterLeavingBounds;

    public (float Min, float Max) XLimit { get; init; } = (-5, 5);
    public (float Min, float Max) YLimit { get; init; } = (-3, 3);
    public (float Min, float Max) ZLimit { get; init; } = (-3, 3);
    public float BaseSpeed { get; init; } = 0.8f;
    public float FlyInSpeedMultiplier { get; init; } = MinFlyInSpeedMultiplier;
    public float FlyInScale { get; init; } = 1;
    public float LandScale { get; init; } = 2;
    public ButterflySteering Steering { get; init; } = new();
    public WingBeat Beat { get; init; } = new();
    public WingPair? Wings { get; init; }
    public required ButterflyBurn Burn { get; init; }

    /// <summary>Fades it over the last stretch of an exit, which ends while a wing is still in view.</summary>
    public AlphaGroup? Fade { get; init; }

    /// <summary>At zero it lands wherever it is when the signal comes.</summary>
    public Vector3 LandTargetPos { get; set; }

    /// <summary>The landing signal. Withdrawing it sends the butterfly off.</summary>
    public bool IsPreparingToLand { get; set; }

    public FlyState State { get; private set; }

    private FlightBox Box => new(new(XLimit.Min, YLimit.Min, ZLimit.Min), new(XLimit.Max, YLimit.Max, ZLimit.Max));
    /// <summary>
    /// A length below 0.00001 counts as no target.
    /// </summary>
    private bool HasLandTarget => LandTargetPos.LengthSquared() >= 1e-10f;

    /// <summary>
    /// Takes effect at the next SetScale, so it has to be called before FlyInFromEdge to count from
    /// the first frame.
    /// </summary>
    public void SetDisplayScaleMultiplier(float multiplier) => displayScaleMultiplier = MathF.Max(multiplier, 0.01f);

    /// <summary>
    /// Leaves LandTargetPos, the display multiplier and hasFlownIn as they are. A repeated fly-in
    /// can therefore use the same landing place and size.
    /// </summary>
    public void ResetInternalStateForNextLevel()
    {
        State = FlyState.Roaming;
        IsPreparingToLand = isFlyingIn = landOnFlowerAfterFlyIn = quickLand = exitHideAfterLeavingBounds = false;
        (Steering.CurrentBankAngle, Steering.PrevForward) = (0, Node.Forward);
        Steering.Launch(Vector3.Zero, BaseSpeed);
        Beat.Reset();
        Burn.ResetVisuals();
        SetScale(FlyInScale);
        HeadFor(Box.RandomPoint(Random));
    }

    public void FlyInFromEdge(bool landOnFlowerAfter)
    {
        // The reset has to come first, because it clears the fly-in flags and overwrites speed,
        // scale and waypoint, which are all set again below.
        ResetInternalStateForNextLevel();
        (hasFlownIn, isFlyingIn, landOnFlowerAfterFlyIn) = (true, true, landOnFlowerAfter);
        Node.LocalPosition = new(Box.RandomSideX(Random), FlyInSpawnY, FlyInSpawnZ);
        Steering.Launch(new(Box.Min.X - Node.X, 0, 0), BaseSpeed * MathF.Max(FlyInSpeedMultiplier, MinFlyInSpeedMultiplier));
        SetScale(landOnFlowerAfter ? LandScale : FlyInScale);
        HeadFor(HasLandTarget ? LandTargetPos : FlyInFirstWaypoint);
    }

    public void LandAt(Vector3 point)
    {
        (LandTargetPos, IsPreparingToLand, State) = (point, true, FlyState.Landing);
        // A fallback pose halfway to front-facing. Descend replaces it whenever the path gives a
        // heading, and Rest turns toward whichever was set last.
        landRotation = Rotations.Slerp(Node.LocalRotation, ButterflyPose.FrontFacing, 0.5f);
        Steering.CurrentSpeed = BaseSpeed * 0.6f;
        (path, bezierProgress) = (LandingPath.InitBezierPath(Node.LocalPosition, point, Random), 0);
    }

    /// <summary>
    /// The signal has to be withdrawn here, or the next OnUpdate would see an exiting butterfly
    /// that is still told to land and call LandAt again.
    /// </summary>
    public void FlyAwayAfterMiss()
    {
        (IsPreparingToLand, landOnFlowerAfterFlyIn, exitHideAfterLeavingBounds) = (false, false, true);
        StartExiting();
    }

    protected override void OnStart()
    {
        // A fly-in may be started before OnStart runs; placing the butterfly in the box then would
        // throw away its start at the edge.
        if (!hasFlownIn) AppearInBox();
        Steering.PrevForward = Node.Forward;
        Beat.Reset();
    }

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        // A paused frame stops here, which also keeps the turn rate below from dividing by zero.
        if (delta <= 0) return;
        switch (State)
        {
            case FlyState.Roaming: Roam(delta); break;
            // This case stands before the two plain landing cases so that a withdrawn signal wins
            // over going on with the descent or the rest.
            case FlyState.Landing or FlyState.Landed when !IsPreparingToLand: StartExiting(); break;
            case FlyState.Landing: Descend(delta); break;
            case FlyState.Landed: Rest(delta); break;
            case FlyState.Exiting: Leave(delta); break;
        }
        if (Wings is { LeftWing: not null, RightWing: not null })
            Wings.SetAngle(Beat.Advance(State, Maths.Angle(Steering.PrevForward, Node.Forward) / delta, delta));
        // Checked after the state's step, so Descend first runs on the next frame. Without a
        // target the current position is passed on, and LandAt stores it as LandTargetPos.
        if (IsPreparingToLand && State is not (FlyState.Landing or FlyState.Landed))
            LandAt(HasLandTarget ? LandTargetPos : Node.LocalPosition);
        Steering.PrevForward = Node.Forward;
        Fade?.Alpha = State == FlyState.Exiting ? 1 - Maths.Clamp01(Box.Overshoot(Node.LocalPosition)) : 1;
    }

    private void Roam(float delta)
    {
        waypointTimeout -= delta;
        // A waypoint is dropped after 5 to 10 seconds even if it was not reached, so the butterfly
        // cannot circle one point for good.
        if (waypointTimeout <= 0 || IsNear(targetWaypoint)) HeadFor(Box.RandomPoint(Random));
        else FlyToward(targetWaypoint, delta);
    }

    private void Descend(float delta)
    {
        float duration = quickLand ? QuickLandingSeconds : LandingSeconds;
        bezierProgress = MathF.Min(bezierProgress + delta / duration, 1);
        // The state stays Landing at full progress, and TouchDown runs each frame until the
        // butterfly is within 0.01 of LandTargetPos, which may have been moved since the path was
        // made.
        if (bezierProgress >= 1)
        {
            TouchDown(delta);
            return;
        }

        Vector3 heading = path.HeadingAt(bezierProgress);
        Node.LocalPosition = path.At(bezierProgress);
        Steering.Velocity = heading * (path.Distance / duration);
        // A quick landing has LandScale at both ends, since FlyInFromEdge has already set that
        // size.
        SetScale(Maths.Lerp(quickLand ? LandScale : FlyInScale, LandScale, duration * bezierProgress));
        if (heading == Vector3.Zero) return;
        // The turn from the heading to the front starts at progress 0.2 and stops at 0.7 of the
        // way from about 0.87 on. At 0.5 it is 0.45 * 0.7 = 0.315.
        float settled = Maths.Clamp01(1.5f * bezierProgress - 0.3f) * 0.7f;
        landRotation = Rotations.Slerp(Rotations.Look(heading, Vector3.UnitY), ButterflyPose.FrontFacing, settled);
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, landRotation, delta * Steering.TurnSpeed);
    }

    private void TouchDown(float delta)
    {
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, LandTargetPos, 2 * BaseSpeed * delta);
        if (Vector3.Distance(Node.LocalPosition, LandTargetPos) >= 0.01f) return;
        (Node.LocalPosition, State, quickLand) = (LandTargetPos, FlyState.Landed, false);
        Steering.Launch(Vector3.Zero, 0);
    }

    private void Rest(float delta)
    {
        // Keeps easing toward LandTargetPos, so a resting butterfly follows the target if it is
        // moved.
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, LandTargetPos, Maths.Clamp01(delta * 5));
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, landRotation, delta * 5);
        Steering.CurrentBankAngle = Maths.Lerp(Steering.CurrentBankAngle, 0, delta * 3);
        // While the burn holds the scale, setting it here would overwrite it every frame.
        if (!Burn.HoldBurnScale) SetScale(LandScale);
    }

    private void StartExiting()
    {
        State = FlyState.Exiting;
        // Only X is put on a side of the box; Y and Z stay random within it.
        exitTargetPos = Box.RandomPoint(Random) with { X = Box.RandomSideX(Random) };
        Steering.Launch(exitTargetPos - Node.LocalPosition, BaseSpeed * 0.4f);
    }

    private void Leave(float delta)
    {
        bool arrived = IsNear(exitTargetPos);
        FlyToward(exitTargetPos, delta);
        // Either reaching the target or leaving the box ends the exit. After a miss the node is
        // then switched off, otherwise the butterfly starts roaming again from a random place.
        if (!arrived && !Box.IsOutsideBounds(Node.LocalPosition)) return;
        if (exitHideAfterLeavingBounds) exitHideAfterLeavingBounds = Node.Active = false;
        else AppearInBox();
    }

    private void AppearInBox()
    {
        (State, Node.LocalPosition) = (FlyState.Roaming, Box.RandomPoint(Random));
        Steering.Launch(Random.OnUnitSphere(), BaseSpeed);
        HeadFor(Box.RandomPoint(Random));
    }

    private void FlyToward(Vector3 target, float delta)
    {
        Steering.Steer(target - Node.LocalPosition, delta);
        Vector3 next = Node.LocalPosition + Steering.Velocity * delta;
        // Fly-in and exit cross the edge of the box, so clamping them would pull the butterfly
        // inside at once or keep it from leaving.
        Node.LocalPosition = isFlyingIn || State == FlyState.Exiting ? next : Box.Clamp(next);
        // The first position inside the box ends the fly-in. The right side of the assignment is
        // read before anything is written, so quickLand gets the old landing flag although that
        // flag is cleared in the same statement.
        if (isFlyingIn && Box.IsInsideBounds(next))
        {
            (isFlyingIn, quickLand, landOnFlowerAfterFlyIn) = (false, landOnFlowerAfterFlyIn, false);
            if (quickLand) LandAt(LandTargetPos);
        }
        Steering.UpdateBankingAndOrientation(Node, delta);
    }

    private void HeadFor(Vector3 waypoint) => (targetWaypoint, waypointTimeout) = (waypoint, Random.Range(5, 10));

    private bool IsNear(Vector3 point) => Vector3.Distance(Node.LocalPosition, point) < ArrivalDistance;

    private void SetScale(float scale) => Node.UniformScale = scale * displayScaleMultiplier;
}
