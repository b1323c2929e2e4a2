namespace Orvanta.Artwork.Sound;

/// <summary>A string over a wooden body, built overtone by overtone.</summary>
/// <param name="PluckPoint">Where the string is plucked, as a share of its length; nearer the bridge is more nasal.</param>
/// <param name="Mellowness">How steeply the overtones fall off: 1 is a hard pick, 2 a soft fingertip.</param>
/// <param name="Sustain">Seconds for the middle register to die away.</param>
/// <param name="Overhang">Seconds that the string rings on under the next note before the hand stops it.</param>
/// <param name="Nail">Level of the pick's tick.</param>
/// <param name="BodyHertz">The body's lowest resonance.</param>
public sealed record PluckedString(double PluckPoint, double Mellowness, double Sustain, double Overhang, double Nail, double BodyHertz)
    : IVoice
{
    /// <summary>The bright zither, steel wound with nylon, played with picks.</summary>
    public static readonly PluckedString Guzheng = new(0.14, 1.15, 4.2, 0.9, 0.16, 190);

    /// <summary>The scholar's zither: long silk strings, dark and lasting.</summary>
    public static readonly PluckedString Guqin = new(0.11, 1.35, 5.5, 0.3, 0.07, 120);

    /// <summary>The lute: hard, dry and quick.</summary>
    public static readonly PluckedString Pipa = new(0.09, 1, 1.9, 0.25, 0.22, 260);

    /// <summary>The round-bodied lute, warm enough to stay behind a melody.</summary>
    public static readonly PluckedString Ruan = new(0.19, 1.55, 2.6, 0.35, 0.08, 150);

    /// <summary>A guqin string touched at a node, which rings like glass.</summary>
    public static readonly PluckedString Harmonic = new(0.31, 2.4, 4.5, 1.4, 0.05, 220);

    private const int Overtones = 28;

    /// <summary>A real string is stiff, which stretches its overtones slightly sharp.</summary>
    private const double Stiffness = 4e-5;

    private const double TremoloStrokesPerSecond = 12;

    private static readonly (double Ratio, double Boost)[] Resonances = [(1, 0.6), (2.3, 0.8), (5.1, 0.7), (11, 0.6)];

    public float[] Play(Tone tone, Random random) => tone.Note.Tremolo ? Tremolo(tone, random) : Pluck(tone, tone.Seconds, random);

    private float[] Tremolo(Tone tone, Random random)
    {
        // A whole number of strokes to the half beat puts a stroke on every beat.
        double gap = tone.SecondsPerBeat / 2 / Math.Max(1, Math.Round(tone.SecondsPerBeat / 2 * TremoloStrokesPerSecond));
        int strokes = (int)Math.Round(tone.Seconds / gap);
        PluckedString restruck = this with { Overhang = 0.04, Nail = Nail / 2, Mellowness = Mellowness + 0.35 };
        Tape tape = new Tape(random.Next()).Add((this with { Overhang = 0.04 }).Pluck(tone, gap, random));
        for (int i = 1; i < strokes; i++)
        {
            double level = (i % 2 == 0 ? 0.42 : 0.34) + 0.12 * Math.Sin(Math.PI * i / strokes) + 0.05 * random.NextDouble();
            PluckedString stroke = i < strokes - 1 ? restruck : restruck with { Overhang = Overhang };
            tape.Add(stroke.Pluck(tone, gap, random), level, i * gap);
        }
        return tape.ToArray();
    }

    private float[] Pluck(Tone tone, double held, Random random)
    {
        double sustain = Sustain * Math.Pow(300 / tone.Hertz, 0.4);
        double seconds = Math.Min(held + Overhang, sustain);
        double point = PluckPoint * (0.92 + 0.16 * random.NextDouble());
        double mellowness = Mellowness + 0.5 * (1 - tone.Note.Force);

        Oscillator wire = new(seconds, tone.HertzAt);
        for (int n = 1; n <= Overtones; n++)
        {
            double ratio = n * Math.Sqrt(1 + Stiffness * (n * n - 1));
            double hertz = ratio * tone.Hertz;
            double level = Math.Sin(Math.PI * n * point) / Math.Pow(n, mellowness) * BodyGain(hertz);
            double decay = sustain / (1 + 0.1 * (n - 1) + Math.Pow(hertz / 2200, 2));

            // Alternate signs spread the energy over the cycle; in step, the overtones would add up to one spike.
            if (n > 2 && random.Next(2) == 0) level = -level;

            // The string swings in two planes, a hair apart in pitch: one gives the loud attack, the other the long, living tail.
            wire.Add(ratio * (1 + 0.0012 * (random.NextDouble() - 0.5)), 0.55 * level, decay / 4);
            wire.Add(ratio, 0.45 * level, decay);
        }

        return wire.Output.Shape(t => Envelope.Rise(t, 0.0012)).Normalise()
            .Mix(Noise.Burst(random, 0.018, 2800), Nail)
            .Mix(Noise.Burst(random, 0.09, BodyHertz * 1.5, 1.5), 0.14)
            .FadeOut(Math.Min(Overhang, seconds / 2));
    }

    /// <summary>The body radiates best near its resonances and hardly at all far above them.</summary>
    private double BodyGain(double hertz) =>
        (1 + Resonances.Sum(peak => peak.Boost / (1 + Math.Pow(Math.Log2(hertz / (BodyHertz * peak.Ratio)) * 4, 2))))
        / (1 + Math.Pow(hertz / 5500, 4));
}
