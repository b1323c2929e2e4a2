/*
 * Noise hashes the four whole-number corners around a point into gradient directions through
 * Slope, then blends their slopes with Fade; no state is kept, so equal inputs give equal values.
 */
namespace Orvanta.Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Perlin
{
    /// <summary>A value in 0..1 that is 0.5 on whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, unlike a plain cast, keeps dx in range below zero: x = -0.25 gives column -1 and
        // dx 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float bottom = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        float top = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // Unit gradients reach at most about 0.707 either way, which this factor scales to 0.5.
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(dy)) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = unchecked((uint)(column * 374761393 + row * 668265263));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return Vector2.Dot(Maths.Direction((hash >> 16) % 360), new(dx, dy));
    }
}
