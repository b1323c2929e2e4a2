namespace Orvanta;

/// <summary>One poem, which is one level.</summary>
/// <param name="Id">Keys the lyric table.</param>
/// <param name="Explanations">One for each of the four sentences.</param>
public sealed record PoemData(
    int Id, string Title, string Dynasty, string Author, string Content, IReadOnlyList<string> Explanations, string Background);
