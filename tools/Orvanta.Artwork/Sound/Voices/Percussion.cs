namespace Orvanta.Artwork.Sound;

/// <summary>A struck object, which rings in a few modes of its own whatever the written length of the note.</summary>
/// <param name="Seconds">How long the slowest mode takes to die away.</param>
/// <param name="Modes">Each mode's multiple of the pitch, its level, and its share of <paramref name="Seconds"/>.</param>
/// <param name="StrikeHertz">Colour of the noise of the blow.</param>
/// <param name="Strike">Level of that noise.</param>
/// <param name="Sag">How far sharp a skin starts, stretched by the blow.</param>
public sealed record Percussion(
    double Seconds, (double Ratio, double Level, double Decay)[] Modes, double StrikeHertz, double Strike, double Sag = 0) : IVoice
{
    public static readonly Percussion Woodblock =
        new(0.075, [(1, 1, 1), (1.58, 0.3, 0.5), (2.74, 0.35, 0.4), (4.1, 0.14, 0.25)], 3200, 0.4);

    /// <summary>The hollow "wooden fish" of the temples, rounder than the block.</summary>
    public static readonly Percussion TempleBlock = new(0.16, [(1, 1, 1), (2.02, 0.16, 0.4), (3.3, 0.2, 0.22)], 2200, 0.4);

    /// <summary>A tuned length of bamboo.</summary>
    public static readonly Percussion Bamboo = new(0.45, [(1, 1, 1), (3, 0.25, 0.35), (6.2, 0.1, 0.12)], 1800, 0.2);

    public static readonly Percussion Drum =
        new(0.5, [(1, 1, 1), (1.59, 0.5, 0.4), (2.14, 0.4, 0.3), (2.65, 0.25, 0.22), (3.5, 0.16, 0.15)], 1700, 0.36, 0.3);

    /// <summary>A small bell. Its two nearly equal lowest modes beat against each other, which is the shimmer.</summary>
    public static readonly Percussion Chime =
        new(1.7, [(1, 1, 1), (1.003, 0.3, 0.9), (2, 0.22, 0.55), (2.99, 0.14, 0.35), (4.2, 0.1, 0.18), (5.43, 0.07, 0.1)], 5000, 0.08);

    public static readonly Percussion Coin =
        new(0.3, [(1, 1, 1), (1.5, 0.45, 0.7), (2.33, 0.4, 0.45), (3.41, 0.25, 0.3), (4.07, 0.12, 0.2)], 6000, 0.25);

    public static readonly Percussion Gong = new(
        3.6,
        [(1, 1, 1), (1.006, 0.45, 0.9), (2, 0.55, 0.7), (2.42, 0.22, 0.4), (2.99, 0.32, 0.55), (3.87, 0.16, 0.3), (4.52, 0.14, 0.3),
            (5.9, 0.08, 0.2), (7.3, 0.05, 0.15)],
        500, 0.1);

    public float[] Play(Tone tone, Random random)
    {
        Oscillator body = new(Seconds, t => tone.Hertz * (1 + Sag * Envelope.Decay(t, 0.12)));
        foreach ((double ratio, double level, double decay) in Modes) body.Add(ratio, level, Seconds * decay);
        return body.Output.Normalise().Mix(Noise.Burst(random, 0.016, StrikeHertz), Strike).FadeOut(Seconds / 5).Normalise();
    }
}
