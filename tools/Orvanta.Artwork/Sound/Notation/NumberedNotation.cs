using System.Text.RegularExpressions;

namespace Orvanta.Artwork.Sound;

/// <summary>
/// Reads a typed form of Chinese numbered notation (jianpu). Each word is one beat, shared evenly by the signs in it:
/// <c>3 56 1'-65 -</c> is a crotchet, two quavers, a quaver and two semiquavers, and a tie.
/// <code>
/// 1 2 3 5 6   the notes          0    rest              -    hold           |    bar line, checked
/// 1'  1,      an octave up, down 3~   vibrato           3*   tremolo        3_   softly
/// /3  \3      slide in from the note below, above       >3   glide on to this note without a new attack
/// </code>
/// </summary>
public static partial class NumberedNotation
{
    public const int BeatsPerBar = 4;

    private const double SoftForce = 0.55;

    public static Line Parse(string notation)
    {
        List<Note> notes = [];
        int beat = 0;
        bool resting = true;
        foreach (string word in notation.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (beat % BeatsPerBar != 0) throw new FormatException($"A bar line falls on beat {beat} of: {notation}");
                continue;
            }

            string[] signs = [.. Sign().Matches(word).Select(match => match.Value)];
            if (string.Concat(signs) != word) throw new FormatException($"Cannot read \"{word}\" in: {notation}");

            double share = 1.0 / signs.Length;
            foreach ((int index, string sign) in signs.Index())
            {
                if (sign == "0") resting = true;
                else if (sign[0] is not ('-' or '>'))
                {
                    notes.Add(Read(sign, beat + index * share, share));
                    resting = false;
                }
                else if (!resting) notes[^1] = Continue(notes[^1], sign, share);
            }
            beat++;
        }
        return new Line(notes, beat);
    }

    private static Note Read(string sign, double beat, double beats) => new(beat, beats, Step(sign))
    {
        Force = sign.Contains('_') ? SoftForce : 1,
        Vibrato = sign.Contains('~'),
        Tremolo = sign.Contains('*'),
        SlideFrom = sign[0] switch { '/' => -1, '\\' => 1, _ => 0 },
    };

    private static Note Continue(Note note, string sign, double beats) => note with
    {
        Beats = note.Beats + beats,
        Vibrato = note.Vibrato || sign.Contains('~'),
        Glide = sign[0] == '>' ? (Step(sign) - note.Step, note.Beats) : note.Glide,
    };

    private static int Step(string sign) =>
        Pentatonic.Digits.IndexOf(sign.First(char.IsDigit)) + Pentatonic.Octave * (sign.Count('\'') - sign.Count(','));

    [GeneratedRegex(@"[-0]|[/\\>]?[12356][',]*[~*_]*")]
    private static partial Regex Sign();
}
