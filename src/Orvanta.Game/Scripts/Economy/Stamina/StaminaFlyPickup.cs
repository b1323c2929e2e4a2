/*
 * Flies its own node along a curve to a target, reports the arrival, holds there for 0.4 seconds
 * and then destroys the node. The arrival is reported only if the flight runs to its end, so a
 * caller must watch for a lost icon itself, as IconFlight does.
 */
namespace Orvanta;

/// <summary>Swings an icon to its target on real time, growing it on the way, and removes it after a moment there.</summary>
public sealed class StaminaFlyPickup : Component
{
    public const float DefaultEndScaleMultiplier = 3;

    private const float FlyDuration = 0.4f;
    private const float ArriveHoldSeconds = 0.4f;
    private const float InitialLateralRatio = 0.28f;
    private const float InitialForwardRatio = 0.12f;
    private const float ApproachLateralRatio = 0.12f;
    private const float ApproachBackRatio = 0.2f;

    private readonly RoutineSlot flyRoutine = new();

    public void Play(Vector3 spawn, Vector3 target, Action? onArrived, float scaleMultiplier = DefaultEndScaleMultiplier) =>
        flyRoutine.Start(this, Fly(spawn, target, onArrived, MathF.Max(0.01f, scaleMultiplier)));

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Action? onArrived, float endScaleMultiplier)
    {
        Vector3 way = end - start;
        // At right angles to the way and as long as it, on a random side. For a way of (10, 0) and
        // side (0, 10), the control points lie at (1.2, 2.8) and (8, -1.2) from the start, which
        // bends the path into a slight S.
        Vector3 side = new Vector3(-way.Y, way.X, 0) * (Random.NextSingle() < 0.5f ? -1 : 1);
        Vector3 first = start + side * InitialLateralRatio + way * InitialForwardRatio;
        Vector3 second = end - way * ApproachBackRatio - side * ApproachLateralRatio;
        Vector3 scale = Node.LocalScale;
        yield return Tween.OverReal(FlyDuration, Ease.SmoothStep, t =>
        {
            Node.WorldPosition = Maths.Bezier(start, first, second, end, t);
            Node.LocalScale = scale * float.Lerp(1, endScaleMultiplier, t);
        });
        onArrived?.Invoke();
        yield return Wait.RealSeconds(ArriveHoldSeconds);
        Node.Destroy();
    }
}
