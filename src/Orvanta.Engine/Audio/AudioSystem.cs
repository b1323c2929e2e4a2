namespace Orvanta.Engine;

/// <summary>The main thread's side of the sound: the audio clock as read for this frame, and the way to the mixer.</summary>
public sealed class AudioSystem
{
    private readonly Mixer? mixer;
    private int lastVoiceId;

    internal AudioSystem(Mixer? mixer) => this.mixer = mixer;

    /// <summary>Raised for every sound that is started, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>The audio clock in seconds.</summary>
    public double Now { get; internal set; }

    /// <summary>Plays a clip to its end, whatever becomes of the caller. Nothing without a clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null) Start(clip, new Playhead(Now, 0, pitch), volume, loop: false);
    }

    internal int Start(AudioClip clip, Playhead playhead, float volume, bool loop)
    {
        mixer?.Start(new VoiceCommand(lastVoiceId + 1, playhead, volume) { Clip = clip, Loop = loop });
        int id = ++lastVoiceId;
        Started?.Invoke(clip);
        return id;
    }

    internal void Change(in VoiceCommand command) => mixer?.Post(command);
}
