/*
 * Stores two corners without ordering them, so an inverted rectangle can exist and stands for
 * emptiness: Intersect may produce one, and IsEmpty detects it.
 */
namespace Orvanta.Engine;

/// <summary>An upright rectangle in a space whose y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    /// <summary>
    /// Negating the test makes a NaN size count as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give Min beyond Max on some axis.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    /// <summary>The upright box around this rectangle once it has been transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        // Absolute values add up both sides' reach along each axis: a 4 by 2 rectangle turned 90
        // degrees reaches (1, 2) from its centre.
        Vector2 reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return new(center - reach, center + reach);
    }
}
