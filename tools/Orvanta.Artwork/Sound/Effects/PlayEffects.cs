using static Orvanta.Artwork.Sound.Flute;
using static Orvanta.Artwork.Sound.Nature;
using static Orvanta.Artwork.Sound.Percussion;
using static Orvanta.Artwork.Sound.PluckedString;

namespace Orvanta.Artwork.Sound;

/// <summary>What is heard over the level music: the beat, the flower, the gun and the animals.</summary>
public static class PlayEffects
{
    private static readonly Percussion ShortChime = Chime with { Seconds = 0.9 };
    private static readonly Percussion MuffledDrum = Drum with { Seconds = 0.42, Strike = 0.04 };
    private static readonly Line Pulse = "2,, 1,,_ 0 2,, 1,,_ 0 2,,_ 1,,_";
    private static readonly PluckedString StoppedString = Pipa with { Sustain = 1, Mellowness = 1.4 };

    public static IEnumerable<Effect> All => [.. Beat, .. Enumerable.Range(1, 7).Select(TierUp), .. Water, .. Gun, .. Animals];

    // The clicks lie above the melodies, where the music leaves them room.
    private static Effect[] Beat =>
    [
        new("clickAccent", -8.5, tape => tape.Play(Woodblock, "5''", 1).Play(Woodblock, "5'", 1, 0.55)),
        new("clickWeak", -10.5, tape => tape.Play(Woodblock with { Seconds = 0.06 }, "1''", 1)),

        // Two stopped strings and a dull knock, sinking: a stumble rather than a buzzer.
        new("wrongTap", -11, tape => tape
            .Play(StoppedString, "3, >2, -", 0.1).Play(StoppedString, "2, >1, -", 0.1, 0.8).Play(TempleBlock, "6,, 0", 0.1, 0.7)),
    ];

    private static Effect[] Water =>
    [
        new("bestBeaten", -13, tape => tape.Play(Dizi, "5 1' /3'~ - - -", 0.1, 0.5).Play(ShortChime, "0 0 3'' 5'' 1'''", 0.1, 0.7), 0.3),
        new("dripLand", -15, tape => tape
            .Add(Noise.Burst(tape.Random, 0.02, 3500), 0.2).Add(Bubble(880, 0.16, 1.68), 1, 0.006).Add(Bubble(1480, 0.08), 0.2, 0.1), 0.15),

        // Doubled at the octave, which is all that small loudspeakers can give of it.
        new("heartbeat", -10, tape => tape.Play(MuffledDrum, Pulse, 0.22).Play(MuffledDrum, Pulse.Up(Pentatonic.Octave), 0.22, 0.7)),
        new("drain", -14, tape =>
        {
            tape.Add(Gust(tape.Random, 0.6, 1100, 300), 0.2);
            for (int gulp = 0; gulp < 5; gulp++) tape.Add(Bubble(Pentatonic.Hertz(4 - gulp * 2), 0.2), 1 - 0.1 * gulp, gulp * 0.105);
        }, 0.1),
    ];

    // The game plays "fire" at 0.8 to 1.5 times its pitch and restarts "bulletLoad" for every bean, so both are brief and barely pitched.
    private static Effect[] Gun =>
    [
        new("bulletLoad", -19, tape => tape.Add(Bubble(740, 0.05, 1.3)).Add(Noise.Burst(tape.Random, 0.02, 2400, 2), 0.5)),
        new("fire", -16, Puff),
        new("fireGolden", -15, tape =>
        {
            Puff(tape);
            tape.Play(Chime with { Seconds = 0.4 }, "5''", 1, 0.5).Play(Chime with { Seconds = 0.3 }, "1'''", 1, 0.3, 0.02);
        }),
        new("bulletBaseUp", -14, tape => tape.Play(Bamboo, "5_ 1' 3'", 0.07).Play(ShortChime, "0 0 3''", 0.07, 0.3), 0.2),
        new("bulletBaseDown", -16, tape => tape.Play(Bamboo, "6 3 6,_", 0.1), 0.2),
        new("pickupCollect", -14, tape => tape
            .Add(Bubble(440, 0.12, 2), 0.8).Play(ShortChime, "0 1'' 3'' 6''", 0.06, 0.7)
            .Add(Gust(tape.Random, 0.4, 1500, 5000), 0.2, 0.3), 0.2),
    ];

    private static Effect[] Animals =>
    [
        new("treeFrog", -13, tape => tape.Add(Croak(0.11, 95, 990, 1.1), 0.8).Add(Croak(0.2, 120, 1100, 1.3), 1, 0.15), 0.1),
        new("chameleon", -13, tape => tape
            .Add(Croak(0.34, 34, 620, 0.75)).Add(Gust(tape.Random, 0.3, 3400, 2200), 0.16, 0.1)
            .Add(Bubble(330, 0.09, 2.2), 0.6, 0.36), 0.1),
        new("birdEntry", -17, tape => tape
            .Add(Wings(tape.Random, 0.7, 11, 900), 0.6)
            .Add(Chirp(0.09, 2350, 3520), 0.8, 0.05).Add(Chirp(0.09, 2350, 3520), 0.9, 0.19)
            .Add(Chirp(0.05, 3950, 2960), 0.6, 0.34).Add(Chirp(0.05, 3950, 2960), 0.6, 0.41).Add(Chirp(0.2, 2640, 2960), 1, 0.49), 0.25),
    ];

    /// <summary>Each tier's run ends one step higher than the last, and from the third on grows a note longer every other tier.</summary>
    private static Effect TierUp(int rank) => new($"tierUp{rank}", -14 + rank * 0.3, tape =>
    {
        const double Gap = 0.06;
        int top = 4 + rank;
        int notes = 3 + (rank - 1) / 2;
        Line note = "1";
        tape.Play(Guzheng, Line.Join(Enumerable.Range(top - notes + 1, notes).Select(note.Up)), Gap, 0.7)
            .Play(Chime, note.Up(top + Pentatonic.Octave), 1, 0.3 + 0.04 * rank, (notes - 1) * Gap);
        if (rank == 7) tape.Play(Chime, "3'' 5'' 1'''", 0.1, 0.3, notes * Gap).Play(Gong with { Seconds = 2 }, "1,", 1, 0.4);
    }, 0.25);

    /// <summary>A bean leaving a bamboo tube.</summary>
    private static void Puff(Tape tape) => tape
        .Add(Bubble(880, 0.09, 0.42)).Add(Noise.Burst(tape.Random, 0.07, 1500, 1.2), 0.6).Play(Woodblock, "5", 1, 0.35);
}
