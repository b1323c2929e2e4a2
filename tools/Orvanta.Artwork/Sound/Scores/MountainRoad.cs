/*
 * Describes a riding piece as data: phrases with their harmony, roles that derive each player's
 * notes from them, and a running order in Score. MusicRenderer gathers the distinct roles, joins
 * what each plays across all sections and mixes them. Tunes and accompaniments must agree in
 * length within a section, which Score checks when the lines are built.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>Jue mode, on F♯. A ride to the frontier: the round lute over hoofbeats, and a flute across the valley.</summary>
public static class MountainRoad
{
    private static readonly Phrase Call = new(
        "3 33 6, 3 | 5 32 3 - | 6 66 5 6 | 53 25 3~ - | 2 22 6, 2 | 3 21 2 - | 1 6,1 2 35 | 6~ - - 0",
        "3, 3, 6, 3, | 2 2 1 6,");

    private static readonly Phrase Answer = new(
        "1' 1'1' 6 1' | 65 35 6 - | 5 55 3 5 | 32 12 3~ - | 6, 6,1 2 3 | 5 65 3 2 | 1 6,1 25 2 | 3~ - - 0",
        "6, 6, 1 3, | 6, 5, 2 3,");

    private static readonly Phrase Summit = new(
        "/6 - - 53 | 5 - - 32 | 3 -5 6 1' | /2'~ - - 0 | /1' - - 65 | 6 - - 53 | 2 -1 2 5 | 3~ - - 0",
        "6, 5, 1 2 | 1 6, 5, 3,");

    private static readonly Phrase Gorge = new(
        "3, - 5, 6, | 1 -6, 5, 6, | 3 - 2 1 | 6,~ - - 0 | 6, - 1 2 | 3 -2 1 2 | 6, - 5, 2, | 3,~ - - 0",
        "3, 1 3, 6, | 6, 1 5, 3,");

    /// <summary>
    /// Repeats the last two bars of Answer and their roots, but holds the final note through the
    /// fourth beat.
    /// </summary>
    private static readonly Phrase Close = new("1 6,1 25 2 | 3~ - - -", "2 3,");

    private static readonly Role Rider = Melody(Ruan with { Mellowness = 1.3, Sustain = 3.4 });
    private static readonly Role Herdsman = Melody(Dizi);
    private static readonly Role Scholar = Melody(Guqin);
    /// <summary>
    /// Takes only the notes that open a half bar: "1' 1'1' 6 1'" in Answer becomes 1' and 6, two
    /// beats each.
    /// </summary>
    private static readonly Role Breath = Shadow(Dizi);
    /// <summary>
    /// Silent except in the fourth and eighth bars, where it enters a beat after Gorge's long
    /// closing notes begin.
    /// </summary>
    private static readonly Role Echo =
        Counter(Harmonic, "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 3' 2'1' 6 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 6 52 3");
    private static readonly Role Canter = Figure(Pipa, "1 1_1_ 3, 1_1_") with { Decibels = -9 };
    private static readonly Role Tread = Bass(Guqin, "1, - 1, -");
    /// <summary>
    /// The second beat splits into four: the first stroke fills two quarters and two soft ones
    /// follow, which makes the gallop.
    /// </summary>
    private static readonly Role Hooves = Pulse(TempleBlock, "3 6,-6,_6,_ 3 6,3_");
    private static readonly Role Skin = Drums("3,, 0 3,, 0 | 3,, 0 3,,3,,_ 3,,_");
    private static readonly Role Harness = Opening(Chime, "3''6'_ 3''_");

    /// <summary>
    /// The order in which roles first appear sets their seats and so the numbers given to their
    /// Tapes: Rider gets 92 × 100 + 0 = 9200. Loops stays false, so the ring-out of 3.5 seconds
    /// follows the 296 beats.
    /// </summary>
    public static Score Score => new(
        "level5", 92,
        new(Call, Rider, Tread, Hooves, Harness),
        new(Answer, Rider, Tread, Hooves, Skin),
        new(Summit, Herdsman, Canter, Tread, Hooves, Skin),
        new(Answer, Rider, Breath, Canter, Tread, Hooves, Skin),
        new(Gorge, Scholar, Echo, Tread, Hooves),
        new(Call, Herdsman, Canter, Tread, Hooves, Harness),
        new(Summit, Rider, Breath, Canter, Tread, Hooves, Skin),
        new(Call, Rider, Breath, Tread, Hooves, Skin),
        new(Answer, Herdsman, Canter, Tread, Hooves, Skin, Harness),
        new(Close, Rider, Breath, Tread, Hooves));
}
