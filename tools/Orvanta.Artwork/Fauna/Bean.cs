/*
 * Paints beans from data: an outline, a coat colour, a scar and an optional pattern, with
 * coordinates measured from the bean's own centre. Paint moves that centre to 32,32 and tilts it,
 * then builds up the coat, the pattern, the specks, the scar and the highlights in that order. The
 * golden bean goes through the same method, with a glow laid down before it and stars added after.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>A bean: its outline round 0,0, its coat, the scar where it hung in the pod, and any pattern.</summary>
internal sealed record Bean(string Outline, uint Coat, string Scar, uint ScarColour = 0xfbf3dc, Action<SKCanvas>? Pattern = null)
{
    public static readonly Bean[] Kinds =
    [
        new("-21,0 -15,-14 0,-19 15,-14 21,0 15,14 0,19 -15,14", 0xe6c474, "-6,10 0,11 6,10", 0x9a6a3c), // 黄豆
        new("-20,0 -14,-11 0,-14.5 14,-11 20,0 14,11 0,14.5 -14,11", 0x6b9a3a, "-7,7 0,8 7,7"), // 绿豆
        new("-22,0 -16,-12 0,-16 16,-12 22,0 16,12 0,15 -16,12", 0x9c2f2c, "-12,8 -1,9 10,8"), // 赤豆
        new("-23,1 -17,-13 0,-18 17,-13 23,1 16,15 0,16 -16,15", 0x47434a, "-6,10 0,10 6,10"), // 黑豆
        new("-26,0 -20,-16 -4,-17 12,-20 25,-10 25,8 12,19 -6,18 -20,14", 0x7d4fa3, "-21,-11 -23,0 -19,10", 0xfbf3dc, Creases), // 紫豆
        new("-26,3 -19,-12 0,-16 19,-12 26,3 18,15 0,10 -18,15", 0xecdcea, "-6,7 0,6 6,7", 0xd98a34, Streaks), // 紫斑豆
        new("-23,0 -16,-16 2,-20 18,-13 24,0 18,13 2,20 -16,16", 0x1f9fb0, "-19,-3 -19,0 -18,3", 0xffd75a, Gilding), // 终极豆
    ];

    public static void Golden(SKCanvas canvas)
    {
        canvas.Glow(new(32, 32), 31, Rgb(0xffd75a));
        new Bean("-21,2 -15,-11 0,-15 15,-11 21,2 14,13 0,11 -14,13", 0xf8bc28, "-6,7 0,6 6,7", Pattern: Gleam).Paint(canvas);
        // Each star has eight corners 45 degrees apart. Odd corners are divided by 4.5, so a size
        // of 10 alternates between 10 and about 2.2, which gives four long points.
        foreach ((Vector2 place, float size) in new[] { (new Vector2(47, 16), 10f), (new Vector2(14, 47), 6f) })
        {
            using SKPath star = Spline.Polygon(Enumerable.Range(0, 8).Select(i => place + Heading.Of(45 * i) * size / (1 + i % 2 * 3.5f)));
            canvas.Contour(star, 0.8f, Gold.Deepen(0.2f));
            canvas.Fill(star, ShellWhite);
        }
    }

    public void Paint(SKCanvas canvas) => canvas.Placed(new(32, 32), -24, 1, () =>
    {
        SKColor coat = Rgb(Coat);
        using SKPath shape = Sketch.Shape(Outline);
        // Laid down before the coat, so the coat hides its inner half and leaves a pale rim
        // outside the bean.
        canvas.Contour(shape, 2.4f, Gold.Lighten(0.55f).Fade(0.8f));
        // The shading circles out from -5,-8 and is darkest about 34 units away. The far right of
        // the widest outlines lies just within that, so the coat deepens right up to its edge
        // there.
        canvas.Form(shape, new(new(-5, -8), new(24, 10), coat.Lighten(0.22f), coat, coat.Deepen(0.35f)) { Radial = true }, 4, () =>
        {
            // The pattern comes first so that the specks, scar and highlights stay visible over
            // it; a bean without one skips this step.
            Pattern?.Invoke(canvas);
            canvas.Stipple(shape, 260, 0.35f, coat.Deepen(0.6f).Fade(0.3f));
            // The dark line is 5 wide and the pale one over it 2.4, which leaves a shadow of 1.3
            // on either side of the scar.
            canvas.Line(Scar, 5, coat.Deepen(0.7f).Fade(0.6f));
            canvas.Line(Scar, 2.4f, Rgb(ScarColour).Fade(0.85f));
            canvas.Tint("-13,-5 -6,-11 8,-10 -2,-5", ShellWhite.Fade(0.45f), 2);
            canvas.Line("-12,-6 -6,-10 3,-11", 2.2f, ShellWhite.Fade(0.85f));
        });
    });

    private static void Streaks(SKCanvas canvas)
    {
        Jitter jitter = new(8);
        for (int i = 0; i < 48; i++)
        {
            SKPath fleck = Spline.Blob(jitter.Near(default, 26), jitter.Between(1.5f, 6), jitter.Between(0.7f, 2), jitter, 0.35f);
            canvas.Fill(fleck, Rgb(0x7d3f9c).Deepen(jitter.Between(0, 0.5f)));
        }
    }

    private static void Creases(SKCanvas canvas)
    {
        canvas.Tint("-8,0 6,-4 16,2 4,8", Rouge.Fade(0.4f), 3);
        canvas.Line("-14,8 2,12 18,7", 1.6f, ShellWhite.Fade(0.45f));
    }

    private static void Gilding(SKCanvas canvas)
    {
        canvas.Glow(new(2, 2), 17, Rgb(0xb8ffe8));
        canvas.Line("-14,12 -4,4 6,8 14,0 10,-7 4,-3 8,1", 2, Gold);
        canvas.Line("-8,18 6,15 20,6", 1.4f, Gold);
    }

    private static void Gleam(SKCanvas canvas) => canvas.Glow(new(0, -2), 16, Rgb(0xfff6b8));
}
