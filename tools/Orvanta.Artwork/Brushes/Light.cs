using System.Numerics;
using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Soft shadows and glows.</summary>
public static class Light
{
    /// <summary>The shadow that a shape casts; paint it before the shape. It reaches three times the blur beyond the shape.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float blur, Vector2 offset = default, float opacity = 0.25f) =>
        canvas.Placed(offset, 0, 1, () => canvas.Fill(shape, Palette.Ink.Fade(opacity), blur));

    /// <summary>A round glow that has died away entirely at <paramref name="radius"/>, so it never shows a cut edge.</summary>
    public static void Glow(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour)
    {
        SKColor[] falloff = [.. Enumerable.Range(0, 13).Select(i => colour.Fade(0.5f + 0.5f * float.CosPi(i / 12f)))];
        using SKShader shader = SKShader.CreateRadialGradient(centre, radius, falloff, SKShaderTileMode.Clamp);
        using SKPaint paint = new() { Shader = shader };
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>Paints something with a soft halo (or, in a dark colour, a shadow) around its whole silhouette.</summary>
    public static void Haloed(this SKCanvas canvas, SKColor colour, float blur, Action paint, Vector2 offset = default)
    {
        using SKImageFilter halo = SKImageFilter.CreateDropShadow(offset.X, offset.Y, blur, blur, colour);
        using SKPaint layer = new() { ImageFilter = halo };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }
}
