namespace Orvanta.Engine;

/// <summary>One sound in the mix. Only the audio thread touches it.</summary>
internal sealed class Voice
{
    // Long enough that a stop or a volume step does not click.
    private const float GainStep = 1 / (0.004f * Mixer.SampleRate);

    // A change reaches the audio thread a little after its time. Music makes up the difference by bending its speed, too slightly to hear.
    private const double CatchUpSeconds = 0.05;
    private const double MaxBend = 0.02;

    private VoiceCommand wanted;
    private AudioClip? clip;
    private DecodedMusic? music;
    private bool loop;
    private bool sounding;
    private double position;
    private double speed;
    private float gain;

    public bool IsFree => clip is null;
    public int Id => wanted.Id;

    public void Apply(in VoiceCommand command)
    {
        wanted = command;
        if (command.Clip is not null) (clip, music, loop, sounding) = (command.Clip, command.Music, command.Loop, false);
    }

    public void Mix(Span<Vector2> output, long firstFrame)
    {
        if (clip is null) return;
        Playhead playhead = wanted.Playhead;
        bool silenced = wanted.Stop || playhead.Speed == 0;
        if (!sounding)
        {
            if (wanted.Stop) Free();
            long delay = (long)Math.Round(playhead.Time * Mixer.SampleRate) - firstFrame;
            if (silenced || delay >= output.Length) return;
            output = output[(int)Math.Max(0, delay)..];
            firstFrame += Math.Max(0, delay);
            // A late effect keeps its attack; late music skips to where the beat is.
            position = (music is null ? playhead.Position : playhead.At((double)firstFrame / Mixer.SampleRate)) * clip.SampleRate;
            gain = position < 1 ? wanted.Volume : 0;
            sounding = true;
        }
        if (!silenced) speed = playhead.Speed * (1 + Bend(playhead, firstFrame));

        float targetGain = silenced ? 0 : wanted.Volume;
        double step = speed * clip.SampleRate / Mixer.SampleRate;
        foreach (ref Vector2 frame in output)
        {
            gain = Maths.MoveTowards(gain, targetGain, GainStep);
            frame += Interpolate(position) * (gain / short.MaxValue);
            position += step;
        }
        music?.Reached((long)position);
        if (silenced && gain == 0) sounding = false;
        if ((!loop && position >= clip.Frames) || (wanted.Stop && !sounding)) Free();
    }

    private double Bend(Playhead playhead, long frame)
    {
        if (music is null) return 0;
        double behind = playhead.At((double)frame / Mixer.SampleRate) - position / clip!.SampleRate;
        return Math.Clamp(behind / CatchUpSeconds, -MaxBend, MaxBend);
    }

    private void Free()
    {
        music?.Release();
        (clip, music) = (null, null);
    }

    /// <summary>A cubic through the four nearest frames.</summary>
    private Vector2 Interpolate(double at)
    {
        long index = (long)at;
        float t = (float)(at - index);
        Vector2 b = Frame(index);
        if (t == 0) return b;
        Vector2 a = Frame(index - 1), c = Frame(index + 1), d = Frame(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(long index)
    {
        if (loop && clip!.Frames > 0) index %= clip.Frames;
        if (index < 0 || index >= clip!.Frames) return default;
        if (music is not null) return music.Frame(index);
        long first = index * clip.Channels;
        return new(clip.Samples![first], clip.Samples[first + Math.Min(1, clip.Channels - 1)]);
    }
}
