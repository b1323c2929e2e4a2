namespace Orvanta;

/// <summary>Pausing and resuming a run, and the pause panel.</summary>
public sealed class LevelPause(GameControl game) : LevelMember(game)
{
    private bool restartsTrack;

    public AlphaGroup? PauseObject { get; set; }
    public bool IsPaused { get; private set; }

    // End screens, transitions and the shop run on real time and would carry on behind the panel.
    private bool CanPause => Manager?.Phase is null or GamePhase.Playing && !Game.Transitions.EndNextLevelEntering && !Game.Shop.IsOpen;

    public void ShowPauseObject()
    {
        if (IsPaused) HidePauseObject();
        else if (CanPause)
        {
            SetPanelShown(PauseObject, true);
            Hold();
        }
    }

    public void HidePauseObject()
    {
        SetPanelShown(PauseObject, false);
        Release();
    }

    /// <summary>
    /// Puts the settings in the pause panel's place. They find a level in play, so they offer to leave it and resume it on closing.
    /// </summary>
    public void HandOverTo(Node settingsPanel)
    {
        SetPanelShown(PauseObject, false);
        Manager?.ExitPause();
        settingsPanel.Active = true;
    }

    /// <summary>Real seconds that stand still in a pause, and never end in one.</summary>
    internal Wait UnpausedSeconds(float seconds, Func<bool>? endsEarly = null)
    {
        (long startFrame, double elapsed) = (Time.Frame, 0);
        return Wait.Until(() =>
        {
            if (IsPaused || Time.Frame == startFrame) return false;
            elapsed += Time.RealDelta;
            return elapsed + 1e-4 >= seconds || endsEarly?.Invoke() == true;
        });
    }

    internal void Hold()
    {
        // Before the first beat and after the last the track is at rest, and a resume must leave it so.
        if (!IsPaused) restartsTrack = Clock is { IsRunning: true, IsPaused: false };
        IsPaused = true;
        Game.Music.SuppressEndMusicFadeOnPause = true;
        Manager?.EnterPause();
        Track?.StopRotation();
        Game.Music.Source?.Pause();
        Time.Scale = 0;
    }

    internal void Release()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Time.Scale = 1;
        Game.Music.Source?.UnPause();
        Manager?.ExitPause();
        Game.Music.SuppressEndMusicFadeOnPause = false;
        if (restartsTrack && !Game.IsGameEnded) Track?.StartRotation();
        // A replay that was refused for want of stamina has brought the top bar up.
        if (!Game.Transitions.EndNextLevelEntering) Stamina?.SetDisplayVisible(false);
    }
}
