using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The deepening of colour where one part of a plant passes under another.</summary>
internal static class Shading
{
    /// <summary>Tints what is already painted around <paramref name="shape"/> and leaves the bare ground clear.</summary>
    public static void ShadeBeneath(this SKCanvas canvas, SKPath shape, SKColor colour, float blur)
    {
        using SKMaskFilter softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using SKPaint paint = new() { Color = colour, MaskFilter = softness, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPath(shape, paint);
    }
}
