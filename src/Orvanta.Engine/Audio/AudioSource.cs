namespace Orvanta.Engine;

/// <summary>Plays one clip at a time, and stops when it is switched off. Every change takes effect at the clock time of the call.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? sounding;
    private DecodedMusic? preloaded;
    private int voice;
    private Playhead playhead;
    private double lead;
    private bool paused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (sounding is not null) Send();
        }
    } = 1;

    /// <summary>Speed and pitch together.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (IsPlaying) SetSpeed(value);
        }
    } = 1;

    /// <summary>True from the call that plays or schedules the clip until it ends, stops or pauses.</summary>
    public bool IsPlaying => sounding is not null && !paused && (Loop || playhead.At(Now) < sounding.Length);

    /// <summary>Seconds into the clip.</summary>
    public double Position =>
        sounding is null ? 0 : Loop ? playhead.At(Now) % sounding.Length : Math.Min(playhead.At(Now), sounding.Length);

    private double Now => Stage.Audio.Now;

    /// <summary>Has music decoded ahead of playing it. It is kept until this source next plays or stops.</summary>
    public void Preload(AudioClip? clip)
    {
        DecodedMusic? previous = preloaded;
        preloaded = Stage.Audio.Hold(clip);
        previous?.Release();
    }

    public void Play(double startPosition = 0) => PlayScheduled(Now, startPosition);

    /// <summary>Starts the clip on the exact sample of an audio-clock time.</summary>
    public void PlayScheduled(double time, double startPosition = 0)
    {
        Silence();
        if (Clip is null || !IsActiveAndEnabled) return;
        sounding = Clip;
        playhead = new Playhead(time, startPosition, Pitch);
        voice = Stage.Audio.Start(Clip, playhead, Volume, Loop);
        Preload(null);
    }

    /// <summary>Plays a clip over whatever is sounding, at this source's volume and pitch.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (Enabled) Stage.Audio.PlayOneShot(clip, volume * Volume, Pitch);
    }

    public void Stop()
    {
        Silence();
        Preload(null);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        paused = true;
        SetSpeed(0);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        SetSpeed(Pitch);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private void Silence()
    {
        if (sounding is not null) Send(stop: true);
        sounding = null;
        paused = false;
    }

    private void SetSpeed(double speed)
    {
        // A start that is still ahead keeps its lead through a pause, as the beat it waits for does.
        if (speed == 0) lead = Math.Max(0, playhead.Time - Now);
        playhead = playhead.Speed == 0 ? new Playhead(Now + lead, playhead.Position, speed) : playhead.WithSpeed(Now, speed);
        Send();
    }

    private void Send(bool stop = false) => Stage.Audio.Change(new VoiceCommand(voice, playhead, Volume, stop));
}
