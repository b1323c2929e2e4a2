using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// Sums the voices into stereo. Three threads meet here: the game posts commands, another runs the <see cref="Decoder"/>, and the
/// audio thread calls <see cref="Render"/>, which never allocates, decodes or waits.
/// </summary>
public sealed class Mixer(Log log)
{
    public const int SampleRate = 48_000;

    private const float Ceiling = 0.89f;
    private const float LimiterRelease = 1 / (0.15f * SampleRate);

    private readonly Voice[] voices = [.. Enumerable.Range(0, 64).Select(_ => new Voice())];
    private readonly ConcurrentQueue<VoiceCommand> commands = [];
    private float limiterGain = 1;

    public MusicDecoder Decoder { get; } = new(log);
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

    internal void Post(in VoiceCommand command) => commands.Enqueue(command);

    private void Apply(in VoiceCommand command)
    {
        foreach (Voice voice in voices)
        {
            if (command.Clip is null ? voice.IsFree || voice.Id != command.Id : !voice.IsFree) continue;
            voice.Apply(command);
            return;
        }
        command.Music?.Release();
    }
}
