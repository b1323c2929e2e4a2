using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna;

/// <summary>The meticulous manner shared by all the creatures: a thick-and-thin ink line, modelled colour, hairs and stipple.</summary>
internal static class FineBrush
{
    /// <summary>Lays a wash, adds the <paramref name="markings"/> inside it, rounds it with light and shade and inks its edge.</summary>
    public static void Form(this SKCanvas canvas, SKPath shape, Wash wash, float depth, Action? markings = null)
    {
        SKColor deep = wash.LineColour ?? wash.Colours.MinBy(colour => colour.Red + 2 * colour.Green + colour.Blue).Deepen(0.6f);
        SKColor ink = deep.Mix(Palette.Ink, 0.4f);
        canvas.Placed(new(0.15f, 0.3f), 0, 1, () => canvas.Contour(shape, 0.5f, ink));
        (wash with { Line = 0, Pooling = depth / 2 }).Paint(canvas, shape);
        canvas.Inside(shape, () =>
        {
            markings?.Invoke();
            Rim(canvas, shape, new(-0.3f * depth, -depth), deep.Fade(0.35f));
            Rim(canvas, shape, new(0.3f * depth, 0.7f * depth), Palette.ShellWhite.Fade(0.2f));
        });
        canvas.Contour(shape, 0.45f, ink);
    }

    /// <summary>Paints a limb or a wing that melts into the body around <paramref name="root"/>, so that no seam shows.</summary>
    public static void Rooted(this SKCanvas canvas, Vector2 root, float radius, Action paint)
    {
        canvas.SaveLayer();
        paint();
        SKColor[] fade = [SKColors.Black, SKColors.Black, SKColors.Transparent];
        using SKShader shader = SKShader.CreateRadialGradient(root, radius, fade, SKShaderTileMode.Clamp);
        using SKPaint eraser = new() { Shader = shader, BlendMode = SKBlendMode.DstOut };
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }

    public static void Line(this SKCanvas canvas, string drawing, float width, SKColor colour) =>
        canvas.Stroke(Sketch.Curve(drawing), width, colour);

    public static void Tint(this SKCanvas canvas, string drawing, SKColor colour, float blur = 0) =>
        canvas.Fill(Sketch.Shape(drawing), colour, blur);

    /// <summary>Fine dots scattered over an area.</summary>
    public static void Stipple(this SKCanvas canvas, SKPath area, int count, float radius, SKColor colour)
    {
        Jitter jitter = new(count);
        foreach (Vector2 point in Scatter(area, count, jitter))
        {
            canvas.Dot(point, radius * jitter.Between(0.5f, 1.2f), colour.Fade(jitter.Between(0.5f, 1)));
        }
    }

    /// <summary>Down or fur, one hair at a time, lying along a heading.</summary>
    public static void Hairs(this SKCanvas canvas, SKPath area, int count, float heading, float length, SKColor colour)
    {
        Jitter jitter = new(count);
        foreach (Vector2 root in Scatter(area, count, jitter))
        {
            Vector2 hair = Heading.Of(heading + jitter.Spread(12)) * length * jitter.Between(0.6f, 1.2f);
            canvas.Stroke(Spline.Through(root, root + hair / 2 + hair.Right() * 0.06f, root + hair), 0.4f, colour);
        }
    }

    /// <summary>A wet, living eye; <paramref name="pupil"/> holds its two radii as fractions of the eye's.</summary>
    public static void Eye(this SKCanvas canvas, Vector2 centre, float radius, SKColor iris, Vector2 pupil)
    {
        Wash wash = new(centre, centre + new Vector2(radius, 0), iris.Lighten(0.5f), iris, iris.Deepen(0.5f)) { Radial = true };
        (wash with { Pooling = 0, Line = radius / 7, LineColour = Palette.Ink }).Paint(canvas, Sketch.Disc(centre, radius));
        canvas.Fill(Spline.Blob(centre, radius * pupil.X, radius * pupil.Y, new(1), 0.02f), Palette.Ink.Deepen(0.5f));
        canvas.Dot(centre + new Vector2(-0.3f, -0.36f) * radius, radius * 0.22f, Palette.ShellWhite);
        canvas.Dot(centre + new Vector2(0.36f, 0.3f) * radius, radius * 0.1f, Palette.ShellWhite.Fade(0.6f));
    }

    private static IEnumerable<Vector2> Scatter(SKPath area, int count, Jitter jitter)
    {
        SKRect box = area.Bounds;
        return Enumerable.Range(0, count)
            .Select(_ => new Vector2(jitter.Between(box.Left, box.Right), jitter.Between(box.Top, box.Bottom)))
            .Where(point => area.Contains(point.X, point.Y));
    }

    private static void Rim(SKCanvas canvas, SKPath shape, Vector2 shift, SKColor colour)
    {
        using SKPath shifted = new();
        shape.Transform(SKMatrix.CreateTranslation(shift.X, shift.Y), shifted);
        using SKPath? crescent = shape.Op(shifted, SKPathOp.Difference);
        if (crescent != null) canvas.Fill(crescent, colour, shift.Length() / 2);
    }
}
