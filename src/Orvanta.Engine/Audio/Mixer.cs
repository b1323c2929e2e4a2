using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// Sums the voices into stereo. Three threads meet here: the game posts commands, a decoder calls <see cref="FillStreams"/>, and the
/// audio thread calls <see cref="Render"/>, which never allocates, decodes or waits.
/// </summary>
public sealed class Mixer(Log log)
{
    public const int SampleRate = 48_000;

    private const float Ceiling = 0.89f;
    private const float LimiterRelease = 1 / (0.15f * SampleRate);

    private readonly Voice[] voices = [.. Enumerable.Range(0, 64).Select(_ => new Voice())];
    private readonly ConcurrentQueue<VoiceCommand> commands = [];
    private readonly ConcurrentQueue<ClipStream> newStreams = [];
    private readonly List<ClipStream> streams = [];
    private float limiterGain = 1;

    public long FramesRendered { get; private set; }

    /// <summary>Fills a block of interleaved left and right samples.</summary>
    public void Render(Span<float> samples)
    {
        while (commands.TryDequeue(out VoiceCommand command)) Apply(command);
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        foreach (Voice voice in voices) voice.Mix(frames, FramesRendered);
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
        FramesRendered += frames.Length;
    }

    /// <summary>Decodes ahead for the music that is playing, and closes what has ended.</summary>
    public void FillStreams()
    {
        while (newStreams.TryDequeue(out ClipStream? stream)) streams.Add(stream);
        for (int i = streams.Count - 1; i >= 0; i--)
        {
            if (!streams[i].IsReleased && TryFill(streams[i])) continue;
            streams[i].Dispose();
            streams.RemoveAt(i);
        }
    }

    internal void Start(VoiceCommand command)
    {
        if (command.Clip is { StreamedFile: not null } clip)
        {
            command = command with { Stream = new ClipStream(clip, command.Loop, (long)(command.Playhead.Position * clip.SampleRate)) };
            newStreams.Enqueue(command.Stream);
        }
        Post(command);
    }

    internal void Post(in VoiceCommand command) => commands.Enqueue(command);

    private bool TryFill(ClipStream stream)
    {
        try
        {
            stream.Fill();
            return true;
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            return false;
        }
    }

    private void Apply(in VoiceCommand command)
    {
        foreach (Voice voice in voices)
        {
            if (command.Clip is null ? voice.IsFree || voice.Id != command.Id : !voice.IsFree) continue;
            voice.Apply(command);
            return;
        }
        command.Stream?.Release();
    }
}
