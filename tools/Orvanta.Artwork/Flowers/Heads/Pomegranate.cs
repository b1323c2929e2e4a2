/*
 * Paints in layers that rely on their order: the crown first, so that the body covers its foot,
 * then the body, then the split with the seeds kept inside it.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The ripe fruit, crowned and split to show its seeds.</summary>
internal static class Pomegranate
{
    private static readonly Tint Rind = new(0xf7d27a, 0xe8853f, 0xc2362c, 0x7c2418);

    public static void Paint(SKCanvas canvas, Site site, Jitter jitter) => canvas.Placed(site.Place, -site.Heading / 3, 0.95f, () =>
    {
        using SKPath crown = Spline.Polygon(Spline.Points(-8, 46, -16, 68, -6, 62, 0, 72, 6, 62, 16, 68, 8, 46));
        using SKPath body = Spline.Blob(new(0, 16), 41, 38, jitter, 0.04f);
        using SKPath split = Spline.Outline(Spline.Points(-16, -6, -16, -6, 8, 0, 24, 18, 22, 40, 22, 40, 0, 32, -13, 16));
        Rind.Wash(new(0, 10), new(0, 70)).Paint(canvas, crown);
        (Rind.Wash(new(-14, 0), new(38, 30)) with { Radial = true }).Paint(canvas, body);
        // The fill that follows covers the inner half of this stroke, leaving a pale rim round the
        // split.
        canvas.Contour(split, 5, Palette.Rgb(0xfbe9bd));
        canvas.Fill(split, Rind.LineColour);
        canvas.Inside(split, () =>
        {
            // Seven rows of seven, 8 apart and 7 down, with odd rows shifted by 4; the grid
            // overruns the split, which trims it.
            for (int i = 0; i < 49; i++)
            {
                Vector2 seed = jitter.Near(new(i % 7 * 8 - 20 + i / 7 % 2 * 4, i / 7 * 7 - 4), 1);
                canvas.Dot(seed, 3.6f, Palette.Rgb(0xde3a52));
                canvas.Dot(seed - Vector2.One, 1.1f, Palette.ShellWhite.Fade(0.8f));
            }
        });
    });
}
