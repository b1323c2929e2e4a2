namespace Orvanta.Artwork.Sound;

/// <summary>A mono recording that grows as sounds are laid onto it.</summary>
public sealed class Tape(int seed)
{
    private float[] samples = [];
    private int length;

    /// <summary>The source of every small irregularity on this tape, so that a rendering can be repeated exactly.</summary>
    public Random Random { get; } = new(seed);

    public Tape Add(float[] sound, double gain = 1, double at = 0)
    {
        int start = Signal.Samples(at);
        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length) Array.Resize(ref samples, length * 2);
        samples.Mix(sound, gain, start);
        return this;
    }

    /// <summary>Plays a line with one beat every <paramref name="beat"/> seconds. The touch varies; the timing never does.</summary>
    public Tape Play(IVoice voice, Line line, double beat, double gain = 1, double at = 0)
    {
        foreach (Note note in line.Notes)
        {
            double touch = note.Force * (1 - 0.15 * Random.NextDouble());
            Add(voice.Play(new Tone(note, beat), Random), gain * touch, at + note.Beat * beat);
        }
        return this;
    }

    public float[] ToArray() => samples[..length];
}
