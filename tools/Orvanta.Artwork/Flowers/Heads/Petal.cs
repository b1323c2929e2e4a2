/*
 * Builds a petal as a grid of page points and colours, then paints from that grid. The constructor
 * passes grid positions through Along and Across to Surface, turns the result with the pose, and
 * stores where it falls and its colour. Paint picks cells by the way they wind on the page, so one
 * call draws those showing their face and another those showing their back. The stored seed feeds
 * noise, veins and freckles, so both calls agree.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>A petal as a curved sheet in space, so that it foreshortens and shows its back wherever it turns over.</summary>
internal sealed class Petal
{
    private const int Rows = 26;
    private const int LobeColumns = 12;

    private readonly Whorl whorl;
    private readonly Tint tint;
    private readonly int columns;
    private readonly int seed;
    private readonly float size;
    private readonly Vector2[,] points;
    private readonly SKColor[,] colours;

    public Petal(Whorl whorl, Tint tint, float heading, Pose pose, Jitter jitter)
    {
        this.whorl = whorl;
        this.tint = whorl.Tint ?? tint;
        seed = jitter.NextSeed();
        size = pose.Radius;
        // A joined bell is one sheet right round the flower: five lobes give 60 columns, where a
        // single petal has 12.
        columns = LobeColumns * (whorl.Joined is null ? 1 : whorl.Count);
        points = new Vector2[Rows + 1, columns + 1];
        colours = new SKColor[Rows + 1, columns + 1];

        // In bud, before jitter, the petal leaves the axis at no more than 62 degrees and ends at
        // -35 or less, over the heart. With Rise 80 and Fall 100, an openness of 0.5 gives 71 and
        // 32.5.
        float rise = float.Lerp(Math.Min(whorl.Rise, 62), whorl.Rise, pose.Openness) + jitter.Spread(4 * whorl.Disorder);
        float fall = float.Lerp(Math.Min(whorl.Fall, -35), whorl.Fall, pose.Openness) + jitter.Spread(11 * whorl.Disorder);
        float length = whorl.Length * (1 + jitter.Spread(0.05f * whorl.Disorder)), sweep = jitter.Spread(5 * whorl.Disorder);
        Recurved = fall > rise + 5;
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = Along(row);
                Vector3 seen = pose.View(Surface(u, column, heading + sweep * u * u, rise, fall, length));
                points[row, column] = new(seen.X, seen.Y);
                colours[row, column] = Colour(u, Across(column));
                if (row == Rows / 2) Depth += seen.Z / columns;
            }
        }
    }

    /// <summary>How near the viewer the petal is.</summary>
    public float Depth { get; }

    /// <summary>Whether it bends away from the heart, so that its face hides its back and not the other way about.</summary>
    public bool Recurved { get; }

    /// <summary>Paints those parts that show their face, or those that show their back.</summary>
    public void Paint(SKCanvas canvas, bool face)
    {
        List<SKPoint> corners = [];
        List<SKColor> shades = [];
        using SKPathBuilder area = new(), edge = new(), veins = new();
        bool Shown(int row, int column) => row is >= 0 and < Rows && column >= 0 && column < columns && ShowsFace(row, column) == face;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!Shown(row, column)) continue;
                (int Row, int Column)[] cell = [(row, column), (row + 1, column), (row + 1, column + 1), (row, column + 1)];
                SKPoint[] quad = [.. cell.Select(corner => (SKPoint)points[corner.Row, corner.Column])];
                area.AddPoly(quad, true);
                // The order matches the quad's sides: side 0 joins quad[0] to quad[1], so it
                // borders column - 1. Change both together or the wrong sides get outlined.
                bool[] inner = [Shown(row, column - 1), Shown(row + 1, column), Shown(row, column + 1), Shown(row - 1, column)];
                for (int side = 0; side < 4; side++)
                {
                    if (!inner[side]) edge.AddPoly([quad[side], quad[(side + 1) % 4]], false);
                }
                if (column % 2 == 0 && row < Rows * (0.62f + 0.2f * Noise.At(column, seed))) veins.AddPoly([quad[0], quad[1]], false);
                foreach (int i in (int[])[0, 1, 2, 0, 2, 3])
                {
                    corners.Add(quad[i]);
                    shades.Add(face ? colours[cell[i].Row, cell[i].Column] : colours[cell[i].Row, cell[i].Column].Lighten(0.1f));
                }
            }
        }
        if (corners.Count == 0) return;

        using SKPath shape = area.Detach(), outline = edge.Detach(), veining = veins.Detach();
        using SKPaint plain = new() { Color = SKColors.White };
        canvas.ShadeBeneath(shape, tint.LineColour.Fade(0.46f), 0.8f + size * 0.04f);
        // The triangles cover the inner half of this line, so it must come before them; veins and
        // freckles lie on the colour and come after.
        canvas.Contour(outline, Math.Min(1.9f, 1.1f + size * 0.012f), tint.LineColour);
        canvas.DrawVertices(SKVertexMode.Triangles, [.. corners], [.. shades], plain);
        if (size * whorl.Width > 12) canvas.Contour(veining, 0.5f, tint.LineColour.Fade(0.24f));
        if (face && whorl.Freckles is { } freckles) Freckle(canvas, Palette.Rgb(freckles));
    }

    // Rows crowd towards the tip, where the outline turns fastest.
    private static float Along(int row) => float.SinPi(0.5f * row / Rows);

    /// <summary>
    /// Runs from -1 to 1 over a lobe: column 0 gives -1, 6 gives 0 and 12 gives 1. Without the
    /// special case column 12 would wrap to -1 and fold a petal's right edge onto its left.
    /// </summary>
    private static float Across(int column) => column % LobeColumns == 0 && column > 0 ? 1 : column % LobeColumns * 2f / LobeColumns - 1;

    private Vector3 Surface(float u, int column, float heading, float rise, float fall, float length)
    {
        float v = Across(column), side = 0, lift = 0;
        if (whorl.Joined is { } cut)
        {
            float turn = (float)column / columns;
            heading += 360 * turn;
            // Length is full at a lobe's middle and loses the fraction cut where v is -1 or 1. The
            // ruffle makes 11 whole waves in a turn, so it meets itself where the bell closes.
            u *= 1 - cut * MathF.Pow(Math.Abs(v), 2 - whorl.Point) + whorl.Ruffle * u * float.SinPi(22 * turn);
        }
        else
        {
            // The power maps u = Belly to 0.5, where the sine below peaks; 0.62 needs an exponent
            // of about 1.45. Belly must lie between 0 and 1.
            float fromRoot = MathF.Pow(u, MathF.Log(0.5f, whorl.Belly));
            float fullness = MathF.Pow(Math.Max(0, float.SinPi(fromRoot)), 0.5f + 0.55f * whorl.Point), x = v * fullness;
            float around = MathF.Atan2(x, 2 * u - 0.7f), wave = Noise.Fractal(around * 3 + 20, seed, 2) * whorl.Ruffle * u * u;
            // Across its width the petal is an arc of this radius, so Cup must not be 0. Width 0.6
            // and Cup 0.55 give 0.545, which puts the widest edge about 0.285 aside and 0.08 up.
            float bend = whorl.Width / 2 / whorl.Cup;
            side = bend * MathF.Sin(x * whorl.Cup) * (1 + wave);
            lift = bend * (1 - MathF.Cos(x * whorl.Cup)) + Noise.At(around * 3, seed + 1) * whorl.Ruffle * u * x * x * 0.5f;
            u *= 1 + wave - whorl.Notch * u * u * MathF.Exp(-x * x * 14);
        }

        // The midline is an arc of a circle, so its chord lies at the mean of the angles at its ends.
        float start = float.DegreesToRadians(rise), half = float.DegreesToRadians(fall - rise) * u / 2;
        // With Rise 20 and Fall 100 the tip has a half angle of 40 degrees and a chord of 0.92 of
        // the length. The guard avoids 0 / 0 at the root and on a straight petal.
        float chord = length * u * (Math.Abs(half) < 0.001f ? 1 : MathF.Sin(half) / half), slope = start + 2 * half;
        Vector2 outward = Heading.Of(heading);
        Vector2 flat = outward * (0.02f + chord * MathF.Sin(start + half) - lift * MathF.Cos(slope)) + outward.Right() * side;
        return new(flat, chord * MathF.Cos(start + half) + lift * MathF.Sin(slope));
    }

    private SKColor Colour(float u, float v)
    {
        SKColor colour = tint.At(u * (1 + 0.12f * v * v) + 0.05f * Noise.At(v * 3, seed) + 0.06f * Noise.At(0, seed));
        if (whorl.Streak is not { } streak) return colour;
        float reach = whorl.Joined is null ? 0.75f : 1.2f;
        // The blaze reaches full strength at u = 1/3. On a separate petal it fades from 0.5 to
        // nothing at 0.75; on a bell it still has 0.8 of its strength at the rim.
        return colour.Mix(Palette.Rgb(streak), MathF.Exp(-v * v * 12) * Math.Clamp((reach - u) * 4, 0, 1) * Math.Min(1, u * 3));
    }

    /// <summary>
    /// The sign of the cross product of the cell's diagonals tells which way it winds on the page.
    /// A cell collapsed to a line gives 0 and counts as back.
    /// </summary>
    private bool ShowsFace(int row, int column)
    {
        Vector2 rising = points[row + 1, column + 1] - points[row, column], falling = points[row, column + 1] - points[row + 1, column];
        return Vector2.Dot(rising.Right(), falling) > 0;
    }

    private void Freckle(SKCanvas canvas, SKColor colour)
    {
        Jitter jitter = new(seed);
        for (int i = 0; i < 16; i++)
        {
            int row = (int)jitter.Between(5, 14), column = (int)jitter.Between(3, LobeColumns - 2);
            if (ShowsFace(row, column)) canvas.Dot(jitter.Near(points[row, column], 1), size * jitter.Between(0.012f, 0.024f), colour);
        }
    }
}
