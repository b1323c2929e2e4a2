namespace Orvanta;

/// <summary>Poses in the plane of the screen, for a body whose head is its +z and whose back is its +y.</summary>
public static class ButterflyPose
{
    /// <summary>Head up, back toward the viewer.</summary>
    public static Quaternion FrontFacing { get; } = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>Head along the velocity, whose depth counts for nothing.</summary>
    public static Quaternion FacingVelocity(Vector3 worldVelocity, float blendToFront = 0) =>
        worldVelocity.XY().LengthSquared() <= 1e-7f
            ? FrontFacing
            : Rotations.Slerp(Rotations.AboutZ(Maths.Heading(worldVelocity.XY()) - 90) * FrontFacing, FrontFacing, blendToFront);

    public static void ApplyFacing(Node target, Vector3 worldVelocity, float blendToFront = 0) =>
        target.WorldRotation = FacingVelocity(worldVelocity, blendToFront);
}
