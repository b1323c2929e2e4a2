/*
 * Draws a tuft of leaves, taking the first entries of a fixed table according to the tier. Paint
 * steps out a spine from the ground, wraps a ribbon of varying girth round it, and lays down
 * shade, wash and midline. It runs through the table backwards, so that the earliest leaves end up
 * in front.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>Long leaves that spring from the ground; the outer ones bend through <paramref name="Droop"/> degrees.</summary>
internal sealed record Blades(float Length, float Width, float Droop, Tint Tint)
{
    // In the order that they grow: the lean at the foot, the length, and the share of the droop.
    private static readonly (float Lean, float Length, float Droop)[] Fan =
    [
        (-6, 0.9f, -0.45f), (9, 0.8f, 0.7f), (-18, 0.68f, -0.95f), (22, 0.62f, 1), (2, 1, 0.3f), (-12, 0.95f, -0.85f), (14, 0.98f, 0.9f),
        (-32, 0.52f, -0.9f), (36, 0.48f, 0.9f), (-20, 0.8f, 0.35f), (20, 0.85f, -0.25f), (-24, 0.78f, -0.7f), (27, 0.74f, 0.65f),
    ];

    /// <summary>
    /// Indexed by tier - 1, so tiers run from 1 to 8; no count may exceed the 13 entries of Fan.
    /// </summary>
    private static readonly int[] CountByTier = [0, 3, 7, 7, 8, 9, 11, 13];

    public void Paint(SKCanvas canvas, int tier, float scale)
    {
        for (int i = CountByTier[tier - 1] - 1; i >= 0; i--)
        {
            (float lean, float length, float droop) = Fan[i];
            List<Vector2> points = [new(lean * 0.5f * scale, 0)];
            for (float t = 0.1f; t < 1.05f; t += 0.1f)
            {
                // The bend grows with t squared: a lean of 9 with 70 degrees of droop is at 26.5
                // halfway and 79 at the tip.
                points.Add(points[^1] + Heading.Of(lean + droop * Droop * t * t) * length * Length * scale / 10);
            }
            Spline spine = Spline.Through([.. points]);
            // The girth narrows round turn, by at most 0.6, as if the leaf twisted there.
            float turn = 0.5f + i % 3 * 0.12f, twist = Math.Min(0.6f, Math.Abs(droop * Droop) / 180);
            float Girth(float t) =>
                Math.Min(1, 0.5f + 1.6f * t) * Taper.Tail(MathF.Pow(t, 5)) * (1 - twist * MathF.Exp(-90 * (t - turn) * (t - turn)));
            using SKPath blade = Strokes.Ribbon(spine, Width * MathF.Sqrt(scale), Girth, 0.03f, i);
            canvas.ShadeBeneath(blade, Tint.LineColour.Fade(0.5f), 3);
            Tint.Wash(points[0], points[^2], i % 3 * 0.13f - 0.14f).Paint(canvas, blade);
            canvas.Stroke(spine, 1.3f, Tint.LineColour.Fade(0.6f));
        }
    }
}
