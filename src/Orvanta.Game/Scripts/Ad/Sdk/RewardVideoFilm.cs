namespace Orvanta.Ad;

/// <summary>
/// A flower grows from its seed while a verse is written and butterflies come to it. Every frame is a function of the time alone,
/// since the film also runs while the game is paused.
/// </summary>
public sealed class RewardVideoFilm
{
    private const float SecondsPerTier = 0.5f;
    private const float SecondsPerCharacter = 0.22f;
    private const float ButterflyArrivalSeconds = 4;

    public required Node Landscape { get; init; }

    /// <summary>From seed to full bloom, one over the other.</summary>
    public required IReadOnlyList<Image> Tiers { get; init; }

    public required IReadOnlyList<Label> Verse { get; init; }
    public required IReadOnlyList<Node> Petals { get; init; }
    public required IReadOnlyList<(Node Node, Vector3 From, Vector3 Via, Vector3 To)> Butterflies { get; init; }

    public void Pose(float seconds)
    {
        Landscape.UniformScale = 1 + 0.016f * seconds;
        GrowFlower(MathF.Min(seconds / SecondsPerTier, Tiers.Count - 1));
        for (int i = 0; i < Verse.Count; i++) Verse[i].Alpha = Maths.Clamp01(seconds / SecondsPerCharacter - i);
        for (int i = 0; i < Petals.Count; i++) Drift(Petals[i], i, seconds);
        for (int i = 0; i < Butterflies.Count; i++) Flutter(i, seconds);
    }

    // Stepping by irrational shares scatters the petals evenly with no random numbers.
    private static void Drift(Node petal, int index, float seconds)
    {
        float across = Maths.Fraction(index * 0.618f - seconds * 0.05f);
        float down = Maths.Fraction(index * 0.755f + seconds * (0.09f + 0.02f * (index % 4)));
        petal.XY = new((across - 0.5f) * 860 + 26 * MathF.Sin(seconds * 1.7f + index), (0.5f - down) * 1360);
        petal.LocalEuler = new(0, 55 * MathF.Sin(seconds * 2.3f + index), index * 47 + seconds * 70);
    }

    private void GrowFlower(float tier)
    {
        for (int i = 0; i < Tiers.Count; i++) Tiers[i].Alpha = Maths.Clamp01(2 - 2 * MathF.Abs(tier - i));
    }

    private void Flutter(int index, float seconds)
    {
        (Node node, Vector3 from, Vector3 via, Vector3 to) = Butterflies[index];
        float t = Ease.OutQuad(Maths.Clamp01(seconds / ButterflyArrivalSeconds));
        node.LocalPosition = Maths.Bezier(from, via, to, t) + Vector3.UnitY * 9 * MathF.Sin(seconds * 6 + index);
        node.Angle = Maths.Heading(Vector3.Lerp(via - from, to - via, t).XY()) - 90;
        node.LocalScale = new(0.66f + 0.34f * MathF.Cos(seconds * (13 + index) + index), 1, 1);
    }
}
