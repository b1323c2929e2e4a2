using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The first two tiers: the seed, and the sprout with its husk still beside it.</summary>
internal static class Seedling
{
    private static readonly Foliage SeedLeaf = new(LeafShape.Spoon, 78, 0.62f, Tint.Fresh);

    public static void PaintSeed(SKCanvas canvas, Species species) => species.Seed.Paint(canvas, Tint.Fresh);

    public static void PaintSprout(SKCanvas canvas, Species species, Jitter jitter)
    {
        if (species.Foliage is { } foliage)
        {
            float side = species.Mirrored ? -1 : 1;
            Spline stem = Spline.Through(default, new(-9 * side, -50), new(4 * side, -100), new(2 * side, -128));
            (foliage with { Tint = Tint.Fresh }).Paint(canvas, stem.At(0.98f), 10 * side, 66 / foliage.Reach, jitter);
            Stem.Green.Paint(canvas, stem, 10, 0);
            SeedLeaf.Paint(canvas, stem.At(0.82f), -62, 1, jitter);
            SeedLeaf.Paint(canvas, stem.At(0.82f), 66, 0.95f, jitter);
        }
        else if (species.Blades is { } blades)
        {
            (blades with { Width = Math.Max(blades.Width, 22) }).Paint(canvas, 2, 215 / blades.Length);
        }
        else
        {
            Pads.Paint(canvas, 2, 0.8f);
        }
        canvas.Placed(new(0, 4), 0, 0.5f, () => PaintSeed(canvas, species));
    }
}
