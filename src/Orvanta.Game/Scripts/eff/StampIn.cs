namespace Orvanta;

/// <summary>Whenever its node is switched on, presses it onto the page like a seal, and later lets it fade.</summary>
public sealed class StampIn(float holdSeconds, float fadeSeconds) : Component
{
    private const float PressSeconds = 0.12f;
    private const float LiftedScale = 1.3f;

    protected override void OnEnable() => StartRoutine(Play(Node.GetOrAdd<AlphaGroup>()));

    private IEnumerator<Wait> Play(AlphaGroup group)
    {
        group.Alpha = 1;
        yield return Tween.Over(PressSeconds, Ease.OutQuad, t => Node.UniformScale = float.Lerp(LiftedScale, 1, t));
        yield return Wait.Seconds(holdSeconds);
        yield return Tween.Over(fadeSeconds, Ease.Linear, t => group.Alpha = 1 - t);
    }
}
