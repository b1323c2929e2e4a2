namespace Orvanta;

/// <summary>The newest catch, kept for the level map to fly in once. It outlives level entries, but not the game.</summary>
public sealed class ButterflyHandOver
{
    private (int Level, int Kind)? pendingLevelSelectButterflyFly;

    public void QueueLevelSelectButterflyFly(int globalLevelIndex, int kindIndex)
    {
        if (globalLevelIndex >= 0 && kindIndex >= 0) pendingLevelSelectButterflyFly = (globalLevelIndex, kindIndex);
    }

    public bool TryConsumeLevelSelectButterflyFly(int globalLevelIndex, out int kindIndex)
    {
        kindIndex = pendingLevelSelectButterflyFly is var (level, kind) && level == globalLevelIndex ? kind : -1;
        if (kindIndex >= 0) pendingLevelSelectButterflyFly = null;
        return kindIndex >= 0;
    }
}
