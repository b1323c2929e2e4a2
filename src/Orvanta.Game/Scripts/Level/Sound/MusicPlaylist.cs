namespace Orvanta;

/// <summary>
/// Background music that ignores the beat: one clip loops through pauses and level ends, until the next level is loaded. It is still
/// on the map, where the menu music plays.
/// </summary>
public sealed class MusicPlaylist(GameControl game) : LevelMember(game)
{
    private readonly RoutineSlot backgroundMusicCoroutine = new();
    private int currentBackgroundMusicIndex;

    public List<AudioClip> BackgroundMusicClips { get; } = [];
    public float BackgroundMusicMaxVolume { get; set => field = Maths.Clamp01(value); } = 1;
    public float BackgroundMusicStartDelay { get; set; } = 5;
    public float BackgroundMusicFadeInDuration { get; set; } = 5;

    private float Volume => BackgroundMusicMaxVolume * Game.Music.BulletBaseVolume.Factor;

    internal void Restart()
    {
        if (BackgroundMusicClips.Count > 0 && Game.Music.Source is { } source)
            backgroundMusicCoroutine.Start(Game, PlayBackgroundMusicWithFadeIn(source));
    }

    /// <summary>A run entered from the map starts the current clip; one that follows another keeps what plays.</summary>
    internal void PlayUnlessRunning()
    {
        if (!backgroundMusicCoroutine.IsRunning) Restart();
    }

    internal void Stop() => backgroundMusicCoroutine.Stop();

    internal void MoveToNextClip()
    {
        if (BackgroundMusicClips.Count == 0) return;
        Game.Music.StopFade();
        currentBackgroundMusicIndex = (currentBackgroundMusicIndex + 1) % BackgroundMusicClips.Count;
        Restart();
    }

    private IEnumerator<Wait> PlayBackgroundMusicWithFadeIn(AudioSource source)
    {
        yield return Wait.RealSeconds(BackgroundMusicStartDelay);
        while (true)
        {
            (source.Clip, source.Loop) = (BackgroundMusicClips[currentBackgroundMusicIndex], true);
            source.Pitch = Game.Combo.GetEffectiveSpeedMultiplier(Game.Combo.CurrentSpeedMultiplier);
            float fadeSeconds = currentBackgroundMusicIndex == 0 ? BackgroundMusicFadeInDuration : 0;
            source.Volume = fadeSeconds > 0 ? 0 : Volume;
            source.Play();
            yield return Tween.OverReal(fadeSeconds, Ease.Linear, t => source.Volume = t * Volume);
            do yield return Wait.NextFrame;
            while (source.IsPlaying);
        }
    }
}
