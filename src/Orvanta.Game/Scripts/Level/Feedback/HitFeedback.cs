/*
 * Counts judged taps and plays what they set off. RecordJudgementCount is the main way in: it
 * picks the length of the water stream, the camera shake and the gold flash by judgement, then
 * rewrites the count texts. The frame's pulse, the glass flash and the wave pulse are separate
 * calls. The stream and the effects on marker and glass each have a slot of their own, so one can
 * run without disturbing another. Parts that are not set are skipped.
 */
namespace Orvanta;

/// <summary>What a judged tap sets off: the counts, a stream of water, a shake, and flashes of marker and glass.</summary>
public sealed class HitFeedback(GameControl game) : LevelMember(game)
{
    private const float SuccessFlashSeconds = 1;
    private const float LossFlashSeconds = 2;

    private readonly RoutineSlot stream = new();
    private readonly RoutineSlot goldFlash = new();
    private readonly RoutineSlot redRectPulse = new();
    private readonly RoutineSlot glassFlash = new();

    public static Color GlassRestColor => Color.White.WithAlpha(0.3f);

    public Label? GoodCountText { get; set; }
    public Label? PerfectCountText { get; set; }
    public Label? SuperPerfectCountText { get; set; }
    public Node? FlowingWater { get; set; }
    public List<ParticleEmitter> WaterSplashEffect { get; } = [];

    /// <summary>Plays every camera shake.</summary>
    public AnimationPlayer? SuperPerfectCameraAnimation { get; set; }

    public string PerfectCameraClipName { get; set; } = "cam_shake_2";

    /// <summary>Empty for the animation's default clip.</summary>
    public string SuperPerfectCameraClipName { get; set; } = "";

    /// <summary>The hit marker's red frame.</summary>
    public Node? RedRectTran { get; set; }

    /// <summary>
    /// Looked up under the red frame and then kept; while nothing is found, the next read looks
    /// again.
    /// </summary>
    public Node? RedRectBgGold { get => field ??= RedRectTran?.Find("BG_gold"); set; }
    public float SuperPerfectBgGoldDuration { get; set; } = 1;
    public Curve RedRectPerfectHitScaleCurve { get; set; } = new((0, 1), (0.2f, 1.5f), (0.56f, 1.28f), (0.76f, 1.4f), (1, 1));
    public float RedRectPerfectHitScaleDuration { get; set; } = 0.5f;
    public Image? Glass { get; set; }

    public int CurrentGoodCount { get; private set; }
    public int CurrentPerfectCount { get; private set; }
    public int CurrentSuperPerfectCount { get; private set; }

    public void RecordJudgementCount(AnchorHitJudgement judgement)
    {
        // The better the tap, the longer the stream: 3, 1.5, 1 or 0.5 s. Normal pours and shakes
        // but has no count, and a judgement not listed here merely rewrites the texts.
        switch (judgement)
        {
            case AnchorHitJudgement.SuperPerfect:
                CurrentSuperPerfectCount++;
                Pour(3);
                PlaySuperPerfectCameraAnimation();
                Flash(goldFlash, RedRectBgGold, SuperPerfectBgGoldDuration);
                break;
            case AnchorHitJudgement.Perfect:
                CurrentPerfectCount++;
                Pour(1.5f);
                PlayPerfectCameraAnimation();
                break;
            case AnchorHitJudgement.Good:
                CurrentGoodCount++;
                Pour(1);
                PlayPerfectCameraAnimation();
                break;
            case AnchorHitJudgement.Normal:
                Pour(0.5f);
                PlayPerfectCameraAnimation();
                break;
        }
        UpdateJudgementCountTexts();
    }

    public void PlayPerfectCameraAnimation() => PlayCameraAnimationOnce(PerfectCameraClipName);

    public void PlaySuperPerfectCameraAnimation() => PlayCameraAnimationOnce(SuperPerfectCameraClipName);

    public void PlayCameraAnimationOnce(string clipName) => SuperPerfectCameraAnimation?.Play(clipName);

    /// <summary>Hurries the waves of glass and flower on for a moment.</summary>
    public void TriggerGlassWaveSpeedPulse()
    {
        // Also covers a missing glass or material. In that case the flower's wave and the colour
        // flash are skipped too, not the glass alone.
        if (Glass?.Material?.HasProperty("_TriggerTime") != true) return;
        Trigger(Glass.Material);
        Trigger(Game.Flower.CurrentFlowerStateController?.Node.Get<Image>()?.Material);
        TriggerGlassColorFlash(Track?.SuccessColor ?? new(0, 1, 0), SuccessFlashSeconds);
    }

    public void TriggerGlassColorFlash(Color color, float duration)
    {
        // Starts at the full colour and ends on GlassRestColor, so a finished flash leaves nothing
        // to restore. Halfway through a red flash, green and blue stand at 0.5. The image is
        // captured, so the flash keeps to the glass it began with.
        if (Glass is { } glass)
            glassFlash.Start(Game, Tween.Over(duration, Ease.Linear, t => glass.Color = Color.Lerp(color, GlassRestColor, t)));
    }

    public void TriggerGlassWrongFlash() => TriggerGlassColorFlash(new(1, 0, 0), LossFlashSeconds);

    public void PlayPerfectHitFeedback(AnchorHitJudgement judgement)
    {
        // Relies on the order of the AnchorHitJudgement values: moving one across Perfect changes
        // which taps make the frame pulse.
        if (judgement < AnchorHitJudgement.Perfect || RedRectTran is not { } frame) return;
        // With the default curve and duration the frame peaks at 1.5 times its size after 0.2 *
        // 0.5 = 0.1 s. The last step sets 1 outright, so the frame ends at normal size whatever
        // curve is set.
        redRectPulse.Start(Game, Tween.Over(RedRectPerfectHitScaleDuration, Ease.Linear, t =>
            frame.UniformScale = t < 1 ? RedRectPerfectHitScaleCurve.Evaluate(t) : 1));
    }

    public void OnInsectJudgementHit(AnchorHitJudgement judgement, bool fromBird) => Spawner?.OnJudgementHit(judgement, fromBird);

    public void OnInsectWrongHit() => Spawner?.OnWrongHit();

    /// <summary>
    /// Also stops the overlay's routine, so a failure notice still waiting to appear is called off.
    /// </summary>
    public void HideWrongImmediate() => Game.Failure.HideOverlay();

    internal void ResetJudgementCounts()
    {
        CurrentGoodCount = CurrentPerfectCount = CurrentSuperPerfectCount = 0;
        UpdateJudgementCountTexts();
    }

    /// <summary>
    /// Called after each change of the counts, and again by LevelSummaries before the end summary
    /// opens.
    /// </summary>
    internal void UpdateJudgementCountTexts()
    {
        GoodCountText?.Text = $"{CurrentGoodCount}";
        PerfectCountText?.Text = $"{CurrentPerfectCount}";
        SuperPerfectCountText?.Text = $"{CurrentSuperPerfectCount}";
    }

    internal void StopFlowingWater() => SetFlowing(false);

    internal void KeepFlowingWaterUpright()
    {
        // Sets the world rotation, so a tilt inherited from a parent is cancelled as well. A turn
        // of 30 degrees about Z alone becomes 0, while the X and Y angles are kept. Hidden or
        // unrotated water is passed over.
        if (FlowingWater is { IsActiveInHierarchy: true, WorldRotation.IsIdentity: false } water)
            water.WorldRotation = Rotations.FromEuler(Rotations.ToEuler(water.WorldRotation) with { Z = 0 });
    }

    private void Pour(float seconds)
    {
        // Without the water node the splashes stay off as well, since SetFlowing is not reached.
        if (FlowingWater is null) return;
        SetFlowing(true);
        // All pours share this slot, so the stream has one timer to end it and not one for each
        // tap.
        stream.Start(Game, Wait.Seconds(seconds).Then(StopFlowingWater));
    }

    private void SetFlowing(bool flowing)
    {
        FlowingWater?.Active = flowing;
        foreach (ParticleEmitter splash in WaterSplashEffect)
        {
            // Stopping turns off the emission but leaves the emitter playing, so the next pour
            // calls Play only on one that has ended by itself.
            splash.EmissionEnabled = flowing;
            if (flowing && !splash.IsPlaying) splash.Play();
        }
    }

    private void Trigger(Material? material)
    {
        // Each material is given its own phase, the present time multiplied by its _Speed: at time
        // 10 and speed 0.5 that is 5. Glass and flower may therefore run at different speeds.
        material?.SetFloat("_PhaseAtTrigger", (float)Time.RealNow * material.GetFloat("_Speed"));
        material?.SetFloat("_TriggerTime", (float)Time.RealNow);
    }
}
