/*
 * Keeps the level's drop count, its total and the progress they give.
 * ComputeCurrentLevelWaterDropCount sets the total from the poem's blanks and empties the flower.
 * With a budget, gains and losses go through HoldDrops, which keeps count and progress in step;
 * with a total of zero the progress is set directly. ShowChange then passes the result to gauge
 * and flower, and a loss that leaves no drops fails the level.
 */
namespace Orvanta;

/// <summary>The drops that the flower holds, out of the level's budget.</summary>
public sealed class WaterLedger(GameControl game) : LevelMember(game)
{
    public int CurrentLevelBlankCount { get; private set; }
    public int CurrentLevelFilledBlankCount { get; internal set; }
    public int CurrentLevelWaterDropTotal { get; private set; }
    public int CurrentLevelWaterDropCount { get; private set; }
    public float CurrentLevelWaterDropProgress { get; private set; }
    public float CurrentWaterDropProgress => CurrentLevelWaterDropProgress;
    public int CurrentWaterDropProgressTier => FlowerTier.GetWaterDropProgressTier(CurrentLevelWaterDropProgress);
    public int CurrentFlowerGroupBlankCount { get; private set; }
    public int CurrentFlowerGroupSentenceCount { get; private set; }

    /// <summary>
    /// Evaluated afresh at each use, so it follows the current level's chapter.
    /// </summary>
    private IEnumerable<PoemData> ChapterPoems =>
        Game.Progress.Poems.Skip(LevelNumbering.GetChapterStartIndex(Game.CurrentLevelIndex)).Take(LevelNumbering.PoemsPerFlowerGroup);

    public int ComputeCurrentFlowerGroupSentenceCount() =>
        CurrentFlowerGroupSentenceCount = ChapterPoems.Sum(poem => PoemLoader.SplitIntoSentences(poem.Content).Count);

    public void AddWaterDropCount(int count)
    {
        if (count <= 0) return;
        CurrentLevelWaterDropCount += count;
        // Without a budget there is nothing to divide by, so any gain counts as full.
        if (CurrentLevelWaterDropTotal > 0) HoldDrops(CurrentLevelWaterDropCount);
        else CurrentLevelWaterDropProgress = 1;
        ShowChange();
    }

    /// <param name="percent">A share of the budget: 0.05 is 5 %.</param>
    public void AddLevelWaterProgressPercent(float percent)
    {
        if (percent <= 0) return;
        if (CurrentLevelWaterDropTotal > 0)
        {
            // 5 percent of 38 is 1.9, so 2 drops; a tiny share still gives one. AddWaterDropCount
            // refreshes the display itself, hence the return.
            AddWaterDropCount(Math.Max(1, Maths.RoundToInt(percent * CurrentLevelWaterDropTotal)));
            return;
        }
        CurrentLevelWaterDropProgress = MathF.Min(1, CurrentLevelWaterDropProgress + percent);
        ShowChange();
    }

    /// <summary>Takes a share of the budget, rounded up to whole drops. Any loss that leaves no water fails the level.</summary>
    public void ApplyLevelWaterDecreaseByTotalPercent(float totalPercent)
    {
        if (Game.IsGameEnded) return;
        if (CurrentLevelWaterDropTotal == 0) CurrentLevelWaterDropProgress = 0;
        else HoldDrops(CurrentLevelWaterDropCount - Math.Max(1, (int)MathF.Ceiling(CurrentLevelWaterDropTotal * totalPercent)));
        ShowChange();
        Game.Combo.ReapplyGameSpeed();
        Game.Feedback.TriggerGlassWrongFlash();
        // Comes last, so the gauge and the flower have already been told of the loss.
        if (CurrentLevelWaterDropCount == 0) Game.Failure.HandleCurrentLevelFailed();
    }

    internal void ComputeFlowerGroupWaterDropCounts()
    {
        CurrentFlowerGroupBlankCount = ChapterPoems.Sum(WaterBudget.CountBlanksInPoem);
        Game.Flower.CurrentFlowerStateController?.ActivateFlowerGroup(Game.CurrentFlowerGroupIndex);
    }

    internal void ComputeCurrentLevelWaterDropCount(bool deferFlowerVisualReset)
    {
        // Stops the last run's drain and clears its wrong taps before the new budget is set, so
        // neither carries over.
        Game.Drain.ResetForNewRun();
        CurrentLevelBlankCount = WaterBudget.CountBlanksInPoem(Game.GetCurrentPoemData());
        // Ten blanks give 38 drops. Empty and the best marker both read this total, so it must be
        // set before them.
        CurrentLevelWaterDropTotal = WaterBudget.ComputeLevelWaterDropTotal(CurrentLevelBlankCount);
        Empty();
        Stage.Log.Info(
            $"[ComputeCurrentLevelWaterDropCount] BlankCount={CurrentLevelBlankCount}, WaterDropTotal={CurrentLevelWaterDropTotal}");
        // When deferred, the old tier, picture and drop texts stay until the flower is reset or
        // synced.
        if (!deferFlowerVisualReset) Game.Flower.ResetRuntimeFlowerToSeed();
        Game.Ball.RefreshFlowerBestPercentMarker();
    }

    /// <summary>Back to no drops. A poem without blanks counts as full from the start.</summary>
    internal void Empty()
    {
        CurrentLevelWaterDropCount = CurrentLevelFilledBlankCount = 0;
        CurrentLevelWaterDropProgress = CurrentLevelWaterDropTotal == 0 && Game.GetCurrentPoemData() is not null ? 1 : 0;
        Game.Ball.SnapDisplayedFlowerWaterProgress();
        // Stops a running count-up and shows the new figure, which leaves the update after it only
        // the fill and needle to move.
        Game.Gauge.FinalizeLevelWaterPercentDisplay();
        Game.Gauge.UpdateWaterDropProgressText();
    }

    private void HoldDrops(int drops)
    {
        // Needs a total above zero, as the progress is divided by it. Drops beyond the total are
        // lost.
        CurrentLevelWaterDropCount = Math.Clamp(drops, 0, CurrentLevelWaterDropTotal);
        CurrentLevelWaterDropProgress = (float)CurrentLevelWaterDropCount / CurrentLevelWaterDropTotal;
    }

    private void ShowChange()
    {
        Game.Gauge.UpdateWaterDropProgressText();
        Game.Flower.SyncFlowerStateFromLevelWater();
    }
}
