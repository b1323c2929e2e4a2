/*
 * Supplies the garden's third group of species as data for FlowerPictures and the flower painters.
 * Whorls run from the outside in, so PomegranateTree lists its waxy bell before the silk that it
 * holds. Where Joined is set, as in that bell, MorningGlory and BalloonFlower, Head makes a single
 * petal for the whole whorl, and the count still sets the angle step. Lotus builds its habit by
 * dropping the last item of Habits.Slender and then the one at index 2, working on a copy so that
 * other species keep the full set.
 */
namespace Orvanta.Artwork.Flowers;

/// <summary>The flowers of chapters 13 to 18.</summary>
internal static class Summer
{
    /// <summary>
    /// Twelve species come before these, so Rose is chapter 13 and BalloonFlower is 18. A new entry
    /// belongs where its chapter should fall, and pushes every later one along.
    /// </summary>
    public static Species[] All => [Rose, PomegranateTree, Daylily, Lotus, MorningGlory, BalloonFlower];

    // 蔷薇: small double roses on rambling canes with feathered leaves.
    private static Species Rose => new(Habits.Arching, new(0x74804a, false), Seed.Pip,
        new(45, 26, new(0xd23c68, 0xf48ca4, 0xffdadc, 0xac3458),
            (new Whorl(5, 1, 0.98f, 85, 85) { Notch = 0.1f, Ruffle = 0.08f }).Inwards(5, new(3, 0.48f, 0.42f, 42, -35)))
        {
            // The length 0.76 is more than 1.25 times 0.54, or 0.675, so the bud is pointed. No
            // Heart is set, so the inner whorls have to close the middle of the flower.
            Bud = new(0.76f, 0.54f),
        })
    {
        Foliage = new(LeafShape.Oval, 31, 0.62f, Tint.Fresh) { Pairs = 2, Teeth = 0.12f, Stalk = 0.5f, Spacing = 56 },
        Studding = 120,
        Mirrored = true,
    };

    // 石榴: crumpled scarlet silk in a waxy bell, and the fruit.
    private static Species PomegranateTree => new(Habits.Bush, Stem.Grey, Seed.Pip,
        new(68, 46, new(0xb01c14, 0xea3c22, 0xfb8450, 0x8c1810),
            new Whorl(6, 0.72f, 0, 34, 36) { Joined = 0.3f, Point = 1, Ruffle = 0, Tint = Wax },
            new Whorl(6, 1.1f, 0.7f, 26, 88) { Ruffle = 0.22f, Belly = 0.76f },
            new Whorl(5, 0.9f, 0.5f, 16, 56) { Ruffle = 0.24f, Belly = 0.76f })
        {
            // The stamens lean by 14 degrees at most, which holds them together in the mouth of
            // the bell, and Disc is 0 so none is drawn. The sepals share Wax with the outer whorl,
            // so bud and open flower match.
            Heart = new(14, 0.62f, 14, 0xf0783c) { Disc = 0 },
            Bud = new(0.7f, 0.44f) { Sepals = Wax },
        })
    {
        Foliage = new(LeafShape.Spoon, 54, 0.32f, Tint.Fresh) { Spacing = 19, Collar = 4 },
        Fruiting = true,
    };

    /// <summary>
    /// Used for both the open bell and the bud's sepals; a change here recolours the two together.
    /// </summary>
    private static Tint Wax => new(0xd0501e, 0xee8434, 0xf8b058, 0x94300f);

    // 萱草: orange trumpets with their six tips rolled back.
    private static Species Daylily => new(Habits.Swaying, Stem.Green, Seed.Nut,
        new(94, 38, new(0xe9d040, 0xe8641e, 0xf9a63c, 0xa04414),
            new Whorl(3, 1.2f, 0.34f, 22, 138) { Point = 0.65f, Belly = 0.58f, Streak = 0xfcd860, Phase = 0 },
            new Whorl(3, 1.2f, 0.48f, 20, 128) { Point = 0.55f, Belly = 0.6f, Ruffle = 0.1f, Streak = 0xfee680, Phase = 60 })
        {
            // At 0.9 of a radius of 94 the stamens are about 85 units long, pale with dark
            // anthers, and no disc is drawn at their foot.
            Heart = new(6, 0.9f, 16, 0xffe090, 0x6a3018) { Disc = 0 },
            Bud = new(0.82f, 0.24f),
        })
    {
        Blades = new(330, 19, 150, Tint.Fresh),
    };

    // 荷花: pink-tipped boats around a seed pod, above the pads.
    private static Species Lotus => new(Habits.Slender[..^1].Where((_, i) => i != 2).ToArray(), Stem.Green, Seed.Nut,
        new(112, 50, new(0xfdf8dc, 0xfbd0d8, 0xe64c80, 0xb83c68),
            (new Whorl(7, 1, 0.54f, 102, 74) { Point = 0.65f, Belly = 0.54f, Cup = 0.8f, Ruffle = 0.01f })
                .Inwards(3, new(6, 0.84f, 0.5f, 66, 6)))
        {
            // Pitted has the disc painted after the stamens, so the pod covers their roots. It is
            // about 19 units in radius and stands some 40 units up the axis, with seeds showing on
            // top.
            Heart = new(56, 0.3f, 42, 0xf8d860) { Disc = 0.17f, Height = 0.36f, Pitted = true },
            Bud = new(0.8f, 0.5f)
            {
                Tint = new(0xf6c4cc, 0xf49cb4, 0xe04478, 0xb03460),
                Sepals = new(0x9cb874, 0xe4dcb0, 0xf0a0b4, 0x8c6058),
            },
        })
    {
        // The plant stands in a pool, with no bank or turf, and neither Foliage nor Blades is set
        // here.
        Aquatic = true,
    };

    // 牵牛: blue trumpets with a white throat and a star, up a cane fence.
    private static Species MorningGlory => new(Habits.Twining, Stem.Green, Seed.Nut,
        new(74, 26, new(0xe8dc98, 0xeef0fa, 0x3a62b8, 0x283c84),
            new Whorl(5, 1.15f, 0, 18, 104) { Joined = 0.07f, Point = 0.5f, Ruffle = 0.012f, Streak = 0x9a6cbc, Disorder = 0.3f })
        {
            // The bud needs its own Tint, or it would be furled in the head's colours. Its length
            // is three times its width, so it is pointed.
            Bud = new(0.9f, 0.3f) { Tint = new(0xd8dcf6, 0x9490e0, 0x5458c8, 0x383c94) },
        })
    {
        Foliage = new(LeafShape.Halberd, 66, 1.05f, Tint.Fresh) { Stalk = 0.5f, Spacing = 62 },
        Supports = Habits.Trellis,
    };

    // 桔梗: five-pointed violet bells from buds like balloons.
    private static Species BalloonFlower => new(Habits.Slender, Stem.Green, Seed.Grain,
        new(74, 22, new(0xf6f2fa, 0xb0a0e2, 0x7460bc, 0x40307c),
            new Whorl(5, 1.15f, 0, 46, 78) { Joined = 0.4f, Point = 0.75f, Ruffle = 0, Streak = 0x8068c4, Disorder = 0.4f })
        {
            // The bud is slightly wider than long, so Bud uses the full, round-shouldered outline
            // that makes it a balloon.
            Heart = new(5, 0.24f, 55, 0xffffff, 0xfff6d8) { DiscColour = 0xf4f0d8, Disc = 0.06f },
            Bud = new(0.6f, 0.62f),
        })
    {
        // Mirrored flips only the rock in the setting, which appears from tier 7.
        Foliage = new(LeafShape.Oval, 70, 0.48f, Tint.Glaucous) { Teeth = 0.12f, Stalk = 0.03f, Spacing = 44 },
        Mirrored = true,
    };
}
