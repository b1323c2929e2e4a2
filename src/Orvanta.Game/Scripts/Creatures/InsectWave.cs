namespace Orvanta;

/// <summary>The six insects of a level, by spawn tier: how tough and how large each is.</summary>
public static class InsectWave
{
    public const int SpawnCount = 6;

    private static ReadOnlySpan<int> HitsPerChameleon => [200, 400, 800, 1200, 1600, 2000];
    private static ReadOnlySpan<float> ScalePerChameleon => [0.8f, 1, 1.2f, 1.2f, 1.2f, 1.4f];

    /// <summary>All but the first insect toughen through the first chapter, and all of them with every later one.</summary>
    public static int GetHitsForIndex(int tier, int levelNumber)
    {
        int levelIndex = Math.Max(0, levelNumber - 1);
        int lateAnimalHitBonus = tier >= 1 ? Math.Clamp(levelIndex - 1, 0, 8) : 0, flowerGroupBaseHitBonus = levelIndex / 10;
        return HitsPerChameleon[tier] + 10 * (lateAnimalHitBonus + flowerGroupBaseHitBonus);
    }

    public static float GetScaleForIndex(int tier) => ScalePerChameleon[tier];
}
