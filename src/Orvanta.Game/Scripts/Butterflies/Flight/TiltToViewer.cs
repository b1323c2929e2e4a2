namespace Orvanta;

/// <summary>
/// Leans a butterfly's model so that its back stays toward the viewer. Level flight would show flat wings edge-on to our camera;
/// leant over, the model keeps its heading and its banking but is seen as from above.
/// </summary>
public sealed class TiltToViewer : Component
{
    private const float MaxLeanDegrees = 28;
    private const float FollowRate = 14;

    private Quaternion? shown;

    protected override void OnDisable() => shown = null;

    protected override void OnLateUpdate()
    {
        Quaternion flight = Node.Parent!.WorldRotation;
        Vector3 back = Vector3.Transform(Vector3.UnitY, flight);
        Vector3 across = Vector3.Cross(back, -Vector3.UnitZ);
        float correction = Maths.Angle(back, -Vector3.UnitZ) - MaxLeanDegrees * across.Length();
        Vector3 axis = across.Normalized() is var unit && unit != Vector3.Zero ? unit : Vector3.UnitX;
        Quaternion wanted = Quaternion.CreateFromAxisAngle(axis, correction * Maths.DegreesToRadians) * flight;

        // Where the belly faces the viewer the correction changes sides in an instant, so the model follows it gently.
        shown = Rotations.Slerp(shown ?? wanted, wanted, Time.RealDelta * FollowRate);
        Node.WorldRotation = shown.Value;
    }
}
