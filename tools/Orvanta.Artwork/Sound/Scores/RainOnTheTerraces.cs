/*
 * Sets out one score as nine sections, each naming a phrase and the roles that play it. Call,
 * Answer and Bridge return with other voices, so the variety comes from the scoring and not from
 * new notes. Breath joins only when Lute leads, since Singer is the same flute. An edit to a
 * phrase or role is heard in each section that uses it.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>Shang mode, on E. A tea pickers' tune that skips ahead of the beat, for the lute and dripping bamboo.</summary>
public static class RainOnTheTerraces
{
    private static readonly Phrase Call = new(
        "22 -3 5 32 | 6,1 -6, 2 0 | 22 -3 5 65 | 35 -3 6 0 | 66 -5 3 56 | 53 -2 1 0 | 6,1 23 53 21 | 6,* - - 0",
        "2 2 5, 6, | 6, 1 2 6,");

    private static readonly Phrase Answer = new(
        "22 -3 5 32 | 6,1 -6, 2 0 | 55 -6 1' 65 | 35 -3 6 0 | 2'1' -6 5 65 | 32 -1 6, 0 | 5,6, 12 35 31 | 2* - - 0",
        "2 2 1 6, | 5, 6, 1 2");

    private static readonly Phrase Bridge = new(
        "6 - 5 6 | 2'~ - 1' 6 | 5 - 3 5 | 6~ - - 0 | 5 - 3 5 | 1'~ - 6 5 | 3 - 1 3 | 2~ - - 0",
        "2 2 1 6, | 5, 1 6, 2");

    private static readonly Phrase Eaves = new(
        "2 06, 2 0 | 3 01 6, 0 | 5 02 5 0 | 6 03 2 0 | 65 3 53 2 | 32 1 21 6, | 5, 6, 1 3 | 2 - 6, 0",
        "2 6, 5, 2 | 1 6, 1 2");

    /// <summary>
    /// The last two bars of Answer with the same roots, but the final note is held where Answer
    /// rests, which makes it an ending.
    /// </summary>
    private static readonly Phrase Close = new("5,6, 12 35 31 | 2* - - -", "1 2");

    private static readonly Role Lute = Melody(Pipa);
    private static readonly Role Singer = Melody(Xiao);
    /// <summary>
    /// The copy rings for 0.9 seconds instead of 0.45, long enough to carry a tune, and leaves the
    /// shared Bamboo as it was.
    /// </summary>
    private static readonly Role Drops = Melody(Bamboo with { Seconds = 0.9 }) with { Decibels = -3 };
    private static readonly Role Breath = Shadow(Xiao);
    /// <summary>
    /// Eight bars written against Bridge: silent in the odd bars, it answers in the even ones,
    /// where the tune opens on a long note.
    /// </summary>
    private static readonly Role Runoff =
        Counter(Pipa, "0 0 0 0 | 0 6,1 23 2 | 0 0 0 0 | 0 33 -2 6, | 0 0 0 0 | 0 5,6, 12 1 | 0 0 0 0 | 0 22 -1 6,");
    private static readonly Role Patter = Figure(Bamboo, "05, 01 05,_ 12_") with { Decibels = -9 };
    private static readonly Role Strum = Figure(Ruan, "0 15,_ 0 5,1_");
    private static readonly Role Hop = Bass(Ruan, "1, -1,_ 5,, 0");
    private static readonly Role Block = Pulse(TempleBlock, "2 6, 2 6,6,_");
    private static readonly Role Skin = Drums("2,, 0 02,,_ 2,,_");
    private static readonly Role Bell = Opening(Chime, "2''6'_");

    /// <summary>
    /// Eight phrases of eight bars and a close of two make 66 bars, or 264 beats: three minutes at
    /// 88 a minute.
    /// </summary>
    public static Score Score => new(
        "level4", 88,
        new(Call, Lute, Hop, Block, Bell),
        new(Answer, Lute, Patter, Hop, Block),
        new(Bridge, Singer, Runoff, Patter, Hop, Block, Skin),
        new(Answer, Lute, Breath, Strum, Hop, Block, Skin),
        new(Eaves, Drops, Strum, Hop, Block, Bell),
        new(Call, Singer, Patter, Hop, Block),
        new(Bridge, Lute, Breath, Strum, Hop, Block, Skin),
        new(Answer, Lute, Breath, Patter, Hop, Block, Skin, Bell),
        new(Close, Lute, Hop, Block))
    { Reverb = 0.24 };
}
