/*
 * Ends a failed run and brings the level back. HandleCurrentLevelFailed marks the game as ended,
 * stops the drain, the beat and the music, and resets water, speed, flower and catch at once. Two
 * routines then run side by side: one shows and hides the overlay, the other waits and loads the
 * poem again. Cancel drops both.
 */
namespace Orvanta;

/// <summary>A run that has lost all its water stops, says so, and starts again for free.</summary>
public sealed class LevelFailure(GameControl game) : LevelMember(game)
{
    private const float LevelWaterFailShowDelaySeconds = 1;
    private const float FailAnchorResetDelaySeconds = 2;
    private const float FailRestartDelaySeconds = 3;
    private const float WrongFadeInSeconds = 0.1f;
    private const float WrongFadeOutSeconds = 0.3f;

    private readonly RoutineSlot failRestartCoroutine = new();
    private readonly RoutineSlot wrongHideCoroutine = new();

    /// <summary>The overlay that announces the failure.</summary>
    public AlphaGroup? WrongObj { get; set; }

    public void HandleCurrentLevelFailed()
    {
        // The flag is raised before anything else happens, so a second call while the run is
        // ending returns here and starts no second restart.
        if (Game.IsGameEnded) return;
        Game.IsGameEnded = true;
        Game.Music.SuppressEndMusicFadeOnPause = true;
        Game.Hud.SetTipsParentVisible(false);
        Game.Drain.StopLevelWaterDrain();
        Game.Session.StopBeat();
        Game.Music.FadeOutAndStopLevelMusic(LevelMusic.LevelMusicFailFadeSeconds, 0);
        ShowWrong(FailRestartDelaySeconds, LevelWaterFailShowDelaySeconds);

        // Emptied before ResetSpeed, which works out the new speed from the water's progress.
        Game.Water.Empty();
        Game.Combo.ResetSpeed();
        Game.Flower.ResetRuntimeFlowerToSeed();
        Game.Catch.Reset();
        failRestartCoroutine.Start(Game, Restart());
    }

    public void ShowWrong(float durationSeconds, float showDelaySeconds)
    {
        if (WrongObj is not null) wrongHideCoroutine.Start(Game, ShowAndHideWrongAfter(WrongObj, durationSeconds, showDelaySeconds));
    }

    internal void HideOverlay()
    {
        // Stopped first, or a show still waiting out its delay would bring the overlay back.
        wrongHideCoroutine.Stop();
        SetPanelShown(WrongObj, false);
    }

    internal void Cancel()
    {
        failRestartCoroutine.Stop();
        HideOverlay();
    }

    private IEnumerator<Wait> Restart()
    {
        yield return Game.Pause.UnpausedSeconds(FailAnchorResetDelaySeconds);
        Track?.ResetAnchorsToInitialLayout();
        // Waits for the remainder, 3 - 2 = 1 s, so the reload comes 3 s after the failure.
        yield return Game.Pause.UnpausedSeconds(FailRestartDelaySeconds - FailAnchorResetDelaySeconds);
        Game.Session.ClearTransitionFlags();
        Game.Slides.StartGamingObjEnterAnimation();
        Game.Transitions.PerformLoadNextPoem(advanceMusicTrack: false);
    }

    private IEnumerator<Wait> ShowAndHideWrongAfter(AlphaGroup overlay, float durationSeconds, float showDelaySeconds)
    {
        if (showDelaySeconds > 0) yield return Game.Pause.UnpausedSeconds(showDelaySeconds);
        Game.Hud.EnsureGamingUiVisible();
        overlay.Node.Active = true;
        yield return Tween.OverReal(WrongFadeInSeconds, Ease.Linear, t => overlay.Alpha = t);
        // The duration includes both fades: 3 s leaves 3 - 0.1 - 0.3 = 2.6 s at full alpha.
        yield return Game.Pause.UnpausedSeconds(durationSeconds - WrongFadeInSeconds - WrongFadeOutSeconds);
        yield return Tween.OverReal(WrongFadeOutSeconds, Ease.Linear, t => overlay.Alpha = 1 - t);
        overlay.Node.Active = false;
    }
}
