/*
 * Gives callers a flower tier of 0, no water node and a default position; both sync calls do
 * nothing.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class FlowerDisplay
{
    public int CurrentLevelFlowerTier { get; }
    public Node? WaterFlat { get; }
    public void SyncFlowerStateFromLevelWater() { }
    public void SyncFlowerWaterDisplayBeforeLevelEndDrips() { }
    public Vector3 GetEffUpWorldPosition() => default;
}
