/*
 * Holds no water: both add methods have empty bodies, and the get-only numbers stay at zero.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class WaterLedger
{
    public float CurrentLevelWaterDropProgress { get; }
    public int CurrentLevelWaterDropCount { get; }
    public int CurrentLevelWaterDropTotal { get; }
    public void AddWaterDropCount(int count) { }
    public void AddLevelWaterProgressPercent(float percent) { }
}
