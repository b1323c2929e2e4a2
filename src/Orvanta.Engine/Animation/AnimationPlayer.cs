namespace Orvanta.Engine;

/// <summary>Plays one of its clips at a time, once, on game time. The first clip is the default.</summary>
public sealed class AnimationPlayer : Component
{
    private AnimationClip? playing;
    private float position;
    private float speed;

    public List<AnimationClip> Clips { get; init; } = [];

    public AnimationClip? GetClip(string? name)
    {
        foreach (AnimationClip clip in Clips)
            if (string.IsNullOrEmpty(name) || clip.Name == name) return clip;
        return null;
    }

    public bool IsPlaying(string? name = null) => playing is not null && (name is null || playing.Name == name);

    /// <summary>Starts a clip and poses it at once; a negative speed plays it backward. False when there is no such clip.</summary>
    public bool Play(string? name = null, float speed = 1, float startTime = 0)
    {
        if (GetClip(name) is not { } clip) return false;
        (playing, this.speed, position) = (clip, speed, startTime);
        clip.Pose(Maths.Clamp01(startTime / clip.Length));
        return true;
    }

    /// <summary>Stops where it is, leaving the pose.</summary>
    public void Stop() => playing = null;

    protected override void OnUpdate()
    {
        if (playing is not { } clip) return;
        position += speed * Time.Delta;
        if (speed < 0 ? position <= 0 : position >= clip.Length) playing = null;
        clip.Pose(Maths.Clamp01(position / clip.Length));
    }

    protected override void OnDisable() => Stop();
}
