namespace Orvanta;

public enum WheelTextMode
{
    /// <summary>The player picks the right character among distractors.</summary>
    Classic,

    /// <summary>The blocks carry the coming blanks in order, and the poem moves on with the beat.</summary>
    LyricBeat,
}
