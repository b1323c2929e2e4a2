namespace Orvanta;

/// <summary>The butterfly that a level offers.</summary>
public readonly record struct Drop(int KindIndex, int Rarity, int Points);

/// <summary>The odds: later chapters open rarer cells, and a finer flower draws from the rarer of those that are open.</summary>
public static class ButterflyRoll
{
    private const int FlowerTierBud = 4;
    private const int FlowerTierFirstBloom = 5;
    public const int FlowerTierBloom = 6;
    public const int FlowerTierPremium = 7;
    private const int FlowerTierSupreme = 8;
    private const int GradeWeightScale = 90;

    private static readonly int[] GradeWeights = [6, 3, 1];

    /// <summary>For each class, the chapter indices that open its three grades.</summary>
    private static readonly int[][] GradeOpensInChapter = [[0, 2, 3], [2, 4, 5], [6, 7, 8]];

    /// <summary>Common, rare and legendary, a row to a chapter. The first two chapters share the first row.</summary>
    private static readonly int[][] MajorWeightTable =
    [
        [100, 0, 0], [90, 10, 0], [90, 10, 0], [88, 12, 0], [86, 14, 0], [78, 20, 2], [74, 22, 4], [70, 24, 6],
        [67, 26, 7], [64, 28, 8], [61, 30, 9], [58, 32, 10], [55, 34, 11], [52, 36, 12], [49, 38, 13], [46, 40, 14],
        [43, 42, 15], [40, 44, 16], [38, 46, 16], [36, 48, 16], [34, 50, 16], [32, 52, 16], [30, 54, 16],
    ];

    public static Drop RollSpawnDrop(int groupIndex, int flowerTier, Random random)
    {
        List<Slot> slots = Eligible(OpenSlots(Math.Clamp(groupIndex, 0, ButterflyProgress.GroupCount - 1)), flowerTier);
        int left = random.Next(slots.Sum(slot => slot.Weight));
        (int major, int grade, _) = slots.First(slot => (left -= slot.Weight) < 0);
        (int first, int count) = ButterflyKinds.KindsOf(major, grade);
        return new(first + random.Next(count), major + 1, ButterflyKinds.GetPointValue(major, grade));
    }

    /// <summary>The chapter's cells, the rarest last.</summary>
    private static List<Slot> OpenSlots(int chapter)
    {
        List<Slot> slots = [];
        int[] majorWeights = MajorWeightTable[Math.Max(chapter - 1, 0)];
        for (int major = 0; major < ButterflyKinds.MajorCount; major++)
        {
            int[] open = GradeWeights[..GradeOpensInChapter[major].Count(from => chapter >= from)];
            for (int grade = 0; grade < open.Length; grade++)
                slots.Add(new(major, grade, majorWeights[major] * open[grade] * GradeWeightScale / open.Sum()));
        }
        return slots;
    }

    private static List<Slot> Eligible(List<Slot> slots, int flowerTier)
    {
        List<Slot> eligible = flowerTier switch
        {
            < FlowerTierBud => slots[..1],
            FlowerTierBud => slots[..Math.Max(1, slots.Count - 2)],
            FlowerTierFirstBloom => slots[..Math.Max(1, slots.Count - 1)],
            FlowerTierBloom => slots,
            FlowerTierPremium => slots.FindAll(slot => slot.Grade > 0),
            >= FlowerTierSupreme => slots.FindAll(slot => slot.Major > 0),
        };
        return eligible.Count > 0 ? eligible : [slots[^1]];
    }

    private readonly record struct Slot(int Major, int Grade, int Weight);
}
