using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna.Butterflies;

/// <summary>
/// A right wing, drawn round the thorax at 0,0. Its pattern is laid out on its own fan: u runs along the outer margin from front to
/// back, and v from the root (0) out to the margin (1), so that spots fall between the veins whatever the outline.
/// </summary>
internal sealed class Wing(string front, string margin, string back, uint[] ground, params Marking[] markings)
{
    /// <summary>The number of spaces between the veins.</summary>
    public const int Cells = 8;

    private readonly Spline frontEdge = Sketch.Curve(front), outerEdge = Sketch.Curve(margin), backEdge = Sketch.Curve(back);

    /// <summary>How deeply the margin is hollowed between the veins.</summary>
    public float Scallop { get; init; } = 0.6f;

    public (string Spine, float Width)[] Tails { get; init; } = [];

    /// <summary>How far back from the tip its rounding begins.</summary>
    public float Apex { get; init; } = 11;

    public float VeinWidth { get; init; } = 0.7f;

    public Vector2 At(float u, float v)
    {
        Vector2 root = frontEdge.At(0);
        Vector2 Bow(Spline edge) => edge.At(v) - Vector2.Lerp(root, edge.At(1), Math.Min(v, 1));
        return Vector2.Lerp(root, outerEdge.At(u), v) + Bow(frontEdge) * (1 - u) * (1 - u) + Bow(backEdge) * u * u * u;
    }

    public Spline Ray(float u, float from, float to) => Spline.Through([.. Sketch.Steps(5).Select(t => At(u, float.Lerp(from, to, t)))]);

    public void Paint(SKCanvas canvas)
    {
        using SKPath shape = Outline();
        SKColor[] colours = [.. ground.Select(Palette.Rgb)];
        SKColor vein = colours[^1].Deepen(0.5f).Mix(Palette.Ink, 0.7f);
        // A thread of pale gold outside the ink line holds a black wing's outline against the night.
        canvas.Contour(shape, 1.9f, Palette.Gold.Lighten(0.45f).Fade(0.75f));
        new Wash(At(0, 0), At(0.4f, 1), colours) { Radial = true, Line = 0, Mottle = 0.3f }.Paint(canvas, shape);
        canvas.Inside(shape, () =>
        {
            PaintMarkings(canvas);
            PaintScales(canvas);
            PaintVeins(canvas, vein);
            canvas.Stroke(frontEdge, 2.6f, vein);
            canvas.Dot(At(0, 0), 17, vein.Fade(0.55f), 8);
            canvas.Hairs(Sketch.Disc(new(7, 8), 14), 160, 140, 10, colours[0].Lighten(0.4f).Fade(0.4f));
        });
        canvas.Contour(shape, 0.7f, vein);
        for (int cell = 0; cell < Cells; cell++)
        {
            Spline fringe = Spline.Through([.. Sketch.Steps(4).Select(t => Margin((cell + 0.2f + 0.6f * t) / Cells))]);
            canvas.Inside(shape, () => canvas.Stroke(fringe, 2.8f, Palette.Paper.Fade(0.85f)));
        }
    }

    private Vector2 Margin(float u) => outerEdge.At(u) + outerEdge.Direction(u).Right() * Scallop * MathF.Abs(float.SinPi(u * Cells));

    private SKPath Outline()
    {
        static IEnumerable<Vector2> Run(Func<float, Vector2> edge, float from, float to) =>
            Sketch.Steps(96).Select(t => edge(float.Lerp(from, to, t)));
        static IEnumerable<Vector2> Corner(Vector2 from, Vector2 point, Vector2 to) =>
            Sketch.Steps(12).Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
        const float Heel = 0.86f, LastU = 0.91f;
        float shoulder = 1 - Apex / frontEdge.Length, firstU = Apex / outerEdge.Length;
        SKPath blade = Spline.Polygon(
        [
            .. Run(frontEdge.At, 0, shoulder), .. Corner(frontEdge.At(shoulder), Margin(0), Margin(firstU)), .. Run(Margin, firstU, LastU),
            .. Corner(Margin(LastU), Margin(1), backEdge.At(Heel)), .. Run(backEdge.At, Heel, 0),
        ]);
        return Sketch.Union([blade, .. Tails.Select(tail => Strokes.Ribbon(Sketch.Curve(tail.Spine), tail.Width, Spoon, 0))]);
    }

    private static float Spoon(float t) => (1 + 0.9f * MathF.Pow(1 - t, 4) - 0.35f * float.SinPi(t)) * MathF.Sqrt(1 - MathF.Pow(t, 10));

    // A pattern is made of loose scales, so its edges are slightly ragged.
    private void PaintMarkings(SKCanvas canvas)
    {
        using SKShader noise = SKShader.CreatePerlinNoiseFractalNoise(0.45f, 0.45f, 2, 3);
        using SKImageFilter source = SKImageFilter.CreateShader(noise);
        using SKImageFilter ragged = SKImageFilter.CreateDisplacementMapEffect(SKColorChannel.R, SKColorChannel.G, 2.2f, source);
        using SKPaint layer = new() { ImageFilter = ragged };
        canvas.SaveLayer(layer);
        foreach (Marking marking in markings) marking(canvas, this);
        canvas.Restore();

        // A thin glaze keeps even the blacks a wash of ink, and lifts them from the night sky.
        canvas.Dot(At(0.4f, 0.62f), 34, Palette.Paper.Fade(0.13f), 16);
        canvas.Mottle(0.3f, 0.5f);
    }

    private void PaintScales(SKCanvas canvas)
    {
        Jitter jitter = new(5);
        for (int i = 0; i < 700; i++)
        {
            float v = jitter.Between(0.15f, 0.95f);
            SKColor colour = i % 2 == 0 ? Palette.ShellWhite.Fade(0.1f) : Palette.Ink.Fade(0.08f);
            canvas.Stroke(Ray(jitter.Between(0, 1), v, v + jitter.Between(0.04f, 0.14f)), 0.4f, colour);
        }
    }

    // The middle veins branch from a closed cell near the root; the outer ones run the whole way.
    private void PaintVeins(SKCanvas canvas, SKColor colour)
    {
        const float CellEnd = 0.46f;
        List<Spline> veins = [Spline.Through(At(1f / Cells, CellEnd + 0.04f), At(0.38f, CellEnd), At(5f / Cells, CellEnd))];
        for (int i = 1; i < Cells; i++) veins.Add(Ray(i / (float)Cells, i is > 1 and < 5 ? CellEnd + 0.01f : 0, 1.02f));
        foreach (Spline vein in veins)
        {
            canvas.Contour(vein.ToPath(), 3 * VeinWidth, colour.Fade(0.2f), 1.5f);
            canvas.Stroke(vein, VeinWidth, colour.Fade(0.3f + 0.5f * VeinWidth), Taper.To(0.6f));
        }
    }
}
