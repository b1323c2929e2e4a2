/*
 * Describes seven butterflies as data for Wing and Butterfly to paint. A wing's first three
 * strings form one outline: the margin starts where the front edge ends and stops where the back
 * edge ends, so a corner must be changed in both. Markings are painted in the order listed, later
 * ones on top; the white panes of TailedBlue, 0.12 long, keep a rim because the black ones over
 * them are 0.08. Patches, stripes, spots and eyespots use plain coordinates and stay put when an
 * outline changes, while panes, borders, crescents and dust follow it through Wing.At.
 */
using static Orvanta.Artwork.Fauna.Butterflies.Markings;

namespace Orvanta.Artwork.Fauna.Butterflies;

/// <summary>The whites, blues and brush-footed butterflies, commonest first.</summary>
internal static class SmallSpecies
{
    // 菜粉蝶
    private static readonly Butterfly CabbageWhite = new(0xb9bcae,
        new("3,-8 24,-42 58,-64 88,-69", "88,-69 98,-62 96,-38 88,-12 78,4", "3,-8 36,4 78,4", [0xcfd2bd, 0xfdfaec, 0xfffdf4],
            Patch(0x45443f, "64,-72 104,-76 102,-34 90,-43 86,-52 74,-57", 1.2f), Spots(0x3a3935, 5.2f, "66,-34"),
            Spots(0x55544d, 4, "60,-10"), Dust(0x5b5d55, 0.15f, 0.3f, 700))
        { VeinWidth = 0.5f, Apex = 20 },
        new("3,-2 36,-6 72,4", "72,4 82,24 73,52 50,70 24,68", "3,-2 8,38 24,68", [0xc9cdb0, 0xfaf5d8, 0xfdf8e0],
            Spots(0x55544d, 3.6f, "58,9"), Dust(0x5b5d55, 0.15f, 0.35f, 600))
        { VeinWidth = 0.5f, Apex = 20 })
    { Spread = 9 };

    // 黄粉蝶
    private static readonly Butterfly GrassYellow = new(0xd9bd4c,
        new("3,-8 18,-42 52,-64 96,-68", "96,-68 100,-58 97,-30 90,-6 84,4", "3,-8 40,4 84,4", [0xe0b02a, 0xf9dc48, 0xfbe56c],
            Patch(0x382c22, "52,-70! 108,-76! 100,8! 70,8! 70,-7 84,-12 85,-20 83,-29 70,-33 73,-46 64,-56"),
            Spots(0x6b4a20, 2.4f, "45,-36"), Dust(0x6b5520, 0.12f, 0.25f, 400))
        { VeinWidth = 0.5f, Scallop = 0, Apex = 22 },
        new("3,-2 40,-6 76,4", "76,4 86,26 80,50 66,70! 44,72 22,64", "3,-2 8,36 22,64", [0xe0b02a, 0xf9d940, 0xf7d34a],
            Border(0x382c22, 0.9f, 0.06f), Spots(0xe58a2a, 4, "43,30"), Dust(0xb9802a, 0.7f, 0.3f, 300))
        { VeinWidth = 0.5f, Scallop = 0, Apex = 22 })
    { Spread = 3 };

    // 蓝灰蝶
    private static readonly Butterfly TailedBlue = new(0xa9c0e2,
        new("3,-8 26,-38 60,-54 92,-56", "92,-56 96,-46 91,-22 76,4", "3,-8 36,3 76,4", [0x35509e, 0x6f9be0, 0x7e84d2],
            Dust(0xd5ecff, 0.4f, 0.4f, 1200), Border(0x2b2c44, 0.87f, 0.03f, 1.6f), Border(White, 0.97f, 0),
            Stripe(0x2b2c44, 2.4f, "47,-38 50,-32 49,-25")),
        new("3,-2 36,-5 68,4", "68,4 77,24 68,48 48,64 22,62", "3,-2 8,34 22,62", [0x35509e, 0x76a4e4, 0x8791d8],
            Dust(0xd5ecff, 0.4f, 0.4f, 900), Border(0x2b2c44, 0.9f, 0.02f, 1), Crescents(0xf08a30, 0.77f, 5, 4, 6),
            Panes(White, 0.87f, 0.87f, 0.12f, 0.75f), Panes(Black, 0.87f, 0.87f, 0.08f, 0.5f), Border(White, 0.97f, 0))
        { Tails = [("52,58 59,72 60,86", 3.6f)] })
    { Spread = 8 };

    // 红蛱蝶
    private static readonly Butterfly RedAdmiral = new(0x9a6a3c,
        new("3,-8 26,-46 64,-72 102,-78", "102,-78 110,-68 107,-54 94,-40 91,-18 86,4", "3,-8 40,4 86,4", [0x86562a, 0x33251f, Black],
            Patch(0xdc4526, "28,-50 42,-55 53,-40 68,-30 82,-14 78,0 66,-4 56,-16 42,-20 38,-34"),
            Patch(0xf08238, "36,-46 46,-40 62,-27 74,-12 62,-17 44,-27", 3), Spots(Black, 4.4f, "44,-35 61,-14"),
            Patch(White, "61,-67 69,-70 79,-54 73,-49 67,-56"), Spots(White, 2.6f, "90,-70 95,-63 85,-38"), Spots(White, 4, "92,-52"),
            Crescents(0x7f9cd0, 0.94f, 1.4f))
        { Scallop = 1.2f },
        new("3,-2 42,-6 78,4", "78,4 87,28 77,56 52,78 22,80", "3,-2 7,42 22,80", [0x96652f, 0x4d3524, 0x2b211d],
            Border(0xe2562a, 0.74f, -0.02f), Border(0x2b211d, 0.94f, -0.03f), Panes(Black, 0.83f, 0.83f, 0.055f, 0.32f, 0, 6),
            Panes(0x6f9be0, 0.84f, 0.84f, 0.08f, 0.7f, 7), Dust(0xcf9a4a, 0.35f, 0.35f, 900))
        { Scallop = 2.4f })
    { Spread = 4 };

    // 豹纹蝶
    private static readonly Butterfly Fritillary = new(0xc48a38,
        new("3,-8 26,-46 66,-72 106,-76", "106,-76 114,-66 104,-42 95,-18 88,4", "3,-8 42,4 88,4", [0x8f6a28, 0xee9a2e, 0xf4b344],
        [
            .. Leopard, Stripe(Black, 3.4f, "24,-38 29,-31 30,-23"), Stripe(Black, 4, "34,-48 40,-40 40,-28"),
            Stripe(Black, 4.4f, "46,-56 52,-47 51,-35"), Spots(Black, 3.4f, "36,-9"),
        ])
        { Scallop = 0.8f, Apex = 16 },
        new("3,-2 44,-6 80,4", "80,4 92,28 84,56 58,78 24,76", "3,-2 8,42 24,76", [0x7d6428, 0xe8942c, 0xf2ac3c],
            [.. Leopard, Stripe(Black, 4, "36,10 35,20 27,27")])
        { Scallop = 2.6f })
    { Spread = 7 };

    // 青斑蝶
    private static readonly Butterfly BlueTiger = new(0xb7c9c4,
        new("3,-8 30,-48 72,-76 108,-82", "108,-82 121,-72 112,-48 96,-22 86,2", "3,-8 42,2 86,2", [0x2c2626, 0x251f24, 0x30251f],
        [
            .. Pearls, Panes(0x9edbe0, 0.66f, 0.68f, 0.14f, 0.62f), Panes(0x9edbe0, 0.38f, 0.33f, 0.38f, 0.66f, 5),
            Stripe(0xaee3e4, 7, "43,-38 26,-24 10,-12"), Spots(0x9edbe0, 4.6f, "51,-42"), Stripe(0x9edbe0, 3, "58,-60 38,-46 22,-30"),
        ]),
        new("3,-2 42,-8 78,2", "78,2 90,26 82,58 56,82 24,78", "3,-2 8,42 24,78", [0x2c2626, 0x2b2224, 0x3d2a22],
            [.. Pearls, Panes(0xa8dfe0, 0.42f, 0.42f, 0.54f, 0.68f), Panes(0x9edbe0, 0.75f, 0.75f, 0.05f, 0.4f)])
        { Scallop = 1.6f })
    { Spread = 2 };

    // 孔雀蛱蝶
    private static readonly Butterfly Peacock = new(0x9a6a3c,
        new("3,-8 24,-50 64,-76 106,-82", "106,-82 112,-72 115,-58! 101,-44 96,-20 94,4", "3,-8 44,4 94,4", [0x5a3020, 0xb52f24, 0x9c2622],
            Border(0x54423a, 0.9f, 0.01f, 1), Patch(Black, "30,-62 46,-70 53,-50 46,-40 38,-46"),
            Patch(0xf0cf72, "48,-70 57,-74 62,-54 55,-48"), Patch(Black, "58,-76 98,-86 100,-62 80,-46 63,-48", 1),
            Eyespot(81, -58, 17, 0xf2d98c, 0xe8b94a, 0x7fa0e0, 0x8a2420, Black), Spots(0xb9d0f6, 2, "98,-62 94,-48 86,-34 84,-22"),
            Dust(0xe8b94a, 0.15f, 0.3f, 700))
        { Scallop = 2.4f },
        new("3,-2 46,-6 84,4", "84,4 93,28 86,54 72,82! 50,82 22,80", "3,-2 7,42 22,80", [0x4a3022, 0x7c2a20, 0xa32c22],
            Border(0x54423a, 0.88f, 0.01f, 1), Patch(Black, "30,8 70,2 84,30 66,56 38,46", 3),
            Eyespot(60, 30, 21, 0xe6d3a8, 0xb8a184, Black, 0x2a3f94, 0x58a4ee), Spots(0x9ad0ff, 2, "67,36 55,38 66,23"),
            Dust(0xe8b94a, 0.25f, 0.35f, 800))
        { Scallop = 2.8f })
    { Spread = 3 };

    /// <summary>
    /// Each read builds a new array around the same static butterflies, so a caller can reorder its
    /// copy without affecting the next read. A species left out here is not returned, and inserting
    /// one shifts the index of those after it. The edges of the wings are parsed while the static
    /// fields are built, so an exception there surfaces as a TypeInitializationException; the
    /// strings inside markings and tails are parsed again at each painting.
    /// </summary>
    public static Butterfly[] All => [CabbageWhite, GrassYellow, TailedBlue, RedAdmiral, Fritillary, BlueTiger, Peacock];

    /// <summary>
    /// This has to be a property: static fields are filled in textual order, so a field declared
    /// here would still be null when Fritillary, above, spreads it into its wings. The order of the
    /// rows matters too. The dark border precedes the pale panes at v 0.92, which would otherwise
    /// be hidden under it; its arch of -0.04 takes the inner edge from 0.87 at a vein to 0.83
    /// midway between two. The first row slides from 0.62 in cell 0 to 0.54 in cell 7, so cell 3
    /// sits near 0.586, give or take a little noise.
    /// </summary>
    private static Marking[] Leopard =>
    [
        Panes(Black, 0.62f, 0.54f, 0.075f, 0.65f), Panes(Black, 0.75f, 0.73f, 0.07f, 0.5f), Border(0x3a281c, 0.87f, -0.04f),
        Panes(0xf6c05a, 0.92f, 0.92f, 0.055f, 0.68f),
    ];

    /// <summary>
    /// BlueTiger reads this while it is being built, so it can't become a field below it either.
    /// Both rows run through cells 0 to 7 by default, and their widths are fractions of a cell: 0.4
    /// puts the pearl in cell 0 between u 0.0375 and 0.0875. The wings list the pearls first, so
    /// the larger panes and stripes lie on top wherever they meet.
    /// </summary>
    private static Marking[] Pearls => [Panes(0xc4ebe8, 0.84f, 0.85f, 0.05f, 0.4f), Panes(White, 0.93f, 0.93f, 0.025f, 0.45f)];
}
