namespace Orvanta.Artwork.Sound;

/// <summary>What one player plays for a number of beats. A string in <see cref="NumberedNotation"/> converts to one.</summary>
public sealed record Line(IReadOnlyList<Note> Notes, int Beats)
{
    public static implicit operator Line(string notation) => NumberedNotation.Parse(notation);

    /// <summary>One line after the other.</summary>
    public static Line operator +(Line first, Line second) =>
        new([.. first.Notes, .. second.Notes.Select(note => note with { Beat = first.Beats + note.Beat })], first.Beats + second.Beats);

    public static Line Join(IEnumerable<Line> lines) => lines.Aggregate((first, second) => first + second);

    /// <summary>The same shape some steps of the scale higher, which keeps it in key.</summary>
    public Line Up(int steps) => this with { Notes = [.. Notes.Select(note => note with { Step = note.Step + steps })] };

    /// <summary>This line as an accompanying figure: written as if on the note 1, it is played once on each of the roots.</summary>
    public Line Over(Line roots) => Join(roots.Notes.Select(root => Up(root.Step)));

    /// <summary>The bare bones of a tune: of every half bar only the note that opens it, plain and held.</summary>
    public Line Outline() => this with
    {
        Notes = [.. Notes.Where(note => note.Beat % 2 == 0).Select(note => new Note(note.Beat, Math.Max(2, note.Beats), note.Step))],
    };

    public Line RepeatedFor(int beats) => beats % Beats == 0
        ? Join(Enumerable.Repeat(this, beats / Beats))
        : throw new ArgumentException($"A line of {Beats} beats does not fill {beats} beats evenly.", nameof(beats));
}
