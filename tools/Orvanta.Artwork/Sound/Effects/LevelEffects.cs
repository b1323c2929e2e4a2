/*
 * Defines the sounds around a level as a name, a peak level, a recording function and a reverb
 * level. Nothing sounds when the lists are read: the function runs when Effect.Render hands it a
 * tape, and its chained calls then lay melodies and noises over one another. The noises draw on
 * the tape's own Random, so the order of the calls matters to them.
 */
using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Nature;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;

namespace Orvanta.Artwork.Sound;

/// <summary>What frames a level: its start, its end and the butterfly that may follow.</summary>
public static class LevelEffects
{
    /// <summary>
    /// Builds the effects anew at each read.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Start, .. End, .. Butterfly];

    /// <summary>
    /// Parts in one clip are lined up by their rests, written 0. In beanTutorial the Dizi rests for
    /// five beats, until the Bamboo has finished. Changing the length of one part means changing
    /// the others.
    /// </summary>
    private static Effect[] Start =>
    [
        new("firstPlay", -11, tape => tape
            .Play(Gong, "1,", 1, 0.8).Play(Guzheng, "5,_6,_1_2_ 3_5_6_1' - -", 0.24, 0.7).Play(Chime, "0 0 1''", 0.24, 0.4), 0.3),

        // The ball swells from nothing while this plays.
        new("levelStart", -14, tape => tape
            .Add(Bubble(294, 0.3, 2), 0.7).Play(Harmonic, "1 5 1' 2' 5'", 0.26, 0.8, 0.1)
            .Add(Gust(tape.Random, 1.6, 500, 2500), 0.12), 0.35),
        new("nextLevel", -13, tape => tape.Add(Gust(tape.Random, 0.45, 1200, 4200), 0.4).Play(Guzheng, "3_ 5_ 6 2'~ - -", 0.07), 0.25),
        new("beanTutorial", -13, tape => tape
            .Play(Bamboo, "1' 5 6 1' | 2' 0 0 0", 0.17).Play(Dizi, "0 0 0 0 | 0 3' 2' /3'~ | - - -", 0.17, 0.45), 0.25),
    ];

    /// <summary>
    /// The three melodic parts of levelEnd share the step 0.3, so a new pace has to be set in each.
    /// </summary>
    private static Effect[] End =>
    [
        // The flower regrows a tier every 0.3 s meanwhile, so the cadence keeps that pace.
        new("levelEnd", -10, tape => tape
            .Play(Guzheng, "1_2_3_5_ 6 5 61' | 2' 3'2' 1'~ - | - -", 0.3).Play(Guqin, "1, - 5,, - | 2, 5,, 1, - | - -", 0.3, 0.7)
            .Play(Drum, "1,, 0 0 0 | 0 5,,_5,,_ 1,,", 0.3, 0.5).Play(Chime, "1''", 1, 0.45, 1.8), 0.3),
        new("summaryContinue", -14, tape => tape.Add(Gust(tape.Random, 0.35, 3500, 1200), 0.35).Play(Harmonic, "5 1'", 0.11), 0.25),
    ];

    /// <summary>
    /// The hit and the miss are told apart by their gusts, whose last two numbers rise from 1500 to
    /// 4000 or fall from 2600 to 600. The with expressions make altered copies, so Chime and Guqin
    /// stay as they are for the other effects.
    /// </summary>
    private static Effect[] Butterfly =>
    [
        new("butterflyAppear", -14, tape => tape
            .Add(Wings(tape.Random, 0.9, 14, 1500), 0.4).Play(Chime, "6'_ 2''_ 1''_ 3'' 2''_ 6''", 0.085), 0.35),
        new("catchHit", -12, tape => tape
            .Add(Gust(tape.Random, 0.09, 1500, 4000), 0.4).Play(TempleBlock, "1'", 1, 0.6)
            .Play(Chime with { Seconds = 0.8 }, "5' 1''", 0.06), 0.2),
        new("catchMiss", -13, tape => tape
            .Add(Gust(tape.Random, 0.25, 2600, 600), 0.6).Play(Guqin with { Sustain = 1.6 }, "0 3 - >1 - 6,_ - - -", 0.08), 0.2),
        new("butterflyCaught", -10.5, tape => tape
            .Play(Guzheng, "1_2_3_5_ 6_1'_2'_3'_ 5' - -", 0.18, 0.8).Play(Dizi, "0 0 5' 3'5' 1''~ - - -", 0.18, 0.45)
            .Play(Chime, "0 0 0 0 1'' 3''_5''_ 1'''_", 0.18, 0.4).Play(Guqin, "1, - - - 1, - - -", 0.18, 0.6), 0.3),
        new("butterflyFlyIn", -16, tape => tape
            .Add(Wings(tape.Random, 1.4, 12, 1300), 0.6).Play(Chime, "6''_ 3'' 5''_ 2'' 3''_ 1''", 0.16, 0.8), 0.35),
    ];
}
