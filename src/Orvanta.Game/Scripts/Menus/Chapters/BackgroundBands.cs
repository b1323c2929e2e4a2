/*
 * Picks a colour band from the scroll distance and fades the background to it a little further
 * with each call of Follow.
 */
namespace Orvanta;

/// <summary>Tints the chapter list's background by how far the list has scrolled.</summary>
public sealed class BackgroundBands
{
    private int bgColorIndex = -1;
    private Color bgColorFrom;
    private float bgColorFadeT;

    public required Graphic Bg { get; init; }
    public required Color[] BgColors { get; init; }
    public float BgColorStartY { get; init; }
    public float BgColorSpacing { get; init; } = 500;
    public float BgColorFadeDuration { get; init; } = 0.2f;

    /// <summary>The next band is shown at once.</summary>
    public void Reset() => bgColorIndex = -1;

    public void Follow(float scrolled, float deltaSeconds)
    {
        // With start 0 and spacing 500, a scroll of 1200 is band 2. BgColors must not be empty, or
        // Clamp throws.
        int band = (int)Math.Clamp(MathF.Floor((scrolled - BgColorStartY) / MathF.Max(BgColorSpacing, 0.0001f)), 0, BgColors.Length - 1);
        // A change in mid-fade goes on from the colour then shown.
        if (band != bgColorIndex) (bgColorFadeT, bgColorFrom, bgColorIndex) = (bgColorIndex < 0 ? 1 : 0, Bg.Color, band);
        bgColorFadeT = BgColorFadeDuration > 0 ? MathF.Min(1, bgColorFadeT + deltaSeconds / BgColorFadeDuration) : 1;
        Bg.Color = Color.Lerp(bgColorFrom, BgColors[band], bgColorFadeT);
    }
}
