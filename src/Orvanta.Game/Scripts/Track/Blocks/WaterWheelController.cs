/*
 * Moves the blocks along the track and judges how close each is to the hit marker. OnStart lays
 * them out and waits for the metronome before subscribing to its beats; StartRotation then sets
 * them moving. Each frame PlaceBlocks turns the clock's song time into a distance, stores the
 * wrapped position of each block and asks BlockRoll for its pose. Judgements read the nodes' world
 * positions, while the text reveal test reads the stored wrapped positions. Beats themselves only
 * trigger the scale effects.
 */
using static Orvanta.BlockRoll;

namespace Orvanta;

/// <summary>
/// The track: a loop of blocks that tumble past the marker, one side a beat. Their poses are computed afresh from song time every frame,
/// so they stay with the music at any frame rate.
/// </summary>
public sealed class WaterWheelController : Component
{
    /// <summary>
    /// One entry for each block, sized by ResetAnchorsToInitialLayout. It holds the even progress
    /// along the track, without the rests and the tumbling that the node's own position shows.
    /// </summary>
    private float[] anchorWrappedTrackX = [];
    private int lastSettleHoldLevelLogged = -1;
    private MetronomeManager? subscribedClock;

    /// <summary>The blocks in loop order; the first leads.</summary>
    public IReadOnlyList<Node> AnchorCenters { get; init; } = [];

    /// <summary>The hit marker.</summary>
    public Node? TargetFrame { get; set; }

    public bool UseMetronomeDrive { get; init; } = true;
    public BlockRoll Roll { get; init; } = new();
    public HitWindows Windows { get; init; } = new();
    public float WheelTextRevealTrackStartTolerance { get; init; } = 0.65f;
    public Color SuccessColor { get; set; } = new(0, 1, 0);
    public bool EnableAnchorDetection { get; set; } = true;
    public bool AnchorDetectionEnabled => EnableAnchorDetection;
    public BeatDrivenScales Scales { get; } = new();
    public float CharacterBeatOffset { get; private set; }
    public float SettleHoldSeconds { get; private set; } = 0.05f;
    public bool IsMoving { get; private set; }
    public bool IsRotating => IsMoving;

    private MetronomeManager? Clock => UseMetronomeDrive ? Stage.Find<MetronomeManager>() : null;

    /// <summary>
    /// Blocks queue to the left of the track: index 0 starts at -2.8, index 1 at -4.2 and index 2
    /// at -5.6.
    /// </summary>
    public static float GetAnchorSpawnLocalX(int anchorIndex) => TrackStartX - AnchorSpacing * anchorIndex;

    /// <summary>
    /// The offset is in track units, not beats; the limit of 0.5 keeps it below one step of 0.7.
    /// </summary>
    public void SetCharacterBeatOffset(float offset) => CharacterBeatOffset = Math.Clamp(offset, -0.5f, 0.5f);

    public void SetAnchorDetectionEnabled(bool enabled) => EnableAnchorDetection = enabled;

    public void SetTargetFrame(Node? targetFrame) => TargetFrame = targetFrame;

    public void SetSuccessColor(Color color) => SuccessColor = color;

    public void StartRotation()
    {
        ResetAnchorsToInitialLayout();
        // PlaceBlocks does nothing unless this is set and the clock is running, so both steps come
        // before it.
        IsMoving = true;
        Clock?.ResumeMetronome();
        // After a pause the blocks must never be drawn, or judged, in the reset layout.
        PlaceBlocks();
    }

    /// <summary>Also pauses the beat clock.</summary>
    public void StopRotation()
    {
        StopWheelRotationOnly();
        Clock?.PauseMetronome();
    }

    /// <summary>
    /// Freezes the blocks where they are and leaves the beat clock running, so beats still swell
    /// the registered nodes.
    /// </summary>
    public void StopWheelRotationOnly()
    {
        IsMoving = false;
    }

    public void ToggleRotation()
    {
        if (IsMoving) StopRotation();
        else StartRotation();
    }

    public void ResetAnchorsToInitialLayout()
    {
        Array.Resize(ref anchorWrappedTrackX, AnchorCenters.Count);
        for (int i = 0; i < AnchorCenters.Count; i++)
        {
            AnchorCenters[i].X = anchorWrappedTrackX[i] = GetAnchorSpawnLocalX(i);
            AnchorCenters[i].LocalRotation = Quaternion.Identity;
        }
    }

    public void TriggerCurrentSelection() => Stage.Find<WheelCharacterManager>()?.OnAnchorClicked();

    /// <summary>
    /// Only the horizontal distance counts, taken from the pose last placed. A missing block or
    /// marker is a Miss.
    /// </summary>
    public AnchorHitJudgement GetAnchorHitJudgement(Node? anchor) => anchor is null || TargetFrame is null
        ? AnchorHitJudgement.Miss
        : Windows.Judge(MathF.Abs(anchor.WorldPosition.X - TargetFrame.WorldPosition.X));

    public AnchorHitJudgement GetAnchorHitJudgement(int anchorIndex, Node? fallback) =>
        GetAnchorHitJudgement(GetAnchorJudgementPoint(anchorIndex, fallback));

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends of
    /// the range.
    /// </summary>
    public Node? GetAnchorJudgementPoint(int anchorIndex, Node? fallback) =>
        (uint)anchorIndex < AnchorCenters.Count ? AnchorCenters[anchorIndex] : fallback;

    public bool CheckAnchorDistanceToTarget(Node? anchor) => GetAnchorHitJudgement(anchor) != AnchorHitJudgement.Miss;

    /// <summary>
    /// Before the first layout, or for an index out of range, the answer is the left end of the
    /// track.
    /// </summary>
    public float GetAnchorWrappedTrackX(int anchorIndex) =>
        (uint)anchorIndex < anchorWrappedTrackX.Length ? anchorWrappedTrackX[anchorIndex] : TrackStartX;

    /// <summary>The block is at the left end, where a new character can appear on it unseen.</summary>
    public bool IsAnchorReadyForWheelTextReveal(int anchorIndex) =>
        (uint)anchorIndex < anchorWrappedTrackX.Length
        && anchorWrappedTrackX[anchorIndex] <= TrackStartX + WheelTextRevealTrackStartTolerance;

    /// <summary>
    /// Reads the node's own position, unlike the reveal test above. With no such block the
    /// comparison with null is false.
    /// </summary>
    public bool IsAnchorOnLeftTrack(int anchorIndex, float tolerance) =>
        GetAnchorJudgementPoint(anchorIndex, null)?.X <= TrackStartX + tolerance;

    public bool IsAnchorNearSpawnPosition(int anchorIndex, float tolerance) =>
        GetAnchorJudgementPoint(anchorIndex, null) is { } block && MathF.Abs(block.X - GetAnchorSpawnLocalX(anchorIndex)) <= tolerance;

    protected override void OnCreate() => TimingOffset.ApplySavedTimingOffset(Stage);

    protected override void OnStart()
    {
        TimingOffset.ApplySavedTimingOffset(Stage);
        ResetAnchorsToInitialLayout();
        // The metronome may not exist yet when this component starts, so subscribing waits until
        // it can be found.
        if (UseMetronomeDrive) StartRoutine(Wait.Until(() => Clock is not null).Then(Subscribe));
    }

    protected override void OnUpdate()
    {
        // Runs even while the track is stopped, so a swell that has begun can still ease back.
        Scales.Update(Time.Delta);
        PlaceBlocks();
    }

    /// <summary>
    /// Uses the clock that was subscribed to and not a fresh lookup, which might find none or
    /// another one.
    /// </summary>
    protected override void OnDestroy() => subscribedClock?.OnBeatUpdate -= OnBeat;

    private void Subscribe()
    {
        subscribedClock = Clock;
        subscribedClock?.OnBeatUpdate += OnBeat;
    }

    private void OnBeat(BeatTickInfo beat) => Scales.TriggerAllPositionDrivenScales();

    private void PlaceBlocks()
    {
        // While stopped or paused the blocks keep their last pose.
        if (!IsMoving || Clock is not { IsRunning: true, IsPaused: false } clock) return;
        float restShare = UpdateSettleHold((float)clock.SecondsPerBeat);
        // Beats elapsed times 0.7. After 8 beats with no offset this is 5.6, which takes block 0
        // from -2.8 to 2.8, wrapped to -1.4.
        float travelled = CharacterBeatOffset + MoveDistancePerBeat * (float)(clock.GetSongTime() / clock.SecondsPerBeat);
        for (int i = 0; i < AnchorCenters.Count; i++)
        {
            // Left unwrapped, because Pose needs the whole distance to work out how many passes
            // and turns a block has made.
            float x = GetAnchorSpawnLocalX(i) + travelled;
            anchorWrappedTrackX[i] = Wrap(x);
            (AnchorCenters[i].XY, AnchorCenters[i].Angle) = Roll.Pose(x, restShare);
        }
    }

    /// <returns>The share of a beat that the blocks rest.</returns>
    private float UpdateSettleHold(float secondsPerBeat)
    {
        // Without a game, or with a number below 1, the longest rest applies, that of level 1.
        int level = Math.Max(1, Stage.Find<GameControl>()?.CurrentLevelNumber ?? 1);
        SettleHoldSeconds = SettleHoldFor(level);
        // At level 1 the rest is 0.3 s, so a beat of 0.6 s gives a share of 0.5.
        float share = RestShare(SettleHoldSeconds, secondsPerBeat);
        if (level != lastSettleHoldLevelLogged)
            Log.Info($"[WaterWheel] SettleHold 关卡={level} → {SettleHoldSeconds:F3}s（本拍 {secondsPerBeat:F3}s，约占拍内 {share * 100:F0}%）");
        // This method runs every frame; remembering the level limits the log to one entry for each
        // change.
        lastSettleHoldLevelLogged = level;
        return share;
    }
}
