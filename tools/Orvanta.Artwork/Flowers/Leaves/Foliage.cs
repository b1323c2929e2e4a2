using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The leaves of a species.</summary>
internal sealed record Foliage(LeafShape Shape, float Length, float Width, Tint Tint)
{
    /// <summary>The distance from leaf to leaf along a shoot.</summary>
    public float Spacing { get; init; } = 46;

    /// <summary>The depth of the teeth along the edge, as a fraction of the half-width.</summary>
    public float Teeth { get; init; }

    /// <summary>The pairs of leaflets below the end one, for a compound leaf.</summary>
    public int Pairs { get; init; }

    /// <summary>The length of the leaf's stalk, as a fraction of its blade.</summary>
    public float Stalk { get; init; } = 0.14f;

    /// <summary>How many leaves collar the end of each shoot.</summary>
    public int Collar { get; init; }

    /// <summary>How far the leaf reaches from the shoot.</summary>
    public float Reach => Length * (1 + Stalk + PairSpacing * Math.Max(0, Pairs - 1));

    private float PairSpacing => Width * 1.05f;

    public void Paint(SKCanvas canvas, Vector2 root, float heading, float scale, Jitter jitter) => canvas.Placed(root, heading, 1, () =>
    {
        // A leaf sags towards the ground, and now and then shows its paler side.
        float length = Length * scale, sag = float.SinPi(heading / 180) * 0.2f + jitter.Spread(0.1f);
        float depth = jitter.Chance(0.22f) ? -0.2f : jitter.Between(-0.05f, 0.16f);
        Vector2 end = new(0, (Length - Reach) * scale);
        Spline stalk = Spline.Through(default, end / 2 + new Vector2(Pairs > 1 ? 0 : sag * end.Y * 0.4f, 0), end);
        canvas.Stroke(stalk, 2.4f + length * 0.025f, Tint.LineColour, Taper.To(0.7f));
        canvas.Stroke(stalk, 1.2f + length * 0.025f, Tint.At(0.7f), Taper.To(0.7f));
        for (int pair = Pairs - 1; pair >= 0; pair--)
        {
            foreach (int side in (int[])[-1, 1])
            {
                canvas.Placed(end + new Vector2(0, pair * PairSpacing * length), side * jitter.Between(52, 68), 1,
                    () => PaintBlade(canvas, length * 0.84f, side * 0.08f, depth + 0.05f, jitter));
            }
        }
        canvas.Placed(end, 0, 1, () => PaintBlade(canvas, length, sag, depth, jitter));
    });

    private void PaintBlade(SKCanvas canvas, float length, float sag, float depth, Jitter jitter)
    {
        float turned = jitter.Spread(0.25f);
        Vector2 Lay(Vector2 point, int side)
        {
            float x = point.X * side * Width / 2 * (1 - Math.Max(0, turned * side) * 1.4f);
            return length * (new Vector2(sag * point.Y * point.Y, -point.Y) + Vector2.Normalize(new(1, 2 * sag * point.Y)) * x);
        }
        Vector2[] edge = Shape.Edge(Teeth), midrib = [.. Enumerable.Range(0, 9).Select(i => Lay(new(0, i / 8f), 1))];
        using SKPath whole = Spline.Polygon([.. edge.Select(point => Lay(point, 1)), .. edge.Reverse().Select(point => Lay(point, -1))]);
        canvas.ShadeBeneath(whole, Tint.LineColour.Fade(0.5f), 3);
        Tint.Wash(default, midrib[^1] * 1.1f, depth).Paint(canvas, whole);
        canvas.Inside(whole, () =>
        {
            // Colour is laid deep along one side of the midrib and drawn out, which folds the leaf.
            int shaded = sag > 0 ? 1 : -1;
            using SKPath half = Spline.Polygon([.. edge.Select(point => Lay(point, shaded)), .. midrib.Reverse()]);
            using SKPath rib = Spline.Polygon(midrib, closed: false);
            canvas.Inside(half, () => canvas.Contour(rib, length * Width * 0.4f, Tint.LineColour.Fade(0.36f), length * Width * 0.13f));
            SKColor pale = Tint.At(1).Lighten(0.35f);
            foreach (int side in (int[])[-1, 1])
            {
                foreach (Vector2[] vein in Shape.Veins)
                {
                    Spline line = Spline.Through([.. vein.Select(point => Lay(point, side))]);
                    canvas.Stroke(line, 1.2f + length * 0.018f, pale.Fade(0.3f), Taper.Tail);
                    canvas.Stroke(line, 0.9f, Tint.LineColour.Fade(0.7f), Taper.Tail);
                }
            }
            canvas.Stroke(Spline.Through(midrib), 1 + length * 0.014f, pale.Fade(0.85f), Taper.Tail);
        });
    }
}
