namespace Orvanta.Ad;

/// <summary>Shows the offline SDK's film over the whole window, on real time, and counts it down.</summary>
public sealed class RewardVideoPlayer : Component
{
    public const float Seconds = 5;

    private Action<bool>? onEnded;
    private List<AudioSource> hushed = [];

    public required RewardVideoFilm Film { get; init; }
    public required Label Countdown { get; init; }
    public required Image TimeRing { get; init; }

    /// <param name="ended">Gets whether the film was watched to its end.</param>
    public void Play(Action<bool> ended)
    {
        onEnded = ended;
        // The film has music of its own.
        hushed = Stage.FindAll<AudioSource>().FindAll(source => source is { Loop: true, IsPlaying: true });
        foreach (AudioSource source in hushed) source.Pause();
        Node.Active = true;
        StartRoutine(Tween.OverReal(Seconds, Ease.Linear, Show).Then(() => End(watched: true)));
    }

    public void Close() => End(watched: false);

    private void Show(float progress)
    {
        Film.Pose(progress * Seconds);
        TimeRing.FillAmount = 1 - progress;
        Countdown.Text = $"{MathF.Ceiling((1 - progress) * Seconds)}";
    }

    private void End(bool watched)
    {
        Node.Active = false;
        foreach (AudioSource source in hushed) source.UnPause();
        onEnded?.Invoke(watched);
    }
}
