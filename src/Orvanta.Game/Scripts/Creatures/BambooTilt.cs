/*
 * Turns the branch under an insect by adding up three angles: a base that follows how far the
 * insect has crawled, a short shake and a dip. ResetBambooState must come first, because it
 * fetches the branch to turn. After that OnUpdate, StartBambooBeatShake and StartSuperPerfectDip
 * start a movement only while DriveBamboo is on, so that several insects on one branch do not
 * fight over its angle.
 */
namespace Orvanta;

public enum BambooAngleZone { Initial, Checkpoint20, Checkpoint30 }

/// <summary>
/// An insect's weight on the branch: it bends further as the insect nears its end, shakes on accents and springs at a fine hit.
/// </summary>
public sealed class BambooTilt : Component
{
    public const float RestAngle = 5;

    private readonly RoutineSlot rotation = new();
    private readonly RoutineSlot shake = new();
    private readonly RoutineSlot dip = new();
    private Node? bambooTransform;
    /// <summary>
    /// The last zone acted on. It stays as it is while DriveBamboo is off, so an insect that gets
    /// the drive further along sees a difference and turns the branch.
    /// </summary>
    private BambooAngleZone currentBambooZone;
    private float bambooBaseAngleZ;
    private float bambooShakeOffsetZ;
    private float bambooDipOffsetZ;

    public float BambooAngleInitial { get; init; } = RestAngle;
    public float BambooCheckpointX20 { get; init; } = -20;
    public float BambooAngleAtCheckpoint20 { get; init; } = 10;
    public float BambooCheckpointX30 { get; init; } = -30;
    public float BambooAngleAtCheckpoint30 { get; init; } = 15;
    public float BambooSnapDuration { get; init; } = 0.75f;
    public float BambooOvershootDegrees { get; init; } = 5;
    public float BambooBounceDecay { get; init; } = 0.35f;
    public float BambooBeatShakeDegrees { get; init; } = 2;
    public float BambooBeatShakeDuration { get; init; } = 0.15f;
    public float BambooSuperPerfectDipDegrees { get; init; } = 10;
    public float BambooSuperPerfectRecoverDuration { get; init; } = 2;

    /// <summary>Only the leading insect turns the branch.</summary>
    public bool DriveBamboo { get; private set; }

    public void SetDriveBamboo(bool enabled) => DriveBamboo = enabled;

    public void ResetBambooState()
    {
        ReleaseBambooControl();
        (bambooTransform, currentBambooZone) = (Node.Parent, BambooAngleZone.Initial);
        Apply(ref bambooBaseAngleZ, BambooAngleInitial);
    }

    /// <summary>Leaves the branch at the angle it has.</summary>
    public void ReleaseBambooControl()
    {
        DriveBamboo = false;
        StopAllRoutines();
        // Clears only the stored parts. Going through Apply would turn the branch at once.
        bambooShakeOffsetZ = bambooDipOffsetZ = 0;
    }

    public void StartBambooBeatShake()
    {
        if (!DriveBamboo) return;
        shake.Start(this, Tween.Over(
            BambooBeatShakeDuration, Ease.Linear, t => Apply(ref bambooShakeOffsetZ, BambooBeatShakeDegrees * (1 - t))));
    }

    public void StartSuperPerfectDip()
    {
        if (!DriveBamboo) return;
        // The dip is negative whichever sign is configured: -10 degrees at first, -5 halfway
        // through the 2 seconds, then 0.
        float depth = -MathF.Abs(BambooSuperPerfectDipDegrees);
        dip.Start(this, Tween.Over(BambooSuperPerfectRecoverDuration, Ease.Linear, t => Apply(ref bambooDipOffsetZ, depth * (1 - t))));
    }

    /// <summary>
    /// Tests the further checkpoint first, since x = -32 would also pass the test for -20. An
    /// insect knocked back over a checkpoint changes zone too, and the branch turns back.
    /// </summary>
    protected override void OnUpdate()
    {
        (BambooAngleZone zone, float angle) =
            Node.X <= BambooCheckpointX30 ? (BambooAngleZone.Checkpoint30, BambooAngleAtCheckpoint30)
            : Node.X <= BambooCheckpointX20 ? (BambooAngleZone.Checkpoint20, BambooAngleAtCheckpoint20)
            : (BambooAngleZone.Initial, BambooAngleInitial);
        if (!DriveBamboo || zone == currentBambooZone) return;
        currentBambooZone = zone;
        rotation.Start(this, RotateBambooTo(angle));
    }

    /// <summary>
    /// Swings past the target and settles. For 10 degrees the stops are 15, 8.25, about 10.61 and
    /// 10. The four shares add up to 1, so the swing lasts BambooSnapDuration.
    /// </summary>
    private IEnumerator<Wait> RotateBambooTo(float target)
    {
        yield return AnimateBambooAngle(target + BambooOvershootDegrees, 0.34f);
        yield return AnimateBambooAngle(target - BambooOvershootDegrees * BambooBounceDecay, 0.28f);
        yield return AnimateBambooAngle(target + BambooOvershootDegrees * BambooBounceDecay * 0.35f, 0.22f);
        yield return AnimateBambooAngle(target, 0.16f);
    }

    private Wait AnimateBambooAngle(float to, float shareOfSnap)
    {
        // Read as each leg begins, so a leg carries on from the angle that the last one reached.
        float from = bambooBaseAngleZ;
        return Tween.Over(BambooSnapDuration * shareOfSnap, Ease.SmoothStep, s => Apply(ref bambooBaseAngleZ, float.Lerp(from, to, s)));
    }

    private void Apply(ref float part, float degrees)
    {
        part = degrees;
        ApplyBambooVisualAngle();
    }

    private void ApplyBambooVisualAngle() => bambooTransform?.Angle = bambooBaseAngleZ + bambooShakeOffsetZ + bambooDipOffsetZ;
}
