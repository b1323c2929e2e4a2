/*
 * Draws bamboo, plum, reeds and lotuses straight onto the canvas as extension methods. Each method
 * makes its own jitter from the seed it is given, and takes random values from it in drawing
 * order, so an extra draw or a moved step changes what follows in that plant. Overlap comes from
 * paint order alone: what should lie in front is painted last.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;

namespace Orvanta.Artwork.Scenery;

/// <summary>Plants close at hand, which reach in from the edge of a picture.</summary>
public static class Sprays
{
    /// <summary>A bamboo twig whose leaves hang in threes and fours.</summary>
    public static void Bamboo(this SKCanvas canvas, Air air, Spline twig, float leaf, int seed)
    {
        Jitter jitter = new(seed);
        canvas.Stroke(twig, leaf / 22, air.Leaf, Taper.To(0.3f));
        // The count follows the twig's length in leaves: a twig of 200 with leaves of 50 gives
        // 6.8, cut to 6, plus 1, so 7 nodes. The added 1 also keeps the division by nodes below
        // from meeting zero.
        int nodes = (int)(twig.Length / leaf * 1.7f) + 1;
        for (int node = 1; node <= nodes; node++)
        {
            // Odd nodes turn 35 degrees one way and even nodes 35 the other. The last node adds no
            // turn, so the twig's tip runs straight on.
            float t = node / (float)nodes, heading = twig.Direction(t).Degrees() + (node == nodes ? 0 : node % 2 * 70 - 35);
            Vector2 end = twig.At(t) + Heading.Of(heading) * leaf * 0.35f;
            canvas.Stroke(Spline.Through(twig.At(t), end), leaf / 50, air.Leaf, Taper.Even);
            // Adding 0.7 downward makes the cluster droop: a level stalk gets leaves that hang
            // about 35 degrees below the horizontal.
            float hang = (Heading.Of(heading) + new Vector2(0, 0.7f)).Degrees();
            // The widest leaves come first, so the inner two are painted over them.
            foreach (float splay in (float[])[-52, 44, -18, 12])
            {
                // Outer leaves are shorter: a splay of -52 leaves about 0.69 of the length, a
                // splay of 12 about 0.93.
                Vector2 along = Heading.Of(hang + splay + jitter.Spread(9))
                    * leaf * jitter.Between(0.85f, 1.15f) * (1 - Math.Abs(splay) / 170);
                // The middle of the rib is lifted by leaf / 22, which bows the leaf upward.
                Spline rib = Spline.Through(end + along * 0.04f, end + along * 0.5f - new Vector2(0, leaf / 22), end + along);
                SKColor green = air.Leaf.Mix(air.Slope, jitter.Between(0, 0.7f));
                new Wash(end, end + along, green, green.Mix(air.Foot, 0.3f)) { Line = 0.5f, Pooling = 0, LineColour = air.Line.Fade(0.6f) }
                    .Paint(canvas, Strokes.Ribbon(rib, leaf / 6.2f, t => MathF.Pow(Taper.Leaf(t), 1.5f)));
                canvas.Stroke(rib, 0.6f, air.Line.Fade(0.4f));
            }
        }
    }

    /// <summary>A plum bough in flower, through x, y, x, y and so on.</summary>
    public static void Plum(this SKCanvas canvas, float width, int seed, params float[] xy)
    {
        Jitter jitter = new(seed);
        List<Vector2> flowers = [];
        // Calls itself for the side limbs before painting its own wood, so a thicker limb covers
        // the joints of the thinner ones. Flower places are only gathered here and painted once
        // all wood is down.
        void Limb(Vector2[] joints, float thickness, int order)
        {
            Spline limb = Spline.Through([.. joints.SelectMany(joint => new[] { joint, joint })]);
            // Limbs of order 0 and 1 sprout, those of order 2 do not, which ends the recursion.
            // The step is a distance divided by the length: on a limb of 200 it is 0.15 to 0.26,
            // or about three to five side limbs.
            for (float t = 0.2f; t < 0.95f && order < 2; t += jitter.Between(30, 52) / limb.Length)
            {
                float heading = limb.Direction(t).Degrees() + jitter.Pick([-1, 1]) * jitter.Between(30, 62);
                float length = jitter.Between(45, 90) / (1 + order * 1.2f);
                Vector2 knee = limb.At(t) + Heading.Of(heading) * length * 0.5f;
                // Thickness closes in on 2 with each order: 10 gives 3.6, then 2.32.
                Limb([limb.At(t), knee, knee + Heading.Of(heading + jitter.Spread(28)) * length * 0.5f], 1.6f + thickness * 0.2f,
                    order + 1);
            }
            new Wash(joints[0], joints[^1], Palette.Rgb(0x6b5844), Palette.Rgb(0x41342b)) { Mottle = 0.9f, Line = 0.6f }
                .Paint(canvas, Strokes.Ribbon(limb, thickness, Taper.To(0.14f), 0.4f, seed));
            // Walks back from the tip, which gets a flower on every limb, and stops at 0.3 so that
            // the base stays bare.
            for (float t = 1; t > 0.3f; t -= jitter.Between(20, 60) / limb.Length) flowers.Add(jitter.Near(limb.At(t), 3));
        }
        Limb(Spline.Points(xy), width, 0);
        foreach (Vector2 at in flowers)
        {
            SKColor pink = Palette.Rouge.Lighten(jitter.Between(0.1f, 0.45f));
            if (jitter.Chance(0.55f)) canvas.Blossom(at, jitter.Between(8, 12.5f), pink, jitter.Spread(36));
            else canvas.Lay(Spline.Blob(at, 3.2f, 3.6f, jitter), 0.5f, pink.Lighten(0.4f), pink);
        }
    }

    /// <summary>
    /// Nine stems, each with three blades and a feathery head, all sized from the stem's own
    /// height.
    /// </summary>
    public static void Reeds(this SKCanvas canvas, Air air, Vector2 at, float height, int seed)
    {
        Jitter jitter = new(seed);
        for (int i = 0; i < 9; i++)
        {
            Vector2 root = at + new Vector2(jitter.Spread(height * 0.3f), jitter.Spread(4));
            // The range for the lean is lopsided, so most stems bend to the left, as if in one
            // wind.
            float tall = height * jitter.Between(0.55f, 1), lean = jitter.Between(-0.3f, 0.06f) * tall;
            // Only 0.3 of the lean is reached at 0.55 of the height, so the stem bends mainly in
            // its upper part.
            Spline stem = Spline.Through(root, root + new Vector2(lean * 0.3f, -tall * 0.55f), root + new Vector2(lean, -tall));
            canvas.Stroke(stem, 1.2f, air.Leaf, Taper.To(0.4f));
            for (int blade = 0; blade < 3; blade++)
            {
                Vector2 from = stem.At(0.25f + blade * 0.2f);
                Vector2 reach = new(jitter.Pick([-0.28f, 0.2f]) * tall, -tall * jitter.Between(0.04f, 0.2f));
                canvas.Stroke(Spline.Through(from, from + reach * new Vector2(0.45f, 0.85f), from + reach), 2.1f, air.Leaf.Fade(0.7f),
                    Taper.Leaf);
            }
            // Short strokes over the top 0.14 of the stem make the head, and point left as the
            // lean mostly does.
            for (float t = 0.86f; t <= 1; t += 0.02f)
                canvas.Stroke(Spline.Through(stem.At(t), stem.At(t) + Heading.Of(jitter.Between(-85, -25)) * tall / 8), 1.1f,
                    air.Timber.Fade(0.4f));
        }
    }

    public static void Lotuses(this SKCanvas canvas, Air air, Vector2 at, float spread, int seed)
    {
        Jitter jitter = new(seed);
        // Scatters a place around the centre, with its height cut to 0.35 so that the patch looks
        // like a flat surface seen at a slant.
        Vector2 Afloat() => at + jitter.Near(default, spread) * new Vector2(1, 0.35f);
        // Sorting by y paints the far pads first and lets nearer ones overlap them. It also draws
        // all eleven places from the jitter before the first pad's size.
        foreach (Vector2 pad in Enumerable.Range(0, 11).Select(_ => Afloat()).OrderBy(pad => pad.Y))
        {
            Vector2 radii = new Vector2(1, 0.36f) * jitter.Between(9, 21);
            canvas.Lay(Spline.Blob(pad, radii.X, radii.Y, jitter, 0.1f), 0.5f, air.Slope.Mix(air.Foot, 0.4f), air.Slope);
            for (int vein = 0; vein < 9; vein++)
                canvas.Stroke(Spline.Through(pad, pad + Heading.Of(vein * 40) * radii * 0.9f), 0.6f, air.Leaf.Fade(0.6f), Taper.Tail);
        }
        for (int i = 0; i < 2; i++)
        {
            canvas.Placed(Afloat(), 0, 1, () =>
            {
                // Outer petals come first and the upright one last, on top.
                foreach (int angle in (int[])[-68, 68, -34, 34, 0])
                    canvas.Placed(default, angle, 1, () => canvas.Lay(
                        Drafting.Shape(0, 0, -4, -6, 0, -14, 0, -14, 4, -6), 0.4f, Palette.Rouge.Lighten(0.35f), Palette.ShellWhite));
            });
        }
    }
}
