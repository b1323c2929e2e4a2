namespace Orvanta;

// Outline: the agreed calls only.
public sealed class DayNight
{
    public Color GetCurrentModeColor() => default;
    public Color GetPoemBadColor() => default;
    public bool IsNightMode() => default;
}
