/*
 * Builds the menu and intro scores from shared material: a phrase pairs a melody with its harmony,
 * and a role gives a voice its part. Menu and Intro list their sections in playing order, each a
 * phrase followed by the roles that sound in it. Reading either property makes a new Score around
 * the same static phrases and roles.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>
/// The music of the menus, unhurried and without drums. The intro has the tempo and the harmony of the menu's opening, so the two
/// agree when they start together.
/// </summary>
public static class OpenAlbum
{
    private const int Bpm = 72;

    private static readonly Phrase Call = new(
        "5 -6 1' 2' | /3'~ - 2' 1' | 6 -1' 65 35 | 6~ - - 0 | 5 -6 1' 6 | 5 -3 2 1 | 2 -3 56 53 | 2~ - - 0",
        "1 1 6, 6, | 1 1 2 5,");

    private static readonly Phrase Answer = new(
        "5 -6 1' 2' | /3'~ - 5' 3' | 2' -3' 2'1' 61' | 2'~ - - 0 | 3' -2' 1' 6 | 5 -6 3 2 | 3 -5 23 26, | 1~ - - 0",
        "1 1 2 5, | 6, 1 5, 1");

    private static readonly Phrase Bridge = new(
        "0 3 6 56 | 1'~ - 6 - | 0 2 5 35 | 6~ - 5 - | 0 1 3 23 | 5 6 1' 3' | 2' - 1' 6 | 5~ - - 0",
        "6, 6, 5, 2 | 1 1 2 5,");

    /// <summary>
    /// The eight roots repeat those of Call, one to a bar, so the intro fits the menu's first
    /// section. If one list changes, the other has to follow.
    /// </summary>
    private static readonly Phrase Preface = new(
        "0 0 0 5, | 1 - 2 3 | /6~ - - 5 | 3~ - - 0 | 1 - 3 - | 5~ - - 3 | 6 - 5 - | 2~ - 5, 6,",
        "1 1 6, 6, | 1 1 2 5,");

    private static readonly Phrase PageTurn = new("1 -2 3 5 | 3 -2 6, 2 | 1~ - - -", "1 1 1");

    private static readonly Role Zither = Melody(Guzheng);
    private static readonly Role Singer = Melody(Xiao);
    private static readonly Role Breath = Shadow(Xiao);
    private static readonly Role Dew = Figure(Harmonic, "0 5_ 1' 2'_");
    private static readonly Role Stroll = Figure(Ruan, "05,_ 1 2_ 5,_");
    /// <summary>
    /// Shares the Guzheng with Zither, so it is used only where Singer has the tune.
    /// </summary>
    private static readonly Role Ripple = Figure(Guzheng, "05,_ 12_ 3 1_");
    private static readonly Role Ground = Bass(Guqin, "1, - - -");
    private static readonly Role Sweep = Opening(Guzheng, "1_2_3_5_ 6_1'2'3' 5'~ -");
    private static readonly Role Bell = Opening(Chime, "0 1'' - 5'_");

    /// <summary>
    /// Answer ends on root 1 and Call begins on it, so the loop comes round without a jump in the
    /// harmony.
    /// </summary>
    public static Score Menu => new(
        "menu", Bpm,
        new(Call, Zither, Stroll, Ground),
        new(Answer, Zither, Breath, Stroll, Ground),
        new(Bridge, Singer, Dew, Ground, Bell),
        new(Answer, Singer, Ripple, Ground))
    { Loops = true, Reverb = 0.4 };

    public static Score Intro => new(
        "intro", Bpm,
        new(Preface, Singer, Dew, Ground, Sweep),
        new(PageTurn, Singer, Ripple, Ground, Bell))
    { Reverb = 0.45 };
}
