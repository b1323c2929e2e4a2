/*
 * Defines the species that follow early spring in the garden, as data that FlowerPictures and the
 * flower painters read. Several flowers are not evenly round, and get their shape from whorls with
 * a fixed Phase and Arc: Head divides Arc by the petal count and steps on from Phase. Orchid's
 * pair thus has a step of 144 / 2 = 72 and stands at -36 and 36, opposite the lip at 180. Azalea's
 * four stand at 72, 144, 216 and 288, leaving 0 for the freckled fifth. Wisteria's keel petals
 * stand at 168 and 192, before the jitter that Disorder scales.
 */
namespace Orvanta.Artwork.Flowers;

/// <summary>The flowers of chapters 7 to 12.</summary>
internal static class LateSpring
{
    /// <summary>
    /// Six species come before these, so Pear is chapter 7 and Iris is 12. The number names the
    /// output folder and seeds the painting, so reordering changes the pictures as well as their
    /// paths.
    /// </summary>
    public static Species[] All => [Pear, Orchid, Azalea, Peony, Wisteria, Iris];

    // 梨花: snow-white bunches with dark anthers, among bronze young leaves.
    private static Species Pear => new(Habits.Upswept, Stem.Dark, Seed.Pip,
        new(28, 22, new(0xcfe0a4, 0xfdfdf2, 0xffffff, 0x7f8f70), new Whorl(5, 1, 0.8f, 78, 76) { Belly = 0.68f, Notch = 0.06f })
        {
            // The last two values colour filament and anther in turn, which gives the dark tips. A
            // length of 0.48 on a radius of 28 is about 13 units, varied by Heart between 0.8 and
            // 1.1 times that.
            Heart = new(12, 0.48f, 62, 0xb9c88c, 0x9c2f4c),
            Bud = new(0.8f, 0.72f) { Tint = new(0xf6d0d0, 0xfff8f0, 0xffffff, 0x8f7f70) },
        })
    {
        Foliage = new(LeafShape.Oval, 60, 0.62f, Tint.Bronze) { Stalk = 0.3f, Spacing = 62, Collar = 2 },
        Truss = new(5, 1.25f, 330),
        Studding = 170,
        Mirrored = true,
    };

    // 兰花: three narrow sepals, a hood and a spotted lip, among long arching blades.
    private static Species Orchid => new(Habits.Swaying, new(0xa89c68, false), Seed.Grain,
        new(82, 14, new(0x7fa040, 0xbcd470, 0xeaf2b0, 0x4c6630),
            new Whorl(3, 1, 0.32f, 80, 98) { Point = 0.55f, Belly = 0.55f, Phase = 0, Streak = 0xa04c58, Disorder = 1.6f },
            new Whorl(2, 0.68f, 0.3f, 60, 48) { Point = 0.5f, Phase = -36, Arc = 144, Streak = 0x9c2c50 },
            new Whorl(1, 0.62f, 0.4f, 50, 125)
            {
                Phase = 180,
                Ruffle = 0.1f,
                Freckles = 0xa81c40,
                Tint = new(0xf0d060, 0xfffbea, 0xffffff, 0x94685c),
            })
        {
            // No stamens are drawn, only a disc about 7 units in radius, painted over the faces of
            // the petals.
            Heart = new(0, 0, 0) { DiscColour = 0xd9a040, Disc = 0.08f },
            Bud = new(0.7f, 0.3f) { Sepals = Tint.Bronze },
        })
    {
        // Blades are given here and Foliage is left unset, as for Iris.
        Blades = new(372, 15, 135, Tint.Glossy),
    };

    // 杜鹃: crimson funnels in threes, freckled above, with long stamens.
    private static Species Azalea => new(Habits.Bush, Stem.Brown, Seed.Grain,
        new(47, 22, new(0xb81c54, 0xec588a, 0xfdb4ca, 0x90143f),
            new Whorl(4, 1.05f, 0.66f, 50, 105) { Point = 0.5f, Ruffle = 0.12f, Phase = 72, Arc = 288 },
            new Whorl(1, 1.05f, 0.7f, 50, 105) { Point = 0.5f, Ruffle = 0.12f, Phase = 0, Freckles = 0x780c30 })
        {
            // The stamens reach about 40 units on a radius of 47, and Disc is 0 so that no disc
            // shows in the funnel.
            Heart = new(7, 0.85f, 34, 0xffd0dc, 0x6c1838) { Disc = 0 },
            Bud = new(0.8f, 0.36f),
        })
    {
        Foliage = new(LeafShape.Lance, 52, 0.42f, Tint.Jade) { Spacing = 34, Collar = 5 },
        Truss = new(3, 0.82f, 330),
        Mirrored = true,
    };

    // 牡丹: a great ruffled crown over three-pointed leaves.
    private static Species Peony => new(Habits.Stately, new(0x7f8450, false), Seed.Nut,
        new(122, 34, new(0xa8124c, 0xe8648f, 0xfee0e6, 0xa0285a),
            (new Whorl(9, 1, 0.74f, 96, 84) { Ruffle = 0.17f, Notch = 0.07f, Belly = 0.7f, Disorder = 1.4f })
                .Inwards(6, new(7, 0.46f, 0.34f, 46, 8)))
        {
            // Only the colour of the disc is changed; its size stays at Heart's default of 0.09,
            // about 11 units here.
            Heart = new(40, 0.3f, 34) { DiscColour = 0xa02848 },
            Bud = new(0.56f, 0.54f),
        })
    {
        Foliage = new(LeafShape.Trident, 78, 0.58f, Tint.Jade) { Pairs = 1, Stalk = 0.55f, Spacing = 78 },
    };

    // 紫藤: chains of pea flowers, each a pale banner over a dark keel.
    private static Species Wisteria => new(Habits.Canopy, Stem.Brown, Seed.Bean,
        new(23, 12, new(0xf7f0c8, 0xd6c2f2, 0xa98ade, 0x65489f),
            new Whorl(1, 1, 1.2f, 85, 85) { Phase = 0, Notch = 0.12f, Belly = 0.55f },
            new Whorl(2, 0.76f, 0.4f, 70, 70) { Phase = 168, Arc = 48, Tint = new(0xc0a8ea, 0x9474d4, 0x7452b8, 0x50388c) })
        {
            // Without its own Tint the bud would take the head's, which belongs to the pale
            // banner. This one shares two colours with the dark keel.
            Bud = new(1, 0.6f) { Tint = new(0x7452b8, 0x9c7cd8, 0xcdb8f0, 0x50388c) },
        })
    {
        Foliage = new(LeafShape.Lance, 34, 0.4f, Tint.Fresh) { Pairs = 4, Stalk = 0.4f, Spacing = 100, Collar = 3 },
        Truss = new(34, 8.8f, 31) { Chain = true },
    };

    // 鸢尾: three falls blazed with gold under three standards, above a fan of swords.
    private static Species Iris => new(Habits.Slender, Stem.Green, Seed.Bulb,
        new(100, 56, new(0xd8d4f6, 0x6c68d2, 0x4638a4, 0x2e2878),
            new Whorl(3, 1.15f, 0.66f, 48, 178) { Belly = 0.7f, Ruffle = 0.1f, Phase = 60, Streak = 0xffdc58, Cup = 0.2f, Disorder = 0.6f },
            new Whorl(3, 0.82f, 0.42f, 48, -8)
            {
                Ruffle = 0.12f,
                Point = 0.3f,
                Phase = 0,
                Tint = new(0x6a5cc4, 0x9c94e6, 0xc9c4f6, 0x463c98),
            })
        {
            // No Heart is set, so Head goes straight from the faces of the petals to their backs.
            // The bud is slender, 86 units by 30 at full scale.
            Bud = new(0.86f, 0.3f),
        })
    {
        // Mirrored flips the rock at tiers 7 and 8.
        Blades = new(330, 27, 30, Tint.Glaucous),
        Mirrored = true,
    };
}
