namespace Orvanta;

// Outline: the agreed calls only.
public sealed class ButterflyCatchFlow(GameControl game)
{
    public GameControl Game => game;
    public bool ButterflySpawnedThisLevel { get; }
    public bool HasMinigame { get; }
    public bool TrySpawnButterflyForLevel() => default;
    /// <summary>At the level end: spawns the butterfly or logs why not, lands it and starts the minigame. False when there is no catch.</summary>
    public bool BeginAtLevelEnd() => false;
    /// <summary>Pays what is owed, stops every catch routine, and resets and hides the butterfly and the minigame.</summary>
    public void Reset() { }
    /// <summary>Pays what is owed and puts the minigame away, before the level summary.</summary>
    public void CloseForSummary() { }
    /// <summary>Gives up the retry offer. True when the caught panel is fading out, and will lead to the summary itself.</summary>
    public bool Dismiss() => false;
}
