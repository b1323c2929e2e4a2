namespace Orvanta;

/// <summary>The tap surface. It answers the press itself, since waiting for the release would make every tap late.</summary>
public sealed class ImmediateSelectionButton : PointerTarget
{
    protected override void OnPointerDown(Vector2 point) => Stage.Find<WaterWheelController>()?.TriggerCurrentSelection();
}
