using System.Numerics;

namespace Orvanta.Artwork.Flowers;

/// <summary>How a head is seen: <paramref name="Tilt"/> runs from 0, facing the viewer, to 90, facing up the page.</summary>
internal readonly record struct Pose(float Radius, float Tilt, float Openness)
{
    /// <summary>From the flower's own space, where Z is its axis, to the page, where Z is towards the viewer.</summary>
    public Vector3 View(Vector3 point)
    {
        (float sin, float cos) = float.SinCosPi(Tilt / 180);
        return Radius * new Vector3(point.X, point.Y * cos - point.Z * sin, point.Z * cos + point.Y * sin);
    }

    /// <summary>The point on the page that lies <paramref name="height"/> up the axis and <paramref name="offset"/> beside it.</summary>
    public Vector2 At(Vector2 offset, float height)
    {
        Vector3 seen = View(new(offset, height));
        return new(seen.X, seen.Y);
    }
}
