/*
 * Easing functions that all map 0 to 0 and 1 to 1 but differ in where they are steep; inputs are
 * not clamped.
 */
namespace Orvanta.Engine;

/// <summary>Shapes for progress in 0..1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);
}
