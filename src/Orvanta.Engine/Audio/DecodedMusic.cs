using System.Runtime.InteropServices;
using NVorbis;

namespace Orvanta.Engine;

/// <summary>
/// A piece of music as samples, for as long as someone holds it. The decoder makes much garbage, so it races through as much as a
/// level usually needs before play begins, and decodes the rest only if play gets there. The samples lie outside the managed heap,
/// so they take no memory until they are written and go as soon as they are released.
/// </summary>
internal sealed unsafe class DecodedMusic(AudioClip clip) : IDisposable
{
    private const int ChunkFrames = 4096;
    private const int HeadStartSeconds = 110;
    private const int LeadSeconds = 5;

    private readonly short* samples = (short*)NativeMemory.Alloc((nuint)clip.Frames, 2 * sizeof(short));
    private VorbisReader? reader;
    private float[] chunk = [];
    private long decodedFrames;
    private long wantedFrames = (long)HeadStartSeconds * clip.SampleRate;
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

    /// <summary>The audio thread says how far play has come.</summary>
    public void Reached(long frame) => Volatile.Write(ref wantedFrames, Math.Max(wantedFrames, frame + LeadSeconds * clip.SampleRate));

    /// <summary>Silence for a frame that is not there yet.</summary>
    public Vector2 Frame(long index) =>
        index < Volatile.Read(ref decodedFrames) ? new(samples[2 * index], samples[2 * index + 1]) : default;

    /// <returns>Whether there was more to decode.</returns>
    public bool DecodeChunk()
    {
        if (decodedFrames >= Math.Min(clip.Frames, Volatile.Read(ref wantedFrames)) || !IsHeld) return false;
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
