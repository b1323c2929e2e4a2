/*
 * Turns a velocity toward a target a little each frame and tilts a body to match. Steer changes
 * the direction and keeps the speed. UpdateBankingAndOrientation then derives the bank from how
 * far the body has turned since PrevForward, which is only read here, so the caller has to record
 * it each frame.
 */
namespace Orvanta;

/// <summary>A butterfly's velocity, and how its body follows: facing the way it goes and banking into turns.</summary>
public sealed class ButterflySteering
{
    private const float MaxBankAngle = 60;

    public float TurnSpeed { get; init; } = 3;
    public float BankingFactor { get; init; } = 35;
    public float BankingSmoothSpeed { get; init; } = 6;

    public float CurrentSpeed { get; set; }
    public Vector3 Velocity { get; set; }
    public float CurrentBankAngle { get; set; }

    /// <summary>The facing of the frame before.</summary>
    public Vector3 PrevForward { get; set; }

    public void Launch(Vector3 direction, float speed) => (Velocity, CurrentSpeed) = (direction.Normalized() * speed, speed);

    public void Steer(Vector3 toTarget, float delta)
    {
        Vector3 wanted = toTarget.Normalized();
        // A velocity near zero has no usable direction, so the wanted one is taken at once.
        Vector3 heading = Velocity.LengthSquared() > 0.0001f ? Velocity.Normalized() : wanted;
        // The blend shortens the vector, but Launch normalizes it again.
        Launch(Vector3.Lerp(heading, wanted, Maths.Clamp01(delta * TurnSpeed)), CurrentSpeed);
    }

    public void UpdateBankingAndOrientation(Node body, float delta)
    {
        if (Velocity.LengthSquared() < 0.001f) return;
        body.LocalRotation = Rotations.Slerp(body.LocalRotation, Rotations.Look(Velocity, Vector3.UnitY), delta * TurnSpeed);

        Quaternion turn = body.LocalRotation * Quaternion.Inverse(Rotations.Look(PrevForward, Vector3.UnitY));
        Vector3 axis = new(turn.X, turn.Y, turn.Z);
        // Wraps the angle to the shorter way round, so 350 degrees counts as -10.
        float angle = Maths.DeltaAngle(0, 2 * MathF.Atan2(axis.Length(), turn.W) * Maths.RadiansToDegrees);
        float yawRate = angle * axis.Normalized().Y / delta;
        // A yaw of 90 degrees a second asks for a bank of -17.5; the limit of 60 is met near 309.
        float bank = -Math.Clamp(BankingFactor * yawRate / 180, -MaxBankAngle, MaxBankAngle);
        CurrentBankAngle = Maths.Lerp(CurrentBankAngle, bank, delta * BankingSmoothSpeed);
        body.LocalEuler = body.LocalEuler with { Z = CurrentBankAngle };
    }
}
