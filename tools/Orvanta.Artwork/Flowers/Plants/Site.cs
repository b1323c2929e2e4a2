using System.Numerics;

namespace Orvanta.Artwork.Flowers;

/// <summary>A place on a plant where a flower or a truss of them sits.</summary>
internal readonly record struct Site(Vector2 Place, float Heading, float Scale, float Openness, int Seed);
