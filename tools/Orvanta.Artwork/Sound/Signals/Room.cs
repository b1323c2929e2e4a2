using NWaves.Operations;
using NWaves.Signals;

namespace Orvanta.Artwork.Sound;

/// <summary>Reverberation as one ear hears it. Two rooms that differ only in their seed make a stereo pair.</summary>
public sealed class Room
{
    /// <summary>The silence before the first reflection, which keeps attacks distinct.</summary>
    private const double GapSeconds = 0.018;

    private const int BlockSamples = 1 << 18;

    /// <summary>Bands of the echo, and each one's share of the decay time: walls swallow the treble first.</summary>
    private static readonly (double Hertz, double Level, double Decay)[] Bands =
        [(300, 0.8, 1), (800, 1, 0.95), (2000, 1, 0.65), (4500, 0.7, 0.35)];

    private readonly DiscreteSignal response;

    public Room(double seconds, int seed)
    {
        Random random = new(seed);
        float[] echo = new float[Signal.Samples(GapSeconds + seconds)];
        foreach ((double hertz, double level, double decay) in Bands)
        {
            float[] band = Noise.Band(random, seconds, _ => hertz, 0.6)
                .Shape(t => Envelope.Rise(t, 0.02) * Envelope.Decay(t, seconds * decay));
            echo.Mix(band, level * Math.Sqrt(hertz), Signal.Samples(GapSeconds));
        }

        // At this scale the echo of a note in the middle register is about as loud as the note.
        response = new DiscreteSignal(Signal.Rate, echo.Scale(0.4 / Math.Sqrt(echo.Sum(sample => sample * sample))));
    }

    /// <summary>The echo alone, which outlasts the sound.</summary>
    public float[] Echo(float[] sound)
    {
        // The convolver delays a sound that is shorter than its block, so it is given a full one.
        float[] padded = new float[Math.Max(sound.Length, BlockSamples)].Mix(sound);
        float[] echo = Operation.BlockConvolve(new DiscreteSignal(Signal.Rate, padded), response, BlockSamples).Samples;
        return echo[..(sound.Length + response.Length - 1)];
    }
}
