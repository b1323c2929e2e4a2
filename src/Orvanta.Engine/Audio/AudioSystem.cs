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
        int id = ++lastVoiceId;
        mixer?.Post(new VoiceCommand(id, playhead, volume) { Clip = clip, Music = Hold(clip), Loop = loop });
        Started?.Invoke(clip);
        return id;
    }

    internal DecodedMusic? Hold(AudioClip? clip) => mixer?.Decoder.Hold(clip);

    internal void Change(in VoiceCommand command) => mixer?.Post(command);
}
