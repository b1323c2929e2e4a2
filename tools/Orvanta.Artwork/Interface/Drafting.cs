using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Interface;

/// <summary>Shapes and marks for made things: frames, rings, ruled lines and lettering.</summary>
public static class Drafting
{
    private static readonly SKTypeface Face = SKTypeface.FromFamilyName("LXGW WenKai", SKFontStyle.Bold);

    public static SKPath Shape(params float[] xy) => Spline.Outline(Spline.Points(xy));

    public static SKPath Facets(params float[] xy) => Spline.Polygon(Spline.Points(xy));

    public static Spline Curve(params float[] xy) => Spline.Through(Spline.Points(xy));

    /// <summary>Points on a circle, clockwise between two headings.</summary>
    public static Vector2[] Arc(float radius, float from, float to, Vector2 centre = default) =>
        [.. Enumerable.Range(0, 91).Select(i => centre + Heading.Of(float.Lerp(from, to, i / 90f)) * radius)];

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Spline.Polygon(Arc(1, 0, 356).Select(point => new Vector2(x, y) + point * new Vector2(radiusX, radiusY)));

    public static SKPath Circle(float radius) => Oval(0, 0, radius, radius);

    /// <summary>A box around the origin. A negative radius cuts the corners inwards, as on a name board.</summary>
    public static SKPath Box(float width, float height, float radius, float roughness = 0)
    {
        List<Vector2> points = [];
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 side = new(corner < 2 ? 1 : -1, corner is 1 or 2 ? 1 : -1), tip = side * new Vector2(width, height) / 2;
            points.AddRange(radius >= 0
                ? Arc(radius, corner * 90, corner * 90 + 90, tip - side * radius)
                : Arc(-radius, corner * 90 + 270, corner * 90 + 180, tip));
        }
        SKPath exact = Spline.Polygon(points);
        return roughness > 0 ? exact.Worn(roughness) : exact;
    }

    /// <summary>The outline as a stone seal or a torn sheet would leave it.</summary>
    public static SKPath Worn(this SKPath shape, float roughness, int seed = 3)
    {
        using SKPathMeasure measure = new(shape, forceClosed: true);
        return Spline.Polygon(Enumerable.Range(0, (int)measure.Length).Select(distance =>
        {
            measure.GetPosition(distance, out SKPoint at);
            Vector2 shake = new(Noise.Fractal(distance / 9f, seed, 3), Noise.Fractal(distance / 9f, seed + 7, 3));
            return new Vector2(at.X, at.Y) + shake * roughness;
        }));
    }

    /// <summary>Straight lines of even width through x, y, x, y and so on.</summary>
    public static void Rule(this SKCanvas canvas, float width, SKColor colour, params float[] xy) =>
        canvas.Contour(Spline.Polygon(Spline.Points(xy), closed: false), width, colour);

    /// <summary>A stroke on wet paper.</summary>
    public static void Smudge(this SKCanvas canvas, Spline spine, float width, SKColor colour, float blur) =>
        canvas.Fill(Strokes.Ribbon(spine, width), colour, blur);

    /// <summary>A wash graded from the top of the shape to its bottom.</summary>
    public static void Lay(this SKCanvas canvas, SKPath shape, float line, params SKColor[] colours) =>
        new Wash(new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), colours) { Line = line, Pooling = 2 }.Paint(canvas, shape);

    /// <summary>Whatever <paramref name="paint"/> covers is lifted off the picture.</summary>
    public static void Erase(this SKCanvas canvas, Action paint) => canvas.Blended(SKBlendMode.DstOut, 1, paint);

    /// <summary>Paints on a sheet of its own, which is then laid down as a whole.</summary>
    public static void Layer(this SKCanvas canvas, float opacity, Action paint) => canvas.Blended(SKBlendMode.SrcOver, opacity, paint);

    public static void Blended(this SKCanvas canvas, SKBlendMode mode, float opacity, Action paint)
    {
        using SKPaint layer = new() { BlendMode = mode, Color = SKColors.White.Fade(opacity) };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    /// <summary>Fills the clip with a gradient from one point to another.</summary>
    public static void Grade(this SKCanvas canvas, Vector2 from, Vector2 to, params SKColor[] colours)
    {
        using SKShader shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
        using SKPaint paint = new() { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    /// <summary>Paints <paramref name="count"/> times, evenly around the origin.</summary>
    public static void Around(this SKCanvas canvas, int count, Action<int> paint)
    {
        foreach (int i in Enumerable.Range(0, count)) canvas.Placed(default, 360f * i / count, 1, () => paint(i));
    }

    /// <summary>Paints once as given and once flipped left to right.</summary>
    public static void Mirrored(this SKCanvas canvas, Action paint)
    {
        paint();
        canvas.Stretched(-1, 1, paint);
    }

    public static void Stretched(this SKCanvas canvas, float x, float y, Action paint)
    {
        canvas.Save();
        canvas.Scale(x, y);
        paint();
        canvas.Restore();
    }

    /// <summary>The outline of a line of text, centred on a point.</summary>
    public static SKPath Letters(string text, float size, float x, float y)
    {
        if (!Face.FamilyName.Contains("WenKai")) throw new InvalidOperationException("The font LXGW WenKai is not installed.");
        using SKFont font = new(Face, size);
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.36f));
    }
}
