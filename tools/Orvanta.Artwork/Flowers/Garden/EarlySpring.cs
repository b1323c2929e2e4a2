/*
 * Holds the first six species of the garden as data, which FlowerPictures turns into pictures and
 * Head, Heart and Bud read while painting the flowers. Sizes inside a Heart or Bud are fractions
 * of the head's radius, so changing that radius rescales them too. A Bud takes the head's petal
 * colours unless it has a Tint of its own, which is how Apricot can be red in bud and pale when
 * open. Head adds up to 55 degrees of tilt to an opening flower and stops at 80, so Magnolia, at
 * 68, reaches the limit below an openness of about 0.78, jitter aside.
 */
namespace Orvanta.Artwork.Flowers;

/// <summary>The flowers of chapters 1 to 6.</summary>
internal static class EarlySpring
{
    /// <summary>
    /// These open the garden's list, so position alone makes Ranunculus chapter 1 and Crabapple
    /// chapter 6. Adding or removing an entry here would shift the chapters of all the later
    /// seasons as well.
    /// </summary>
    public static Species[] All => [Ranunculus, WinterJasmine, Peach, Apricot, Magnolia, Crabapple];

    // 花毛茛: a tight bowl of many thin petals over cut leaves.
    private static Species Ranunculus => new(Habits.Slender, Stem.Green, Seed.Grain,
        new(92, 30, new(0xd42c24, 0xf6703a, 0xffd9a0, 0xb03a1c),
            (new Whorl(9, 1, 0.78f, 92, 35) { Disorder = 0.5f, Cup = 0.5f }).Inwards(8, new(6, 0.42f, 0.3f, 48, -62)))
        {
            // With no stamens the loop in Heart never runs, and only the disc is drawn, about 6
            // units in radius and raised 0.36 of the head's radius to sit up among the petals. Bud
            // is not set, so Head's default of 0.62 by 0.6 applies.
            Heart = new(0, 0, 0) { Disc = 0.07f, Height = 0.36f },
        })
    {
        Foliage = new(LeafShape.Trident, 56, 0.8f, Tint.Fresh) { Pairs = 1, Teeth = 0.08f, Stalk = 0.5f, Spacing = 72 },
    };

    // 迎春: six yellow lobes, all along green canes.
    private static Species WinterJasmine => new(Habits.Arching, new(0x568450, false), Seed.Pip,
        new(27, 22, new(0xe8901a, 0xf9cd2c, 0xffe76e, 0xa8701a), new Whorl(6, 1, 0.58f, 75, 95))
        {
            Heart = new(0, 0, 0) { Disc = 0.13f, DiscColour = 0xd9771c },
            Bud = new(1.15f, 0.52f) { Tint = new(0xe0602a, 0xf7c22c, 0xffe06a, 0xa8601a) },
        })
    {
        Foliage = new(LeafShape.Lance, 32, 0.48f, Tint.Fresh) { Pairs = 1, Stalk = 0.3f, Spacing = 50 },
        Studding = 40,
    };

    // 桃花: pointed pink petals, out together with narrow young leaves.
    private static Species Peach => new(Habits.Upswept, Stem.Red, Seed.Stone,
        new(37, 22, new(0xdc3c70, 0xf9b0c4, 0xffe4e8, 0xb03860), new Whorl(5, 1, 0.68f, 72, 80) { Point = 0.5f, Belly = 0.58f })
        {
            // The fourth value colours the filaments only; the anthers keep Heart's default. The
            // bud is just slim enough for the pointed outline, since 0.8 is more than 1.25 times
            // 0.6, which is 0.75.
            Heart = new(16, 0.48f, 65, 0xb82c58) { DiscColour = 0xb02850 },
            Bud = new(0.8f, 0.6f) { Sepals = Tint.Bronze },
        })
    {
        Foliage = new(LeafShape.Lance, 62, 0.28f, Tint.Fresh) { Spacing = 60, Collar = 2 },
        Studding = 48,
    };

    // 杏花: red in the bud and nearly white when open, crowded on the wood.
    private static Species Apricot => new(Habits.Leaning, Stem.Red, Seed.Stone,
        new(32, 24, new(0xe8798a, 0xfde0da, 0xfff8f0, 0xbd6468), new Whorl(5, 1, 0.92f, 80, 62))
        {
            Heart = new(18, 0.52f, 62, 0xc85560) { DiscColour = 0xc23c48, Disc = 0.13f },
            Bud = new(0.72f, 0.68f)
            {
                Tint = new(0xcf3652, 0xee7c8c, 0xfbc6c6, 0x9c2c40),
                Sepals = new(0x701c24, 0x9c2c34, 0xb84844, 0x501418),
            },
        })
    {
        // Mirrored flips the rock, painted from tier 7 up, from left to right; the bank and turf
        // are painted outside that flip.
        Foliage = new(LeafShape.Oval, 44, 0.8f, Tint.Bronze) { Teeth = 0.04f, Stalk = 0.3f },
        Studding = 30,
        Bare = true,
        Mirrored = true,
    };

    // 玉兰: white goblets upright on bare grey wood, from furry buds.
    private static Species Magnolia => new(Habits.Candelabra, Stem.Grey, Seed.Bean,
        new(104, 68, new(0xcf7fa0, 0xfbf2e6, 0xfffef8, 0x94786e),
            new Whorl(3, 1, 0.46f, 58, 66) { Point = 0.2f, Disorder = 1.6f, Phase = 0 },
            new Whorl(3, 1.05f, 0.52f, 56, 0) { Point = 0.2f, Cup = 0.8f, Phase = 60 },
            new Whorl(3, 1.05f, 0.46f, 34, -14) { Point = 0.2f, Cup = 0.8f, Phase = 10 })
        {
            // Only the sepals are recoloured, so the furled petals keep the head's tint. At full
            // scale the bud is about 83 units long and 46 wide, and takes the pointed outline.
            Bud = new(0.8f, 0.44f) { Sepals = new(0x6f6440, 0x9c9460, 0xc8c08c, 0x4f462c) },
        })
    {
        Foliage = new(LeafShape.Spoon, 44, 0.55f, Tint.Fresh),
        Bare = true,
    };

    // 海棠: rosy bunches that nod on long red stalks.
    private static Species Crabapple => new(Habits.Leaning, Stem.Brown, Seed.Pip,
        new(33, 30, new(0xfff4ea, 0xfabfca, 0xe95c88, 0xb03c62), new Whorl(5, 1, 0.78f, 78, 66))
        {
            Heart = new(10, 0.42f, 45),
            Bud = new(0.7f, 0.58f) { Tint = new(0xb81e48, 0xdf4a72, 0xf59ab0, 0x8c1c3c), Sepals = Tint.Bronze },
        })
    {
        // Stalk on the Truss is a colour, here the red of the nodding stalks.
        Foliage = new(LeafShape.Oval, 54, 0.52f, Tint.Jade) { Teeth = 0.05f, Spacing = 44, Collar = 2 },
        Truss = new(4, 1.8f, 160) { Towards = 180, Stalk = 0xa4484a },
        Studding = 150,
    };
}
