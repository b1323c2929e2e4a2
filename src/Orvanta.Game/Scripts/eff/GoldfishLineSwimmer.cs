namespace Orvanta;

/// <summary>
/// A fish that wanders from point to point of a rectangle. It keeps real time, so it swims on through a pause. Its art faces +x.
/// </summary>
public sealed class GoldfishLineSwimmer : Component
{
    private Vector2 centre;
    private Vector2 waypoint;
    private float heading;
    private float wobblePhase;

    public required Node SwimArea { get; init; }

    /// <summary>The space in which it measures; the swim area's own unless set.</summary>
    public Node ReferenceSpace { get => field ?? SwimArea; init; }

    public float EdgePadding { get; init; } = 24;

    /// <summary>Where the moving centre sits, from head (0) to tail (1). Off the middle, the fish keeps further from the edge.</summary>
    public float CenterAlongBody { get; init; } = 0.5f;

    public float CruiseSpeed { get; init; } = 90;
    public float SpeedWobble { get; init; } = 0.18f;
    public float SpeedWobbleFrequency { get; init; } = 1.2f;
    public float TurnSmoothness { get; init; } = 1.6f;
    public float MaxTurnSpeed { get; init; } = 65;
    public float WaypointReachDistance { get; init; } = 36;

    // Dice of its own, so that a fish never changes how a seeded game goes.
    private Random Dice => field ??= new Random(Node.InstanceId);

    protected override void OnEnable()
    {
        Rect bounds = WaypointBounds();
        (centre, waypoint) = (PointIn(bounds), PointIn(bounds));
        heading = Maths.Heading(waypoint - centre);
        wobblePhase = Dice.Range(0, MathF.Tau);
        Place();
    }

    protected override void OnUpdate()
    {
        Rect bounds = WaypointBounds();
        float turnLimit = MaxTurnSpeed / MathF.Max(TurnSmoothness, 0.1f) * Time.RealDelta;
        heading += Math.Clamp(Maths.DeltaAngle(heading, Maths.Heading(waypoint - centre)), -turnLimit, turnLimit);
        wobblePhase += SpeedWobbleFrequency * Time.RealDelta;
        float speed = CruiseSpeed * (1 + SpeedWobble * MathF.Sin(wobblePhase));
        centre = Vector2.Clamp(centre + Maths.Direction(heading) * (speed * Time.RealDelta), bounds.Min, bounds.Max);
        if (Vector2.Distance(centre, waypoint) <= WaypointReachDistance) waypoint = PointIn(bounds);
        Place();
    }

    private Rect WaypointBounds()
    {
        Rect area = ReferenceSpace == SwimArea ? SwimArea.Rect : SwimArea.BoundsIn(ReferenceSpace);
        if (area.Inset(EdgePadding) is { Width: >= 1, Height: >= 1 } padded) area = padded;
        float bodyLength = MathF.Max(MathF.Max(Node.Size.X, Node.Size.Y), 1);
        Rect inner = area.Inset(bodyLength * MathF.Max(CenterAlongBody, 1 - CenterAlongBody));
        return inner.IsEmpty ? new(area.Center, area.Center) : inner;
    }

    private Vector2 PointIn(Rect bounds) => bounds.Min + bounds.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    private void Place() => (Node.WorldPosition, Node.Angle) = (ReferenceSpace.TransformPoint(new(centre, 0)), heading);
}
