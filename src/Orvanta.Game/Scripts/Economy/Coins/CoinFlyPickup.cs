namespace Orvanta;

/// <summary>Carries a world coin to the counter on game time, and removes it there.</summary>
public sealed class CoinFlyPickup : Component
{
    private const float HoldDuration = 0.18f;
    private const float FlyDuration = 0.5f;
    private const float LateralRatio = 0.08f;
    private const float MaxLateral = 0.6f;
    private const float ArcRatio = 0.06f;
    private const float MaxArcUp = 0.75f;

    private readonly RoutineSlot flyRoutine = new();

    /// <summary>Exactly one of the actions runs, so that what the coin is worth is never lost.</summary>
    public void Play(Vector3 spawn, Vector3 counter, Action? onArrived, Action? onCutShort = null)
    {
        flyRoutine.Stop();
        Node.SetParent(null, keepWorldPose: true);
        Node.WorldPosition = spawn;
        if (Node.IsActiveInHierarchy) flyRoutine.Start(this, Fly(spawn, counter, onArrived, onCutShort));
        else onCutShort?.Invoke();
    }

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Action? onArrived, Action? onCutShort)
    {
        Action? ending = onCutShort;
        try
        {
            yield return Wait.Seconds(HoldDuration);
            Vector3 way = end - start, bow = Bow(way);
            Vector3 first = start + 0.3f * way + bow, second = start + 0.7f * way + 0.35f * bow;
            yield return Tween.Over(FlyDuration, Ease.SmoothStep, t => Node.WorldPosition = Maths.Bezier(start, first, second, end, t));
            ending = onArrived;
            Node.Destroy();
        }
        finally
        {
            ending?.Invoke();
        }
    }

    /// <summary>How far the path leaves the straight line: to one side, and upward too when it does not climb anyway.</summary>
    private Vector3 Bow(Vector3 way)
    {
        float distance = way.Length();
        Vector2 heading = way.XY().LengthSquared() > 0.0001f ? way.XY().Normalized() : Vector2.UnitY;
        float side = MathF.Min(LateralRatio * distance, MaxLateral) * (Random.NextSingle() < 0.5f ? -1 : 1);
        float lift = way.Y < 0.5f ? MathF.Min(ArcRatio * distance, MaxArcUp) : 0;
        return new(-heading.Y * side, heading.X * side + lift, 0);
    }
}
