namespace Orvanta;

/// <summary>The space that the butterfly roams.</summary>
public readonly record struct FlightBox(Vector3 Min, Vector3 Max)
{
    private const float FlyInExtraOutward = 6;

    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool IsInsideBounds(Vector3 point) => Clamp(point) == point;

    public bool IsOutsideBounds(Vector3 point) => Overshoot(point) > 1;

    /// <summary>How far the point lies beyond the limit that it passes most.</summary>
    public float Overshoot(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(point - Clamp(point));
        return MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
    }

    public Vector3 RandomPoint(Random random) => new(random.Range(Min.X, Max.X), random.Range(Min.Y, Max.Y), random.Range(Min.Z, Max.Z));

    /// <summary>An x well off to the left or right, where a flight in begins and a flight out is aimed.</summary>
    public float RandomSideX(Random random) => random.NextSingle() > 0.5f ? Max.X + FlyInExtraOutward : Min.X - FlyInExtraOutward;
}
