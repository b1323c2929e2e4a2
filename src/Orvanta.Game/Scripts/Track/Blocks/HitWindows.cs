namespace Orvanta;

/// <summary>How far from the marker a block may be for each judgement. The bounds are inclusive.</summary>
public sealed record HitWindows(
    float DetectionDistance = 0.5f, float GoodDistance = 0.2f, float PerfectDistance = 0.1f, float SuperPerfectDistance = 0.01f)
{
    public AnchorHitJudgement Judge(float distance) =>
        distance <= SuperPerfectDistance ? AnchorHitJudgement.SuperPerfect
        : distance <= PerfectDistance ? AnchorHitJudgement.Perfect
        : distance <= GoodDistance ? AnchorHitJudgement.Good
        : distance <= DetectionDistance ? AnchorHitJudgement.Normal
        : AnchorHitJudgement.Miss;
}
