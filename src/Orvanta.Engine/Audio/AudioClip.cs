/*
 * Describes a sound by name, rate and length, and loads it from disk. Load picks the reader by
 * file extension: ReadWav copies the samples into memory, while OpenOgg reads only the rate and
 * length and keeps the path for later decoding.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>A sound. WAV files are held as samples; Ogg Vorbis files are decoded only while they are in use.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, int sampleRate, long frames) => (Name, SampleRate, Frames) = (name, sampleRate, frames);

    /// <summary>A clip of interleaved 16-bit samples.</summary>
    public AudioClip(string name, short[] samples, int sampleRate, int channels) : this(name, sampleRate, samples.Length / channels) =>
        (Samples, Channels) = (samples, channels);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)Frames / SampleRate);

    internal int SampleRate { get; }
    /// <summary>
    /// One frame holds a sample for each channel, so 88,200 stereo samples are 44,100 frames.
    /// </summary>
    internal long Frames { get; }
    internal int Channels { get; }
    /// <summary>
    /// Set for WAV clips only; Ogg clips have CompressedFile instead, and their Channels stays 0.
    /// </summary>
    internal short[]? Samples { get; }
    internal string? CompressedFile { get; private init; }

    public static AudioClip Load(string name, string file)
    {
        try
        {
            return file.EndsWith(".ogg", StringComparison.Ordinal) ? OpenOgg(name, file) : ReadWav(name, File.ReadAllBytes(file));
        }
        catch (ArgumentOutOfRangeException)
        {
            // Slicing past the end of the data is how both readers discover a truncated file.
            throw new InvalidDataException("the file is cut short");
        }
    }

    private static AudioClip ReadWav(string name, ReadOnlySpan<byte> file)
    {
        int channels = 0, rate = 0;
        // Skips the 12-byte RIFF header, then walks the chunks, each with a 4-byte name and a
        // 4-byte size.
        for (ReadOnlySpan<byte> rest = file[12..]; rest.Length >= 8;)
        {
            ReadOnlySpan<byte> chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            // Another bit depth leaves channels at 0, so the data chunk is passed over and the
            // loop ends in the exception below.
            if (rest.StartsWith("fmt "u8) && BinaryPrimitives.ReadInt16LittleEndian(chunk[14..]) == 16)
                (channels, rate) = (BinaryPrimitives.ReadInt16LittleEndian(chunk[2..]), BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]));
            if (rest.StartsWith("data"u8) && channels > 0 && rate > 0)
                return new AudioClip(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray(), rate, channels);
            // Chunks are padded to an even length: a body of 5 bytes advances by 8 + 5 + 1 = 14.
            rest = rest[(8 + chunk.Length + chunk.Length % 2)..];
        }
        throw new InvalidDataException("only 16-bit WAV files can be played");
    }

    // The rate stands in the first page and the length in the last, so neither needs the decoder.
    private static AudioClip OpenOgg(string name, string file)
    {
        using FileStream stream = File.OpenRead(file);
        // Used for the head and then the tail of the file; a file shorter than this is read whole
        // both times.
        byte[] window = new byte[Math.Min(stream.Length, 65_536)];
        stream.ReadExactly(window);
        int header = window.AsSpan().IndexOf("\u0001vorbis"u8);
        if (header < 0) throw new InvalidDataException("this is not an Ogg Vorbis file");
        // The rate follows the 7-byte signature, a 4-byte version and a 1-byte channel count: 7 +
        // 4 + 1 = 12.
        int rate = BinaryPrimitives.ReadInt32LittleEndian(window.AsSpan(header + 12));
        stream.Seek(-window.Length, SeekOrigin.End);
        stream.ReadExactly(window);
        // The last page's granule position, 6 bytes into its header, is the count of frames up to
        // its end.
        long frames = BinaryPrimitives.ReadInt64LittleEndian(window.AsSpan(window.AsSpan().LastIndexOf("OggS\0"u8) + 6));
        return new AudioClip(name, rate, frames) { CompressedFile = file };
    }
}
