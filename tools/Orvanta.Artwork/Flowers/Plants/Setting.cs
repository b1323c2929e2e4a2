/*
 * Paints the scenery around a plant on the caller's canvas, with the plant's foot near the origin
 * and y running down. Each method stands alone and builds up its own part from back to front,
 * broad shapes first and small marks over them. The jitter passed in varies points, sizes and
 * shades, while the fixed coordinates keep the general form.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>What surrounds a plant: its bank or pool, the garden rock of the seventh tier and the gold of the eighth.</summary>
internal static class Setting
{
    private static readonly Tint Moss = new(0x5f9470, 0x9aac6c, 0xc4a26a, 0x55603c);
    private static readonly Tint Stone = new(0xc7ab78, 0x62a48e, 0x2f7896, 0x1f4650);

    /// <summary>
    /// Listed from back to front, as PaintRock paints them in this order. The first and last points
    /// of a crag are its two feet and the ones between form the ridge, so a new crag must keep to
    /// that.
    /// </summary>
    private static readonly Vector2[][] Crags =
    [
        Spline.Points(22, 2, 28, -48, 42, -66, 46, -108, 70, -128, 92, -112, 92, -80, 106, -54, 92, 2),
        Spline.Points(52, 7, 60, -30, 80, -54, 102, -48, 112, -22, 98, 5),
        Spline.Points(-92, 7, -88, -18, -70, -38, -48, -30, -34, 2),
    ];

    public static void PaintBank(SKCanvas canvas, Jitter jitter)
    {
        using SKPath bank = Spline.Outline(
            Spline.Points(-92, 8, -92, 8, -58, -6, -16, -14, 30, -11, 64, -3, 92, 8, 92, 8, 44, 16, -36, 17));
        Moss.Wash(new(0, -14), new(0, 18)).Paint(canvas, bank);
        for (int i = 0; i < 22; i++)
        {
            // The remainder is 0 or 1, so the dots alternate between the root and tip colours of
            // Jade.
            canvas.Dot(new(jitter.Spread(62), jitter.Between(-4, 9)), jitter.Between(0.8f, 2), Tint.Jade.At(i % 2).Fade(0.7f));
        }
        foreach (float x in (float[])[-62, 54])
        {
            // Five blades fan out from -48 to 48 degrees about the upright, before jitter.
            for (int i = -2; i <= 2; i++)
            {
                Vector2 root = new(x + i * 2, 3), reach = Heading.Of(i * 24 + jitter.Spread(8)) * jitter.Between(18, 32);
                // The middle point has 0.6 of the rise but only 0.35 of the sideways reach, so a
                // blade climbs first and then bends out. A reach of (20, -18) passes through (7,
                // -10.8).
                Spline grass = Spline.Through(root, root + reach * new Vector2(0.35f, 0.6f), root + reach);
                canvas.Stroke(grass, 3, Tint.Jade.At(0.5f), Taper.Tail);
            }
        }
    }

    public static void PaintPool(SKCanvas canvas, Jitter jitter)
    {
        using SKPath pool = Spline.Blob(new(0, 0), 104, 17, jitter);
        canvas.Fill(pool, Palette.Azurite.Lighten(0.3f).Fade(0.7f), 2);
        foreach (float reach in (float[])[36, 64, 92])
        {
            // Both ends lie at -2 and the middle hangs lower in proportion to the reach: the
            // widest dips to about 11, still within the pool's half depth of 17.
            Spline ripple = Spline.Through(
                new(-reach, -2), new(-reach * 0.6f, reach * 0.11f), new(reach * 0.5f, reach * 0.12f), new(reach, -2));
            canvas.Stroke(ripple, 2.4f, Palette.ShellWhite.Fade(0.8f));
        }
    }

    /// <summary>Moss heaped over the foot of the plant, so that it grows out of the bank instead of standing on it.</summary>
    public static void PaintTurf(SKCanvas canvas, Jitter jitter)
    {
        using SKPath turf = Spline.Blob(new(0, 3), 36, 10, jitter, 0.12f);
        canvas.Fill(turf, Moss.At(0.42f), 1.5f);
        for (int i = 0; i < 26; i++)
        {
            canvas.Dot(new(jitter.Spread(30), jitter.Between(-8, -1)), jitter.Between(1.2f, 2.8f), Tint.Fresh.At(jitter.Between(0, 0.9f)));
        }
    }

    /// <summary>Crags in blue and green, one before another, each with its facets drawn down from the ridge.</summary>
    public static void PaintRock(SKCanvas canvas, Jitter jitter)
    {
        foreach (Vector2[] crag in Crags)
        {
            // Shaken once and kept in an array, so that outline, foot and facets share the same
            // points; a lazy query would ask the jitter again at each reading.
            Vector2[] ridge = [.. crag.Select(point => jitter.Near(point, 3))];
            Vector2 foot = (ridge[0] + ridge[^1]) / 2;
            using SKPath shape = Spline.Outline([.. ridge.SelectMany((point, i) => Enumerable.Repeat(point, 1 + i % 2))]);
            // This tints only what is already painted, so it has to come before the crag's own
            // wash, which then covers the middle of the shade.
            canvas.ShadeBeneath(shape, Stone.LineColour.Fade(0.6f), 4);
            (Stone.Wash(foot, foot with { Y = shape.Bounds.Top }) with { Pooling = 6, Line = 1.4f, Mottle = 0.45f }).Paint(canvas, shape);
            canvas.Inside(shape, () =>
            {
                foreach (Vector2 corner in ridge[1..^1])
                {
                    // A quarter of the way from the corner to the foot. Without jitter, the corner
                    // (46, -108) and the foot (57, 2) give a knee at (48.75, -80.5), and the facet
                    // then falls 0.6 of the remaining height, to -31.
                    Vector2 knee = jitter.Near(Vector2.Lerp(corner, foot, 0.25f), 7);
                    Spline facet = Spline.Through(corner, knee, knee, knee + new Vector2(jitter.Spread(6), (foot.Y - knee.Y) * 0.6f));
                    canvas.Stroke(facet, 7, Stone.LineColour.Fade(0.14f), Taper.Leaf);
                    canvas.Stroke(facet, 1.6f, Stone.LineColour.Fade(0.7f), Taper.Tail);
                }
            });
        }
    }

    /// <summary>A full moon of gold, sprinkled with leaf.</summary>
    public static void PaintAureole(SKCanvas canvas, Vector2 centre, Jitter jitter)
    {
        Vector2[] round = [.. Enumerable.Range(0, 24).Select(i => Heading.Of(i * 15))];
        using SKPath moon = Spline.Outline([.. round.Select(way => centre + way * 226)]);
        using SKPath ring = Spline.Outline([.. round.Select(way => centre + way * 234)]);
        SKColor[] silk = [Palette.Rgb(0xfff6d4), Palette.Rgb(0xfcecb8), Palette.Rgb(0xf3d586)];
        new Wash(centre, centre + new Vector2(226, 0), silk) { Radial = true, Pooling = 10, LineColour = Palette.Gold }.Paint(canvas, moon);
        // Lies 8 outside the moon's edge, leaving a gap between the two.
        canvas.Contour(ring, 3, Palette.Gold.Deepen(0.08f));
        for (int i = 0; i < 70; i++)
        {
            // Turning by 137.5 degrees each time, the golden angle, scatters the flecks all round
            // without lining them up in spokes.
            Vector2 place = centre + Heading.Of(i * 137.5f) * jitter.Between(130, 218);
            // Every sixth fleck is large, with a waist of 0.25 that makes a four-pointed star. The
            // others have 0.7, close to the 0.707 at which the eight points would form a plain
            // square.
            float size = i % 6 == 0 ? jitter.Between(8, 13) : jitter.Between(2, 4.5f), waist = i % 6 == 0 ? 0.25f : 0.7f;
            using SKPath fleck = Spline.Polygon(
                Enumerable.Range(0, 8).Select(k => place + Heading.Of(k * 45) * size * (k % 2 == 0 ? 1 : waist)));
            canvas.Fill(fleck, Palette.Gold.Deepen(jitter.Between(0, 0.12f)));
        }
    }
}
