/*
 * Plays the visible answers to a hit on the insect's node. The scale punch and the red light have
 * a slot each, so stopping the punch for a death leaves the blinking alone.
 */
namespace Orvanta;

/// <summary>How an insect shows a hit: it flinches, a bean bounces off it, and a red light blinks in time.</summary>
public sealed class InsectHitEffects : Component
{
    private const float HitRedLightGoodDuration = 0.2f;
    private const float HitRedLightPerfectDuration = 0.5f;
    private const float HitRedLightSuperPerfectDuration = 1;

    private readonly RoutineSlot punch = new();
    private readonly RoutineSlot redLight = new();

    public required Node InsectHitRedLight { get; init; }
    public float RestScale { get; set; } = 1;

    public static void PlayHitEffBurst(ParticleEmitter hitEffParticle, Sprite? bean)
    {
        // Without a bean the emitter keeps the sprite it has.
        hitEffParticle.Sprite = bean ?? hitEffParticle.Sprite;
        hitEffParticle.Emit(1);
    }

    /// <summary>
    /// Scales from RestScale, so a 1.4 insect jumps to 1.54 and shrinks back to 1.4.
    /// </summary>
    public void PlayHitScalePunch() =>
        punch.Start(this, Tween.Over(0.1f, Ease.Linear, t => Node.UniformScale = RestScale * float.Lerp(1.1f, 1, t)));

    public void StopHitScalePunch()
    {
        punch.Stop();
        Node.UniformScale = RestScale;
    }

    public void SetHitRedLightVisible(bool visible) => InsectHitRedLight.Active = visible;

    public void StartHitRedLight(AnchorHitJudgement judgement)
    {
        float duration = judgement switch
        {
            AnchorHitJudgement.Good => HitRedLightGoodDuration,
            AnchorHitJudgement.Perfect => HitRedLightPerfectDuration,
            AnchorHitJudgement.SuperPerfect => HitRedLightSuperPerfectDuration,
            _ => 0,
        };
        if (duration > 0) redLight.Start(this, Blink(duration));
    }

    /// <summary>
    /// Lights up and goes dark by quarter beats, the last wait cut to what remains. At 0.5 seconds
    /// per beat a Good hit of 0.2 is lit for 0.125, dark for 0.075, then switched off.
    /// </summary>
    private IEnumerator<Wait> Blink(float remaining)
    {
        for (bool lit = true; remaining > 0; lit = !lit)
        {
            SetHitRedLightVisible(lit);
            float quarterBeat = (float)(Stage.Find<MetronomeManager>()?.SecondsPerBeat ?? 0.25) / 4;
            yield return Wait.Seconds(MathF.Min(quarterBeat, remaining));
            remaining -= quarterBeat;
        }
        SetHitRedLightVisible(false);
    }
}
