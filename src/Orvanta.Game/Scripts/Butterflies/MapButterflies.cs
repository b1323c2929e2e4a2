namespace Orvanta;

// Outline: the agreed calls only.
public sealed class MapButterflies : Component
{
    public void TrySpawnCaughtButterfly(Node slot, int levelIndex) { }
    public void Clear() { }
    /// <summary>As the map fades out: records every butterfly's size, and returns what shrinks them by a progress of 0 to 1.</summary>
    public Action<float> BeginShrink() => _ => { };
}
