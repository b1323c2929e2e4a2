/*
 * Does nothing when called: the methods have empty bodies, and the get-only phase flag keeps its
 * default, false.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class WaterDrain
{
    public bool IsInLevelWaterDrainPhase { get; }
    public void TryStartLevelWaterDrain() { }
    public void EnsureBulletsFiringBeforeWaterDrain() { }
    public void AbortLevelWaterDrain() { }
    public void StopLevelWaterDrain() { }
    public void OnWrongAnswerFeedback() { }
}
