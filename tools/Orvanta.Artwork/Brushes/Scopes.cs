using System.Numerics;
using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Painting under a clip or a transform that ends with the call.</summary>
public static class Scopes
{
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to <paramref name="origin"/>, turned clockwise and scaled.</summary>
    public static void Placed(this SKCanvas canvas, Vector2 origin, float degrees, float scale, Action paint)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }
}
