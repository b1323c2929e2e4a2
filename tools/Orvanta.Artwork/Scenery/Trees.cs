/*
 * Paints firs, pines, willows, peaches and shrubs from strokes and blobs. Pine, Willow and Peach
 * draw around a root at the origin and let Placed move and scale the result, while Wood and Shrub
 * work directly in the canvas's units. Pine and Willow share Trunk, and then dress their boughs
 * with Needles and Withy. A single jitter passes through all the steps of a tree, so changing the
 * order of calls alters its shape as well as what overlaps what.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>Trees. A whole tree is painted 200 units tall at scale 1, with its root at the given point.</summary>
public static class Trees
{
    /// <summary>A few distant firs, each a stem and some flat dabs.</summary>
    public static void Wood(this SKCanvas canvas, Air air, Vector2 at, float height, Jitter jitter)
    {
        // Four trees, set 0.3 of the height apart. The jitter belongs to the caller, so each wood
        // moves it on for whatever is drawn next.
        for (int tree = -2; tree <= 1; tree++)
        {
            Vector2 root = at + new Vector2(tree * height * 0.3f + jitter.Spread(1.5f), jitter.Between(2, 5));
            float tall = height * jitter.Between(0.8f, 1.5f);
            canvas.Stroke(Spline.Through(root, root - new Vector2(0, tall)), 0.9f, air.Line, Taper.Tail);
            // Six tiers of dabs, from 0.3 to 0.95 of the height. Their half width shrinks from
            // 0.24 of the height to 0.045, before jitter, which gives the pointed outline.
            for (float t = 0.3f; t < 1; t += 0.13f)
            {
                Vector2 centre = root - new Vector2(0, tall * t), half = new(tall * 0.3f * (1.1f - t) * jitter.Between(0.8f, 1.2f), 0.8f);
                // Both ends lie 0.8 below the centre, so the dab sags to either side.
                canvas.Stroke(Spline.Through(centre + half * new Vector2(-1, 1), centre, centre + half), tall / 9, air.Leaf.Fade(0.85f));
            }
        }
    }

    /// <summary>An old pine, leaning right if <paramref name="lean"/> is 1 and left if it is -1.</summary>
    public static void Pine(this SKCanvas canvas, Air air, Vector2 root, float scale, int lean, int seed) =>
        canvas.Placed(root, 0, scale, () => canvas.Stretched(lean, 1, () =>
        {
            Jitter jitter = new(seed);
            // The first point is not jittered and lies 4 below the root, which sinks the foot into
            // the ground at a known place.
            Spline trunk = Spline.Through(
                [new(0, 4), .. Spline.Points(5, -34, 24, -70, 20, -106, 38, -140, 34, -168, 46, -190).Select(at => jitter.Near(at, 6))]);
            SKColor bark = air.Timber.Mix(air.Foot, 0.35f).Mix(air.Line, 0.25f);
            // Holds the places for needles: the top of the trunk, then two for each of six boughs,
            // 13 in all.
            List<Vector2> pads = [trunk.At(1)];
            for (int i = 0; i < 6; i++)
            {
                // Boughs alternate sides and shorten as they climb. Before jitter the first
                // reaches 104 to the right, the second 64.4 to the left. The stretch around this
                // drawing mirrors them when lean is -1.
                float side = i % 2 == 0 ? 1 : -0.7f, reach = side * (104 - i * 12) * jitter.Between(0.85f, 1.1f);
                Vector2 fork = trunk.At(0.48f + i * 0.085f);
                // The bough rises a little from the fork and then sags below it. The sag gets
                // smaller with i, so upper boughs are more level.
                Spline bough = Spline.Through(fork, fork + new Vector2(reach * 0.25f, -6), fork + new Vector2(reach * 0.5f, 11 - i),
                    fork + new Vector2(reach * 0.75f, 8), fork + new Vector2(reach, 17 - i * 2));
                canvas.Stroke(bough, 6 - i * 0.55f, bark.Mix(air.Line, 0.55f), Taper.To(0.2f));
                pads.Add(bough.At(0.95f) - new Vector2(0, 4));
                pads.Add(bough.At(0.5f) - new Vector2(0, 10));
            }
            // The trunk is painted over the boughs to hide where they start, and the needles go
            // over both.
            Trunk(canvas, air, trunk, 15, bark, jitter);
            foreach (Vector2 pad in pads) Needles(canvas, air, pad, jitter);
        }));

    public static void Willow(this SKCanvas canvas, Air air, Vector2 root, float scale, int seed) => canvas.Placed(root, 0, scale, () =>
    {
        Jitter jitter = new(seed);
        Spline trunk = Curve(0, 4, -6, -35, -20, -70, -16, -110, -26, -150);
        SKColor bark = air.Foot.Mix(air.Line, 0.55f);
        // Here the trunk comes before the boughs, unlike in Pine, so the boughs and their withies
        // hang in front of it.
        Trunk(canvas, air, trunk, 16, bark, jitter);
        for (int i = 0; i < 9; i++)
        {
            // Nine forks climb from 0.55 to 0.95 of the trunk. The reach is 85 to the left, then
            // 62.4 to the right, and so on down to 29, so it is never zero and its sign always
            // gives Withy a side.
            Vector2 fork = trunk.At(0.55f + i * 0.05f), reach = new((i % 2 == 0 ? -1 : 0.8f) * (85 - i * 7), -jitter.Between(35, 55));
            Spline bough = Spline.Through(fork, fork + reach * new Vector2(0.35f, 0.7f), fork + reach * new Vector2(0.7f, 1),
                fork + reach * new Vector2(1, 0.8f));
            canvas.Stroke(bough, 3, bark, Taper.Tail);
            // Five withies on each bough, at 0.4 to 0.96 of its length.
            for (float t = 0.4f; t <= 1; t += 0.14f) Withy(canvas, air, bough.At(t), Math.Sign(reach.X), jitter.Between(60, 125), jitter);
        }
    });

    /// <summary>A small peach tree in flower.</summary>
    public static void Peach(this SKCanvas canvas, Air air, Vector2 root, float scale, int seed) => canvas.Placed(root, 0, scale, () =>
    {
        Jitter jitter = new(seed);
        List<Vector2> tips = [];
        // Paints a limb and then grows two from its end, down to order 4: 31 limbs in all. Ends of
        // order 2 and above become tips, which makes 4 + 8 + 16 = 28.
        void Grow(Vector2 from, float heading, float length, int order)
        {
            Vector2 to = from + Heading.Of(heading) * length;
            Spline limb = Spline.Through(from, jitter.Near((from + to) / 2, length / 6), to);
            // Each order has 0.6 of the width of the one before: 11, 6.6, 3.96 and so on.
            canvas.Stroke(limb, 11 * MathF.Pow(0.6f, order), air.Line.Mix(air.Timber, 0.35f), Taper.To(0.6f));
            if (order > 1) tips.Add(to);
            if (order == 4) return;
            foreach (int side in (int[])[-1, 1])
                Grow(to, heading + side * jitter.Between(14, 42), length * jitter.Between(0.6f, 0.9f), order + 1);
        }
        Grow(default, jitter.Spread(14), 62, 0);
        SKColor pink = Palette.Rgb(0xe8839a).Mix(air.Sky, 0.12f);
        // A soft haze at each tip goes down first, and the 13 small petals per tip are dotted over
        // it.
        foreach (Vector2 tip in tips) canvas.Dot(tip, 17, pink.Fade(0.13f), 7);
        foreach (Vector2 tip in tips.SelectMany(tip => Enumerable.Repeat(tip, 13)))
            canvas.Dot(jitter.Near(tip, 19), jitter.Between(1.6f, 3.4f), pink.Lighten(jitter.Between(0, 0.7f)).Fade(0.85f));
    });

    /// <summary>A low flowering bush, dabbed in leaf by leaf.</summary>
    public static void Shrub(this SKCanvas canvas, Air air, Vector2 root, SKColor bloom)
    {
        // The seed is the whole part of the root's y, so shrubs at the same height on the canvas
        // share one pattern.
        Jitter jitter = new((int)root.Y);
        for (int dab = 0; dab < 330; dab++)
        {
            Vector2 outward = Heading.Of(jitter.Spread(95));
            // The square root spreads the dabs evenly over the area. Without it they would crowd
            // at the root: 0.25 becomes 0.5, so only a quarter fall within half the radius.
            Vector2 at = root + outward * new Vector2(36, 25) * MathF.Sqrt(jitter.Between(0, 1));
            SKColor green = air.Leaf.Mix(air.Slope.Mix(air.Foot, 0.4f), jitter.Between(0, 1));
            // Flowers are dabs 225, 230 and so on to 325, 21 in all. They come late so that few
            // leaves can cover them.
            if (dab > 220 && dab % 5 == 0) canvas.Blossom(at, 3.8f, bloom, dab);
            else canvas.Stroke(Spline.Through(at, jitter.Near(at + outward * 7, 4)), 3.2f, green.Fade(0.85f));
        }
    }

    /// <summary>
    /// The width factor is 1.6 at the root, about 0.99 a tenth of the way up and 0.2 at the top: a
    /// straight taper with a flare that dies out quickly.
    /// </summary>
    private static void Trunk(SKCanvas canvas, Air air, Spline trunk, float width, SKColor bark, Jitter jitter)
    {
        using SKPath shape = Strokes.Ribbon(trunk, width, t => 1 - 0.8f * t + 0.6f * MathF.Exp(-t * 22), 0.2f);
        new Wash(trunk.At(0), trunk.At(1), bark, bark.Mix(air.Foot, 0.3f)) { LineColour = air.Line }.Paint(canvas, shape);
        // Bark marks are scattered up to half the width from the middle line, so they are clipped
        // to the trunk. They stop at about 0.84 of its length.
        canvas.Inside(shape, () =>
        {
            for (int i = 0; i < 110; i++)
                canvas.Contour(Spline.Blob(jitter.Near(trunk.At(i / 130f), width / 2), 1.8f, 3, jitter, 0.2f), 0.5f, air.Line.Fade(0.4f));
        });
    }

    /// <summary>
    /// One cushion of needles: a soft blob, then eleven fans of 13 strokes. A pine has 13 pads, so
    /// this comes to 1859 strokes a tree.
    /// </summary>
    private static void Needles(SKCanvas canvas, Air air, Vector2 pad, Jitter jitter)
    {
        canvas.Fill(Spline.Blob(pad - new Vector2(0, 3), 25, 7.5f, jitter, 0.2f), air.Leaf.Mix(air.Slope, 0.4f).Fade(0.7f), 2.4f);
        for (int fan = 0; fan < 11; fan++)
        {
            float across = jitter.Spread(22);
            // The upper limit drops towards the sides, from -6 in the middle to about 0.3 at 22
            // across, which rounds the top of the cushion.
            Vector2 heart = pad + new Vector2(across, jitter.Between(-6 + Math.Abs(across) / 3.5f, 4));
            SKColor colour = air.Leaf.Mix(air.Line, jitter.Between(0.1f, 0.8f));
            for (int angle = -84; angle <= 84; angle += 14)
                canvas.Stroke(Spline.Through(heart, heart + Heading.Of(angle + jitter.Spread(4)) * new Vector2(11, 8.5f)), 0.7f, colour,
                    Taper.Tail);
        }
    }

    private static void Withy(SKCanvas canvas, Air air, Vector2 from, int side, float length, Jitter jitter)
    {
        // The tip ends at side * 9 - 7, which is 2 to the right or 16 to the left, so withies on
        // both sides trail leftward.
        Spline withy = Spline.Through(from, from + new Vector2(side * 7, 9), from + new Vector2(side * 10, length * 0.5f),
            from + new Vector2(side * 9 - 7, length));
        SKColor green = air.Slope.Mix(air.Foot, jitter.Between(0, 0.45f)).Mix(air.Leaf, jitter.Between(0, 0.4f));
        canvas.Stroke(withy, 0.6f, air.Leaf.Fade(0.7f), Taper.Tail);
        // Dividing by the length keeps the leaves about 3.2 units apart on any withy. One of 100
        // gets about 29.
        for (float t = 0.08f; t < 1; t += 3.2f / length)
            canvas.Stroke(Spline.Through(withy.At(t), withy.At(t) + Heading.Of(180 + jitter.Spread(38)) * 7.5f), 1.6f, green.Fade(0.8f));
    }
}
