using NVorbis;
using NWaves.Transforms;
using Orvanta.Artwork.Sound;

namespace Orvanta.Content.Tests.Sound;

/// <summary>A committed piece of music, decoded as the game decodes it, and the measurements that stand in for an ear.</summary>
public sealed class Recording
{
    private static readonly Lazy<Dictionary<string, Recording>> Decoded =
        new(() => MusicRenderer.Scores.AsParallel().Select(score => new Recording(score)).ToDictionary(music => music.Score.Name));

    private readonly Fft fft = new(8192);

    private Recording(Score score)
    {
        using VorbisReader reader = new(Path.Combine(MusicRenderer.Folder, score.Name + ".ogg"));
        Assert.Equal((48_000, 2), (reader.SampleRate, reader.Channels));
        float[] pairs = new float[reader.TotalSamples * 2];
        Assert.Equal(pairs.Length, reader.ReadSamples(pairs, 0, pairs.Length));

        float[] left = new float[pairs.Length / 2], right = new float[pairs.Length / 2];
        for (int i = 0; i < left.Length; i++) (left[i], right[i]) = (pairs[2 * i], pairs[2 * i + 1]);
        Score = score;
        Channels = [left, right];
        Lufs = Loudness.Of(Channels);
        PeakDecibels = Signal.Decibels(pairs.Peak());
    }

    public static IReadOnlyDictionary<string, Recording> All => Decoded.Value;

    public Score Score { get; }

    public float[][] Channels { get; }

    public double Lufs { get; }

    public double PeakDecibels { get; }

    /// <summary>The moment within 50 ms of a time at which the treble rises most steeply, and by how much it rises.</summary>
    public (double Seconds, double RiseDecibels) OnsetNear(double seconds)
    {
        int reach = Signal.Samples(0.05), before = Signal.Samples(0.015), after = Signal.Samples(0.003);
        int first = Signal.Samples(seconds) - reach - before;
        double[] energy = new double[before + 2 * reach + after];
        for (int i = 1; i < energy.Length; i++)
        {
            double bend = At(first + i) - 2 * At(first + i - 1) + At(first + i - 2);
            energy[i] = energy[i - 1] + bend * bend + 1e-10;
        }

        double Rise(int i) => (energy[i + after] - energy[i]) / after / ((energy[i] - energy[i - before]) / before);
        int onset = Enumerable.Range(before, 2 * reach).MaxBy(Rise);
        return (Signal.Seconds(first + onset), 10 * Math.Log10(Rise(onset)));
    }

    /// <summary>How many cents from a pitch the sound within a semitone of it is centred during a stretch of time.</summary>
    public double CentsFrom(double hertz, double start, double seconds, bool wavering)
    {
        // Thinned to 4 kHz, which is ample for a fundamental and makes a bin of the transform half a hertz.
        const int Thinning = 12;
        float[] real = new float[fft.Size], imaginary = new float[fft.Size];
        int first = Signal.Samples(start), count = Signal.Samples(seconds) / Thinning;
        for (int i = 0; i < count; i++)
        {
            for (int j = 0; j < Thinning; j++) real[i] += At(first + i * Thinning + j);
            real[i] *= MathF.Pow(MathF.Sin(MathF.PI * i / count), 2);
        }
        fft.Direct(real, imaginary);

        // A vibrato spreads to both sides and is averaged; a steady tone is found by its peak, which ignores the drum beside it.
        double Weight(int bin) => Math.Pow(double.Hypot(real[bin], imaginary[bin]), wavering ? 2 : 24);
        double expected = hertz * fft.Size * Thinning / Signal.Rate;
        int[] bins = [.. Enumerable.Range((int)(expected * 0.94), (int)(expected * 0.12) + 2)];
        return 1200 * Math.Log2(bins.Sum(bin => bin * Weight(bin)) / bins.Sum(Weight) / expected);
    }

    private float At(int sample) => sample < 0 ? 0 : Channels[0][sample] + Channels[1][sample];
}
