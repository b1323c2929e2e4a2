/*
 * Adds random ranges, points, directions and shuffling to Random; the geometric helpers draw
 * angles through Range.
 */
namespace Orvanta.Engine;

public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// The square root spreads points evenly by area; without it they would crowd the centre.
    /// </summary>
    public static Vector2 InsideUnitCircle(this Random random) => Maths.Direction(random.Range(0, 360)) * MathF.Sqrt(random.NextSingle());

    public static Vector3 OnUnitSphere(this Random random)
    {
        // Equal slices of z cover equal areas of a sphere, so a uniform z is even.
        float z = random.Range(-1, 1);
        return new(Maths.Direction(random.Range(0, 360)) * MathF.Sqrt(1 - z * z), z);
    }

    public static void Shuffle<T>(this Random random, IList<T> items)
    {
        // The last place of the shrinking range is settled each round; an item may stay put.
        for (int count = items.Count; count >= 2; count--)
        {
            int pick = random.Next(count);
            (items[count - 1], items[pick]) = (items[pick], items[count - 1]);
        }
    }
}
