/*
 * Describes six species as data for FlowerPictures, which appends them to the lists of the other
 * seasons and paints each one at eight tiers. A species' place in that joined list gives its
 * chapter, and the chapter number is also the seed for its painting. Whorls are listed from the
 * outside in, because Head paints petal faces in list order and then most backs in reverse.
 * Narcissus stands on a shortened copy of Habits.Slender, without its last two items, so the
 * shared habit stays whole.
 */
namespace Orvanta.Artwork.Flowers;

/// <summary>The flowers of chapters 19 to 24.</summary>
internal static class AutumnAndWinter
{
    /// <summary>
    /// The order carries meaning: eighteen species come before these, so Osmanthus is chapter 19
    /// and Plum is 24. Moving or inserting an entry changes the output folder and the seed of those
    /// after it. Each read builds new Species objects, and FlowerPictures reads the list once into
    /// a static array.
    /// </summary>
    public static Species[] All => [Osmanthus, CottonRose, Chrysanthemum, Camellia, Narcissus, Plum];

    // 桂花: grains of gold bunched at the foot of leathery leaves.
    private static Species Osmanthus => new(Habits.Upswept, Stem.Grey, Seed.Nut,
        new(13, 18, new(0xe87c14, 0xfbb92c, 0xffdd6a, 0xb06810), new Whorl(4, 1, 0.78f, 78, 74))
        {
            Heart = new(0, 0, 0) { Disc = 0.14f, DiscColour = 0xc86410 },
            Bud = new(0.9f, 0.85f) { Sepals = new(0xc0a830, 0xd8c048, 0xf0d860, 0x94701c) },
        })
    {
        // Stalk on this Truss is a colour, whereas Stalk on a Foliage is a plain number, as in
        // CottonRose.
        Foliage = new(LeafShape.Lance, 76, 0.38f, Tint.Glossy) { Teeth = 0.04f, Spacing = 42, Collar = 3 },
        Truss = new(11, 2, 360) { Stalk = 0xc8b050 },
        Studding = 92,
    };

    // 木芙蓉: broad soft petals that blush as the day goes on, over leaves like open hands.
    private static Species CottonRose => new(Habits.Stately, Stem.Green, Seed.Bean,
        new(104, 24, new(0xe8c878, 0xfff6f0, 0xf7a8bc, 0xb05070),
            new Whorl(5, 1, 0.84f, 78, 84) { Ruffle = 0.15f, Belly = 0.72f, Notch = 0.05f },
            new Whorl(5, 0.84f, 0.66f, 66, 68) { Ruffle = 0.18f, Belly = 0.72f, Disorder = 1.6f },
            new Whorl(4, 0.52f, 0.36f, 58, 48) { Ruffle = 0.24f, Belly = 0.72f, Disorder = 2.4f })
        {
            // In the full-blown flower the stamens lean from about 10 degrees to just under 18,
            // which keeps them in a narrow column. The disc's radius is 0.08 of 104, about 8
            // units.
            Heart = new(26, 0.34f, 18) { DiscColour = 0xb82450, Disc = 0.08f },
            Bud = new(0.56f, 0.46f),
        })
    {
        Foliage = new(LeafShape.Palm, 84, 1.2f, Tint.Fresh) { Teeth = 0.04f, Stalk = 0.5f, Spacing = 66 },
        Mirrored = true,
    };

    // 菊花: a ball of golden quills, the outer ones loose and hooked.
    private static Species Chrysanthemum => new(Habits.Stately, Stem.Green, Seed.Grain,
        new(112, 32, new(0xd27c14, 0xf7c232, 0xfff0a0, 0xa06414),
        [
            new Whorl(22, 1.1f, 0.11f, 118, 52) { Belly = 0.8f, Disorder = 3 },
            .. (new Whorl(26, 0.96f, 0.13f, 104, 32) { Belly = 0.76f, Disorder = 1.8f }).Inwards(6, new(12, 0.38f, 0.1f, 52, -70)),
        ])
        {
            // The length 0.44 is below 1.25 times the width 0.5, so Bud picks its round-shouldered
            // outline. With no Heart set, Head skips that step and the quills alone fill the
            // middle.
            Bud = new(0.44f, 0.5f),
        })
    {
        Foliage = new(LeafShape.Lobed, 88, 0.72f, Tint.Jade) { Teeth = 0.07f, Stalk = 0.2f, Spacing = 44 },
    };

    // 山茶: thick red petals around a golden column, on dark glossy leaves.
    private static Species Camellia => new(Habits.Bush, Stem.Grey, Seed.Nut,
        new(72, 26, new(0x84101e, 0xcc2434, 0xee5c58, 0x700e1a),
            new Whorl(5, 1, 0.98f, 82, 82) { Notch = 0.09f }, new Whorl(5, 0.8f, 0.78f, 70, 52) { Notch = 0.07f })
        {
            // Anther is passed by name so that Filament keeps its default colour.
            Heart = new(44, 0.44f, 20, Anther: 0xfacb34) { Disc = 0.15f, DiscColour = 0xf0d890 },
            Bud = new(0.62f, 0.52f),
        })
    {
        Foliage = new(LeafShape.Oval, 74, 0.56f, Tint.Glossy) { Teeth = 0.05f, Spacing = 48, Collar = 3 },
        Mirrored = true,
    };

    // 水仙: golden cups on white saucers, standing in shallow water.
    private static Species Narcissus => new(Habits.Slender[..^2], Stem.Green, Seed.Bulb,
        new(46, 22, new(0xe2e8b8, 0xfffef4, 0xffffff, 0x84906c),
            new Whorl(3, 1, 0.7f, 86, 92) { Point = 0.5f, Belly = 0.52f, Phase = 0 },
            new Whorl(3, 1, 0.7f, 84, 88) { Point = 0.5f, Belly = 0.52f, Phase = 60 },
            new Whorl(6, 0.46f, 0, 75, 10) { Joined = 0.05f, Disorder = 0.2f, Tint = new(0xdc7c10, 0xf8b420, 0xffd648, 0xb06c10) })
        {
            // A Disc of 0 makes Heart return before drawing one, which leaves three stamens inside
            // the cup. The cup is the last whorl, and because Joined is set Head builds it as one
            // petal, not six.
            Heart = new(3, 0.16f, 25) { Disc = 0 },
            Bud = new(0.9f, 0.56f) { Tint = new(0xf8e488, 0xfffbe0, 0xffffff, 0x84906c) },
        })
    {
        // Aquatic has a pool painted behind the plant and leaves out both the bank and the turf.
        Blades = new(370, 21, 48, Tint.Jade),
        Truss = new(3, 1.1f, 300),
        Aquatic = true,
    };

    // 梅花: round red blossom on old, leafless wood.
    private static Species Plum => new(Habits.Gnarled, Stem.Dark, Seed.Stone,
        new(29, 22, new(0xa00e30, 0xe04460, 0xfaa4a8, 0x84102c), new Whorl(5, 1, 0.94f, 82, 64) { Ruffle = 0.02f, Belly = 0.64f })
        {
            // These stamens spread wide, from about 38 degrees for the first to 65 for the last,
            // and average roughly half the petals' reach.
            Heart = new(18, 0.56f, 66),
            Bud = new(0.7f, 0.7f) { Sepals = Tint.Bronze },
        })
    {
        Foliage = new(LeafShape.Oval, 44, 0.56f, Tint.Fresh) { Teeth = 0.06f },
        Studding = 38,
        Bare = true,
    };
}
