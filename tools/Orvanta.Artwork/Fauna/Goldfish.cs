/*
 * Paints a single fish facing right, from back to front: five fins, the body, one nearer fin and
 * the eye. The body covers the roots of the first five fins, so they have to come before it. Each
 * fin is given by a root and a string of edge points, from which PaintFin makes both the outline
 * and the rays.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>A red and white veiltail.</summary>
internal static class Goldfish
{
    private static readonly SKColor Red = Rgb(0xd93f22), Orange = Rgb(0xf28c34), Pearl = Rgb(0xffeccc);

    public static void Paint(SKCanvas canvas)
    {
        PaintFin(canvas, new(45, 25), "28,17 14,18 4,25 14,30 26,31");
        PaintFin(canvas, new(46, 25), "34,11 20,5 5,6 12,13 15,20 28,24");
        PaintFin(canvas, new(46, 25), "28,27 16,32 7,43 20,45 34,39");
        PaintFin(canvas, new(66, 17), "62,7 52,3 48,8 44,15 50,20");
        PaintFin(canvas, new(58, 34), "50,37 45,45 54,44");
        using SKPath body = Sketch.Shape("86,27 81,19 70,13 56,14 46,21 40,23 40,28 47,31 57,38 71,38 81,33");
        canvas.Form(body, new(new(62, 12), new(62, 40), Red, Orange, Pearl), 2.5f, () =>
        {
            // Columns are 3 units apart, and odd ones start 2 units lower, half the step of 4, so
            // the scales interlock. The grid overruns the body and relies on Form's clip.
            for (int column = 0; column < 8; column++)
            {
                for (int y = 12 + column % 2 * 2; y < 40; y += 4)
                {
                    int x = 46 + 3 * column;
                    // The middle point lies 2 units left of the ends, so each scale bulges towards
                    // the tail.
                    canvas.Line($"{x + 2},{y - 2} {x},{y} {x + 2},{y + 2}", 0.55f, Red.Deepen(0.3f).Fade(0.55f));
                    canvas.Dot(new(x + 1.6f, y), 0.8f, Pearl.Fade(0.45f));
                }
            }
            canvas.Line("73,17 70,25 74,34", 0.9f, Red.Deepen(0.5f));
            canvas.Line("87,27.5 84,28.5 82,28", 0.8f, Ink);
        });
        PaintFin(canvas, new(71, 32), "63,34 59,43 67,41");
        // Painted after Form, so the body's edge shading cannot dull it.
        canvas.Eye(new(78.5f, 24), 3, Gold, new(0.62f));
    }

    private static void PaintFin(SKCanvas canvas, Vector2 root, string edge)
    {
        // The rays aim at this curve, drawn through the same points as the outline, so they fan
        // out over the fin's whole edge.
        Spline rim = Sketch.Curve(edge);
        using SKPath fin = Spline.Outline([root, root, .. Sketch.Points(edge)]);
        Wash veil = new(root, rim.At(0.45f), Red, Orange.Fade(0.9f), Pearl.Fade(0.75f)) { Radial = true, Pooling = 1, Line = 0.45f };
        (veil with { LineColour = Red }).Paint(canvas, fin);
        canvas.Inside(fin, () =>
        {
            // A ray's middle is pushed sideways by a twentieth of its length, about 2 units for a
            // ray of 40, which gives it a slight bend.
            foreach (Vector2 ray in Sketch.Steps(14).Select(t => rim.At(t) - root))
            {
                canvas.Stroke(Spline.Through(root, root + ray / 2 + ray.Right() * 0.05f, root + ray), 0.4f, Red.Fade(0.55f));
            }
        });
    }
}
