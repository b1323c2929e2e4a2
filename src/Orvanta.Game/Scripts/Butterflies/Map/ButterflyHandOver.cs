namespace Orvanta;

/// <summary>The newest catch, kept for the level map to fly in once. It outlives level entries, but not the game.</summary>
public sealed class ButterflyHandOver
{
    private int pendingLevelSelectButterflyFlyLevel = -1;
    private int pendingLevelSelectButterflyFlyKind = -1;

    public void QueueLevelSelectButterflyFly(int globalLevelIndex, int kindIndex)
    {
        if (globalLevelIndex >= 0 && kindIndex >= 0)
            (pendingLevelSelectButterflyFlyLevel, pendingLevelSelectButterflyFlyKind) = (globalLevelIndex, kindIndex);
    }

    public bool TryConsumeLevelSelectButterflyFly(int globalLevelIndex, out int kindIndex)
    {
        kindIndex = pendingLevelSelectButterflyFlyLevel == globalLevelIndex ? pendingLevelSelectButterflyFlyKind : -1;
        if (kindIndex >= 0) pendingLevelSelectButterflyFlyLevel = pendingLevelSelectButterflyFlyKind = -1;
        return kindIndex >= 0;
    }
}
