/*
 * Paints a level bamboo branch with hanging sprays of leaves, layer by layer from back to front.
 * The sprays go down first, then the cane over the roots of their twigs, and last the cut end over
 * the cane. The cane is built along y = 0 and moved to y = 63 as a whole, while the sprays are
 * placed directly on the canvas, so moving one means moving the other.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>Canes, leaves and the branch that the creatures walk on.</summary>
internal static class Bamboo
{
    public static readonly SKColor Green = Rgb(0x6a9c58), Aged = Rgb(0xc79c4e);

    /// <summary>Where a twig leaves the cane and how it hangs, and the headings of the leaves at its end.</summary>
    private static readonly (string Twig, float Length, float[] Leaves)[] Sprays =
    [
        ("92,70 76,82 62,88", 54, [262, 226, 186]), ("204,72 192,86 176,92", 62, [168, 250, 208]),
        ("330,72 300,86 262,96", 50, [268, 228, 170]), ("466,72 452,84 434,88", 68, [152, 262, 228, 192]),
        ("610,72 598,84 582,90", 62, [254, 176, 216]), ("610,72 634,84 660,88", 66, [104, 178, 140]),
    ];

    public static void Branch(SKCanvas canvas)
    {
        foreach ((string drawing, float length, float[] leaves) in Sprays)
        {
            Spline twig = Sketch.Curve(drawing);
            // Rear leaves leave out the first heading and sprout just past the middle of the twig.
            // In the first spray they point to 200 and 160 at a length of 43.2, and the twig
            // painted next covers their roots.
            foreach (float heading in leaves[1..]) Leaf(canvas, twig.At(0.55f), heading - 26, length * 0.8f, Rgb(0x8db596));
            canvas.Stroke(twig, 3, Green.Deepen(0.4f), Taper.To(0.5f));
            foreach (float heading in leaves) Leaf(canvas, twig.At(1), heading, length, Malachite.Mix(Green, heading % 5 / 5));
        }
        canvas.Placed(new(0, 63), 0, 1, () =>
        {
            // The five inner joints share their x with the starts of the twigs, so a joint and its
            // spray must move together.
            Cane(canvas, 26, Green, 10, 92, 204, 330, 466, 610, 757);
            Mouth(canvas, 10, 26);
        });
    }

    /// <summary>A level cane along y = 0, with a knuckle at each of the inner <paramref name="joints"/>.</summary>
    public static void Cane(SKCanvas canvas, float width, SKColor colour, params float[] joints)
    {
        float half = width / 2;
        Wash skin = new(new(0, -half), new(0, half), colour, colour.Mix(Rgb(0xf0f0b0), 0.5f), colour, colour.Deepen(0.35f));
        // Neighbouring joints are paired, so seven joints make six segments. They must rise from
        // left to right, and with fewer than two the ranges taken here or below throw.
        foreach ((float from, float to) in joints.Zip(joints[1..]))
        {
            // The flare depends on the distance to the nearer joint, not on the share of the
            // segment, so long and short segments swell alike: 1.05 of the width at a joint, about
            // 0.99 seven units in, and close to 0.95 in the middle.
            float Flare(float t) => 0.95f + 0.1f * MathF.Exp(-Math.Min(t, 1 - t) * (to - from) / 7);
            using SKPath length = Strokes.Ribbon(Spline.Through(new(from, 0), new(to, 0)), width, Flare, 0.01f);
            canvas.Form(length, skin, width / 9, () =>
            {
                canvas.Hairs(length, (int)(to - from) / 2, 90, 5, colour.Deepen(0.5f).Fade(0.12f));
                Jitter jitter = new((int)to);
                for (int i = 0; i < width; i++)
                {
                    Vector2 start = new(jitter.Between(from - 20, to), jitter.Spread(half));
                    canvas.Stroke(Spline.Through(start, start + new Vector2(50, 0)), 0.5f, colour.Deepen(0.6f).Fade(0.3f));
                }
                canvas.Line($"{to - 7},{-width} {to - 7},{width}", 7, ShellWhite.Fade(0.22f));
                canvas.Dot(new(from, 0), half, colour.Deepen(0.5f).Fade(0.4f), half / 2);
            });
        }
        // Rings wait until the segments are done, because the segment to the right of a joint
        // would otherwise paint over its ring.
        foreach (float x in joints[1..^1])
        {
            string knuckle = $"{x + 1},{-half - 1.5f} {x - 1.5f},0 {x + 1},{half + 1.5f}";
            using SKPath ring = Strokes.Ribbon(Sketch.Curve(knuckle), 2.4f + width / 14, t => MathF.Sqrt(Taper.Swell(t)));
            canvas.Form(ring, new(new(0, -half), new(0, half), colour.Lighten(0.6f), colour.Deepen(0.3f)), 1);
        }
    }

    /// <summary>The cut end of a cane, showing its pale wall and dark hollow.</summary>
    public static void Mouth(SKCanvas canvas, float x, float width)
    {
        Wash wall = new(new(x, -width), new(x, width), Rgb(0xfaf0c8), Aged);
        canvas.Form(Spline.Blob(new(x, 0), width * 0.2f, width * 0.53f, new(1), 0.01f), wall, 1);
        canvas.Fill(Spline.Blob(new(x, 0), width * 0.11f, width * 0.37f, new(1), 0.01f), Ink.Mix(Ochre, 0.25f));
    }

    public static void Leaf(SKCanvas canvas, Vector2 root, float heading, float length, SKColor colour)
    {
        Vector2 reach = Heading.Of(heading) * length;
        // The middle of the rib is pushed sideways by 8% of the length, 4 for a leaf of 50, and
        // the side flips above 180 so that leaves on either hand bend in mirror image.
        Spline rib = Spline.Through(root, root + reach / 2 + reach.Right() * (heading > 180 ? 0.08f : -0.08f), root + reach);
        using SKPath blade = Strokes.Ribbon(rib, length / 5.8f, t => MathF.Pow(Taper.Leaf(t), 1.6f), 0.03f);
        canvas.Form(blade, new(root, root + reach, colour.Deepen(0.25f), colour, colour.Mix(Gold, 0.4f)), 1.6f);
        canvas.Stroke(rib, 0.8f, colour.Lighten(0.55f));
    }
}
