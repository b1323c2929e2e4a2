/*
 * Sets out a slow piece of 264 beats, about 208 seconds, which MusicRenderer plays and writes as
 * level3.ogg. Each phrase holds a tune and its roots, each role turns a phrase into one player's
 * notes, and Score lists who plays in which section. A role used in several sections remains one
 * player: its parts are joined into a single line and balanced once.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>Yu mode, on B. A night piece: the scholar's zither slides from note to note while a watchman beats the hours.</summary>
public static class MoonOverThePass
{
    /// <summary>
    /// In the second bar "1 &gt;6," is one note of two beats, which starts on 1 and glides a step
    /// down after the first beat; "/3" starts a step lower, on 2.
    /// </summary>
    private static readonly Phrase Call = new(
        "6, - /3 - | 2 32 1 >6, | 5, 6,1 /2 1 | 6,~ - - 0 | 6, - /3 - | 5 65 3 >2 | 1 23 /5 2 | 3~ - - 0",
        "6, 6, 5, 6, | 6, 1 5, 3,");

    private static readonly Phrase Answer = new(
        "/6 - 5 3 | 2 35 3~ - | 2 -3 1 6, | 5, 6,1 2~ - | 3 - 5 >3 | 2 32 1 >6, | 5, 3,5, /1 5, | 6,~ - - 0",
        "6, 1 2 5, | 1 2 5, 6,");

    private static readonly Phrase Bridge = new(
        "3 56 6~ - | 1' 65 6~ - | 5 32 5 6 | 3~ - - 0 | 2 35 5~ - | 6 53 2~ - | 1 6,1 2 5 | 3~ - - 0",
        "6, 6, 5, 1 | 5, 2 2 3,");

    private static readonly Phrase Stars = new(
        "6 3 6 1' | 6 - 3 - | 5 2 5 6 | 5 - 2 - | 3 1 3 5 | 2 6, 2 3 | 1 - 5, - | 6, - - 0",
        "6, 6, 5, 5, | 1 2 1 6,");

    private static readonly Phrase Close = new("5, 3,5, /1 5, | 6,~ - - -", "5, 6,");

    private static readonly Role Scholar = Melody(Guqin);
    private static readonly Role Singer = Melody(Xiao);
    private static readonly Role Glass = Melody(Harmonic);
    private static readonly Role Breath = Shadow(Xiao);
    /// <summary>
    /// Ignores the phrase it is given, so its 32 beats must match Call's. Ties cross the bar lines:
    /// the first 6 enters on the third beat and lasts four.
    /// </summary>
    private static readonly Role Wind = Counter(Xiao, "0 0 6 - | - - 5 - | 2~ - - - | 3 5 6 - | 1'~ - - - | - - 6 5 | 6 - 2' - | 6~ - - 0");
    /// <summary>
    /// Written as if on 1: over the root 6, it plays 6, and then 3, both between Ground's long
    /// notes.
    /// </summary>
    private static readonly Role Frost = Figure(Harmonic, "0 1 0 5_");
    private static readonly Role Pacing = Figure(Ruan, "0 5,1_ 2 1_");
    private static readonly Role Ground = Bass(Guqin, "1, - - -");
    private static readonly Role Watch = Pulse(TempleBlock, "6,, 3, 6,, 3,");
    private static readonly Role FarDrum = Drums("6,,, 0 0 0 | 6,,, 0 0 6,,,_");
    private static readonly Role Temple = Opening(Gong, "6,,");

    public static Score Score => new(
        "level3", 76,
        new(Call, Scholar, Ground, Watch, Temple),
        new(Answer, Scholar, Frost, Ground, Watch),
        new(Bridge, Singer, Pacing, Ground, Watch, FarDrum),
        new(Answer, Scholar, Breath, Pacing, Ground, Watch, FarDrum),
        new(Stars, Glass, Ground, Watch, Temple),
        new(Call, Scholar, Wind, Ground, Watch),
        new(Bridge, Scholar, Breath, Frost, Ground, Watch, FarDrum),
        new(Answer, Singer, Pacing, Ground, Watch, FarDrum),
        new(Close, Scholar, Ground, Watch, Temple))
    { Reverb = 0.4 };
}
