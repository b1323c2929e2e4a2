using System.Numerics;

namespace Orvanta.Artwork.Brushes;

/// <summary>Directions as on a clock face, in degrees: 0 is up the page and 90 is to the right.</summary>
public static class Heading
{
    public static Vector2 Of(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public static float Degrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    /// <summary>The direction a quarter turn clockwise.</summary>
    public static Vector2 Right(this Vector2 direction) => new(-direction.Y, direction.X);
}
