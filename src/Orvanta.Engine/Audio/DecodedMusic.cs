using System.Runtime.InteropServices;
using NVorbis;

namespace Orvanta.Engine;

/// <summary>
/// A piece of music as samples, for as long as someone holds it. It can be played while it is still being decoded. The decoder makes
/// much garbage, so it races to the end and is done before play begins; the samples lie outside the heap so that they go at once.
/// </summary>
internal sealed unsafe class DecodedMusic(AudioClip clip) : IDisposable
{
    private const int ChunkFrames = 4096;

    private readonly short* samples = (short*)NativeMemory.Alloc((nuint)clip.Frames, 2 * sizeof(short));
    private VorbisReader? reader;
    private float[] chunk = [];
    private long decodedFrames;
    private int holders = 1;

    public bool IsHeld => Volatile.Read(ref holders) > 0;

    /// <summary>False when the last holder has let go already.</summary>
    public bool TryHold()
    {
        for (int count; (count = Volatile.Read(ref holders)) > 0;)
            if (Interlocked.CompareExchange(ref holders, count + 1, count) == count) return true;
        return false;
    }

    public void Release() => Interlocked.Decrement(ref holders);

    /// <summary>Silence for a frame that is not there yet.</summary>
    public Vector2 Frame(long index) =>
        index < Volatile.Read(ref decodedFrames) ? new(samples[2 * index], samples[2 * index + 1]) : default;

    /// <returns>Whether there was more to decode.</returns>
    public bool DecodeChunk()
    {
        if (decodedFrames >= clip.Frames || !IsHeld) return false;
        reader ??= new VorbisReader(clip.CompressedFile);
        int channels = reader.Channels, frames = (int)Math.Min(ChunkFrames, clip.Frames - decodedFrames);
        if (chunk.Length == 0) chunk = new float[ChunkFrames * channels];
        chunk.AsSpan(reader.ReadSamples(chunk, 0, frames * channels)).Clear();
        for (int i = 0; i < frames; i++)
        {
            samples[2 * (decodedFrames + i)] = (short)(chunk[i * channels] * short.MaxValue);
            samples[2 * (decodedFrames + i) + 1] = (short)(chunk[i * channels + Math.Min(1, channels - 1)] * short.MaxValue);
        }
        Volatile.Write(ref decodedFrames, decodedFrames + frames);
        if (decodedFrames == clip.Frames) CloseReader();
        return true;
    }

    public void Dispose()
    {
        CloseReader();
        NativeMemory.Free(samples);
    }

    private void CloseReader()
    {
        reader?.Dispose();
        reader = null;
    }
}
