namespace Orvanta.Artwork.Sound;

/// <summary>A written note: where it starts and how long it lasts in beats, and its step of the <see cref="Pentatonic"/> scale.</summary>
public sealed record Note(double Beat, double Beats, int Step)
{
    public double Force { get; init; } = 1;

    /// <summary>Semitones by which the whole scale is moved.</summary>
    public int Key { get; init; }

    public double Hertz => Pentatonic.Hertz(Step) * double.Exp2(Key / 12.0);

    public bool Vibrato { get; init; }

    /// <summary>The string is plucked again and again for as long as the note lasts.</summary>
    public bool Tremolo { get; init; }

    /// <summary>The note starts this many steps away and slides into place.</summary>
    public int SlideFrom { get; init; }

    /// <summary>The sounding note moves on by some steps, some beats after its start, without a new attack.</summary>
    public (int Steps, double AfterBeats)? Glide { get; init; }
}
