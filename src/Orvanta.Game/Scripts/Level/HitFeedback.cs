/*
 * Accepts hit judgements and wrong hits through calls with empty bodies, so calling them returns
 * nothing and changes no state.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class HitFeedback
{
    public void RecordJudgementCount(AnchorHitJudgement judgement) { }
    public void TriggerGlassWaveSpeedPulse() { }
    public void PlayPerfectHitFeedback(AnchorHitJudgement judgement) { }
    public void OnInsectJudgementHit(AnchorHitJudgement judgement, bool fromBird) { }
    public void OnInsectWrongHit() { }
    public void HideWrongImmediate() { }
}
