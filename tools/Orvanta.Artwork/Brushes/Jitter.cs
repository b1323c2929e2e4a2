using System.Numerics;

namespace Orvanta.Artwork.Brushes;

/// <summary>The unsteadiness of a hand. One seed always gives the same picture.</summary>
public sealed class Jitter(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A value within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point anywhere in the disc around <paramref name="centre"/>.</summary>
    public Vector2 Near(Vector2 centre, float radius) => centre + Heading.Of(Spread(180)) * radius * MathF.Sqrt(random.NextSingle());

    /// <summary>A seed for a stroke, a noise or another <see cref="Jitter"/>.</summary>
    public int NextSeed() => random.Next(1 << 20);
}
