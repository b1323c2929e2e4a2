/*
 * Describes six butterflies as data, four of them with tails on the hindwing. Wing joins the tails
 * to the outline before it paints, so markings can colour them, but marks in plain coordinates
 * don't follow: the last stripe of ChinesePeacock and the last patch of GoldenKaiser lie along
 * their tails and must be moved with them. Rows of panes can be split by cell to change colour and
 * size; on the forewing of Bluebottle, cells 0 to 2, 3 to 4 and 5 to 7 cover the eight once. Pane
 * widths are fractions of a cell, so 1.04 overlaps its neighbours and 0.55 leaves gaps.
 */
using static Orvanta.Artwork.Fauna.Butterflies.Markings;

namespace Orvanta.Artwork.Fauna.Butterflies;

/// <summary>The swallowtails and their kin, rarest last.</summary>
internal static class Swallowtails
{
    // 玉带凤蝶
    private static readonly Butterfly JadeBelt = new(0x8b8878,
        new("3,-8 28,-52 70,-82 108,-90", "108,-90 116,-80 106,-48 96,-20 86,2", "3,-8 42,2 86,2", [Black, 0x33323a, 0x26242b],
            Dust(0xb9b28a, 0.65f, 0.35f, 1500), Panes(0xf6efcd, 0.95f, 0.92f, 0.07f, 0.55f))
        { Scallop = 0.8f, Apex = 16 },
        new("3,-2 40,-8 72,2", "72,2 83,30 77,62 54,86 22,86", "3,-2 9,46 22,86", [Black, 0x302e38, 0x222027],
            Panes(0xf6f2d2, 0.68f, 0.54f, 0.21f, 0.88f), Crescents(0xd8492f, 0.86f, 3.6f, 2), Dust(0x6f9be0, 0.76f, 0.08f, 400))
        { Scallop = 4, Tails = [("63,70 74,92 84,114", 11)] })
    { Spread = 5 };

    // 青凤蝶
    private static readonly Butterfly Bluebottle = new(0x8fa59b,
        new("3,-8 30,-54 72,-88 110,-102", "110,-102 114,-92 99,-58 88,-26 80,2", "3,-8 40,2 80,2", [0x34302c, 0x26242a, 0x211f24],
            Panes(0x74dcc0, 0.9f, 0.76f, 0.09f, 0.8f, 0, 2), Panes(0x4fd0c8, 0.7f, 0.62f, 0.2f, 0.98f, 3, 4),
            Panes(0x3cc2d2, 0.6f, 0.52f, 0.3f, 1.04f, 5), Dust(0x4f8573, 0.25f, 0.25f, 500)),
        new("3,-2 38,-8 68,2", "68,2 74,30 66,62 54,88 40,104 22,88", "3,-2 9,46 22,88", [0x34302c, 0x26242a, 0x211f24],
            Patch(0x3cc2d2, "28,-2! 54,-2! 46,26 34,50 24,66! 26,32"), Patch(0xb6f0e2, "32,0 46,0 38,22 31,30", 3),
            Crescents(0x4fc8e0, 0.84f, 4.6f, 0, 6), Spots(0xd8492f, 2.6f, "22,76"))
        { Scallop = 2.6f });

    // 碧凤蝶
    private static readonly Butterfly ChinesePeacock = new(0x3f9c7c,
        new("3,-8 28,-56 72,-86 114,-94", "114,-94 122,-84 111,-52 101,-22 92,2", "3,-8 44,2 92,2", [0x14302c, 0x174a42, 0x171f26],
            Panes(0x1f8468, 0.74f, 0.72f, 0.24f, 0.8f), Dust(0x48d09a, 0.5f, 0.5f, 3600), Dust(0xb4ec8a, 0.77f, 0.1f, 1600))
        { VeinWidth = 1.3f, Scallop = 0.6f, Apex = 15 },
        new("3,-2 44,-8 78,2", "78,2 90,32 83,66 58,92 22,90", "3,-2 9,48 22,90", [0x14302c, 0x16405a, 0x181c2c],
            Patch(0x1f6fc4, "36,4 76,6 76,40 56,62 38,44", 5), Patch(0x46d2dc, "50,12 72,14 68,38 52,42", 5),
            Dust(0x6fe6e0, 0.55f, 0.35f, 2400), Crescents(0xd23f62, 0.87f, 5, 1), Crescents(0xb99af0, 0.83f, 1.6f, 1),
            Stripe(0x2fae9a, 4, "88,116 80,98 72,82"), Eyespot(25, 77, 6.5f, 0xd23f62, 0xe2562a, Black))
        { Scallop = 4.4f, Tails = [("64,68 78,97 92,124", 14)] })
    { Spread = 3 };

    // 中华虎凤蝶
    private static readonly Butterfly ChineseTiger = new(0xc9a24a,
        new("3,-8 26,-50 66,-76 102,-82", "102,-82 113,-70 108,-44 99,-18 88,4", "3,-8 42,4 88,4", [0xe2b83c, 0xf8dc6a, 0xf6d458],
            Border(Black, 0.83f, 0.02f), Panes(0xf8dc6a, 0.91f, 0.91f, 0.05f, 0.8f), Stripe(Black, 12, "12,-36 18,-16 18,12"),
            Stripe(Black, 10, "30,-62 38,-34 40,-10 38,14"), Stripe(Black, 8, "46,-70 52,-50 53,-30"),
            Stripe(Black, 11, "62,-80 68,-52 63,-24 60,14"), Stripe(Black, 8, "80,-84 84,-64 80,-42")),
        new("3,-2 44,-6 80,4", "80,4 92,30 84,60 58,84 22,84", "3,-2 8,44 22,84", [0xe2b83c, 0xf8dc6a, 0xf6d458],
            Stripe(Black, 13, "13,-4 15,30 22,66"), Stripe(Black, 9, "39,-4 38,20 30,46"), Stripe(Black, 8, "60,-2 58,16 51,34"),
            Border(Black, 0.66f, 0.02f), Panes(0xdc3a2a, 0.69f, 0.69f, 0.11f, 0.9f, 2), Panes(0x4f9ae8, 0.82f, 0.82f, 0.065f, 0.45f, 1),
            Crescents(0xf4bc48, 0.92f, 4))
        { Scallop = 4, Tails = [("66,72 74,88 80,104", 8)] })
    { Spread = 3 };

    // 金裳凤蝶
    private static readonly Butterfly GoldenBirdwing = new(0xe8b94a,
        new("3,-8 30,-58 76,-94 117,-106", "117,-106 124,-94 111,-56 98,-22 82,6", "3,-8 40,5 82,6", [Black, 0x29262c, 0x1d1b20],
            Panes(0xcfc8ae, 0.68f, 0.62f, 0.48f, 1.1f), Panes(Black, 0.78f, 0.72f, 0.56f, 0.62f), Dust(0xe8b94a, 0.3f, 0.3f, 700),
            Spots(0xd8302a, 5, "9,-17"))
        { VeinWidth = 1.3f, Scallop = 0.8f, Apex = 16 },
        new("3,-2 44,-4 78,6", "78,6 94,34 88,68 60,94 22,88", "3,-2 8,46 22,88", [0xf0a81c, 0xffdc3a, 0xf8b91e],
            Dust(0xfff8c8, 0.45f, 0.35f, 1400), Dust(0x4a3410, 0.76f, 0.1f, 700), Border(Black, 0.93f, -0.15f),
            Panes(Black, 0.68f, 0.68f, 0.08f, 0.4f, 5))
        { VeinWidth = 1.9f, Scallop = 3.4f });

    // 金斑喙凤蝶
    private static readonly Butterfly GoldenKaiser = new(0x6fb85a,
        new("3,-8 26,-58 72,-90 122,-100", "122,-100 119,-86 106,-58 101,-26 92,2", "3,-8 44,2 92,2", [0x14583a, 0x35906a, 0x15382c],
            Dust(0x9be870, 0.3f, 0.3f, 2000), Border(0x16302a, 0.53f, 0), Panes(0x2c8a58, 0.68f, 0.7f, 0.13f, 1),
            Panes(0x247450, 0.86f, 0.87f, 0.08f, 1), Dust(0x86dc7a, 0.75f, 0.24f, 2200), Crescents(0xe8c850, 0.94f, 1.5f),
            Stripe(Black, 7, "44,-80 52,-48 52,-20 48,14"), Stripe(0xf0dc60, 5, "49,-82 57,-48 57,-20 53,14"))
        { Apex = 3 },
        new("3,-2 44,-8 80,2", "80,2 92,30 84,62 58,88 22,86", "3,-2 9,46 22,86", [0x14583a, 0x2c8260, 0x143028],
            Dust(0x9be870, 0.35f, 0.35f, 1600), Patch(Black, "42,0 80,4 82,36 60,62 34,56 42,30", 1),
            Patch(0xf6b81e, "48,4! 74,8 77,32 60,54 40,52! 48,30"), Patch(0xffe878, "54,14 68,16 66,34 52,42", 3),
            Crescents(0xd7ecf0, 0.69f, 2, 5), Crescents(0x58cc88, 0.82f, 3, 2), Crescents(0xf6c832, 0.91f, 4.4f),
            Patch(0xf6c832, "68,112 90,108 96,138 76,138", 3))
        { Scallop = 5, Tails = [("62,76 72,104 85,133", 7), ("80,54 90,66 98,76", 4), ("42,82 45,94 46,103", 4)] });

    /// <summary>
    /// The sequence is written by hand and is the only ranking the class gives, so a new species
    /// needs its own entry at the right place, and those after it move up by one index. Each read
    /// returns a new array, but the butterflies in it are the shared static ones. Their edges have
    /// been parsed by the time this returns, whereas tails and the strings inside markings are
    /// parsed during painting, so a mistake in those shows up only when that species is painted.
    /// </summary>
    public static Butterfly[] All => [JadeBelt, Bluebottle, ChinesePeacock, ChineseTiger, GoldenBirdwing, GoldenKaiser];
}
