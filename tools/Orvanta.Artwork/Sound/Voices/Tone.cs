namespace Orvanta.Artwork.Sound;

/// <summary>A note at a tempo: its length in seconds and the path that its pitch takes.</summary>
public sealed record Tone(Note Note, double SecondsPerBeat)
{
    private const double SlideHoldSeconds = 0.03;
    private const double SlideSeconds = 0.11;
    private const double GlideSeconds = 0.14;
    private const double VibratoHertz = 5.2;
    private const double VibratoCents = 22;
    private const double VibratoDelaySeconds = 0.15;

    private readonly double slideRatio = Ratio(Note, Note.SlideFrom);
    private readonly double glideRatio = Ratio(Note, Note.Glide?.Steps ?? 0);

    public double Hertz { get; } = Note.Hertz;

    public double Seconds => Note.Beats * SecondsPerBeat;

    public double HertzAt(double time)
    {
        double hertz = Hertz * double.Lerp(slideRatio, 1, Envelope.Rise(time - SlideHoldSeconds, SlideSeconds));
        if (Note.Glide is { } glide)
        {
            // The hand sets off early, so as to arrive on time.
            double setsOff = glide.AfterBeats * SecondsPerBeat - GlideSeconds * 0.7;
            hertz *= double.Lerp(1, glideRatio, Envelope.Rise(time - setsOff, GlideSeconds));
        }
        return Note.Vibrato ? hertz * double.Exp2(VibratoCents / 1200 * VibratoAt(time)) : hertz;
    }

    /// <summary>The swing of the vibrato between −1 and 1. It sets in once the pitch has been heard plain.</summary>
    public double VibratoAt(double time) =>
        Note.Vibrato ? Envelope.Rise(time - VibratoDelaySeconds, 0.35) * Math.Sin(Math.Tau * VibratoHertz * time) : 0;

    private static double Ratio(Note note, int steps) => Pentatonic.Hertz(note.Step + steps) / Pentatonic.Hertz(note.Step);
}
