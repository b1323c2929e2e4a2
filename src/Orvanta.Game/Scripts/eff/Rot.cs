namespace Orvanta;

/// <summary>Spins its node.</summary>
public sealed class Rot : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float RotationSpeed { get; init; } = 90;

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.AboutZ(-RotationSpeed * Time.Delta));
}
