namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelTransitions
{
    public void ReplayCurrentPoem() { }
    public void ReturnToLevelSelectFromEndSummary() { }
}
