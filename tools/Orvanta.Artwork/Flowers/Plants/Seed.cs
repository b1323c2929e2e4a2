using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>What a plant is grown from: an outline about 100 across that stands on the origin, scored with some furrows.</summary>
internal sealed record Seed(Tint Coat, int Furrows, float Lean, params float[] Outline)
{
    private static readonly float[] Drop = [0, 0, -30, -12, -36, -44, -20, -80, 0, -104, 0, -104, 21, -78, 35, -44, 29, -12];

    public static readonly Seed Stone = new(new(0x8a5230, 0xc08a52, 0xe2bb82, 0x54301c), 7, 24, Drop);
    public static readonly Seed Pip = new(new(0x4e2c1e, 0x85502f, 0xc08c55, 0x331c14), 0, -22, Drop);
    public static readonly Seed Grain = new(
        new(0x80683a, 0xbba266, 0xe8d8a4, 0x4f3f22), 4, 30, 0, 0, -22, -20, -26, -56, 0, -112, 0, -112, 26, -56, 22, -20);

    public static readonly Seed Bean = new(
        new(0x52302e, 0x8d5245, 0xc99570, 0x35201e), 0, -10, 0, 0, -40, -8, -52, -40, -30, -68, 0, -62, 30, -70, 52, -44, 42, -10);

    public static readonly Seed Nut = new(
        new(0x463c34, 0x7a684c, 0xb8a478, 0x2c2620), 3, 14, 0, 0, -32, -12, -41, -44, -28, -76, 0, -88, 28, -76, 41, -44, 32, -12);

    public static readonly Seed Bulb = new(
        new(0xb98a52, 0xefddb4, 0xfbf6de, 0x7a5630), 6, 0, 0, 0, -36, -8, -48, -36, -30, -66, -10, -84, 0, -100, 10, -84, 30, -66, 48, -36, 36, -8);

    /// <summary>Paints it just broken open, with the first green showing.</summary>
    public void Paint(SKCanvas canvas, Tint germ) => canvas.Placed(new(-Lean * 0.6f, 0), Lean, 1, () =>
    {
        using SKPath shape = Spline.Outline(Spline.Points(Outline));
        float top = shape.Bounds.Top, half = shape.Bounds.Right;
        using SKPath shoot = Strokes.Ribbon(Spline.Through(new(0, top + 18), new(-2, top - 6), new(-10, top - 22), new(-26, top - 28)), 15);
        germ.Wash(new(0, top + 40), new(-20, top - 26)).Paint(canvas, shoot);
        (Coat.Wash(new(half * 0.7f, 0), new(-half * 0.5f, top)) with { Pooling = 8, Line = 1.5f, Mottle = 0.4f }).Paint(canvas, shape);
        canvas.Inside(shape, () =>
        {
            for (int i = 0; i < Furrows; i++)
            {
                float x = ((i + 0.5f) / Furrows * 2 - 1) * half;
                Spline furrow = Spline.Through(new(x * 0.4f, 0), new(x, top * 0.36f), new(x * 0.6f, top * 0.7f), new(0, top));
                canvas.Stroke(furrow, 2, Coat.LineColour.Fade(0.45f), seed: i);
            }
            Spline gleam = Spline.Through(new(-half * 0.66f, top * 0.34f), new(-half * 0.6f, top * 0.55f), new(-half * 0.3f, top * 0.74f));
            canvas.Stroke(gleam, 6, Palette.ShellWhite.Fade(0.5f));
        });
    });
}
