/*
 * Builds a quadratic curve whose control point lies 1.5 to 3 units sideways from the midpoint, and
 * reads position and heading from it by progress.
 */
namespace Orvanta;

/// <summary>The curve down to the flower. It bows to a random side and slows toward its end.</summary>
public readonly record struct LandingPath(Vector3 BezierStart, Vector3 BezierControl, Vector3 Target)
{
    public static LandingPath InitBezierPath(Vector3 start, Vector3 target, Random random)
    {
        Vector3 direction = (target - start).Normalized();
        Vector3 side = Vector3.Cross(direction, random.OnUnitSphere()).Normalized();
        // A random vector in line with the path gives no sideways direction, so the world's up
        // axis is tried instead.
        if (side == Vector3.Zero) side = Vector3.Cross(direction, Vector3.UnitY).Normalized();
        float offset = random.Range(1.5f, 3) * (random.NextSingle() > 0.5f ? 1 : -1);
        return new(start, (start + target) / 2 + side * offset, target);
    }

    public float Distance => Vector3.Distance(BezierStart, Target);

    /// <summary>
    /// Halfway in progress is already 0.75 along the curve's parameter.
    /// </summary>
    public Vector3 At(float progress) => Maths.Bezier(BezierStart, BezierControl, Target, Ease.OutQuad(MathF.Min(progress, 1)));

    /// <summary>
    /// From progress 1 on, both samples are the target, which leaves no direction.
    /// </summary>
    public Vector3 HeadingAt(float progress) => (At(progress + 0.01f) - At(progress)).Normalized();
}
