/*
 * Arranges a few phrases into one score, with the flute and the zither taking turns at the tune.
 * The accompaniment follows that choice: Water, on the zither, plays only under Boatman, and
 * Eddies, on the lute, only under Zither, so tune and figure stay apart in colour. The shadows
 * keep the same rule, Breath doubling the zither and Glints the flute. Swell and Oar run through
 * all the sections and hold them together.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>Zhi mode, on A. A rowing song: the flute rocks in dotted time over running water and the knock of the oar.</summary>
public static class RiverBoat
{
    private static readonly Phrase Call = new(
        "2 -3 5 - | 6 -5 3 2 | 1 -2 35 32 | 2~ - - 0 | 2 -3 5 - | 6 -1' 6 5 | 3 -5 23 21 | 6,~ - - 0",
        "5, 2 1 5, | 5, 6, 1 6,");

    private static readonly Phrase Answer = new(
        "1 -2 3 - | 5 -3 2 1 | 6, -1 23 56 | /3~ - - 0 | 2 -3 5 6 | 3 -2 1 6, | 2 -3 16, 16, | 5,~ - - 0",
        "1 5, 6, 1 | 5, 6, 2 5,");

    private static readonly Phrase Bridge = new(
        "0 56 1' 1' | 6 -1' 2'~ - | 0 2'1' 6 5 | 3 -5 6~ - | 0 65 3 3 | 2 -3 5~ - | 0 53 2 1 | 6, -1 2~ -",
        "1 2 2 6, | 6, 5, 1 2");

    private static readonly Phrase Hail = new(
        "5 - >3 - | 0 23 5 2 | 1 - >6, - | 0 5,6, 1 5, | 2 - >3 - | 5 32 1 2 | 6, - 1 6, | 5,~ - - 0",
        "1 5, 6, 1 | 2 1 2 5,");

    /// <summary>
    /// Takes the last two bars of Answer and their roots, and holds the final note through the beat
    /// on which Answer rests.
    /// </summary>
    private static readonly Phrase Close = new("2 -3 16, 16, | 5,~ - - -", "2 5,");

    private static readonly Role Boatman = Melody(Xiao);
    private static readonly Role Zither = Melody(Guzheng);
    private static readonly Role Breath = Shadow(Xiao);
    private static readonly Role Glints = Shadow(Harmonic, 1);
    /// <summary>
    /// Fits the eight bars of Hail and no other phrase: it enters in bars 1, 3, 5 and 8, while the
    /// tune holds a note.
    /// </summary>
    private static readonly Role FarBank =
        Counter(Harmonic, "0 0 5' 3' | 0 0 0 0 | 0 0 1' 6 | 0 0 0 0 | 0 0 2' 3' | 0 0 0 0 | 0 0 0 0 | 0 2' 5' -");
    private static readonly Role Water = Figure(Guzheng, "1,_5, 1_2_ 15,_ 2_1_");
    private static readonly Role Eddies = Figure(Ruan, "0 -5, 1 5,_");
    private static readonly Role Swell = Bass(Guqin, "1, - -1,_ 5,_");
    /// <summary>
    /// A shorter, harder knock than the shared Bamboo: the modes scale with Seconds, so the slowest
    /// lasts 0.25 seconds and the next 0.35 of that, about 0.09.
    /// </summary>
    private static readonly Role Oar = Pulse(Bamboo with { Seconds = 0.25, Strike = 0.45 }, "5, 22_ 5, 2");
    private static readonly Role Hull = Drums("5,, 0 0 0 | 5,, 05,,_ 5,,_ 0");
    private static readonly Role Splash = Opening(Guzheng, "5'3'2'1' 6532");

    public static Score Score => new(
        "level2", 84,
        new(Call, Boatman, Water, Swell, Oar),
        new(Answer, Boatman, Water, Swell, Oar, Hull),
        new(Bridge, Zither, Eddies, Swell, Oar, Hull),
        new(Answer, Boatman, Glints, Water, Swell, Oar, Hull),
        new(Hail, Boatman, FarBank, Swell, Oar),
        new(Call, Zither, Breath, Eddies, Swell, Oar),
        new(Bridge, Boatman, Water, Swell, Oar, Hull, Splash),
        new(Answer, Zither, Breath, Eddies, Swell, Oar, Hull),
        new(Close, Boatman, Glints, Swell, Oar));
}
