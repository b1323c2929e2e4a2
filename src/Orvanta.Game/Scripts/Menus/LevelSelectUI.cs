namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelSelectUI : Component
{
    public void Rebuild() { }
}
