namespace Orvanta.Artwork.Brushes;

/// <summary>How hard the brush presses along a stroke: each maps 0..1 of the length to a fraction of the full width.</summary>
public static class Taper
{
    public static float Even(float t) => 1;

    /// <summary>Pointed at both ends and fullest in the middle: an orchid's blade.</summary>
    public static float Swell(float t) => MathF.Pow(Math.Max(0, float.SinPi(t)), 0.7f);

    /// <summary>Full at the start and lifted to a point: a vein, a hair, a twig.</summary>
    public static float Tail(float t) => MathF.Pow(Math.Max(0, 1 - t), 0.7f);

    /// <summary>Swells quickly, then draws out long: a bamboo leaf.</summary>
    public static float Leaf(float t) => Swell(MathF.Pow(t, 0.6f));

    /// <summary>Narrows steadily to a fraction of its width: a stem, a limb.</summary>
    public static Func<float, float> To(float end) => t => float.Lerp(1, end, t);
}
