/*
 * Holds leaf outlines and veins as half shapes in unit space, which a caller can mirror and scale.
 * Edge runs a spline through the outline's x, y pairs and samples it in equal steps, adding teeth
 * on the way; Veins gives the vein lines as they were passed in. The ready-made shapes are shared
 * static instances.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;

namespace Orvanta.Artwork.Flowers;

/// <summary>Half a leaf from stalk (0, 0) to tip (0, 1), with X in half-widths, and the veins of that half.</summary>
internal sealed class LeafShape(Vector2[][] veins, params float[] outline)
{
    private const int EdgeSteps = 104;
    private const int StepsPerTooth = 8;

    /// <summary>
    /// Must stay above the shapes: static fields are initialised in textual order, and the shapes
    /// read this one, directly or through Radiating.
    /// </summary>
    private static readonly Vector2[][] Feathered =
        [.. new[] { 0.06f, 0.22f, 0.38f, 0.54f, 0.7f }
            .Select(y => Spline.Points(0, y, 0.45f - y / 4, y + 0.09f, 0.95f - y * 0.7f, y + 0.24f))];

    public static readonly LeafShape Oval = new(Feathered, 0, 0, 0.62f, 0.12f, 1, 0.4f, 0.75f, 0.68f, 0.25f, 0.88f, 0, 1);
    public static readonly LeafShape Lance = new(Feathered, 0, 0, 0.65f, 0.18f, 1, 0.45f, 0.6f, 0.76f, 0, 1);
    public static readonly LeafShape Spoon = new(Feathered, 0, 0, 0.45f, 0.22f, 1, 0.62f, 0.65f, 0.89f, 0, 1);

    /// <summary>
    /// A pair given twice running marks a sharp turn, here the lobe tip at (1, 0.78) and the notch
    /// at (0.42, 0.56).
    /// </summary>
    public static readonly LeafShape Trident = new(
        Radiating(0.92f, 0.72f),
        0, 0, 0.55f, 0.16f, 0.95f, 0.45f, 1, 0.78f, 1, 0.78f, 0.66f, 0.68f, 0.42f, 0.56f, 0.42f, 0.56f, 0.42f, 0.78f, 0, 1);

    public static readonly LeafShape Lobed = new(
        [Spline.Points(0, 0.1f, 0.45f, 0.22f, 0.9f, 0.38f), Spline.Points(0, 0.38f, 0.4f, 0.54f, 0.75f, 0.72f)],
        0, 0, 0.4f, 0.1f, 0.88f, 0.2f, 1, 0.4f, 0.62f, 0.42f, 0.3f, 0.38f, 0.3f, 0.38f, 0.78f, 0.56f, 0.82f, 0.76f, 0.5f, 0.74f,
        0.27f, 0.67f, 0.27f, 0.67f, 0.35f, 0.86f, 0, 1);

    public static readonly LeafShape Palm = new(
        Radiating(0.92f, 0.58f, 0.8f, 0.02f),
        0, 0, 0.2f, -0.14f, 0.55f, -0.12f, 0.92f, 0.02f, 0.92f, 0.02f, 0.66f, 0.22f, 0.66f, 0.22f, 0.88f, 0.38f, 1, 0.63f, 1, 0.63f,
        0.65f, 0.62f, 0.38f, 0.56f, 0.38f, 0.56f, 0.27f, 0.8f, 0, 1);

    public static readonly LeafShape Halberd = new(
        Radiating(0.92f, 0.42f, 0.6f, -0.05f),
        0, 0, 0.25f, -0.17f, 0.66f, -0.1f, 0.85f, 0.18f, 1, 0.47f, 1, 0.47f, 0.62f, 0.44f, 0.4f, 0.42f, 0.38f, 0.68f, 0, 1);

    public Vector2[][] Veins => veins;

    public Vector2[] Edge(float teeth)
    {
        Spline edge = Spline.Through(Spline.Points(outline));
        // Teeth are saws of 8 steps: X is scaled by 1 - teeth at the start, rises to 1 + 0.75 *
        // teeth, then drops back. The 104 steps make 13 teeth.
        return [.. Enumerable.Range(0, EdgeSteps + 1).Select(i =>
            edge.At((float)i / EdgeSteps) * new Vector2(1 + teeth * (2f * (i % StepsPerTooth) / StepsPerTooth - 1), 1))];
    }

    private static Vector2[][] Radiating(params float[] tips) =>
        [.. Spline.Points(tips).Select(tip => new[] { default, tip * new Vector2(0.45f, 0.52f), tip }), Feathered[3]];
}
