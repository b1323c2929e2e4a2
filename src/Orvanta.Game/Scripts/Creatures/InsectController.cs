namespace Orvanta;

// Outline: the agreed calls only.
public sealed class InsectController : Component
{
    public int SpawnTierIndex { get; }
}
