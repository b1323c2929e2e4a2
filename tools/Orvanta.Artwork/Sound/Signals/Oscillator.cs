namespace Orvanta.Artwork.Sound;

/// <summary>
/// A pitch followed through time, on which overtones are stacked one by one. Building sounds from sines keeps them exactly in tune
/// and free of aliasing.
/// </summary>
public sealed class Oscillator
{
    private const int TableSize = 4096;

    /// <summary>Level music plays almost an octave higher at top speed; overtones up to here still fit below half the rate then.</summary>
    private const double HighestHertz = 10_000;

    private static readonly double[] Sine = [.. Enumerable.Range(0, TableSize + 1).Select(i => Math.Sin(Math.Tau * i / TableSize))];

    private readonly double[] cycles;
    private readonly double topHertz;

    public Oscillator(double seconds, Func<double, double> hertzAt)
    {
        cycles = new double[Signal.Samples(seconds)];
        Output = new float[cycles.Length];
        double turned = 0;
        for (int i = 0; i < cycles.Length; i++)
        {
            double hertz = hertzAt(Signal.Seconds(i));
            topHertz = Math.Max(topHertz, hertz);
            cycles[i] = turned += hertz / Signal.Rate;
        }
    }

    public float[] Output { get; }

    /// <summary>Adds a sine at a multiple of the pitch, 60 dB down after <paramref name="decay"/> seconds.</summary>
    public Oscillator Add(double ratio, double level, double decay = double.PositiveInfinity)
    {
        if (ratio * topHertz > HighestHertz) return this;

        double fall = Envelope.Decay(Signal.Seconds(1), decay);
        for (int i = 0; i < cycles.Length && Math.Abs(level) > 1e-5; i++, level *= fall)
        {
            double position = cycles[i] * ratio * TableSize;
            long whole = (long)position;
            int index = (int)(whole & (TableSize - 1));
            Output[i] += (float)(level * double.Lerp(Sine[index], Sine[index + 1], position - whole));
        }
        return this;
    }

    /// <summary>Adds steady harmonics at the given levels, the fundamental first.</summary>
    public Oscillator AddHarmonics(params ReadOnlySpan<double> levels)
    {
        for (int i = 0; i < levels.Length; i++) Add(i + 1, levels[i]);
        return this;
    }
}
