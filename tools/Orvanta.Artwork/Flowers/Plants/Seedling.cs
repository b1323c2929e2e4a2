/*
 * Paints the two youngest stages of a species from back to front, with the seed last so that it
 * covers the foot of the growth. PaintSprout goes by what the species has: foliage first, then
 * blades, and pads if it has neither.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The first two tiers: the seed, and the sprout with its husk still beside it.</summary>
internal static class Seedling
{
    private static readonly Foliage SeedLeaf = new(LeafShape.Spoon, 84, 0.68f, Tint.Fresh);

    public static void PaintSeed(SKCanvas canvas, Species species, Jitter jitter)
    {
        // The first green is still bowed, with its leaves folded.
        Spline germ = Spline.Through(new(0, -50), new(-6, -98), new(0, -124), new(14, -130));
        Stem.Green.Paint(canvas, germ, 11, 0);
        SeedLeaf.Paint(canvas, germ.At(0.93f), 108, 0.42f, jitter);
        // The germ starts at a height of 50, behind the seed, so it seems to come out of it.
        canvas.Placed(default, 0, 1.1f, () => species.Seed.Paint(canvas));
    }

    public static void PaintSprout(SKCanvas canvas, Species species, Jitter jitter)
    {
        if (species.Foliage is { } foliage)
        {
            // Flips the stem's bends and the lean of the true leaf; the two seed leaves below keep
            // their headings.
            float side = species.Mirrored ? -1 : 1;
            Spline stem = Spline.Through(default, new(-9 * side, -50), new(4 * side, -110), new(2 * side, -136));
            Stem.Green.Paint(canvas, stem, 11, 0);
            (foliage with { Tint = Tint.Fresh, Stalk = 0.05f }).Paint(canvas, stem.At(0.96f), 8 * side, 78 / foliage.Reach, jitter);
            SeedLeaf.Paint(canvas, stem.At(0.93f), -64, 1, jitter);
            SeedLeaf.Paint(canvas, stem.At(0.93f), 68, 0.95f, jitter);
        }
        else if (species.Blades is { } blades)
        {
            (blades with { Width = 34, Droop = Math.Min(blades.Droop, 80) }).Paint(canvas, 2, 220 / blades.Length);
        }
        else
        {
            Pads.Paint(canvas, 2, 0.8f);
        }
        canvas.Placed(new(0, 4), 0, 0.72f, () => species.Seed.Paint(canvas));
    }
}
