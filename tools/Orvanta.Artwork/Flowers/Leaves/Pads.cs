/*
 * Paints the pads listed for a tier from back to front, so that nearer ones overlap those behind.
 * Paint picks and scales the entries of Stand; PaintPad draws the stalk, then the leaf over its
 * end, its ribs and a turned-up lip. The rim points are shared by outline, ribs and lip, which
 * keeps them joined.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>Round leaves held over the water on stalks of their own.</summary>
internal static class Pads
{
    private const int Ribs = 18;

    // From back to front.
    private static readonly (int Tier, float X, float Height, float Radius, float Lean)[] Stand =
    [
        (8, -150, 262, 66, -28), (6, 128, 232, 84, 20), (3, -88, 200, 118, -13), (3, 112, 105, 88, 12), (7, -112, 72, 62, -8),
        (2, 30, 48, 58, 4),
    ];

    public static void Paint(SKCanvas canvas, int tier, float scale)
    {
        // This one takes no scale, unlike the pads of Stand.
        if (tier == 2) PaintPad(canvas, new(-26, -150), 60, -18);
        foreach ((int _, float x, float height, float radius, float lean) in Stand.Where(pad => pad.Tier <= tier))
        {
            PaintPad(canvas, new Vector2(x, -height) * scale, radius * scale, lean);
        }
    }

    private static void PaintPad(SKCanvas canvas, Vector2 centre, float radius, float lean)
    {
        Stem.Green.Paint(canvas, Spline.Through(new(centre.X * 0.15f, 0), centre * new Vector2(0.62f, 0.5f), centre), 7, 0);
        // The lean doubles as the seed, so a pad keeps its rim at any scale, and equal leans would
        // give equal rims.
        Jitter jitter = new((int)lean + 40);
        Vector2[] rim = [.. Enumerable.Range(0, Ribs).Select(i =>
            Heading.Of(i * 360f / Ribs) * new Vector2(1, 0.52f) * radius * (1 + jitter.Spread(0.05f))
            + new Vector2(0, jitter.Spread(radius * 0.06f)))];
        Vector2 navel = new(0, radius * 0.08f);
        canvas.Placed(centre, lean, 1, () =>
        {
            using SKPath pad = Spline.Outline(rim);
            canvas.ShadeBeneath(pad, Tint.Jade.LineColour.Fade(0.5f), 4);
            (Tint.Jade.Wash(navel, new(radius, 0), -0.04f) with { Radial = true, Pooling = 6 }).Paint(canvas, pad);
            foreach (Vector2 end in rim)
            {
                // The middle point lies above the straight line from navel to rim, which bows the
                // ribs upwards.
                Spline rib = Spline.Through(navel, end * 0.5f - navel * 0.7f, end);
                canvas.Stroke(rib, 5, Tint.Fresh.At(1).Fade(0.18f));
                canvas.Stroke(rib, 1.7f, Tint.Fresh.At(1).Fade(0.8f), Taper.Tail);
            }
            canvas.Dot(navel, radius * 0.05f, Tint.Fresh.At(1), 1);

            // The near edge turns up and shows the pale underside.
            Vector2[] near = rim[6..12];
            using SKPath lip = Spline.Outline([near[0], .. near, near[^1], near[3] * 0.72f, near[2] * 0.8f]);
            canvas.ShadeBeneath(lip, Tint.Jade.LineColour.Fade(0.6f), 3);
            // near[3] is the rim point at heading 180, so the wash runs inwards from just outside
            // the near edge.
            Tint.Fresh.Wash(near[3] * 1.3f, near[3] * 0.7f, -0.2f).Paint(canvas, lip);
        });
    }
}
