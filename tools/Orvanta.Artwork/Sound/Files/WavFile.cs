/*
 * Writes one channel of float samples as a WAV file at the shared sample rate, replacing any
 * existing file.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Orvanta.Artwork.Sound;

/// <summary>Mono 16-bit PCM files.</summary>
public static class WavFile
{
    public static void Write(string path, float[] sound)
    {
        using FileStream file = File.Create(path);
        new WaveFile(new DiscreteSignal(Signal.Rate, sound), bitsPerSample: 16).SaveTo(file);
    }
}
