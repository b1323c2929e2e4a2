namespace Orvanta.Engine;

/// <summary>The scalar and vector helpers that System.Numerics lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The nearest integer, ties going to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>The shorter way from one angle to another, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Fraction((to - from) / 360) * 360;
        return delta > 180 ? delta - 360 : delta;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring, which never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float omega = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * deltaTime);
        float offset = current - target;
        float drift = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector3 Bezier(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t) =>
        Vector3.Lerp(Bezier(start, first, second, t), Bezier(first, second, end, t), t);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));

    /// <summary>The anticlockwise angle of a direction from +x, in degrees.</summary>
    public static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * RadiansToDegrees;
    }
}
