/*
 * Draws a seed from x, y pairs that start at the origin and rise into negative y. Paint makes the
 * path, finds how high its middle must lie for the lean, then has PaintCoat colour it. PaintCoat
 * measures from the path's bounds, so furrows and gleam scale with the outline.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>What a plant is grown from: an outline about 100 across that stands on the origin, scored with some furrows.</summary>
internal sealed record Seed(Tint Coat, int Furrows, float Lean, params float[] Outline)
{
    private static readonly float[] Drop = [0, 0, -26, -12, -36, -46, -24, -82, 0, -104, 0, -104, 25, -80, 35, -46, 25, -12];

    public static readonly Seed Stone = new(new(0x8a5230, 0xc08a52, 0xe2bb82, 0x54301c), 7, 62, Drop);
    public static readonly Seed Pip = new(new(0x4e2c1e, 0x85502f, 0xc08c55, 0x331c14), 0, -60, Drop);
    public static readonly Seed Grain = new(
        new(0x80683a, 0xbba266, 0xe8d8a4, 0x4f3f22), 4, 64, 0, 0, -24, -20, -30, -58, 0, -116, 0, -116, 30, -58, 24, -20);

    public static readonly Seed Bean = new(
        new(0x52302e, 0x8d5245, 0xc99570, 0x35201e), 0, -10, 0, 0, -40, -8, -52, -40, -30, -68, 0, -62, 30, -70, 52, -44, 42, -10);

    public static readonly Seed Nut = new(
        new(0x463c34, 0x7a684c, 0xb8a478, 0x2c2620), 3, -56, 0, 0, -28, -14, -37, -48, -27, -84, 0, -100, 27, -84, 37, -48, 28, -14);

    public static readonly Seed Bulb = new(
        new(0xb98a52, 0xefddb4, 0xfbf6de, 0x7a5630), 6, 0,
        0, 0, -36, -8, -48, -36, -30, -66, -10, -84, 0, -100, 10, -84, 30, -66, 48, -36, 36, -8);

    /// <summary>Paints it lying on the ground, turned about its middle.</summary>
    public void Paint(SKCanvas canvas)
    {
        using SKPath shape = Spline.Outline(Spline.Points(Outline));
        // Height of the middle above the ground: half the seed's height when upright, passing to
        // its half width at a lean of 70. Stone is about 104 high and 36 to the right, so its lean
        // of 62 gives 52 - 16 * 62 / 70, about 38.
        float middle = shape.Bounds.MidY, rest = float.Lerp(-middle, shape.Bounds.Right, Math.Abs(Lean) / 70);
        // The inner placement brings the middle to the origin, so that the lean turns the seed
        // about it.
        canvas.Placed(new(0, 4 - rest), Lean, 1, () => canvas.Placed(new(0, -middle), 0, 1, () => PaintCoat(canvas, shape)));
    }

    private void PaintCoat(SKCanvas canvas, SKPath shape)
    {
        float top = shape.Bounds.Top, half = shape.Bounds.Right;
        (Coat.Wash(new(half * 0.7f, 0), new(-half * 0.5f, top)) with { Pooling = 8, Line = 1.5f, Mottle = 0.4f }).Paint(canvas, shape);
        canvas.Inside(shape, () =>
        {
            for (int i = 0; i < Furrows; i++)
            {
                // The centre of one of several equal strips: four furrows fall at -0.75, -0.25,
                // 0.25 and 0.75 of the half width. With no furrows this division is not reached.
                float x = ((i + 0.5f) / Furrows * 2 - 1) * half;
                Spline furrow = Spline.Through(new(x * 0.4f, 0), new(x, top * 0.36f), new(x * 0.6f, top * 0.7f), new(0, top));
                canvas.Stroke(furrow, 2, Coat.LineColour.Fade(0.45f), seed: i);
            }
            Spline gleam = Spline.Through(new(-half * 0.66f, top * 0.34f), new(-half * 0.6f, top * 0.55f), new(-half * 0.3f, top * 0.74f));
            canvas.Stroke(gleam, 6, Palette.ShellWhite.Fade(0.5f));
        });
    }
}
