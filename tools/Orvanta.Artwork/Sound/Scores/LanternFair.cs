/*
 * Spells out one piece of music as phrases, the roles that play them and the sections that pair
 * the two. Score.LineOf asks each role for its notes section by section, with silence where it
 * does not play, and MusicRenderer mixes the results. A role's line must last exactly as long as
 * its section's melody, or rendering stops with an exception.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;
using static Orvanta.Artwork.Sound.Role;

namespace Orvanta.Artwork.Sound;

/// <summary>
/// Gong mode, moved up to G, whose major scale still holds every note of the effects. A street band with drums and a gong, in which
/// flute and lute trade ever shorter calls.
/// </summary>
public static class LanternFair
{
    /// <summary>
    /// Eight bars of tune need eight roots, because Stride's four-beat bar is played once on each:
    /// 8 × 4 = 32 beats. A rest or a tie among the roots adds no note, so the accompaniment would
    /// come out short.
    /// </summary>
    private static readonly Phrase Call = new(
        "1 5,1 2 1 | 6,5, 6,1 5, - | 1 5,1 2 3 | 53 21 2 - | 3 23 5 3 | 21 6,1 2 6, | 5,6, 12 32 16, | 5,~ - - 0",
        "1 5, 1 5, | 1 2 6, 5,");

    private static readonly Phrase Answer = new(
        "1 5,1 2 1 | 6,5, 6,1 5, - | 3 23 5 6 | 53 23 5 - | 65 35 32 12 | 32 16, 5, 3, | 5,6, 13 2 32 | 1~ - - 0",
        "1 5, 1 5, | 6, 1 5, 1");

    private static readonly Phrase Riddles = new(
        "33 2 6, 0 | 0 0 0 0 | 22 1 5, 0 | 0 0 0 0 | 35 3 0 0 | 23 2 0 0 | 12 0 23 0 | 5~ - - 0",
        "6, 6, 5, 5, | 1 2 6, 5,");

    /// <summary>
    /// Written against Riddles alone: up to the seventh bar it sounds only on beats where that tune
    /// rests, so moving either means moving both.
    /// </summary>
    private static readonly Line Replies =
        "0 0 0 0 | 6,6, 1 3 0 | 0 0 0 0 | 5,5, 6, 2 0 | 0 0 16, 1 | 0 0 6,5, 6, | 0 6,1 0 12 | 5, 5,5, 5,6, 5,";

    private static readonly Phrase Afloat = new(
        "6, - 1 6, | 3~ - 2 - | 1 -2 16, 5, | 6,~ - - 0 | 5, - 6, 1 | 2~ - 3 - | 2 -3 21 6,1 | 2~ - - 0",
        "6, 6, 1 6, | 5, 2 2 5,");

    private static readonly Phrase Close = new("5,6, 13 2 32 | 1~ - - -", "5, 1");

    private static readonly Role Piper = Melody(Dizi);
    private static readonly Role Zither = Melody(Guzheng);
    private static readonly Role Singer = Melody(Xiao);
    private static readonly Role Breath = Shadow(Dizi);
    /// <summary>
    /// Raised from Counter's −5 dB, so that the replies nearly match the tune they answer.
    /// </summary>
    private static readonly Role Guesses = Counter(Pipa, Replies) with { Decibels = -1.5 };
    private static readonly Role Strum = Figure(Pipa, "05,_ 1,5,_ 05,_ 15,_") with { Decibels = -9 };
    private static readonly Role Ripple = Figure(Guzheng, "05,,_ 1,2,_ 5,_1_ 5,2,_");
    private static readonly Role Stride = Bass(Ruan, "1,, 1,_ 5,, 1,_");
    private static readonly Role Ground = Bass(Guqin, "1,, - - -");
    private static readonly Role Clapper = Pulse(TempleBlock, "1, 5, 1, 5,");
    /// <summary>
    /// Two bars, or 8 beats, which fill a 32-beat phrase four times and Close once.
    /// </summary>
    private static readonly Role Skin = Drums("5,,, 0 5,,,5,,,_ 0 | 5,,, 05,,,_ 5,,, 5,,,_5,,,_");
    private static readonly Role Crash = Opening(Gong, "1,");

    public static Score Score => new(
        "level6", 96,
        new(Call, Piper, Stride, Clapper, Skin, Crash),
        new(Answer, Piper, Strum, Stride, Clapper, Skin),
        new(Riddles, Piper, Guesses, Stride, Clapper, Skin),
        new(Answer, Zither, Breath, Strum, Stride, Clapper, Skin, Crash),
        new(Afloat, Singer, Ripple, Ground, Clapper),
        new(Call, Zither, Stride, Clapper),
        new(Riddles, Zither, Guesses, Stride, Clapper, Skin),
        new(Call, Piper, Strum, Stride, Clapper, Skin, Crash),
        new(Answer, Piper, Ripple, Stride, Clapper, Skin),
        new(Close, Piper, Ground, Clapper, Skin, Crash))
    { Key = 5, Reverb = 0.24 };
}
