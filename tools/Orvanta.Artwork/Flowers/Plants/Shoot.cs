using System.Numerics;
using Orvanta.Artwork.Brushes;

namespace Orvanta.Artwork.Flowers;

/// <summary>
/// One stem or branch, which appears at <paramref name="Tier"/> and ends in a flower of relative size <paramref name="Flower"/>.
/// Its course is given as pairs of distance to the right of the plant's foot and height above it.
/// </summary>
internal sealed record Shoot(int Tier, float Width, float Flower, params float[] Course)
{
    public Spline Spine(Vector2 scale) => Spline.Through([.. Spline.Points(Course).Select(point => point * scale)]);

    /// <summary>The older a shoot, the sooner its flower opens; the smallest stay in bud.</summary>
    public float Openness(int tier)
    {
        int opens = Tier switch { <= 4 => Tier + 2, <= 6 => 7, _ => 8 };
        return tier < opens || Flower < 0.5f ? 0 : tier == opens && tier < 7 ? 0.72f : 1;
    }
}
