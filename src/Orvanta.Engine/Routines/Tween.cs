namespace Orvanta.Engine;

/// <summary>
/// The one animation loop. Yielded from a routine, it applies eased progress 0 at once, more each frame, and exactly 1 in the frame
/// in which the routine goes on. Without a duration it applies 1 and costs no time.
/// </summary>
public static class Tween
{
    public static Wait Over(float seconds, Func<float, float> ease, Action<float> apply) => new(Wait.Kinds.Tween, seconds, apply, ease);

    public static Wait OverReal(float seconds, Func<float, float> ease, Action<float> apply) =>
        new(Wait.Kinds.RealTween, seconds, apply, ease);
}
