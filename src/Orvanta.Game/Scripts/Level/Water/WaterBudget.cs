namespace Orvanta;

/// <summary>How many drops fill a poem's flower: a little under the four that each best-timed tap pours.</summary>
public static class WaterBudget
{
    private const float DropsPerBlank = 3.8f;

    public static int CountBlanksInPoem(PoemData? poem) =>
        PoemLoader.SplitIntoSentences(poem?.Content).Select(PoemLoader.CountChineseCharacters)
            .Sum(characters => PoemSheet.GetBlankCountForSentence(characters, poem!.Id));

    public static int ComputeLevelWaterDropTotal(int blankCount) => Maths.RoundToInt(Math.Max(0, blankCount) * DropsPerBlank);
}
