/*
 * Checks which butterflies are rolled, when one is offered and what the collection keeps. The odds
 * are measured by rolling many times with a fixed seed, and the offer is a plain function of
 * level, flower tier and earlier catches. The collection runs on a bare stage, where its saved
 * values can be read directly.
 */
namespace Orvanta.Tests;

public class CollectionTests
{
    [Theory]
    [InlineData(0, 8, new[] { 100.0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(2, 6, new[] { 60.0, 30, 0, 10, 0, 0, 0, 0, 0 })]
    [InlineData(2, 7, new[] { 0.0, 100, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(3, 4, new[] { 66.7, 33.3, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(3, 5, new[] { 60.0, 30, 10, 0, 0, 0, 0, 0, 0 })]
    [InlineData(5, 8, new[] { 0.0, 0, 0, 60, 30, 10, 0, 0, 0 })]
    [InlineData(12, 6, new[] { 34.8, 17.4, 5.8, 19.2, 9.6, 3.2, 6, 3, 1 })]
    [InlineData(23, 3, new[] { 100.0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(23, 6, new[] { 18.0, 9, 3, 32.4, 16.2, 5.4, 9.6, 4.8, 1.6 })]
    public void RollsFollowTheOddsOfChapterAndTier(int chapter, int tier, double[] percentByCell)
    {
        const int rolls = 50_000;
        Random random = new(1);
        double[] seen = new double[9];
        for (int i = 0; i < rolls; i++)
        {
            Drop drop = ButterflyRoll.RollSpawnDrop(chapter, tier, random);
            ButterflyKinds.TryGetMajorGrade(drop.KindIndex, out _, out int grade);
            // The nine cells are three rarities of three grades each: rarity 2 with grade 1 falls
            // into (2 - 1) * 3 + 1 = 4.
            seen[(drop.Rarity - 1) * 3 + grade] += 100.0 / rolls;
        }
        // A cell with odds of 0 must never be hit; the others may differ by 0.6 percentage points.
        Assert.All(percentByCell.Zip(seen), cell => Assert.Equal(cell.First, cell.Second, cell.First == 0 ? 0 : 0.6));
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(2, 5, 0, false)]
    [InlineData(2, 6, 0, true)]
    [InlineData(0, 6, 1, false)]
    [InlineData(5, 7, 1, true)]
    [InlineData(0, 8, 2, false)]
    public void ASecondButterflyNeedsAFinerFlowerAndAThirdNeverComes(int level, int tier, int catches, bool offered) =>
        Assert.Equal(offered, ButterflyCatchFlow.OffersButterfly(level, tier, catches));

    [Fact]
    public void ALevelKeepsTwoCatchesAndItsChapterShowsTheEarliestOfTheBest()
    {
        BareStage bare = new();
        ButterflyProgress collection = bare.Add(new ButterflyProgress());
        // The query is lazy, so the catches are recorded while the comparison walks it. Level 12
        // takes two and refuses the third.
        Assert.Equal([true, true, false], ((int[])[0, 4, 12]).Select(kind => collection.RecordLevelCatch(12, kind)));
        collection.RecordLevelCatch(19, 3);
        collection.RecordLevelCatch(20, 12);

        // Kinds 0 and 4 are stored as 1 and 5, the second under a key with a suffix.
        Assert.Equal((1, 5), (bare.Stage.Prefs.GetInt("ButterflyCaught.Kind.12"), bare.Stage.Prefs.GetInt("ButterflyCaught.Kind.12.1")));
        // Chapter 1 counts both catches of level 12 and the one of level 19. Kinds 4 and 3 rank
        // alike, so the earlier level's is shown.
        Assert.Equal((3 / 15f, 4), (collection.GetProgress01(1), collection.GetDisplayKindIndex(1)));
        collection.ClearAll();
        Assert.Empty(bare.Stage.Prefs.Values);
    }
}
