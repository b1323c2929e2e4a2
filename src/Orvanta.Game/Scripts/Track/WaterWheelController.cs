/*
 * Declares the wheel's calls for turning, stopping and resetting its blocks, with empty bodies,
 * and its success colour.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class WaterWheelController : Component
{
    public Color SuccessColor { get; }
    public void SetCharacterBeatOffset(float offset) { }
    public void StartRotation() { }
    public void StopRotation() { }
    public void StopWheelRotationOnly() { }
    public void ResetAnchorsToInitialLayout() { }
}
