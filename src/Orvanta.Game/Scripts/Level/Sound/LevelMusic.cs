/*
 * Plays the level's track in step with the clock and owns the volume that the menu music and the
 * playlist share. The session picks and applies a track, starts the clock and then calls
 * PlayLevelMusicAtSongTime, which schedules the clip against the clock's time. FollowClock
 * subscribes to the clock's pause and resume, so that a pause fades the music out unless it is
 * suppressed. While a fade runs it owns the source's volume, and other changes leave it alone
 * unless they are forced.
 */
namespace Orvanta;

/// <summary>The level's music, which starts on song time 0 and sets the base tempo, and the one volume setting for all music.</summary>
public sealed class LevelMusic(GameControl game) : LevelMember(game)
{
    public const string MusicVolumePrefsKey = "Settings_MusicVolume";
    public const string LegacyMenuMusicVolumePrefsKey = "Settings_MenuMusicVolume";
    public const string LegacyGameMusicVolumePrefsKey = "Settings_GameMusicVolume";
    public const float LevelMusicFailFadeSeconds = 0.35f;

    private const float DefaultMusicVolume = 1;
    private const float LevelMusicPoemEndFadeSeconds = 3;
    private const float LevelMusicEndFadeDelaySeconds = 1;
    private const float LevelMusicEndFadeSeconds = 2;

    private readonly RoutineSlot levelMusicFadeCoroutine = new();
    private MetronomeManager? followedClock;
    private int currentLevelMusicIndex;
    private float levelMusicVolume = DefaultMusicVolume;

    public MenuMusic Menu { get; } = new(game);
    public MusicPlaylist Playlist { get; } = new(game);
    public BulletBaseVolume BulletBaseVolume { get; } = new(game);

    /// <summary>The playlist plays in place of music that is aligned to the beat.</summary>
    public bool UseLegacyBackgroundMusic { get; set; } = true;

    public List<LevelMusicTrack> LevelMusicTracks { get; } = [];
    public AudioSource? Source { get; private set; }
    public float BaseBPM { get; private set; }
    public bool IsLevelMusicPlaying => Source is { IsPlaying: true };

    /// <summary>
    /// Both conditions count: with the playlist in use, or with no tracks listed, the session takes
    /// its unaligned start.
    /// </summary>
    internal bool IsBeatAligned => !UseLegacyBackgroundMusic && LevelMusicTracks.Count > 0;

    /// <summary>The clock's pause is the player's, not the end of the poem, and must not fade the music out.</summary>
    internal bool SuppressEndMusicFadeOnPause { get; set; }

    public float GetMusicVolume() => levelMusicVolume;

    public void SetMusicVolume(float volume)
    {
        ApplyMusicVolume(volume);
        // Stores the clamped value, so a request for 1.4 is saved as 1.
        Prefs.SetFloat(MusicVolumePrefsKey, levelMusicVolume);
    }

    public LevelMusicTrack? GetCurrentLevelMusicTrack() => LevelMusicTracks.ElementAtOrDefault(currentLevelMusicIndex);

    public void StopLevelMusicOnPoemEnd()
    {
        if (!SuppressEndMusicFadeOnPause) FadeOutAndStopLevelMusic(LevelMusicPoemEndFadeSeconds, 0);
    }

    public void FadeOutAndStopLevelMusic(float fadeSeconds, float delayBeforeFade)
    {
        // A session still counting down would otherwise start the music again after the fade.
        Game.Session.CancelStart();
        StopFade();
        if (Source is { IsPlaying: true }) levelMusicFadeCoroutine.Start(Game, FadeOut(Source, fadeSeconds, delayBeforeFade));
    }

    internal void Prepare(AudioSource source)
    {
        Source = source;
        source.Volume = 0;
        // Replaces the silence set above with the saved volume, without writing anything back to
        // the preferences.
        ApplyMusicVolume(ResolveSavedMusicVolume());
    }

    internal void FollowClock()
    {
        // Remembered so that LeaveClock unsubscribes from the same clock, even if Clock has come
        // to return another.
        followedClock = Clock;
        BaseBPM = followedClock?.BPM ?? 0;
        // Comes after the clock's own tempo, so a track with a positive Bpm overrides it.
        if (IsBeatAligned) ApplyLevelMusicTrackSettings(GetCurrentLevelMusicTrack());
        followedClock?.OnMetronomePaused += OnMetronomePaused;
        followedClock?.OnMetronomeResumed += OnMetronomeResumed;
    }

    internal void LeaveClock()
    {
        followedClock?.OnMetronomePaused -= OnMetronomePaused;
        followedClock?.OnMetronomeResumed -= OnMetronomeResumed;
    }

    /// <summary>
    /// Wraps round the list: with 3 tracks, level index 7 selects track 1. Max keeps an empty list
    /// from causing a division by zero.
    /// </summary>
    internal void SelectTrackForLevel(int levelIndex) => currentLevelMusicIndex = levelIndex % Math.Max(1, LevelMusicTracks.Count);

    internal void AdvanceLevelMusicTrack() => SelectTrackForLevel(currentLevelMusicIndex + 1);

    internal void ApplyLevelMusicTrackSettings(LevelMusicTrack? track)
    {
        // A missing track or a Bpm of 0 or less leaves the earlier tempo in force.
        if (track is { Bpm: > 0 }) BaseBPM = track.Bpm;
    }

    /// <summary>Scheduled rather than started by a frame, the music meets beat 0 on the very sample.</summary>
    internal void PlayLevelMusicAtSongTime(LevelMusicTrack? track, float speedMultiplier)
    {
        if (Source is null || track?.Clip is null) return;
        (Source.Clip, Source.Loop, Source.Pitch) = (track.Clip, false, speedMultiplier);
        // A fade stopped halfway leaves its lowered volume on the source, so the volume is set
        // again before the clip plays.
        ApplyLevelBgmVolumeToAudioSource(force: false);
        // The clock must already be running for the music to meet its beat; otherwise the clip
        // simply starts now.
        double start = Clock is { IsRunning: true } clock ? clock.GetDspTimeForSongTime(0) : Stage.Audio.Now;
        // The offset into the clip grows with the speed: an offset of 0.2 at speed 1.5 starts 0.3
        // seconds in. A negative one is clamped to 0.
        Source.PlayScheduled(start, track.GetAlignedLevelMusicStartTime(speedMultiplier));
    }

    internal void ApplyLevelBgmVolumeToAudioSource(bool force)
    {
        // Setting times factor: 0.8 with a factor of 0.7 gives 0.56.
        if (force || !levelMusicFadeCoroutine.IsRunning) Source?.Volume = levelMusicVolume * BulletBaseVolume.Factor;
    }

    internal void StopFade() => levelMusicFadeCoroutine.Stop();

    internal void Stop()
    {
        StopFade();
        Source?.Stop();
    }

    private void OnMetronomePaused()
    {
        if (!SuppressEndMusicFadeOnPause) FadeOutAndStopLevelMusic(LevelMusicEndFadeSeconds, LevelMusicEndFadeDelaySeconds);
    }

    private void OnMetronomeResumed()
    {
        // The suppression covers one pause only, so the next one fades the music unless it is set
        // again.
        SuppressEndMusicFadeOnPause = false;
        Game.Combo.OnClockResumed();
    }

    private float ResolveSavedMusicVolume() =>
        Prefs.GetFloat(MusicVolumePrefsKey,
            Prefs.GetFloat(LegacyMenuMusicVolumePrefsKey,
                Prefs.GetFloat(LegacyGameMusicVolumePrefsKey, Menu.CanvasMenuMusicSource?.Volume ?? DefaultMusicVolume)));

    private void ApplyMusicVolume(float volume)
    {
        Playlist.BackgroundMusicMaxVolume = levelMusicVolume = Maths.Clamp01(volume);
        Menu.ApplyVolume();
        ApplyLevelBgmVolumeToAudioSource(force: false);
    }

    private IEnumerator<Wait> FadeOut(AudioSource source, float seconds, float delay)
    {
        if (delay > 0) yield return Wait.RealSeconds(delay);
        // Read after the delay, so a volume changed while waiting is where the fade begins. From
        // 0.6, the halfway point is 0.3.
        float start = source.Volume;
        yield return Tween.OverReal(seconds, Ease.Linear, t => source.Volume = start * (1 - t));
        source.Stop();
        // The fade has left the source at 0, and the setting is put back once it is silent.
        source.Volume = levelMusicVolume;
    }
}
