namespace Orvanta;

/// <summary>A position in a sentence of the poem, both counted from 0.</summary>
public readonly record struct PoemPlace(int Sentence, int Position);
