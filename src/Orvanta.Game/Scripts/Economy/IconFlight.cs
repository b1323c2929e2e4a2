namespace Orvanta;

public enum FlightEnd
{
    Landed,

    /// <summary>The icon was destroyed or hidden on its way.</summary>
    IconLost,

    /// <summary>Another flight replaced it, its host was hidden, or the game closed.</summary>
    CutShort,
}

/// <summary>One icon at a time between a counter and a button, on real time. However a flight ends, its owner is told once.</summary>
public sealed class IconFlight
{
    private const float PopDuration = 0.12f;
    private const float StartScale = 0.35f;

    private readonly RoutineSlot routine = new();

    /// <summary>Without a start, a target or an icon, the flight lands at once.</summary>
    public void Start(Component host, Node? from, Node? to, Func<Node?> makeIcon, float endScale, Action<FlightEnd> onEnd)
    {
        routine.Stop();
        if (!from.Exists() || !to.Exists() || !host.Node.IsActiveInHierarchy || makeIcon() is not { } icon) onEnd(FlightEnd.Landed);
        else routine.Start(host, Fly(icon, from.WorldPosition, to.WorldPosition, endScale, onEnd));
    }

    private static IEnumerator<Wait> Fly(Node icon, Vector3 from, Vector3 to, float endScale, Action<FlightEnd> onEnd)
    {
        FlightEnd end = FlightEnd.CutShort;
        try
        {
            (icon.Order, icon.WorldPosition) = (Layers.Flights, from);
            Vector3 scale = icon.LocalScale;
            yield return Tween.OverReal(PopDuration, Ease.SmoothStep, t => icon.LocalScale = scale * float.Lerp(StartScale, 1, t));
            bool landed = false;
            icon.GetOrAdd<StaminaFlyPickup>().Play(from, to, () => landed = true, endScale);
            yield return Wait.Until(() => landed || !icon.IsActiveInHierarchy);
            end = landed ? FlightEnd.Landed : FlightEnd.IconLost;
        }
        finally
        {
            if (end != FlightEnd.Landed) icon.Destroy();
            onEnd(end);
        }
    }
}
