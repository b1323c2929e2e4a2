namespace Orvanta;

/// <summary>The beat clock's clicks, scheduled ahead on the audio clock so that they fall on the beat at any frame rate.</summary>
public sealed class MetronomeClicks(MetronomeManager clock)
{
    private const double MinLead = 0.005;

    // The mixer may already have begun a click that is due this soon; taking it back would sound it twice.
    private const double CommittedSeconds = 0.02;

    private (AudioSource Source, int HalfBeat, double Time)[] scheduledAudioSources = [];
    private int nextAudioSourceIndex;

    /// <summary>Clicks are counted in half beats: even ones are beats, odd ones off-beats.</summary>
    private int nextHalfBeatToSchedule;

    public bool EnableClickSound { get; set; } = true;

    /// <summary>The click of odd beats and of every off-beat.</summary>
    public AudioClip? BeatClipA { get; set; }

    /// <summary>The click of accent beats.</summary>
    public AudioClip? BeatClipB { get; set; }

    public float ClickVolume { get; set; } = 1;
    public float OffBeatVolume { get; set => field = Maths.Clamp01(value); } = 1;
    public int ScheduledAudioSourceCount { get; set => field = Math.Clamp(value, 2, 16); } = 8;

    private double Now => clock.Stage.Audio.Now;

    internal void BuildPool() =>
        scheduledAudioSources = [.. Enumerable.Range(0, ScheduledAudioSourceCount).Select(_ => (NewSource(), 0, 0.0))];

    internal void ScheduleUpcomingClicks()
    {
        if (!EnableClickSound || scheduledAudioSources.Length == 0) return;
        for (; DueTime(nextHalfBeatToSchedule) <= Now + clock.ScheduleAheadTime; nextHalfBeatToSchedule++)
        {
            if (ClipFor(nextHalfBeatToSchedule) is not { } clip) continue;
            ref var slot = ref scheduledAudioSources[nextAudioSourceIndex];
            nextAudioSourceIndex = (nextAudioSourceIndex + 1) % scheduledAudioSources.Length;
            (slot.HalfBeat, slot.Time) = (nextHalfBeatToSchedule, Math.Max(Now + MinLead, DueTime(nextHalfBeatToSchedule)));
            slot.Source.Clip = clip;
            slot.Source.Volume = slot.HalfBeat % 2 == 0 ? ClickVolume : OffBeatVolume;
            slot.Source.PlayScheduled(slot.Time);
        }
    }

    /// <summary>Takes back the clicks that have not begun, to be scheduled anew. One that is sounding rings on.</summary>
    internal void Withdraw()
    {
        int lastBegun = -1;
        foreach (ref var slot in scheduledAudioSources.AsSpan())
        {
            if (slot.Time <= Now + CommittedSeconds)
            {
                if (slot.Time > 0) lastBegun = Math.Max(lastBegun, slot.HalfBeat);
                continue;
            }
            nextHalfBeatToSchedule = Math.Min(nextHalfBeatToSchedule, slot.HalfBeat);
            slot.Source.Stop();
            slot.Time = 0;
        }
        // An off-beat that the old pattern passed over may be one that the new pattern sounds.
        while (nextHalfBeatToSchedule - 1 > lastBegun && DueTime(nextHalfBeatToSchedule - 1) > Now + CommittedSeconds)
            nextHalfBeatToSchedule--;
    }

    internal void Silence(int resumeFromBeat)
    {
        foreach (ref var slot in scheduledAudioSources.AsSpan())
        {
            slot.Source.Stop();
            slot.Time = 0;
        }
        nextHalfBeatToSchedule = 2 * resumeFromBeat;
    }

    private AudioSource NewSource() => clock.Node.Add(new AudioSource());

    private double DueTime(int halfBeat) =>
        clock.GetDspTimeForSongTime(halfBeat * clock.SecondsPerBeat / 2) + clock.AudioOffsetMilliseconds / 1000.0;

    private AudioClip? ClipFor(int halfBeat)
    {
        bool accent = MetronomeManager.IsAccentBeat(halfBeat / 2);
        if (halfBeat % 2 == 0) return accent ? BeatClipB ?? BeatClipA : BeatClipA ?? BeatClipB;
        return clock.OffBeatPattern == MetronomeOffBeatPattern.EveryBeat
            || (clock.OffBeatPattern == MetronomeOffBeatPattern.AfterWeakOnly && !accent) ? BeatClipA : null;
    }
}
