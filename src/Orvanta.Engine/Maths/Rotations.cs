namespace Orvanta.Engine;

/// <summary>Rotations in degrees. X points right, y up and z away from the viewer; a positive turn about z is anticlockwise.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        Vector3 radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle in -180..180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, y and z turn about the same axis, so y takes it all.
        Vector3 radians = MathF.Abs(m.M32) > 0.99999f
            ? new(x, MathF.Atan2(-m.M13, m.M11), 0)
            : new(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * Maths.RadiansToDegrees;
    }

    /// <summary>The rotation that takes +z to <paramref name="forward"/> and keeps +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Spherical blend with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>The smallest angle between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;
}
