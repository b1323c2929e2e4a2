namespace Orvanta;

/// <param name="Bpm">The base tempo of a level that plays it.</param>
/// <param name="BgmBeatAlignOffset">Seconds by which the clip's start position is shifted against the beats.</param>
public sealed record LevelMusicTrack(AudioClip? Clip, float Bpm = 120, float BgmBeatAlignOffset = 0)
{
    public double GetAlignedLevelMusicStartTime(float speed) =>
        Clip is null ? 0 : Math.Clamp(BgmBeatAlignOffset * speed, 0, MathF.Max(0, Clip.Length - 0.01f));
}
