namespace Orvanta.Artwork.Sound;

/// <summary>One piece of <c>audio/music</c>, whose first beat falls on the file's first sample.</summary>
public sealed record Score(string Name, int Bpm, params Section[] Sections)
{
    /// <summary>Semitones above D at which the note 1 lies.</summary>
    public int Key { get; init; }

    /// <summary>The file ends with its last beat, and what still rings then is heard under the first.</summary>
    public bool Loops { get; init; }

    /// <summary>Level of the room.</summary>
    public double Reverb { get; init; } = 0.3;

    public double SecondsPerBeat => 60.0 / Bpm;

    public int Beats => Sections.Sum(section => section.Beats);

    public IEnumerable<Role> Roles => Sections.SelectMany(section => section.Roles).Distinct();

    /// <summary>All that a role plays, from the first bar to the last.</summary>
    public Line LineOf(Role role)
    {
        Line line = Line.Join(Sections.Select(section => LineIn(section, role)));
        return line with { Notes = [.. line.Notes.Select(note => note with { Key = Key })] };
    }

    private Line LineIn(Section section, Role role)
    {
        Line line = section.Roles.Contains(role) ? role.LineFor(section.Phrase) : new Line([], section.Beats);
        return line.Beats == section.Beats
            ? line
            : throw new FormatException($"{Name} has a line of {line.Beats} beats in a section of {section.Beats}.");
    }
}
