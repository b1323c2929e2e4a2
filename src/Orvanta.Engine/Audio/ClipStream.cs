using NVorbis;

namespace Orvanta.Engine;

/// <summary>
/// A window of decoded music around the place where it plays. The decoder writes ahead and the audio thread reads behind, each moving
/// only its own counter. Frames count from the clip's start and run on through loops.
/// </summary>
internal sealed class ClipStream(AudioClip clip, bool loop, long startFrame) : IDisposable
{
    private const int Capacity = 1 << 15;
    private const int Chunk = 1024;

    private readonly short[] left = new short[Capacity];
    private readonly short[] right = new short[Capacity];
    private VorbisReader? reader;
    private float[] decoded = [];
    private long written;
    private long needed = startFrame;
    private long passStart;
    private volatile bool released;

    public bool IsReleased => released;

    public void Release() => released = true;

    /// <summary>Frames before this one may be overwritten.</summary>
    public void NeedFrom(long frame) => Volatile.Write(ref needed, frame);

    /// <summary>Silence for a frame that is not there yet.</summary>
    public Vector2 Frame(long index) =>
        index < 0 || index >= Volatile.Read(ref written) ? default : new(left[index & (Capacity - 1)], right[index & (Capacity - 1)]);

    public void Fill()
    {
        while (written + 2 * Chunk < Volatile.Read(ref needed) + Capacity && (loop || written < clip.Frames))
        {
            reader ??= new VorbisReader(clip.StreamedFile);
            int channels = reader.Channels;
            if (decoded.Length == 0) decoded = new float[Chunk * channels];
            int frames = (int)Math.Min(Chunk, passStart + clip.Frames - written);
            int read = reader.ReadSamples(decoded, 0, frames * channels);
            decoded.AsSpan(read).Clear();
            for (int i = 0; i < frames; i++)
            {
                left[(written + i) & (Capacity - 1)] = (short)(decoded[i * channels] * short.MaxValue);
                right[(written + i) & (Capacity - 1)] = (short)(decoded[i * channels + Math.Min(1, channels - 1)] * short.MaxValue);
            }
            Volatile.Write(ref written, written + frames);
            if (written < passStart + clip.Frames) continue;
            passStart = written;
            Dispose();
        }
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }
}
