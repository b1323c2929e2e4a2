/*
 * Shows an insect as one of two looks and plays its sprite frames, clips and sounds.
 * ApplyVisualKind comes first, since the frames, the call and the run depend on the kind. For a
 * chameleon OnUpdate waits for the level music and then switches beat sync on, after which
 * SyncInsectRunToBeat keeps the run clip in time. For a tree frog that wait does not begin.
 */
namespace Orvanta;

/// <summary>An insect's pictures, clips and voice.</summary>
public sealed class InsectBody : Component
{
    private const float KnockbackSpriteFps = 4;

    private int frameIndex;
    private float knockbackSpriteFrameTimer;
    private bool waitingForMusic;
    private bool insectRunBeatSyncActive;

    public required InsectLook Chameleon { get; init; }
    public required InsectLook TreeFrog { get; init; }
    public required ChameleonColorController ChameleonColorController { get; init; }
    public required AnimationPlayer Animation { get; init; }
    public required AudioSource Voice { get; init; }
    public required Node InsectShadow { get; init; }
    public string InsectRunClipName { get; init; } = "insect_run";
    public string InsectDeathClipName { get; init; } = "insect_Die";
    public float InsectRunClipLength { get; init; } = 0.5f;

    public InsectVisualKind VisualKind { get; private set; }
    public InsectLook Look => VisualKind == InsectVisualKind.TreeFrog ? TreeFrog : Chameleon;
    public bool IsPlayingDeath => Animation.IsPlaying(InsectDeathClipName);

    public void ApplyVisualKind(InsectVisualKind kind, int hueIndex)
    {
        VisualKind = kind;
        Chameleon.Root.Active = kind == InsectVisualKind.Chameleon;
        TreeFrog.Root.Active = kind == InsectVisualKind.TreeFrog;
        ChameleonColorController.ApplyFixedTierColor(hueIndex);
        ResetSpriteAnimation();
        StartInsectRunAnimation();
    }

    /// <summary>
    /// Clamps the index to the present look's frames and stores it. A look needs at least one
    /// frame: with none the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    public void SetSpriteFrame(int index) => Look.Picture.Sprite = Look.Frames[frameIndex = Math.Clamp(index, 0, Look.Frames.Length - 1)];

    public void ResetSpriteAnimation() => SetSpriteFrame(0);

    public void AdvanceSpriteFrame() => SetSpriteFrame((frameIndex + 1) % Look.Frames.Length);

    /// <summary>A tween during which the insect's legs keep moving.</summary>
    public Wait Struggle(float seconds, Func<float, float> ease, Action<float> apply) => Tween.Over(seconds, ease, t =>
    {
        // The count starts afresh at t = 0, so no part of a frame carries over from the last
        // struggle.
        if (t > 0) TickKnockbackSpriteFrames(Time.Delta);
        else knockbackSpriteFrameTimer = 0;
        apply(t);
    });

    /// <summary>Raises the body off the branch by a world height.</summary>
    public void Lift(float height) => Look.Root.WorldPosition = Node.WorldPosition + Vector3.UnitY * height;

    /// <summary>A chameleon strides once a beat, from the moment the music plays.</summary>
    public void StartInsectRunAnimation() => waitingForMusic = VisualKind == InsectVisualKind.Chameleon;

    public void SyncInsectRunToBeat(float secondsPerBeat)
    {
        // A 0.5 s clip at 0.25 s a beat plays at speed 2. The test for zero guards the division.
        if (insectRunBeatSyncActive && secondsPerBeat > 0) Animation.Play(InsectRunClipName, InsectRunClipLength / secondsPerBeat);
    }

    public void StopInsectRun()
    {
        insectRunBeatSyncActive = false;
        StopInsectRunAnimationOnly();
    }

    /// <summary>
    /// Leaves beat sync as it was, so a chameleon that was running starts again at the next beat.
    /// StopInsectRun ends the sync as well.
    /// </summary>
    public void StopInsectRunAnimationOnly()
    {
        waitingForMusic = false;
        // The clip's last pose is the rest pose.
        if (Animation.IsPlaying(InsectRunClipName)) Animation.Play(InsectRunClipName, startTime: InsectRunClipLength);
        Animation.Stop();
    }

    public bool PlayDeathAnimation()
    {
        // Ends beat sync first, or the next beat would play the run clip over the death.
        StopInsectRun();
        return Animation.Play(InsectDeathClipName);
    }

    public void PlayInsectAnmSound()
    {
        Voice.Clip = Look.Call;
        Voice.Play();
    }

    public void StopExitSound() => Voice.Stop();

    public void SetShadowVisible(bool visible) => InsectShadow.Active = visible;

    protected override void OnUpdate()
    {
        if (!waitingForMusic || Stage.Find<GameControl>() is not { Music.IsLevelMusicPlaying: true }) return;
        (waitingForMusic, insectRunBeatSyncActive) = (false, true);
        // Does nothing unless the sync flag is already set, hence the order. Without a metronome
        // the clip plays at speed 1.
        SyncInsectRunToBeat((float)(Stage.Find<MetronomeManager>()?.SecondsPerBeat ?? InsectRunClipLength));
    }

    private void TickKnockbackSpriteFrames(float deltaTime)
    {
        if (IsPlayingDeath) return;
        // The timer counts in frames: 0.3 s at 4 frames a second gives 1.2, so one frame passes
        // and 0.2 stays for the next tick.
        for (knockbackSpriteFrameTimer += deltaTime * KnockbackSpriteFps; knockbackSpriteFrameTimer >= 1; knockbackSpriteFrameTimer--)
            AdvanceSpriteFrame();
    }
}
