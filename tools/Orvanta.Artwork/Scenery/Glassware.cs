/*
 * Paints the parts of the glass ball as separate pictures: the glass, the water and its surface,
 * the stand, the stream, a bubble and a drop. The parts agree only through numbers repeated in
 * each method: the glass has radius 134, the water 130 and the surface a half-width of 132, so a
 * change to one has to be carried to the others. Glass and water are built from translucent
 * layers, so paint underneath shows through and the order of layers affects the colour.
 */
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The glass ball that the flower grows in, its stand and its water.</summary>
public static class Glassware
{
    private static readonly SKColor Aqua = Rgb(0x6fc0cc), Rosewood = Rgb(0x6a3826);

    public static void Ball(SKCanvas canvas)
    {
        SKPath glass = Circle(134);
        canvas.Inside(glass, () =>
        {
            // The outline is stroked inside its own clip, so only the inner half of the 24 shows,
            // as a tint that fades inwards and leaves the middle clear. The dark rim is drawn
            // outside the clip to keep its full width.
            canvas.Contour(glass, 24, Aqua.Fade(0.4f), 9);
            canvas.Contour(glass, 7, ShellWhite.Fade(0.7f), 1.5f);
        });
        canvas.Contour(glass, 1.3f, Azurite.Deepen(0.3f).Fade(0.9f));
        canvas.Stroke(Spline.Through(Arc(133.5f, 70, 250)), 3, Azurite.Deepen(0.4f).Fade(0.8f));
        canvas.Smudge(Spline.Through(Arc(108, 280, 350)), 24, ShellWhite.Fade(0.25f), 6);
        canvas.Stroke(Spline.Through(Arc(117, 332, 284)), 10, ShellWhite.Fade(0.9f), Taper.Leaf);
        // This short glint continues the long one at the same radius after a gap of 4 degrees,
        // from 332 to 336.
        canvas.Stroke(Spline.Through(Arc(117, 336, 345)), 7, ShellWhite.Fade(0.9f));
        canvas.Smudge(Spline.Through(Arc(122, 105, 160)), 5, ShellWhite.Fade(0.65f), 0.8f);
    }

    public static void Water(SKCanvas canvas) => canvas.Inside(Circle(130), () =>
    {
        Jitter jitter = new(3);
        canvas.Grade(new(0, -130), new(0, 130), Aqua.Lighten(0.2f).Fade(0.28f), Aqua.Fade(0.32f), Azurite.Fade(0.5f));
        canvas.Contour(Circle(130), 16, Azurite.Fade(0.35f), 8);
        for (int i = 0; i < 22; i++)
        {
            // Each ripple is 48 long before scaling, so about 29 to 58 after it. Ripples that
            // stray over the edge are cut by the surrounding clip.
            canvas.Placed(jitter.Near(default, 120), 0, jitter.Between(0.6f, 1.2f), () =>
                canvas.Stroke(Curve(-24, 0, -12, -2.4f, 0, 0, 12, 2.4f, 24, 0), 1.3f, ShellWhite.Fade(0.3f)));
        }
    });

    public static void Surface(SKCanvas canvas)
    {
        canvas.Lay(Oval(0, 0, 132, 11), 0, Aqua.Fade(0.65f), Aqua.Lighten(0.75f).Fade(0.75f));
        canvas.Contour(Oval(0, 0, 132, 11), 1, Azurite.Fade(0.7f));
        // Circles flattened to 0.08 follow the ellipse of the surface: radius 126 becomes about 10
        // high, just inside its 11. The strokes are flattened too, which is why they are as wide
        // as 16.
        canvas.Stretched(1, 0.08f, () =>
        {
            foreach (int radius in (int[])[50, 88, 126])
                canvas.Stroke(Spline.Through(Arc(radius, 100, 260)), 16, ShellWhite.Fade(0.75f));
        });
    }

    public static void Stand(SKCanvas canvas)
    {
        canvas.Fill(Oval(0, 23, 98, 3.5f), Ink.Fade(0.3f), 1.2f);
        void Wood(SKPath shape) => canvas.Lay(shape, 0.9f, Rosewood.Lighten(0.2f), Rosewood, Rosewood.Deepen(0.3f));
        // Points given twice mark the corners of the outline, where it turns sharply rather than
        // in a curve.
        Wood(Shape(-74, -6, -74, -6, 74, -6, 74, -6, 66, 11, 44, 10, 44, 10, 28, 15, 14, 14, 0, 20, 0, 20, -14, 14, -28, 15,
            -44, 10, -44, 10, -66, 11));
        canvas.Mirrored(() =>
        {
            Wood(Shape(60, -6, 60, -6, 82, -7, 93, 3, 89, 16, 98, 18, 97, 25, 81, 24, 77, 12, 66, 8));
            canvas.Placed(new(9, 5), 0, 1, () => canvas.Curl(5, 36, 1.2f, Gold));
            canvas.Stroke(Curve(76, -1, 86, 4, 84, 18, 93, 22), 1.3f, Gold.Fade(0.8f));
        });
        // The stand is stacked upwards. This slab spans -16.5 to -5.5 and hides the top of the
        // apron and legs; the next spans -27 to -15 and overlaps it by 1.5, so no gap opens
        // between them.
        canvas.Placed(new(0, -11), 0, 1, () => Wood(Box(146, 11, 2)));
        for (int x = -64; x <= 64; x += 8) canvas.Dot(new(x, -10), 1.3f, Gold);
        canvas.Placed(new(0, -21), 0, 1, () => Wood(Box(172, 12, 6)));
        canvas.Stroke(Curve(-82, -22, 82, -22), 1.4f, Gold.Fade(0.9f));
    }

    public static void Stream(SKCanvas canvas)
    {
        Spline fall = Curve(0, -78, 1.5f, -40, -1.5f, 0, 1, 40, 0, 78);
        // The square root fills out the taper, turning a quarter of the width into half, so the
        // stream keeps its body nearer to the ends.
        canvas.Fill(Strokes.Ribbon(fall, 13, t => MathF.Sqrt(Taper.Swell(t)), 0.3f), Aqua.Fade(0.75f), 0.6f);
        Jitter jitter = new(2);
        for (int y = -68; y < 40; y += 9)
        {
            float x = jitter.Spread(4);
            // Streaks are 34 long but start only 9 apart, so they overlap into a continuous flow.
            // Listing ShellWhite twice weights the pick towards it.
            canvas.Stroke(Curve(x, y, x + jitter.Spread(1.5f), y + 17, x, y + 34), 1.5f,
                jitter.Pick([ShellWhite, ShellWhite, Azurite]).Fade(0.8f));
        }
    }

    public static void Bubble(SKCanvas canvas)
    {
        canvas.Inside(Circle(14), () => canvas.Contour(Circle(14), 6, Aqua.Lighten(0.4f).Fade(0.7f), 2));
        canvas.Contour(Circle(14), 1.1f, ShellWhite);
        canvas.Stroke(Spline.Through(Arc(9.5f, 280, 350)), 2.8f, ShellWhite);
    }

    public static void Drop(SKCanvas canvas)
    {
        canvas.Lay(Particles.DropShape(), 1, Aqua.Lighten(0.7f), Aqua, Azurite);
        canvas.Stroke(Curve(-4, -4, -8.5f, 5, -7, 12), 3, ShellWhite.Fade(0.9f));
        canvas.Stroke(Curve(9, 9, 6, 15, 0, 17), 1.6f, ShellWhite.Fade(0.5f));
    }
}
