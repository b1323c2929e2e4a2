/*
 * Paints the ground of the garden: stepping stones, a planting plot, the lawn and the rock
 * terrace. Each of these scenes starts its own Jitter from a fixed seed, so one can be changed
 * without disturbing the others, while a new draw inside a scene shifts the rest of that scene.
 * Grass and Stone are shared helpers that draw from the caller's Jitter. Terrace builds its rock
 * from Crags, and Lawn and Terrace take their colours from the Air they are given.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Scenery;

/// <summary>Things underfoot in the garden of levels.</summary>
public static class Garden
{
    public static void SteppingStones(SKCanvas canvas)
    {
        Jitter jitter = new(12);
        for (int i = 0; i < 7; i++)
        {
            // The stones run from -102 to 102 in steps of 34, centred on the origin, and their
            // height alternates between -3 and 1 for an uneven path.
            Vector2 at = new(-102 + i * 34, i % 2 * 4 - 3);
            Stone(canvas, at, jitter.Between(11.5f, 14), 7.2f, jitter);
            for (int moss = 0; moss < 4; moss++) canvas.Dot(jitter.Near(at + new Vector2(9, 7), 3), 1.1f, Malachite.Fade(0.8f));
        }
    }

    public static void Plot(SKCanvas canvas)
    {
        Jitter jitter = new(6);
        canvas.Fill(Spline.Blob(new(0, 3), 63, 23, jitter), Rgb(0x86a878).Fade(0.75f), 2.5f);
        SKPath soil = Spline.Blob(default, 51, 17, jitter).Worn(1.5f);
        canvas.Lay(soil, 0, Rgb(0x8d6c49), Rgb(0xb99a6e));
        canvas.Inside(soil, () =>
        {
            for (int i = 0; i < 130; i++)
                canvas.Dot(new(jitter.Spread(52), jitter.Spread(18)), jitter.Between(0.3f, 1), jitter.Pick([Ink, Paper]).Fade(0.25f));
        });
        for (int i = 0; i < 150; i++)
        {
            // A random direction scaled by 57 and 21 falls on an ellipse just outside the soil,
            // and the last factor scatters it by 12 per cent either way, so the dots break up the
            // soil's edge.
            Vector2 at = Heading.Of(jitter.Spread(180)) * new Vector2(57, 21) * jitter.Between(0.88f, 1.12f);
            canvas.Dot(at, jitter.Between(0.6f, 1.7f), Malachite.Mix(Gold, jitter.Between(0, 0.35f)).Fade(0.7f));
        }
        foreach (Vector2 at in Spline.Points(-56, -2, -42, -12, 47, -9, 59, 5)) canvas.Grass(at, 15, Malachite.Deepen(0.2f), jitter);
        foreach (Vector2 at in Spline.Points(-52, 10, -39, 16, -25, 20, 24, 20, 39, 17, 50, 11))
            Stone(canvas, at, jitter.Between(5.5f, 8.5f), 4.5f, jitter);
    }

    /// <summary>Soft swells of grass from the garden wall down to the pond.</summary>
    public static void Lawn(SKCanvas canvas, Air air)
    {
        Jitter jitter = new(4);
        SKColor green = air.Slope.Mix(Gold, 0.35f);
        canvas.Inside(Drafting.Facets(-360, -430, 360, -430, 360, 640, -360, 640), () =>
            canvas.Grade(new(0, -430), new(0, 580), green.Fade(0.26f), green.Fade(0.1f), green.Fade(0.12f), green.Fade(0.12f),
                green.Fade(0)));
        int side = 1;
        // The side flips each time, so swells come in from the right and the left by turns, 85 to
        // 135 apart.
        for (float y = -340; y < 480; y += jitter.Between(85, 135), side = -side)
        {
            int seed = jitter.NextSeed();
            float reach = jitter.Between(380, 600);
            // The brow starts off the edge at 370 and runs inwards: with a reach of 400 on the
            // right it passes x = 170 half-way and ends at -30. The squared term makes it drop
            // faster as it goes.
            Vector2[] rise = [.. Enumerable.Range(0, 61).Select(i => i / 60f)
                .Select(t => new Vector2(side * (370 - reach * t), y - 22 + 70 * t * t + 20 * Noise.Fractal(t * 4, seed)))];
            Spline brow = Spline.Through(rise);
            using SKPath swell = Spline.Polygon([.. rise, new(side * 370, y + 200)]);
            // The gradient is tilted so that a swell also fades along its brow. With that reach of
            // 400, and leaving out the noise, the brow is 4 per cent of the way through the fade
            // at its start, half-way at its middle and past the end at its tip, so the polygon's
            // closing edge stays invisible.
            canvas.Inside(swell, () => canvas.Grade(new(side * 300, y - 35), new(side * 288, y + 58), green.Fade(0.42f), green.Fade(0)));
            canvas.Stroke(brow, 1.2f, air.Leaf.Fade(0.3f), Taper.Tail);
            for (int blade = 0; blade < 320; blade++)
            {
                // Multiplying two draws favours small values, which gathers the roots close under
                // the brow and thins them out further down.
                Vector2 root = brow.At(jitter.Between(0, 0.95f)) + new Vector2(0, 50 * jitter.Between(0, 1) * jitter.Between(0, 1));
                canvas.Stroke(Spline.Through(root, root + new Vector2(jitter.Spread(2), -5)), 0.8f, air.Leaf.Fade(0.2f), Taper.Tail);
                if (blade % 45 == 0) canvas.Grass(root, 15, air.Leaf.Fade(0.36f), jitter);
                if (blade % 20 == 1) canvas.Dot(root, 1.7f, jitter.Pick([Rouge, Gold, ShellWhite]).Fade(0.5f));
            }
        }
    }

    /// <summary>The level shelf of rock that the blocks roll along, with its face dropping into mist.</summary>
    public static void Terrace(SKCanvas canvas, Air air, float top) => canvas.Layer(1, () =>
    {
        Jitter jitter = new(7);
        canvas.ClipRect(new SKRect(-360, top, 360, top + 90));
        canvas.Grade(new(0, top), new(0, top + 45), air.Slope.Mix(air.Foot, 0.5f), air.Foot, air.Foot.Fade(0));
        // The summits are listed from back to front. Those with a negative y are cut off by the
        // clip at top, which is what makes the shelf level.
        foreach (Vector2 peak in Spline.Points(-330, -50, 20, -46, 310, -52, -130, -30, 170, -24, -235, 4, 85, 12, 255, 10, -60, 20))
        {
            // Subtracting from 78 brings the feet to one line whatever the summit: a peak at -50
            // gets a height of 128, one at 20 gets 58. The erase below is complete by 72, before
            // the feet show.
            float height = 78 - peak.Y;
            Crag.Rising(peak + new Vector2(0, top), height * jitter.Between(1, 1.4f), height, jitter).Paint(canvas, air, jitter);
        }
        canvas.Erase(() => canvas.Grade(new(0, top + 15), new(0, top + 72), SKColors.Transparent, SKColors.White));
    });

    public static void Grass(this SKCanvas canvas, Vector2 root, float height, SKColor colour, Jitter jitter)
    {
        for (int blade = -2; blade <= 2; blade++)
        {
            float lean = blade * 17 + jitter.Spread(10), length = height * jitter.Between(0.6f, 1);
            // The middle point takes only 0.6 of the lean, so a blade starts out steeper and bends
            // over towards its tip.
            Spline spine = Spline.Through(root + new Vector2(blade, 0), root + Heading.Of(lean * 0.6f) * length * 0.6f,
                root + Heading.Of(lean) * length);
            canvas.Stroke(spine, 0.7f + height / 30, colour, Taper.Tail);
        }
    }

    private static void Stone(SKCanvas canvas, Vector2 at, float radiusX, float radiusY, Jitter jitter)
    {
        SKPath top = Spline.Blob(at, radiusX, radiusY, jitter, 0.14f);
        SKColor slate = Rgb(0xb3b8a6).Mix(Rgb(0xcdbb98), jitter.Between(0, 1));
        // The same outline laid 2 lower in darker slate shows as the thickness of the stone once
        // the top covers it.
        canvas.Placed(new(0, 2), 0, 1, () => canvas.Lay(top, 0.7f, slate, slate.Deepen(0.35f)));
        canvas.Lay(top, 0.7f, slate.Lighten(0.5f), slate);
    }
}
