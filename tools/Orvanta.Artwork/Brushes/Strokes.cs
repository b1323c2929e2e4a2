using System.Numerics;
using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Marks made with the tip of the brush.</summary>
public static class Strokes
{
    /// <summary>The shape of a stroke, for a wash or a clip. <paramref name="wobble"/> is a fraction of the width.</summary>
    public static SKPath Ribbon(Spline spine, float width, Func<float, float>? taper = null, float wobble = 0.08f, int seed = 0)
    {
        taper ??= Taper.Swell;
        int steps = Math.Clamp((int)(spine.Length / 2), 16, 400);
        var edge = new Vector2[2 * (steps + 1)];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, travelled = t * spine.Length / (10 + 1.5f * width);
            Vector2 centre = spine.At(t), half = spine.Direction(t).Right() * width * taper(t) / 2;
            edge[i] = centre + half * (1 + wobble * Noise.At(travelled, seed));
            edge[^(i + 1)] = centre - half * (1 + wobble * Noise.At(travelled, seed + 1));
        }
        return Spline.Polygon(edge);
    }

    /// <summary>One stroke of flat colour; it swells in the middle unless another <see cref="Taper"/> is given.</summary>
    public static void Stroke(
        this SKCanvas canvas, Spline spine, float width, SKColor colour, Func<float, float>? taper = null, int seed = 0)
    {
        using SKPath ribbon = Ribbon(spine, width, taper, seed: seed);
        canvas.Fill(ribbon, colour);
    }

    /// <summary>An even line along a path.</summary>
    public static void Contour(this SKCanvas canvas, SKPath path, float width, SKColor colour, float blur = 0)
    {
        using SKPaint paint = Flat(colour, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor colour, float blur = 0)
    {
        using SKPaint paint = Flat(colour, blur);
        canvas.DrawPath(shape, paint);
    }

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour, float blur = 0)
    {
        using SKPaint paint = Flat(colour, blur);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    private static SKPaint Flat(SKColor colour, float blur)
    {
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { Color = colour, IsAntialias = true, MaskFilter = softness };
    }
}
