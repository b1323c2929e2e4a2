namespace Orvanta;

/// <summary>The insects of a level, by spawn tier: how many there are, and how tough and how large each is.</summary>
public sealed class InsectWave
{
    private const int HitPointsPerBonus = 10;
    private const int MaxLateAnimalHitBonus = 8;

    private int lateAnimalHitBonus;
    private int flowerGroupBaseHitBonus;

    public int SpawnCount { get; set; } = 6;
    public int[] HitsPerChameleon { get; set; } = [200, 400, 800, 1200, 1600, 2000];
    public float[] ScalePerChameleon { get; set; } = [0.8f, 1, 1.2f, 1.2f, 1.2f, 1.4f, 1.4f, 1.4f];
    public bool EnableFirstGroupLateAnimalHitScaling { get; set; } = true;
    public bool EnableLaterGroupBaseHitBonus { get; set; } = true;

    /// <summary>The spawn count, as far as the tables reach. An empty table sets no limit.</summary>
    public int Size => Math.Min(Reach(HitsPerChameleon), Reach(ScalePerChameleon));

    /// <summary>All but the first insect toughen through the first chapter, and all of them with every later one.</summary>
    public void RefreshHitBonusesForCurrentLevel(int levelNumber)
    {
        int levelIndex = Math.Max(0, levelNumber - 1);
        lateAnimalHitBonus = EnableFirstGroupLateAnimalHitScaling ? Math.Clamp(levelIndex - 1, 0, MaxLateAnimalHitBonus) : 0;
        flowerGroupBaseHitBonus = EnableLaterGroupBaseHitBonus ? levelIndex / LevelNumbering.PoemsPerFlowerGroup : 0;
    }

    public int GetHitsForIndex(int tier)
    {
        int bonus = flowerGroupBaseHitBonus + (tier >= 1 ? lateAnimalHitBonus : 0);
        return Math.Max(1, ForTier(HitsPerChameleon, tier, fallback: 100) + HitPointsPerBonus * bonus);
    }

    public float GetScaleForIndex(int tier) => ForTier(ScalePerChameleon, tier, fallback: 1);

    /// <summary>A tier beyond the table takes its last entry.</summary>
    internal static T ForTier<T>(T[] table, int tier, T fallback) =>
        table.Length == 0 ? fallback : table[Math.Clamp(tier, 0, table.Length - 1)];

    private int Reach(Array table) => table.Length == 0 ? SpawnCount : Math.Min(SpawnCount, table.Length);
}
