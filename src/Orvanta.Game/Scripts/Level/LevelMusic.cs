namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelMusic
{
    public bool IsLevelMusicPlaying { get; }
    public void StopLevelMusicOnPoemEnd() { }
    public void SetMusicVolume(float volume) { }
    public float GetMusicVolume() => default;
}
