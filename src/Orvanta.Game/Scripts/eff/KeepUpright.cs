namespace Orvanta;

/// <summary>Keeps its node level however its parents turn.</summary>
public sealed class KeepUpright : Component
{
    protected override void OnLateUpdate() => Node.WorldRotation = Quaternion.Identity;
}
