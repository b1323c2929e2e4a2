/*
 * Moves a hue offset within 0 to 1, at once or over a tween, and writes it to the material of the
 * node's image. Each setter ends in ApplyHueOffsetImmediate, which also records the value from
 * which the next tween starts. The tier methods pick hues from a fixed cycle and share one index,
 * so a fixed tier also sets where the next hit goes on.
 */
namespace Orvanta;

/// <summary>Shifts the hue of the picture on its node, which must have a material of its own that reads "_HueOffset".</summary>
public sealed class ChameleonColorController : Component
{
    private const string HueOffsetId = "_HueOffset";

    private readonly RoutineSlot transition = new();
    private int hitCycleIndex;

    public float TransitionSeconds { get; init; } = 0.6f;
    public float CurrentHueOffset { get; private set; }

    private static ReadOnlySpan<float> HitHueCycle => [0, 0.35f, 0.75f, 0.25f, 0.5f];

    public static float GetFixedHueForTier(int tierIndex) => HitHueCycle[Math.Max(0, tierIndex) % HitHueCycle.Length];

    public void ApplyFixedTierColor(int tierIndex) => SetHueOffsetImmediate(GetFixedHueForTier(hitCycleIndex = Math.Max(0, tierIndex)));

    /// <summary>
    /// The index only grows and the lookup wraps it: after tier 4 (0.5) comes 5 % 5 = 0, hue 0.
    /// </summary>
    public void AdvanceHitColor(bool animate) => SetHueOffset(GetFixedHueForTier(++hitCycleIndex), animate);

    public void ResetHitColorCycle() => ApplyFixedTierColor(0);

    public void SetHueOffsetImmediate(float hueOffset) => SetHueOffset(hueOffset, animate: false);

    public void SetHueOffset(float hueOffset, bool animate)
    {
        // A tween still running would write over the new value.
        transition.Stop();
        float from = CurrentHueOffset, to = Maths.Clamp01(hueOffset);
        if (!animate || !IsActiveAndEnabled) ApplyHueOffsetImmediate(to);
        else transition.Start(this, Tween.Over(TransitionSeconds, Ease.SmoothStep, t => ApplyHueOffsetImmediate(float.Lerp(from, to, t))));
    }

    public void ApplyHueOffsetImmediate(float hueOffset)
    {
        CurrentHueOffset = Maths.Clamp01(hueOffset);
        Node.Get<Image>()?.Material?.SetFloat(HueOffsetId, CurrentHueOffset);
    }

    protected override void OnCreate() => ResetHitColorCycle();
}
