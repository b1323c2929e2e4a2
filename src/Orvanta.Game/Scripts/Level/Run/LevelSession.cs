namespace Orvanta;

/// <summary>Loads a level's data and poem, each once on the way into a run, and starts clock, track and music together.</summary>
public sealed class LevelSession(GameControl game) : LevelMember(game)
{
    public const string FirstEnterGameplaySfxPrefsKey = "FirstEnterGameplaySfxPlayed";
    public const string BeanStudyTutorialPrefsKey = "BeanStudyTutorialSeen";

    private const float LevelSessionStartDelaySeconds = 1;
    private const float UnalignedTrackStartDelaySeconds = 3;

    private readonly RoutineSlot levelSessionCoroutine = new();
    private bool hasReloadedLevelPoemThisTransition;

    public AudioClip? FirstEnterGameplayClip { get; set; }
    public float FirstEnterGameplayVolume { get; set; } = 1;

    /// <summary>A level number, counted from 1.</summary>
    public int BeanStudyTutorialLevel { get; set; } = 3;

    public bool BeanStudyTutorialOnce { get; set; } = true;

    public BeanStudyTutorial? BeanStudyTutorial
    {
        get => field ??= Stage.Find<BeanStudyTutorial>() ?? Stage.FindNode("fog_studay")?.GetOrAdd<BeanStudyTutorial>();
        set;
    }

    internal bool HasRefreshedLevelDataThisTransition { get; private set; }
    internal bool HasStartedLevelSessionThisTransition { get; set; }

    internal void ClearTransitionFlags() =>
        HasRefreshedLevelDataThisTransition = hasReloadedLevelPoemThisTransition = HasStartedLevelSessionThisTransition = false;

    internal void RefreshLevelRuntimeData(bool deferFlowerVisualReset)
    {
        HasRefreshedLevelDataThisTransition = true;
        Game.Water.ComputeFlowerGroupWaterDropCounts();
        Game.Water.ComputeCurrentLevelWaterDropCount(deferFlowerVisualReset);
        ResetActiveThreatController();
        Game.Hud.UpdateCurrentLevelText();
        Game.Hud.RefreshCurrentPoemMetaTexts();
    }

    internal void ReloadLevelPoemContent()
    {
        if (hasReloadedLevelPoemThisTransition) return;
        hasReloadedLevelPoemThisTransition = true;
        Burner?.ResetBurn();
        Game.Hud.PoemContainer?.UniformScale = 1;
        // A transition ends by fading the poem in, so it must not be seen before.
        if (Game.Transitions.EndNextLevelEntering) Game.Hud.PoemGroup?.Alpha = 0;
        Board?.ReloadPoem();
        Slots?.ReloadPoem();
        Game.DayNight.ApplyPoemTextColorForCurrentMode();
    }

    internal void StartLevelSession(bool advanceMusicTrack)
    {
        HasStartedLevelSessionThisTransition = true;
        Game.NoteWhetherCompleted();
        Stamina?.SetDisplayVisible(false);
        Game.Hud.SetDjX2Visible(false);
        PlayFirstEnterSoundOnce();
        Manager?.EnterPlaying();
        Game.Music.Menu.FadeOutCanvasMenuMusic();
        StopLevelSession();
        if (Game.Music.IsBeatAligned)
        {
            levelSessionCoroutine.Start(Game, BeginLevelSessionRoutine(advanceMusicTrack));
            return;
        }
        ReloadLevelPoemContent();
        Slots?.ApplyShopRewardsAtGameplayStart();
        Game.Ball.RefreshFlowerBestPercentMarker();
        if (Game.Music.UseLegacyBackgroundMusic) Game.Music.Playlist.PlayUnlessRunning();
        levelSessionCoroutine.Start(Game, BeginUnalignedLevelSessionRoutine());
    }

    internal void StopLevelSession()
    {
        StopBeat();
        Game.Music.Stop();
        Track?.ResetAnchorsToInitialLayout();
    }

    /// <summary>Stops the track where it is and the clock, or keeps them from starting.</summary>
    internal void StopBeat()
    {
        CancelStart();
        Track?.StopWheelRotationOnly();
        Clock?.StopMetronome();
    }

    internal void CancelStart() => levelSessionCoroutine.Stop();

    private IEnumerator<Wait> BeginLevelSessionRoutine(bool advanceMusicTrack)
    {
        if (advanceMusicTrack) Game.Music.AdvanceLevelMusicTrack();
        Game.Music.ApplyLevelMusicTrackSettings(Game.Music.GetCurrentLevelMusicTrack());
        Game.Music.Source?.Preload(Game.Music.GetCurrentLevelMusicTrack()?.Clip);
        ReloadLevelPoemContent();
        Game.BulletBase.UpdateCorrectHitBulletDisplay();
        Slots?.ApplyShopRewardsAtGameplayStart();
        CollectTheLastLevel();
        yield return Game.Pause.UnpausedSeconds(LevelSessionStartDelaySeconds);

        // The shop can be left while the transition behind it still runs, and no tap counts until that is over.
        yield return Wait.Until(() => !Game.Transitions.EndNextLevelEntering);
        yield return Wait.For(ShowBeanTutorialWhenDue());

        Game.Combo.ApplyGameSpeed(1);
        Clock?.StartMetronome();
        Track?.Node.Active = true;
        Track?.StartRotation();
        Game.Ball.RefreshFlowerBestPercentMarker();
        Game.Music.PlayLevelMusicAtSongTime(Game.Music.GetCurrentLevelMusicTrack(), Game.Combo.GetEffectiveSpeedMultiplier(1));
    }

    /// <summary>
    /// Without music to follow, the clock keeps its own tempo, and starts with the track a little after the poem has come in. Game time,
    /// so that a pause holds the count.
    /// </summary>
    private IEnumerator<Wait> BeginUnalignedLevelSessionRoutine()
    {
        CollectTheLastLevel();
        yield return Wait.Seconds(UnalignedTrackStartDelaySeconds);
        // As on the beat: a shop left early waits for the transition behind it.
        yield return Wait.Until(() => !Game.Transitions.EndNextLevelEntering);

        Game.Combo.ApplyGameSpeed(1);
        Clock?.StartMetronome();
        Track?.Node.Active = true;
        Track?.StartRotation();
    }

    /// <summary>
    /// What lived through a level reaches the oldest generation, where the collector, kept from long pauses, leaves it for many levels
    /// after it has died, and memory creeps up; the glyphs of past poems stay in the drawing's caches. The second before the beat, with
    /// the new poem in place, is the quiet moment to clear both.
    /// </summary>
    private void CollectTheLastLevel()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Stage.Application.FreeDrawingCaches();
    }

    private IEnumerator<Wait> ShowBeanTutorialWhenDue()
    {
        if (Game.CurrentLevelNumber != Math.Max(1, BeanStudyTutorialLevel)) yield break;
        if (BeanStudyTutorialOnce && Prefs.GetInt(BeanStudyTutorialPrefsKey) != 0) yield break;
        if (BeanStudyTutorial is not { } tutorial) yield break;
        yield return Wait.For(tutorial.ShowAndWait());
        if (BeanStudyTutorialOnce) Prefs.SetInt(BeanStudyTutorialPrefsKey, 1);
    }

    private void PlayFirstEnterSoundOnce()
    {
        if (FirstEnterGameplayClip is null || Prefs.GetInt(FirstEnterGameplaySfxPrefsKey) != 0) return;
        Prefs.SetInt(FirstEnterGameplaySfxPrefsKey, 1);
        Game.PlayEffect(FirstEnterGameplayClip, FirstEnterGameplayVolume);
    }

    private void ResetActiveThreatController()
    {
        Stage.FindActive<GeckoController>()?.ResetForNewLevel();
        if (Spawner is not { } spawner) return;
        if (Game.IsAnimalsEnabledForCurrentLevel)
        {
            spawner.Node.Active = true;
            spawner.ResetWave();
            return;
        }
        spawner.ClearWaveWithoutSpawn();
        spawner.Node.Active = false;
    }
}
