namespace Orvanta;

/// <summary>How many drops fill a poem's flower: a little under the four that each best-timed tap pours.</summary>
public static class WaterBudget
{
    private const float DropsPerBlank = 3.8f;

    /// <summary>Poems with a lower id teach the game, with one blank in each sentence.</summary>
    private const int FirstFullPoemId = 2;

    public static int CountBlanksInPoem(PoemData? poem) =>
        PoemLoader.SplitIntoSentences(poem?.Content).Select(PoemLoader.CountChineseCharacters)
            .Sum(characters => characters == 0 ? 0 : poem!.Id < FirstFullPoemId ? 1 : characters - 1);

    public static int ComputeLevelWaterDropTotal(int blankCount) => Maths.RoundToInt(Math.Max(0, blankCount) * DropsPerBlank);
}
