namespace Orvanta;

/// <summary>
/// The beat clock. It measures song time on the audio clock, never by adding up frames, so a slow frame delays a beat's event but
/// neither loses it nor moves its click.
/// </summary>
public sealed class MetronomeManager : Component
{
    private const double Epsilon = 1e-7;
    private const float MinBpm = 10;
    private const float MaxBpm = 300;
    private const float PlayOnStartDelay = 5;

    private double dspSongStartTime;
    private double pauseDspStartedAt;
    private double accumulatedPausedDuration;
    private int nextBeatIndexToDispatch;

    public MetronomeManager() => Clicks = new MetronomeClicks(this);

    /// <summary>Once for every beat whose time has come, in order and none skipped.</summary>
    public event Action<BeatTickInfo>? OnBeatUpdate;

    public event Action? OnMetronomePaused;
    public event Action? OnMetronomeResumed;

    public MetronomeClicks Clicks { get; }
    public bool DontDestroyOnLoad { get; init; } = true;
    public bool PlayOnStart { get; init; }
    public float BPM { get; private set; } = MaxBpm;

    /// <summary>How far ahead clicks are scheduled, and so also the delay from the start to song time 0.</summary>
    public float ScheduleAheadTime { get; init => field = Math.Clamp(value, 0.01f, 0.5f); } = 0.15f;

    /// <summary>Shifts the clicks, not the beats; positive is later.</summary>
    public float AudioOffsetMilliseconds { get; private set; }

    public MetronomeOffBeatPattern OffBeatPattern { get; private set; }

    /// <summary>Stays true while paused.</summary>
    public bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }
    public double SecondsPerBeat => 60.0 / BPM;
    public int CurrentBeatIndex => Math.Max(0, LastBeatInfo.BeatIndex);
    public BeatTickInfo LastBeatInfo { get; private set; }
    public double DspSongStartTime => dspSongStartTime + accumulatedPausedDuration;

    private double Now => Stage.Audio.Now;
    private bool IsTicking => IsRunning && !IsPaused;

    public static bool IsAccentBeat(int beatIndex) => beatIndex % 2 == 0;

    /// <summary>Counts on through a pause and falls back at the resume, so readers that must freeze test <see cref="IsPaused"/>.</summary>
    public double GetSongTime() => Math.Max(0, Now - DspSongStartTime);

    public double GetDspTimeForSongTime(double songTime) => DspSongStartTime + songTime;

    public void StartMetronome()
    {
        StopMetronome();
        IsRunning = true;
        dspSongStartTime = Now + ScheduleAheadTime;
        Clicks.ScheduleUpcomingClicks();
    }

    public void PauseMetronome()
    {
        if (!IsTicking) return;
        IsPaused = true;
        pauseDspStartedAt = Now;
        Clicks.Silence(resumeFromBeat: nextBeatIndexToDispatch);
        OnMetronomePaused?.Invoke();
    }

    public void ResumeMetronome()
    {
        if (!IsRunning || !IsPaused) return;
        IsPaused = false;
        accumulatedPausedDuration += Now - pauseDspStartedAt;
        OnMetronomeResumed?.Invoke();
        Tick();
    }

    public void StopMetronome()
    {
        IsRunning = IsPaused = false;
        dspSongStartTime = pauseDspStartedAt = accumulatedPausedDuration = 0;
        nextBeatIndexToDispatch = 0;
        LastBeatInfo = new BeatTickInfo(-1, 0, 0, SecondsPerBeat);
        Clicks.Silence(resumeFromBeat: 0);
    }

    /// <param name="keepPhase">A ticking clock keeps its place in the beat; otherwise song time is read in the new beat length.</param>
    /// <returns>Whether the tempo changed.</returns>
    public bool SetBPM(float newBpm, bool keepPhase)
    {
        newBpm = Math.Clamp(newBpm, MinBpm, MaxBpm);
        if (Maths.Approximately(newBpm, BPM)) return false;
        double beats = IsTicking && keepPhase ? GetSongTime() / SecondsPerBeat : double.NaN;
        BPM = newBpm;
        if (double.IsNaN(beats)) return true;
        dspSongStartTime = Now - beats * SecondsPerBeat - accumulatedPausedDuration;
        RescheduleClicksFromNow();
        DispatchDueBeats();
        return true;
    }

    public void SetAudioOffsetMilliseconds(float milliseconds)
    {
        milliseconds = Math.Clamp(milliseconds, -400, 900);
        if (Maths.Approximately(milliseconds, AudioOffsetMilliseconds)) return;
        AudioOffsetMilliseconds = milliseconds;
        RescheduleClicksFromNow();
    }

    public void SetOffBeatPattern(MetronomeOffBeatPattern pattern)
    {
        if (pattern == OffBeatPattern) return;
        OffBeatPattern = pattern;
        RescheduleClicksFromNow();
    }

    protected override void OnCreate()
    {
        if (this.DestroyIfDuplicate()) return;
        if (DontDestroyOnLoad) Node.KeepAcrossScenes();
        Clicks.BuildPool();
        StopMetronome();
        TimingOffset.ApplySavedTimingOffset(Stage);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) StartRoutine(Wait.Seconds(PlayOnStartDelay).Then(StartMetronome));
    }

    protected override void OnUpdate() => Tick();

    private void Tick()
    {
        DispatchDueBeats();
        if (IsTicking) Clicks.ScheduleUpcomingClicks();
    }

    private void RescheduleClicksFromNow()
    {
        if (!IsTicking) return;
        Clicks.Withdraw();
        Clicks.ScheduleUpcomingClicks();
    }

    // A listener may change the tempo, which dispatches in turn, or stop the clock. So a beat is counted before it is raised.
    private void DispatchDueBeats()
    {
        while (IsTicking && GetDspTimeForSongTime(nextBeatIndexToDispatch * SecondsPerBeat) <= Now + Epsilon)
        {
            int beat = nextBeatIndexToDispatch++;
            LastBeatInfo = new BeatTickInfo(beat, GetDspTimeForSongTime(beat * SecondsPerBeat), beat * SecondsPerBeat, SecondsPerBeat);
            OnBeatUpdate?.Invoke(LastBeatInfo);
        }
    }
}
