/*
 * Lays out one score in nine sections that pass the tune between zither, flute and guqin. Phrases
 * hold melody and harmony, roles hold the voices and their patterns, and the score only combines
 * them. Ripple sounds under Singer and Stroll under Zither, which keeps the Guzheng from
 * accompanying itself. Drums come and go between sections, while Block plays throughout.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>Gong mode, on D. An open, easy song for the zither, which a flute comes to share.</summary>
public static class SpringCourtyard
{
    private static readonly Phrase Call = new(
        "3 5 6 53 | 2 32 1~ - | 6, 1 2 35 | /3~ - - 0 | 5 6 1' 65 | 3 53 2~ - | 1 23 5 31 | 2~ - - 0",
        "1 1 6, 1 | 1 2 1 5,");

    private static readonly Phrase Answer = new(
        "3 5 6 53 | 2 32 1~ - | 6, 1 2 35 | /6~ - - 56 | 1' -6 5 35 | 6 53 2 -3 | 5, 6,1 3 26, | 1~ - - 0",
        "1 1 6, 6, | 1 2 5, 1");

    private static readonly Phrase Bridge = new(
        "/6 - 6 1'6 | 5 35 6~ - | 2' -1' 6 1'6 | 5~ - - 0 | /3 - 3 53 | 2 12 3~ - | 6 -5 3 21 | 2~ - 5, -",
        "6, 6, 2 5, | 1 6, 2 5,");

    private static readonly Phrase Interlude = new(
        "1 - 6, - | 5, 6,1 6,~ - | 2 - 1 - | 6, 12 3~ - | 5 - 3 - | 2 35 2 1 | 6, -1 2 6, | 5,~ - - 0",
        "6, 6, 2 6, | 1 2 6, 5,");

    /// <summary>
    /// Equals the last two bars of Answer, roots included, except that the closing note lasts
    /// through the final beat instead of giving way to a rest.
    /// </summary>
    private static readonly Phrase Close = new("5, 6,1 3 26, | 1~ - - -", "5, 1");

    private static readonly Role Zither = Melody(Guzheng);
    private static readonly Role Singer = Melody(Xiao);
    private static readonly Role Scholar = Melody(Guqin);
    private static readonly Role Breath = Shadow(Xiao);
    /// <summary>
    /// A second tune over the eight bars of Call. It moves most in bar 4, where Call holds its
    /// note, and is slow elsewhere, so a change to Call's rhythm affects both.
    /// </summary>
    private static readonly Role Descant =
        Counter(Xiao, "1' - - - | 6 - 5 - | 3~ - - - | 0 5 6 1' | 2' - 3' - | 2'~ - 6 - | 5 - - - | 6 - 5 0");
    private static readonly Role Stroll = Figure(Ruan, "0 5, 1 5,_");
    private static readonly Role Ripple = Figure(Guzheng, "05,_ 12_ 3_1_ 5,1_");
    private static readonly Role Ground = Bass(Guqin, "1, - - -");
    /// <summary>
    /// A busier bass on the same strings as Ground. A section takes one or the other, never both.
    /// </summary>
    private static readonly Role Steps = Bass(Guqin, "1, - 5,,_ 1,_");
    private static readonly Role Block = Pulse(TempleBlock, "5, 1 5, 1");
    private static readonly Role Skin = Drums("1,, 0 1,,_ 0 | 1,, 0 1,,_ 01,,_");
    private static readonly Role Bell = Opening(Chime, "1'' - 5'_");

    /// <summary>
    /// The 66 bars are 264 beats, which at 80 a minute last 198 seconds before the echo dies away.
    /// </summary>
    public static Score Score => new(
        "level1", 80,
        new(Call, Zither, Ground, Block, Bell),
        new(Answer, Zither, Stroll, Ground, Block),
        new(Bridge, Singer, Ripple, Ground, Block, Skin),
        new(Answer, Zither, Breath, Stroll, Steps, Block, Skin),
        new(Interlude, Scholar, Ground, Block, Bell),
        new(Bridge, Zither, Breath, Stroll, Steps, Block),
        new(Call, Zither, Descant, Stroll, Steps, Block, Skin),
        new(Answer, Singer, Ripple, Steps, Block, Skin, Bell),
        new(Close, Zither, Breath, Ground, Block));
}
