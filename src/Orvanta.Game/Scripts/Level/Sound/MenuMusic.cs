/*
 * Fades the menu source out when a level starts and back in on the return to the map, in real
 * time, so the game's time scale does not affect it. Both fades share one slot, and while it runs
 * ApplyVolume leaves the source to the fade.
 */
namespace Orvanta;

/// <summary>The menus' music, which gives way to a level and comes back after it.</summary>
public sealed class MenuMusic(GameControl game) : LevelMember(game)
{
    private const float CloseEnoughVolume = 0.05f;

    private readonly RoutineSlot canvasMenuMusicFadeCoroutine = new();

    public AudioSource? CanvasMenuMusicSource { get => field ??= Stage.FindNode("Canvas")?.Get<AudioSource>(); set; }
    public float CanvasMenuMusicFadeDuration { get; set; } = 2;
    public float CanvasMenuMusicEnterLevelFadeOutDuration { get; set; } = 1;
    public float CanvasMenuMusicFadeInDelay { get; set; } = 2;

    private float CanvasMenuMusicTargetVolume => Game.Music.GetMusicVolume();

    public void FadeOutCanvasMenuMusic()
    {
        if (CanvasMenuMusicSource is not { } source) return;
        float from = source.Volume;
        Wait fade = Tween.OverReal(CanvasMenuMusicEnterLevelFadeOutDuration, Ease.Linear, t => source.Volume = from * (1 - t));
        // Stopping the source at the end lets FadeIn tell a finished fade-out from an interrupted
        // one.
        canvasMenuMusicFadeCoroutine.Start(Game, fade.Then(source.Stop));
    }

    public void FadeInCanvasMenuMusic()
    {
        if (CanvasMenuMusicSource is not { } source) return;
        // At a setting of 0.8, a volume of 0.77 counts as there. A fade-out that has just begun is
        // also this close, hence the check for a running fade below.
        bool there = source.IsPlaying && MathF.Abs(source.Volume - CanvasMenuMusicTargetVolume) <= CloseEnoughVolume;
        if (there && !canvasMenuMusicFadeCoroutine.IsRunning) ApplyVolume();
        else canvasMenuMusicFadeCoroutine.Start(Game, FadeIn(source));
    }

    internal void ApplyVolume()
    {
        if (!canvasMenuMusicFadeCoroutine.IsRunning) CanvasMenuMusicSource?.Volume = CanvasMenuMusicTargetVolume;
    }

    // The target is read afresh in every frame, so a slider that is moved during the fade is not overruled by it.
    private IEnumerator<Wait> FadeIn(AudioSource source)
    {
        // Music that is still playing skips the delay and rises from its present volume, without a
        // restart or a jump to silence.
        if (!source.IsPlaying)
        {
            yield return Wait.RealSeconds(CanvasMenuMusicFadeInDelay);
            source.Volume = 0;
            source.Play();
        }
        float from = source.Volume;
        yield return Tween.OverReal(CanvasMenuMusicFadeDuration, Ease.Linear, t =>
            source.Volume = float.Lerp(from, CanvasMenuMusicTargetVolume, t));
    }
}
