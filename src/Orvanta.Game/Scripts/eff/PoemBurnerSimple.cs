namespace Orvanta;

// Outline: the agreed calls only.
public sealed class PoemBurnerSimple : Component
{
    public void StartBurn() { }
    public void ResetBurn() { }
    public float GetEstimatedBurnDuration() => default;
}
