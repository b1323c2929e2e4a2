/*
 * Takes the player out of a run: the next level and a replay cost stamina, the way back to the map
 * does not. A request sets EndNextLevelEntering and lets the stamina fly, then Begin abandons the
 * run, prepares the level and starts a routine that plays the exit animation. That routine ends in
 * PerformLoadNextPoem, which clears EndNextLevelEntering, resets play and hands over to the shop
 * or the session. The session's start waits for that flag to clear, and its own transition flags
 * tell later steps what has already been done.
 */
namespace Orvanta;

/// <summary>The ways out of a run: on to the next level, the same level again, or back to the level map.</summary>
public sealed class LevelTransitions(GameControl game) : LevelMember(game)
{
    private const int StaminaCost = 1;
    private const float BuyDjOpenAfterEndUiFadeSeconds = 1;
    private const float PanelFadeSeconds = 1;
    private const float PlaylistRestartVolume = 0.4f;

    private readonly RoutineSlot endUIExitTransitionCoroutine = new();
    private readonly RoutineSlot exitAnimation = new();

    public AudioClip? NextClip { get; set; }
    public AudioClip? NewLevelStartClip { get; set; }
    public float NewLevelStartClipVolume { get; set; } = 1;

    /// <summary>A next or replay request is being carried out, and further ones are ignored.</summary>
    public bool EndNextLevelEntering { get; private set; }

    /// <summary>
    /// Built anew on each read, so it holds the panels as they are now, and an entry can be null.
    /// </summary>
    private AlphaGroup?[] Panels => [Game.Pause.PauseObject, Game.Summaries.EndUI, Game.Summaries.LvShow];

    public void LoadNextPoem()
    {
        // Where the end summary may only lead back to the map, the request is dropped before any
        // stamina is touched.
        if (!Game.End.ShouldEndSummaryOnlyReturnToLevelSelect(Game.CurrentLevelIndex)) Request("next_btn", toNextLevel: true);
    }

    public void ReplayCurrentPoem() => Request("replay", toNextLevel: false);

    public void ReturnToLevelSelectFromEndSummary()
    {
        // Clearing EndNextLevelEntering first means that stamina still in flight finds the flag
        // down in Begin and starts nothing.
        StopEndOfLevelCoroutines();
        AbandonRun();
        Game.Music.Playlist.Stop();
        Game.Session.StopLevelSession();
        // AbandonRun has just set this to true. It must be false again before the music volume
        // state is reset below, or the combo factor would count as 1.
        Game.IsGameEnded = false;
        Game.Music.SuppressEndMusicFadeOnPause = false;
        Time.Scale = 1;
        Game.Summaries.HideAtOnce();
        SetPanelShown(Game.Hud.GamingUI, false);
        Game.Hud.SelectBtn?.Active = false;
        Game.Ball.FlowerProcessRoot?.Active = false;
        Game.Catch.Reset();
        Manager?.OpenLevelSelectFromGameplay(Game.CurrentFlowerGroupIndex);
        Game.Music.Menu.FadeInCanvasMenuMusic();
        Game.Music.BulletBaseVolume.ResetBulletBaseMusicVolumeState();
    }

    /// <summary>Resets the run and starts the level at the current index.</summary>
    internal void PerformLoadNextPoem(bool advanceMusicTrack)
    {
        // Begin clears the flag and only the way to the next level refreshes the data, so a flag
        // still down here means a replay. It is read before the refresh below, which raises it,
        // because two later steps depend on it too.
        bool sameLevel = !Game.Session.HasRefreshedLevelDataThisTransition;
        StopEndOfLevelCoroutines();
        Game.BeginNewRun();
        Game.Hud.SetTipsParentVisible(true);
        if (sameLevel) Game.Session.RefreshLevelRuntimeData(deferFlowerVisualReset: false);
        if (Game.Music.UseLegacyBackgroundMusic) Game.Music.Playlist.MoveToNextClip();
        if (sameLevel) Game.Slides.StartGunEnterAnimation();
        Game.ResetPlayScreen();
        Game.Ball.RefreshFlowerBestPercentMarker();
        Game.Hud.RestartStartupCanvasFade();
        // On a shop level the panel may already have been opened, or even left, during the exit
        // animation; the call then opens nothing a second time.
        Game.Shop.TryBeginLevelSessionOrOpenBuyDj(advanceMusicTrack);
        if (sameLevel && Game.Music.UseLegacyBackgroundMusic) Game.PlayEffect(NextClip, PlaylistRestartVolume);
    }

    private void Request(string buttonName, bool toNextLevel)
    {
        if (EndNextLevelEntering) return;
        StaminaManager? stamina = Stamina;
        stamina?.SetDisplayVisible(true);
        // Only a definite false stops the request. Without a stamina manager the comparison is
        // with null, so the level starts free of charge.
        if (stamina?.HasStamina(StaminaCost) == false)
        {
            stamina.OpenGetTiLi();
            return;
        }

        SetEntering(true);
        // The flight needs a visible target, so the first panel whose button is active in the
        // hierarchy supplies it. With no such button the cost is taken at once and the transition
        // begins without a flight.
        Node? button =
            Panels.Select(panel => panel?.Node.FindDeep(buttonName)).FirstOrDefault(node => node is { IsActiveInHierarchy: true });
        // The first callback carries the transition on, the second takes the entering state back
        // so that the panels accept a new request.
        if (stamina is not null && button is not null)
            stamina.PlaySpendFlyTo(button, () => Begin(toNextLevel), Game, () => SetEntering(false));
        else
        {
            stamina?.TrySpend(StaminaCost);
            Begin(toNextLevel);
        }
    }

    // While the stamina is in the air no panel takes a press, so one run cannot be left in two ways.
    private void SetEntering(bool entering)
    {
        EndNextLevelEntering = entering;
        foreach (AlphaGroup? panel in Panels) panel?.Interactable = !entering;
    }

    private void Begin(bool toNextLevel)
    {
        // The callback can arrive after the run was left for the map, which has lowered the flag.
        if (!EndNextLevelEntering) return;
        // Read before anything is hidden, since the exit animation and the ball behave differently
        // when the player leaves from LvShow with EndUI closed.
        bool fromLevelSummary = Game.Summaries is { LvShow.Node.Active: true, EndUI: not { Node.Active: true } };
        AbandonRun();
        Game.Music.FadeOutAndStopLevelMusic(LevelMusic.LevelMusicFailFadeSeconds, 0);
        PrepareLevelTransition(toNextLevel, fromLevelSummary);
        endUIExitTransitionCoroutine.Start(Game, FinishLevelTransitionAfterEndUI(fromLevelSummary));
    }

    /// <summary>
    /// From here on the run takes no taps and can neither fail nor finish, and nothing of it reaches the map or the next run.
    /// </summary>
    private void AbandonRun()
    {
        Game.IsGameEnded = true;
        Game.Session.StopBeat();
        Game.Pause.HidePauseObject();
        Game.End.StopRoutines();
        Game.End.StopInsectRun();
        // Drops that have yet to drip pay their coins now, since the level's end made them the player's.
        Spawner?.Drops.Clear();
        Game.Drain.AbortLevelWaterDrain();
        Game.Failure.Cancel();
        Game.Shop.CloseBuyDj();
        Game.Hud.SetTipsParentVisible(false);
        Slots?.AbandonRun();
        Shooter?.ClearAll();
        Track?.ResetAnchorsToInitialLayout();
    }

    private void PrepareLevelTransition(bool syncLevelIndex, bool fromLevelSummary)
    {
        Game.Hud.PoemContainer?.UniformScale = 1;
        // Has to come before the refresh, which sets one of these flags. Clearing them afterwards
        // would make PerformLoadNextPoem take a next level for a replay.
        Game.Session.ClearTransitionFlags();
        if (syncLevelIndex)
        {
            AdvanceToNextLevelIndex();
            Game.Session.RefreshLevelRuntimeData(deferFlowerVisualReset: fromLevelSummary);
        }
        Game.PlayEffect(NextClip);
        Game.DayNight.ApplyForCurrentLevel();
        if (fromLevelSummary) Game.Ball.ShrinkLittleBallAfterLevelEnd();
        else Game.Ball.ResetPosition();
        Game.End.Target?.UniformScale = 1;
        Game.Slides.StartGamingObjEnterAnimation();
    }

    private void AdvanceToNextLevelIndex()
    {
        int next = Game.CurrentLevelIndex + 1;
        // At the end of the list, or before a hidden level, the index stays put and the same level
        // is played again. With 10 poems, index 9 gives next = 10, which is not below 10.
        if (next < Game.Progress.Poems.Count && !LevelNumbering.IsHidden(next)) Game.SetCurrentLevel(next);
    }

    private IEnumerator<Wait> FinishLevelTransitionAfterEndUI(bool fromLevelSummary)
    {
        Routine exit = exitAnimation.Start(Game, PlayEndUIExitTransition(fromLevelSummary));
        if (Game.Shop.AppliesToCurrentLevel)
        {
            // Set before the shop opens, because the player can leave it while the exit animation
            // still runs, and closing it passes this value to the session.
            Game.Shop.PendingAdvanceMusicTrackForBuyDj = true;
            yield return Wait.RealSeconds(BuyDjOpenAfterEndUiFadeSeconds);
            Game.Shop.OpenBuyDj();
        }
        yield return Wait.For(exit);
        // Stops the slot this routine runs in, so it must remain the last step.
        PerformLoadNextPoem(advanceMusicTrack: true);
    }

    private IEnumerator<Wait> PlayEndUIExitTransition(bool fromLevelSummary)
    {
        bool panelFaded = Game.Summaries.FadeOutSummaryPanels(PanelFadeSeconds);
        Game.Hud.FadeOut();
        FadePanelOut(Game.End.NumShow);
        // Only the way out of the level summary shrinks the ball; it has to be gone before the
        // poem burns.
        yield return Wait.Until(() => !Game.Ball.IsShrinking);

        Burner?.StartBurn();
        float burnSeconds = Burner?.GetEstimatedBurnDuration() ?? 0;
        // Without a burn to wait for, the fading end panel still gets its second before the new
        // poem is loaded behind it.
        if (burnSeconds > 0) yield return Wait.RealSeconds(burnSeconds);
        else if (panelFaded && !fromLevelSummary) yield return Wait.RealSeconds(PanelFadeSeconds);

        // Waits until the burn is over, because reloading resets the burner and replaces the text.
        // EndNextLevelEntering is still set, so the new poem stays invisible for now.
        Game.Session.ReloadLevelPoemContent();
        Game.Water.Empty();
        Game.Flower.ResetRuntimeFlowerToSeed();
        Stage.Audio.PlayOneShot(NewLevelStartClip, NewLevelStartClipVolume);
        Game.Slides.StartGunEnterAnimation();
        yield return Wait.For(Game.Ball.ScaleLittleBallFromZeroToInitial());
    }

    private void StopEndOfLevelCoroutines()
    {
        EndNextLevelEntering = false;
        endUIExitTransitionCoroutine.Stop();
        exitAnimation.Stop();
        Game.End.StopRoutines();
    }
}
