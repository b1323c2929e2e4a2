/*
 * Takes a cleared run from its last moment to the summary. TriggerGameEndOnce is the way in: it
 * marks the game as ended, stops play, saves the results and starts EndSequence, which regrows the
 * flower while the ball and gauge enlarge. Beside that show, either the butterfly catch begins and
 * later leads to the summary through the dismiss methods, or a timer brings the summary. The
 * routines sit in slots, so StopRoutines can cancel them together, and ResetPoses puts back the
 * marker and gauge that the show has changed.
 */
namespace Orvanta;

/// <summary>The end of a cleared run: results are saved, play stops, and the flower grows once more from its seed.</summary>
public sealed class LevelEnd(GameControl game) : LevelMember(game)
{
    public const float NumShowPlayY = -90;

    private const float NumShowRiseFromY = -80;
    private const float NumShowRiseToY = 80;
    private const float NumShowRiseSeconds = 3;
    private const float EnlargedScale = 1.5f;
    private const float EndSequenceTierStepSeconds = 0.3f;
    private const float EndSequenceSeedHoldSeconds = 0;
    private const float EndSequenceBallScaleUpSecondsSeedOnly = 1;
    private const float EndSequenceTailSeconds = 1;
    private const float SummaryDelaySeconds = 2;
    private const float DismissFadeSeconds = 0.5f;

    private readonly RoutineSlot endSequenceCoroutine = new();
    private readonly RoutineSlot numShowRise = new();
    private readonly RoutineSlot showLvAfterDelayCoroutine = new();
    private readonly RoutineSlot endAfterPause = new();

    /// <summary>Where the enlarged ball stands in its parent.</summary>
    public static Vector2 BallShowcasePosition => new(-0.4f, -0.4f);

    /// <summary>The gauge with the flower's stage, which rises and grows with the ball.</summary>
    public AlphaGroup? NumShow { get; set; }

    /// <summary>The hit marker, which is taken away.</summary>
    public Node? Target { get; set; }

    /// <summary>The best combo of the run.</summary>
    public Label? ComboNumTotal { get; set; }

    public AudioClip? EndClip { get; set; }
    public float EndVolume { get; set; } = 1;
    public AudioClip? EndSequenceButterflyQteClip { get; set; }
    public float EndSequenceButterflyQteVolume { get; set; } = 1;

    public bool LevelClearProgressCommitted { get; internal set; }

    private static ReadOnlySpan<int> FirstClearHideNextButtonLevelsInGroup => [2, 5, 6];

    public static bool IsFirstClearHideNextButtonLevel(int levelInGroup) => FirstClearHideNextButtonLevelsInGroup.Contains(levelInGroup);

    /// <summary>After these levels the player is led back to the map, where something new has opened.</summary>
    public bool ShouldEndSummaryOnlyReturnToLevelSelect(int levelIndex)
    {
        // Judged by the place within the flower group: the last main level and those after it lead
        // back every time, while levels 2, 5 and 6 do so only if they had not been completed when
        // the run started.
        int levelInGroup = LevelNumbering.GetLevelInGroup(levelIndex);
        return levelInGroup >= LevelNumbering.LastMainLevelInFlowerGroup
            || (IsFirstClearHideNextButtonLevel(levelInGroup) && !Game.LevelWasCompletedAtRunStart);
    }

    public void CommitLevelClearProgress()
    {
        // Progress moves on once per run, however often this is called. The flag has to be cleared
        // before another run can commit.
        if (LevelClearProgressCommitted) return;
        LevelClearProgressCommitted = true;
        Game.Progress.SaveNextLevelProgress();
    }

    public void TriggerGameEndOnce()
    {
        // Later calls do nothing once the end has begun. While the game is paused the flag stays
        // unset, so the retry after the pause passes this check and runs the whole method.
        if (Game.IsGameEnded) return;
        if (Game.Pause.IsPaused)
        {
            // The poem's finish waits for its coins on real time, so it can arrive here behind the pause panel.
            endAfterPause.Start(Game, Wait.Until(() => !Game.Pause.IsPaused).Then(TriggerGameEndOnce));
            return;
        }

        Game.IsGameEnded = true;
        Game.SetGamePhase(GamePhase.LevelEnding);
        Game.Music.Menu.FadeInCanvasMenuMusic();
        Game.Drain.StopLevelWaterDrain();
        Game.Hud.SetTipsParentVisible(false);
        StopInsectRun();
        Game.Gauge.FinalizeLevelWaterPercentDisplay();
        Game.Ball.FlowerProcessRoot?.Active = true;
        Game.Flower.SyncFlowerStateFromLevelWater();
        Game.Progress.SaveLevelWaterDropResult();
        // When a catch begins, the summary is left to it, and it comes through one of the dismiss
        // methods. Otherwise the summary follows after two seconds, without waiting for
        // EndSequence.
        if (!Game.Catch.BeginAtLevelEnd())
            showLvAfterDelayCoroutine.Start(Game, Wait.Seconds(SummaryDelaySeconds).Then(Game.Summaries.ShowLevelSummary));

        Slots?.DismissPracticeCharDisplay();
        if (Slots is { } slots) ComboNumTotal?.Text = $"{slots.GetMaxCombo()}";
        Game.ComboPanel.RequestMoveComboUI(ComboPanel.ComboUIHiddenLocalX);
        Game.Music.BulletBaseVolume.StopChange();
        CommitLevelClearProgress();
        Game.Hud.SelectBtn?.Active = false;
        Track?.StopRotation();
        Game.Hud.FadeOut();
        FadePanelOut(Game.Summaries.LvShow);
        endSequenceCoroutine.Start(Game, EndSequence());
    }

    public void ShowLevelSummaryAfterGetedClosed()
    {
        Game.Catch.CloseForSummary();
        Game.Summaries.ShowLevelSummary();
    }

    public void DismissQTEAndShowLevelSummary()
    {
        // If Dismiss returns false, the catch is closed and the summary shown at once. If it
        // returns true, nothing more is done here.
        if (!Game.Catch.Dismiss()) ShowLevelSummaryAfterGetedClosed();
    }

    /// <summary>The slower way out of the minigame: it fades before the summary comes.</summary>
    public IEnumerator<Wait> DismissQTEAndShowLevelSummaryCoroutine()
    {
        // The fade is started and not awaited; the half-second wait below gives it time before the
        // summary appears.
        Fades?.FadeOut(Game.Catch.QteCanvasGroup);
        yield return Wait.Seconds(DismissFadeSeconds);
        Game.Summaries.ShowLevelSummary();
    }

    public void StopInsectRun()
    {
        Spawner?.StopSpawning();
        Spawner?.StopAllInsects();
    }

    public void BeginChameleonPoemEndExit() => Spawner?.BeginPoemEndExit();

    internal void StopRoutines()
    {
        // Includes the end that waits for the pause to lift, so a run that is torn down while
        // paused does not end later.
        foreach (RoutineSlot slot in new[] { endSequenceCoroutine, numShowRise, showLvAfterDelayCoroutine, endAfterPause }) slot.Stop();
        Game.Summaries.StopRoutines();
    }

    internal void ResetPoses()
    {
        // EndSequence shrinks the marker to nothing and leaves the gauge enlarged and raised, so
        // both must be put back before play.
        Target?.UniformScale = 1;
        NumShow?.Node.UniformScale = 1;
        NumShow?.Node.Y = NumShowPlayY;
    }

    private IEnumerator<Wait> EndSequence()
    {
        // The sequence keeps to real time, so its pace does not depend on Time.Scale, which it
        // sets to 1 as its last step.
        yield return Wait.RealSeconds(EndSequenceSeedHoldSeconds);
        Game.PlayEffect(EndClip, EndVolume);
        Target?.UniformScale = 0;
        Game.Feedback.StopFlowingWater();
        // Taken before the flower is set back to its seed, as it is the tier up to which the loop
        // below regrows it.
        int finalTier = Game.Flower.CurrentLevelFlowerTier;
        Game.Flower.ShowTier(1);

        // Matches the ball's growth to the loop below: a final tier of 4 takes three steps of 0.3,
        // so 0.9 seconds. At tier 1 the loop has no steps, and the ball takes one second instead.
        float seconds = finalTier == 1 ? EndSequenceBallScaleUpSecondsSeedOnly : (finalTier - 1) * EndSequenceTierStepSeconds;
        // Runs beside the tier steps and is only waited for after them.
        Routine? ball = Game.Ball.Enlarge(BallShowcasePosition, EnlargedScale, seconds);
        if (NumShow?.Node is { } gauge)
        {
            gauge.Y = NumShowRiseFromY;
            numShowRise.Start(Game,
                AnimateTransformPositionAndScale(gauge, new(gauge.X, NumShowRiseToY), EnlargedScale, NumShowRiseSeconds, Ease.OutQuad));
        }

        for (int tier = 2; tier <= finalTier; tier++)
        {
            yield return Wait.RealSeconds(EndSequenceTierStepSeconds);
            Game.Flower.ShowTier(tier);
            Game.Flower.RestartEffUp();
            // Played with the last tier only, and only if a butterfly has appeared and there is a
            // minigame for it. A flower that stays a seed skips the loop, and so this sound.
            if (tier == finalTier && Game.Catch is { ButterflySpawnedThisLevel: true, HasMinigame: true })
                Game.PlayEffect(EndSequenceButterflyQteClip, EndSequenceButterflyQteVolume);
        }

        yield return Wait.For(ball);
        // The gauge rises for three seconds, which can outlast both the tiers and the ball, so it
        // is waited for separately.
        yield return Wait.Until(() => !numShowRise.IsRunning);
        yield return Wait.RealSeconds(EndSequenceTailSeconds);
        Time.Scale = 1;
    }
}
