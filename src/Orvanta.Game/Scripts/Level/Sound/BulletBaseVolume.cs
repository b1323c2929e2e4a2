/*
 * Keeps a multiplier that LevelMusic applies on top of the volume setting. Rise ramps it to the
 * level given by the combo's current base, while Break drops it, holds it and then ramps back.
 * Both share one slot and do nothing when the feature is off or the run has ended.
 */
namespace Orvanta;

/// <summary>The level music swells with every clean sentence, and ducks for a moment when the combo breaks.</summary>
public sealed class BulletBaseVolume(GameControl game) : LevelMember(game)
{
    private const float ComboBreakVolumeFloor = 0.2f;

    private readonly RoutineSlot change = new();
    private float comboMusicVolumeMultiplier = 1;

    public bool BulletBaseMusicVolumeEnabled { get; set; } = true;
    public float BulletMusicRiseDuration { get; set; } = 0.5f;
    public float BulletMusicBreakHoldDuration { get; set; } = 0.5f;
    public float BulletMusicBreakRecoverDuration { get; set; } = 0.5f;

    /// <summary>
    /// Falls back to 1 when the feature is off or the run is over, which leaves the volume setting
    /// alone in charge.
    /// </summary>
    internal float Factor => ShouldApplyBulletBaseMusicVolume() ? comboMusicVolumeMultiplier : 1;

    private float FactorOfBase => Game.Combo.GetComboSentenceBulletBase() switch { <= 1 => 0.5f, 2 => 0.7f, 3 => 0.9f, _ => 1 };

    public bool ShouldApplyBulletBaseMusicVolume() => BulletBaseMusicVolumeEnabled && !Game.IsGameEnded;

    public void ResetBulletBaseMusicVolumeState()
    {
        // A ramp left running would overwrite the reset value in its next step.
        StopChange();
        comboMusicVolumeMultiplier = FactorOfBase;
        Game.Music.ApplyLevelBgmVolumeToAudioSource(force: false);
    }

    internal void StopChange() => change.Stop();

    internal void Rise()
    {
        if (ShouldApplyBulletBaseMusicVolume()) change.Start(Game, RampToBase(BulletMusicRiseDuration));
    }

    internal void Break()
    {
        if (ShouldApplyBulletBaseMusicVolume()) change.Start(Game, Duck());
    }

    private IEnumerator<Wait> Duck()
    {
        Set(ComboBreakVolumeFloor);
        yield return Wait.Seconds(BulletMusicBreakHoldDuration);
        // The target is worked out after the hold, from the base at that moment. If the base is
        // then 1, the factor goes from 0.2 to 0.5.
        yield return RampToBase(BulletMusicBreakRecoverDuration);
    }

    private Wait RampToBase(float seconds)
    {
        (float from, float to) = (comboMusicVolumeMultiplier, FactorOfBase);
        return Tween.Over(seconds, Ease.Linear, t => Set(float.Lerp(from, to, t)));
    }

    // Once the run has ended the factor no longer counts, and forcing the volume would throw a failure's fade back to full.
    private void Set(float factor)
    {
        comboMusicVolumeMultiplier = factor;
        if (!Game.IsGameEnded) Game.Music.ApplyLevelBgmVolumeToAudioSource(force: true);
    }
}
