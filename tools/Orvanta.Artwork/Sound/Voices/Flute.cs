namespace Orvanta.Artwork.Sound;

/// <summary>A bamboo flute: a few harmonics that brighten as the breath settles, inside a sheath of air.</summary>
/// <param name="Overtones">Levels of the harmonics above the fundamental.</param>
/// <param name="Breath">Level of the air.</param>
/// <param name="Attack">Seconds until the note speaks fully.</param>
public sealed record Flute(double[] Overtones, double Breath, double Attack) : IVoice
{
    /// <summary>The end-blown flute, low and hollow.</summary>
    public static readonly Flute Xiao = new([0.24, 0.27, 0.07, 0.05, 0.015], 0.2, 0.07);

    /// <summary>The transverse flute, whose membrane gives it a reedy edge.</summary>
    public static readonly Flute Dizi = new([0.42, 0.36, 0.14, 0.13, 0.06, 0.04, 0.02], 0.14, 0.04);

    private const double ReleaseSeconds = 0.1;

    public float[] Play(Tone tone, Random random)
    {
        double seconds = tone.Seconds + ReleaseSeconds / 2;
        double wander = random.NextDouble() * Math.Tau;

        // No player holds a note dead still: it rises into tune and then drifts by a cent or two.
        double Unsteady(double t) => Math.Sin(Math.Tau * 1.3 * t + wander) + 0.6 * Math.Sin(Math.Tau * 3.1 * t + 2 * wander);
        double HertzAt(double t) => tone.HertzAt(t) * (1 - 0.01 * Envelope.Decay(t, 0.14) + 0.0009 * Unsteady(t));
        double Pressure(double t) =>
            (0.72 + 0.28 * Envelope.Swell(t, seconds * 0.4, seconds)) * (1 + 0.04 * Unsteady(t) + 0.12 * tone.VibratoAt(t));

        float[] edge = new Oscillator(seconds, HertzAt).AddHarmonics([0, .. Overtones]).Output
            .Shape(t => Envelope.Rise(t, Attack * 2) * Pressure(t));
        return new Oscillator(seconds, HertzAt).Add(1, 1).Output
            .Mix(edge)
            .Mix(Noise.Band(random, seconds, HertzAt, 9), Breath)
            .Mix(Noise.Band(random, seconds, t => 2 * HertzAt(t), 7), Breath * 0.5)
            .Mix(Noise.Band(random, seconds, _ => 2200, 0.7), Breath * 0.3)
            .Shape(t => Envelope.Rise(t, Attack) * Pressure(t))
            .Mix(Noise.Burst(random, 0.12, tone.Hertz * 3, 1.5).Shape(t => Envelope.Rise(t, 0.008)), Breath)
            .FadeOut(Math.Min(ReleaseSeconds + tone.Seconds * 0.12, seconds / 2))
            .Normalise();
    }
}
