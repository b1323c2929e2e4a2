namespace Orvanta;

/// <summary>How far a flower has grown, from seed (1) to perfect bloom (8).</summary>
public static class FlowerTier
{
    public const int MaxFlowerTier = 8;

    /// <summary>The water progress that tiers 2 to 8 need.</summary>
    public static ReadOnlySpan<float> TierThresholds => [0.1f, 0.25f, 0.45f, 0.65f, 0.8f, 0.95f, 1f];

    public static int GetWaterDropProgressTier(float progress)
    {
        int tier = 1;
        foreach (float threshold in TierThresholds)
            if (progress >= threshold) tier++;
        return tier;
    }

    /// <summary>The middle of a tier's band of progress.</summary>
    public static float GetTierRepresentativeProgress(int tier) =>
        tier >= MaxFlowerTier ? 1 : tier <= 1 ? TierThresholds[0] / 2 : (TierThresholds[tier - 2] + TierThresholds[tier - 1]) / 2;
}
