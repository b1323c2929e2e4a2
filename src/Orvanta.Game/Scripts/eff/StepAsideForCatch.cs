namespace Orvanta;

/// <summary>Fades its group away while the catch minigame has the screen, for what the dial would cut across.</summary>
public sealed class StepAsideForCatch(AlphaGroup group) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float GraceSeconds = 1.2f;

    private float catchSeconds;

    protected override void OnUpdate()
    {
        catchSeconds = Stage.Find<GameManager>()?.Phase == GamePhase.QTE ? catchSeconds + Time.RealDelta : 0;
        group.Alpha = Maths.MoveTowards(group.Alpha, catchSeconds > GraceSeconds ? 0 : 1, Time.RealDelta / FadeSeconds);
    }
}
