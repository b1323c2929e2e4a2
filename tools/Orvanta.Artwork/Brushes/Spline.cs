using System.Numerics;
using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>A Catmull-Rom curve through hand-placed points. A point given twice in a row makes a sharp corner.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 10;

    private readonly Vector2[] samples;
    private readonly float[] distances;
    private readonly bool closed;

    private Spline(ReadOnlySpan<Vector2> points, bool closed)
    {
        this.closed = closed;
        samples = Sample(points, closed);
        distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
    }

    public float Length => distances[^1];

    /// <summary>An open curve through two points or more.</summary>
    public static Spline Through(params ReadOnlySpan<Vector2> points) => new(points, closed: false);

    /// <summary>A closed curve.</summary>
    public static Spline Loop(params ReadOnlySpan<Vector2> points) => new(points, closed: true);

    /// <summary>The closed shape through the points, ready for a wash.</summary>
    public static SKPath Outline(params ReadOnlySpan<Vector2> points) => Loop(points).ToPath();

    /// <summary>Points from x, y, x, y and so on, which keeps a drawing's data short.</summary>
    public static Vector2[] Points(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>A hand-drawn ellipse; <paramref name="wobble"/> is a fraction of the radius.</summary>
    public static SKPath Blob(Vector2 centre, float radiusX, float radiusY, Jitter jitter, float wobble = 0.06f)
    {
        Vector2 radii = new(radiusX, radiusY);
        return Outline([.. Enumerable.Range(0, 9).Select(i => centre + Heading.Of(i * 40) * radii * (1 + jitter.Spread(wobble)))]);
    }

    /// <summary>Straight lines through the points.</summary>
    public static SKPath Polygon(IEnumerable<Vector2> points, bool closed = true)
    {
        using SKPathBuilder builder = new();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>The point at fraction <paramref name="t"/> of the length.</summary>
    public Vector2 At(float t)
    {
        float distance = Math.Clamp(t, 0, 1) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return samples[found];
        int next = ~found;
        return Vector2.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The unit direction of travel at fraction <paramref name="t"/> of the length.</summary>
    public Vector2 Direction(float t)
    {
        Vector2 step = At(t + 0.01f) - At(t - 0.01f);
        return step == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(step);
    }

    public SKPath ToPath() => Polygon(samples, closed);

    private static Vector2[] Sample(ReadOnlySpan<Vector2> points, bool closed)
    {
        int count = points.Length;
        int Index(int i) => closed ? (i + count) % count : Math.Clamp(i, 0, count - 1);
        List<Vector2> samples = [];
        for (int span = 0; span < (closed ? count : count - 1); span++)
        {
            Vector2 a = points[Index(span - 1)], b = points[span], c = points[Index(span + 1)], d = points[Index(span + 2)];
            if (b == c) continue;
            for (int step = 0; step < StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan;
                samples.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        samples.Add(closed ? points[0] : points[^1]);
        return [.. samples];
    }
}
