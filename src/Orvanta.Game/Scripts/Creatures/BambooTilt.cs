namespace Orvanta;

public enum BambooAngleZone { Initial, Checkpoint20, Checkpoint30 }

/// <summary>
/// An insect's weight on the branch: it bends further as the insect nears its end, shakes on accents and springs at a fine hit.
/// </summary>
public sealed class BambooTilt : Component
{
    public const float BambooAngleInitial = 5;

    private const float BambooCheckpointX20 = -20, BambooAngleAtCheckpoint20 = 10;
    private const float BambooCheckpointX30 = -30, BambooAngleAtCheckpoint30 = 15;
    private const float BambooSnapDuration = 0.75f;
    private const float BambooOvershootDegrees = 5;
    private const float BambooBounceDecay = 0.35f;
    private const float BambooBeatShakeDegrees = 2, BambooBeatShakeDuration = 0.15f;
    private const float BambooSuperPerfectDipDegrees = 10, BambooSuperPerfectRecoverDuration = 2;

    private readonly RoutineSlot rotation = new();
    private readonly RoutineSlot shake = new();
    private readonly RoutineSlot dip = new();
    private Node? bambooTransform;
    private BambooAngleZone currentBambooZone;
    private float bambooBaseAngleZ;
    private float bambooShakeOffsetZ;
    private float bambooDipOffsetZ;

    /// <summary>Only the leading insect turns the branch.</summary>
    public bool DriveBamboo { get; set; }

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
        dip.Start(this, Tween.Over(
            BambooSuperPerfectRecoverDuration, Ease.Linear, t => Apply(ref bambooDipOffsetZ, -BambooSuperPerfectDipDegrees * (1 - t))));
    }

    protected override void OnUpdate()
    {
        (BambooAngleZone zone, float angle) = Node.X switch
        {
            <= BambooCheckpointX30 => (BambooAngleZone.Checkpoint30, BambooAngleAtCheckpoint30),
            <= BambooCheckpointX20 => (BambooAngleZone.Checkpoint20, BambooAngleAtCheckpoint20),
            _ => (BambooAngleZone.Initial, BambooAngleInitial),
        };
        if (!DriveBamboo || zone == currentBambooZone) return;
        currentBambooZone = zone;
        rotation.Start(this, RotateBambooTo(angle));
    }

    private IEnumerator<Wait> RotateBambooTo(float target)
    {
        yield return AnimateBambooAngle(target + BambooOvershootDegrees, 0.34f);
        yield return AnimateBambooAngle(target - BambooOvershootDegrees * BambooBounceDecay, 0.28f);
        yield return AnimateBambooAngle(target + BambooOvershootDegrees * BambooBounceDecay * 0.35f, 0.22f);
        yield return AnimateBambooAngle(target, 0.16f);
    }

    private Wait AnimateBambooAngle(float to, float shareOfSnap)
    {
        float from = bambooBaseAngleZ;
        return Tween.Over(BambooSnapDuration * shareOfSnap, Ease.SmoothStep, s => Apply(ref bambooBaseAngleZ, float.Lerp(from, to, s)));
    }

    private void Apply(ref float part, float degrees)
    {
        part = degrees;
        bambooTransform?.Angle = bambooBaseAngleZ + bambooShakeOffsetZ + bambooDipOffsetZ;
    }
}
