/*
 * Leads from the level summary to the end summary. ShowLevelSummary opens the first panel;
 * ContinueAfterLevelEnd fades it out, opens the second with title and introduction, and leaves the
 * buttons to a routine that runs half a second later. Opening is raised before the panel is shown.
 * HideEndUISubPanels restores a hidden starting layout, for which the position of the level button
 * is remembered.
 */
namespace Orvanta;

/// <summary>The two panels after a cleared level: the level summary with the ways on, then the end summary about the poem.</summary>
public sealed class LevelSummaries(GameControl game) : LevelMember(game)
{
    private const float EndSummaryButtonsAppearDelaySeconds = 0.5f;

    private readonly RoutineSlot showEndUIAfterDelayCoroutine = new();
    private Vector2? endGoToLevelButtonDefaultAnchoredPosition;

    /// <summary>Raised as either panel opens, with whether the next level may be entered from here.</summary>
    public event Action<bool>? Opening;

    /// <summary>The level summary.</summary>
    public AlphaGroup? LvShow { get; set; }

    /// <summary>The end summary, which holds the three groups below.</summary>
    public AlphaGroup? EndUI { get; set; }

    public AlphaGroup? TitleUI { get; set; }
    public AlphaGroup? IntroUI { get; set; }
    public AlphaGroup? BtnUI { get; set; }
    public Node? EndNextButton { get; set; }
    public Node? EndGoToLevelButton { get; set; }
    public AudioClip? ContinueAfterLevelEndClip { get; set; }
    public float ContinueAfterLevelEndVolume { get; set; } = 1;

    public void ContinueAfterLevelEnd()
    {
        Game.SetGamePhase(GamePhase.EndSummary);
        Game.PlayEffect(ContinueAfterLevelEndClip, ContinueAfterLevelEndVolume);
        Game.Ball.ShrinkLittleBallAfterLevelEnd();
        FadePanelOut(LvShow);
        FadePanelOut(Game.End.NumShow);
        // Without an end panel the phase has still changed and the level summary still fades out;
        // the rest is skipped.
        if (EndUI is null) return;

        Game.Hud.SetTipsParentVisible(false);
        Board?.UpdateAllDisplayedExplanations();
        Game.Feedback.UpdateJudgementCountTexts();
        // Clears what an earlier opening left switched on, and records the level button's position
        // before ShowEndButtons can move it.
        HideEndUISubPanels();
        Opening?.Invoke(false);
        SetPanelShown(EndUI, true);
        SetPanelShown(TitleUI, true);
        SetPanelShown(IntroUI, true);
        showEndUIAfterDelayCoroutine.Start(Game, Wait.RealSeconds(EndSummaryButtonsAppearDelaySeconds).Then(ShowEndButtons));
    }

    public void HideEndUISubPanels()
    {
        SetPanelShown(TitleUI, false);
        SetPanelShown(IntroUI, false);
        SetPanelShown(BtnUI, false);
        EnsureEndSummaryButtonReferences();
        EndNextButton?.Active = false;
        EndGoToLevelButton?.Active = false;
        // Undoes the X of 0 that ShowEndButtons sets.
        if (endGoToLevelButtonDefaultAnchoredPosition is { } position) EndGoToLevelButton?.XY = position;
    }

    internal void ShowLevelSummary()
    {
        // The event carries the opposite of the answer: a level that may only return to level
        // select sends false.
        Opening?.Invoke(!Game.End.ShouldEndSummaryOnlyReturnToLevelSelect(Game.CurrentLevelIndex));
        LvShow?.Interactable = true;
        Fades?.FadeIn(LvShow);
        Game.SetGamePhase(GamePhase.LevelSummary);
    }

    /// <returns>Whether either was open.</returns>
    internal bool FadeOutSummaryPanels(float seconds)
    {
        // Read before the fades begin, because they may switch the nodes off and the answer would
        // be lost.
        bool open = LvShow is { Node.Active: true } || EndUI is { Node.Active: true };
        FadePanelOut(LvShow, seconds);
        SetPanelShown(BtnUI, false);
        FadePanelOut(EndUI, seconds);
        return open;
    }

    internal void HideAtOnce()
    {
        SetPanelShown(LvShow, false);
        SetPanelShown(EndUI, false);
        HideEndUISubPanels();
    }

    /// <summary>
    /// Neither FadeOutSummaryPanels nor HideAtOnce drops buttons that are still due, so a caller
    /// that wants them dropped calls this as well.
    /// </summary>
    internal void StopRoutines() => showEndUIAfterDelayCoroutine.Stop();

    private void EnsureEndSummaryButtonReferences()
    {
        EndNextButton ??= EndUI?.Node.FindDeep("next_btn");
        EndGoToLevelButton ??= EndUI?.Node.FindDeep("go_to_Level_btn");
        // The first position found is kept, so a later call cannot record the moved button as the
        // default.
        endGoToLevelButtonDefaultAnchoredPosition ??= EndGoToLevelButton?.XY;
    }

    /// <summary>The only way on from the end summary is back to the map.</summary>
    private void ShowEndButtons()
    {
        SetPanelShown(BtnUI, true);
        EndGoToLevelButton?.Active = true;
        EndGoToLevelButton?.X = 0;
    }
}
