using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna;

/// <summary>Drawings written as text: "x,y x,y ...", where a point followed by "!" is a sharp corner.</summary>
internal static class Sketch
{
    public static Vector2[] Points(string drawing) => [.. drawing.Split(' ').SelectMany(word =>
    {
        float[] xy = [.. word.TrimEnd('!').Split(',').Select(float.Parse)];
        return Enumerable.Repeat(new Vector2(xy[0], xy[1]), word.EndsWith('!') ? 2 : 1);
    })];

    public static Spline Curve(string drawing) => Spline.Through(Points(drawing));

    public static SKPath Shape(string drawing) => Spline.Outline(Points(drawing));

    /// <summary>Fractions from 0 to 1 in equal steps, both ends included.</summary>
    public static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => i / (float)count);

    public static SKPath Disc(Vector2 centre, float radius) =>
        Spline.Polygon(Steps(24).Select(t => centre + Heading.Of(360 * t) * radius));

    public static SKPath Union(params IEnumerable<SKPath> shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    /// <summary>A fleshy limb through its joints, with one radius for each joint and a swell of muscle between them.</summary>
    public static SKPath Limb(Vector2[] joints, params float[] radii) => Union(Enumerable.Range(1, joints.Length - 1).SelectMany(i => new[]
    {
        Disc(joints[i - 1], radii[i - 1]),
        Strokes.Ribbon(
            Spline.Through(joints[i - 1], joints[i]), 2, t => float.Lerp(radii[i - 1], radii[i], t) * (1.02f + 0.3f * float.SinPi(t)), 0),
        Disc(joints[i], radii[i]),
    }));
}
