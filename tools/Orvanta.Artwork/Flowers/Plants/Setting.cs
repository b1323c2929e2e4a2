using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>What surrounds a plant: its bank or pool, the garden rock of the seventh tier and the gold of the eighth.</summary>
internal static class Setting
{
    private static readonly Tint Moss = new(0x5f9470, 0x9aac6c, 0xc4a26a, 0x55603c);
    private static readonly Tint Stone = new(0xc7ab78, 0x62a48e, 0x2f7896, 0x1f4650);

    public static void PaintBank(SKCanvas canvas, Jitter jitter)
    {
        using SKPath bank = Spline.Outline(Spline.Points(-92, 8, -92, 8, -58, -6, -16, -14, 30, -11, 64, -3, 92, 8, 92, 8, 44, 16, -36, 17));
        Moss.Wash(new(0, -14), new(0, 18)).Paint(canvas, bank);
        for (int i = 0; i < 22; i++)
        {
            canvas.Dot(new(jitter.Spread(62), jitter.Between(-4, 9)), jitter.Between(0.8f, 2), Tint.Jade.At(i % 2).Fade(0.7f));
        }
        foreach (float x in (float[])[-62, 54])
        {
            for (int i = -2; i <= 2; i++)
            {
                Vector2 root = new(x + i * 2, 3), reach = Heading.Of(i * 24 + jitter.Spread(8)) * jitter.Between(18, 32);
                canvas.Stroke(Spline.Through(root, root + reach * new Vector2(0.35f, 0.6f), root + reach), 3, Tint.Jade.At(0.5f), Taper.Tail);
            }
        }
    }

    public static void PaintPool(SKCanvas canvas, Jitter jitter)
    {
        using SKPath pool = Spline.Blob(new(0, 0), 104, 17, jitter);
        canvas.Fill(pool, Palette.Azurite.Lighten(0.3f).Fade(0.7f), 2);
        foreach (float reach in (float[])[36, 64, 92])
        {
            Spline ripple = Spline.Through(new(-reach, -2), new(-reach * 0.6f, reach * 0.11f), new(reach * 0.5f, reach * 0.12f), new(reach, -2));
            canvas.Stroke(ripple, 2.4f, Palette.ShellWhite.Fade(0.8f));
        }
    }

    /// <summary>A lake rock, worn into waists and holes.</summary>
    public static void PaintRock(SKCanvas canvas, Jitter jitter)
    {
        Vector2[] edge = Spline.Points(
            22, 4, 30, -22, 20, -44, 34, -66, 30, -92, 50, -118, 76, -124, 84, -102, 108, -92, 112, -66, 94, -48, 104, -24, 90, 2);
        using SKPath mass = Spline.Outline([.. edge.Select(point => jitter.Near(point, 4))]);
        using SKPath upper = Spline.Blob(new(66, -84), 11, 14, jitter, 0.2f), lower = Spline.Blob(new(62, -34), 13, 9, jitter, 0.2f);
        using SKPath pierced = mass.Op(upper, SKPathOp.Difference), rock = pierced.Op(lower, SKPathOp.Difference);
        (Stone.Wash(new(60, 6), new(70, -124), -0.1f) with { Pooling = 9, Line = 1.4f, Mottle = 0.45f }).Paint(canvas, rock);
        canvas.Inside(rock, () =>
        {
            for (int i = 0; i + 2 < edge.Length; i++)
            {
                Vector2 Inset(int step) => Vector2.Lerp(edge[i + step], new(64, -58), 0.17f * step);
                canvas.Stroke(Spline.Through(Inset(0), Inset(1), Inset(2)), 1.8f, Stone.LineColour.Fade(0.5f), Taper.Tail);
            }
        });
    }

    /// <summary>A full moon of gold, sprinkled with leaf.</summary>
    public static void PaintAureole(SKCanvas canvas, Vector2 centre, Jitter jitter)
    {
        canvas.Glow(centre, 252, Palette.Rgb(0xffd465).Fade(0.95f));
        using SKPath ring = Spline.Blob(centre, 230, 230, jitter, 0);
        canvas.Contour(ring, 9, Palette.Gold.Fade(0.45f), 5);
        canvas.Contour(ring, 2.4f, Palette.Gold);
        for (int i = 0; i < 70; i++)
        {
            Vector2 place = centre + Heading.Of(i * 137.5f) * jitter.Between(165, 238);
            float size = i % 6 == 0 ? jitter.Between(8, 13) : jitter.Between(2, 4.5f), waist = i % 6 == 0 ? 0.25f : 0.7f;
            using SKPath fleck = Spline.Polygon(Enumerable.Range(0, 8).Select(k => place + Heading.Of(k * 45) * size * (k % 2 == 0 ? 1 : waist)));
            canvas.Fill(fleck, Palette.Gold.Deepen(jitter.Between(0, 0.12f)));
        }
    }
}
