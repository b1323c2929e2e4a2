using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Nature;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;

namespace Orvanta.Artwork.Sound;

/// <summary>The menus, the level map and everything that is bought or won there.</summary>
public static class MenuEffects
{
    public static IEnumerable<Effect> All => [.. Controls, .. Map, .. Rewards];

    // The game plays "scrollTick" and "levelButtonPop" at random pitches down to an octave lower, so they are written high.
    private static Effect[] Controls =>
    [
        new("button", -16, tape => tape.Play(TempleBlock with { Seconds = 0.11, Strike = 0.2 }, "1'", 1)),
        new("scrollTick", -18, tape => tape.Play(Woodblock with { Seconds = 0.04 }, "6''", 1)),
        new("levelButtonPop", -17, tape => tape.Add(Bubble(880, 0.09, 1.7))),
    ];

    // "pathPop" sounds together with "pathComplete".
    private static Effect[] Map =>
    [
        new("flowerLand", -15, tape => tape.Add(Noise.Burst(tape.Random, 0.12, 900), 0.3).Play(Harmonic, "5'_ 1''", 0.05), 0.25),
        new("pathComplete", -13, tape => tape.Play(Guzheng, "5_ 6_ 1'~ - - -", 0.09).Play(Chime, "0 0 5''", 0.09, 0.25), 0.25),
        new("pathCompleteHidden", -13, tape => tape
            .Play(Gong with { Seconds = 2.2 }, "6,", 1, 0.6).Play(Chime, "6' 3'' 2''_ 6''", 0.13, 0.7), 0.4),
        new("pathPop", -16, tape => tape.Add(Bubble(392, 0.16, 1.5)).Add(Gust(tape.Random, 0.2, 2000, 4500), 0.2)),
    ];

    private static Effect[] Rewards =>
    [
        new("coinArrive", -18, tape => tape.Play(Coin, "6''_ 1'''", 0.035)),
        new("coinSpend", -16, tape => tape.Play(Coin, "2''' 6''_1'''_ 5''_ 06''_ 3''", 0.06), 0.12),

        // A seal pressed onto the page, then the reward.
        new("checkIn", -11, tape => tape
            .Play(Drum with { Seconds = 0.25 }, "1,", 1).Play(TempleBlock, "1", 1, 0.5)
            .Play(Guzheng, "5 6 1' 3'~ - -", 0.09, 0.7, 0.16).Play(Chime, "1'' 5''", 0.1, 0.4, 0.43), 0.25),
        new("upgradeSuccess", -11, tape => tape
            .Play(Pipa, "1 3 5 1'* - - - - 3' - -", 0.07).Play(Chime, "3'' 1'''_", 0.09, 0.5, 0.56).Play(Drum, "1,", 1, 0.4), 0.25),
        new("insufficientPetals", -14, tape => tape.Play(TempleBlock, "3 6,", 0.13).Play(Bamboo, "3 6,", 0.13, 0.4), 0.1),
        new("video", -10, Jingle, 0.25),
    ];

    /// <summary>Five seconds of street band, for the stand-in rewarded video.</summary>
    private static void Jingle(Tape tape)
    {
        const double Beat = 0.45;
        tape.Play(Dizi, "5 3-56 1' 65 | 35 61' 2' 3'2' | 1'~ -", Beat, 0.6)
            .Play(Pipa, "15, 35, 6,3 13 | 15, 35, 26, 5,2 | 1 -", Beat, 0.55)
            .Play(Guqin, "1, - 6,, - | 1, - 2, 5,, | 1, -", Beat, 0.7)
            .Play(TempleBlock, "0 5 0 55 | 0 5 0 55", Beat, 0.3)
            .Play(Chime, "1''", 1, 0.35, 8 * Beat);
    }
}
