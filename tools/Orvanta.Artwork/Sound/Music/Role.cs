namespace Orvanta.Artwork.Sound;

/// <summary>An instrument's task in the band, from which follow its notes in any phrase and its place in the mix.</summary>
/// <param name="Voice">The instrument.</param>
/// <param name="LineFor">What it plays in a phrase.</param>
/// <param name="Decibels">Its loudness while it plays, against the melody's.</param>
/// <param name="Pan">From −1, left, to 1, right.</param>
/// <param name="Reverb">How much of it the room gives back.</param>
public sealed record Role(IVoice Voice, Func<Phrase, Line> LineFor, double Decibels, double Pan, double Reverb)
{
    public static Role Melody(IVoice voice, int octaves = 0) =>
        new(voice, phrase => phrase.Melody.Up(octaves * Pentatonic.Octave), 0, -0.1, 1);

    /// <summary>Follows the melody in long notes, as the second player of a silk-and-bamboo band does.</summary>
    public static Role Shadow(IVoice voice, int octaves = 0) =>
        new(voice, phrase => phrase.Melody.Outline().Up(octaves * Pentatonic.Octave), -8, -0.45, 1.4);

    /// <summary>A second tune, written out against one phrase.</summary>
    public static Role Counter(IVoice voice, Line line) => new(voice, _ => line, -5, 0.35, 1.2);

    /// <summary>One bar of accompaniment, moved onto each root.</summary>
    public static Role Figure(IVoice voice, Line bar) => new(voice, phrase => bar.Over(phrase.Roots), -7.5, 0.45, 0.9);

    public static Role Bass(IVoice voice, Line bar) => new(voice, phrase => bar.Over(phrase.Roots), -5, 0, 0.3);

    /// <summary>Percussion that repeats whatever the harmony. It stays nearly dry, so that the beat is sharp.</summary>
    public static Role Pulse(IVoice voice, Line pattern) => new(voice, phrase => pattern.RepeatedFor(phrase.Melody.Beats), -12, -0.25, 0.3);

    public static Role Drums(Line pattern) => Pulse(Percussion.Drum, pattern) with { Decibels = -9, Pan = 0.1 };

    /// <summary>A bell, a gong or a sweep of the strings, to mark the start of a section.</summary>
    public static Role Opening(IVoice voice, Line line) => new(voice, phrase => line with { Beats = phrase.Melody.Beats }, -9, 0.55, 1.5);
}
