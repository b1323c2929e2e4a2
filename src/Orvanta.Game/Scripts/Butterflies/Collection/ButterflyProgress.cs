namespace Orvanta;

/// <summary>The collection: the kinds' pictures and names, and what has been caught on each level. A "group" is a chapter.</summary>
public sealed class ButterflyProgress : Component
{
    public const int GroupCount = LevelNumbering.FlowerGroupCount;
    public const int LevelsPerGroup = LevelNumbering.PoemsPerFlowerGroup;
    public const int MaxCatchesPerLevel = 2;

    /// <summary>The catches that fill a chapter's progress. It can hold more.</summary>
    public const int CatchesPerGroupMax = 15;

    private const int ClearedLevels = 256;

    public IReadOnlyList<Sprite?> Sprites { get; init; } = [];
    public IReadOnlyList<string> KindNames { get; init; } = [];

    public static ButterflyProgress? FindConfigured(Stage stage) =>
        stage.FindAll<ButterflyProgress>().Find(progress => progress.GetKindSprite(0) is not null) ?? stage.Find<ButterflyProgress>();

    /// <summary>Holds the kind plus one, so that 0 is an empty slot.</summary>
    public static string CatchKey(int levelIndex, int slot) => $"ButterflyCaught.Kind.{levelIndex}{(slot == 0 ? "" : ".1")}";

    public Drop RollSpawnDrop(int groupIndex, int flowerTier) => ButterflyRoll.RollSpawnDrop(groupIndex, flowerTier, Random);

    public bool RecordLevelCatch(int levelIndex, int kindIndex)
    {
        if (levelIndex < 0 || kindIndex < 0) return false;
        for (int slot = 0; slot < MaxCatchesPerLevel; slot++)
        {
            if (TryGetCaughtKindAt(levelIndex, slot, out _)) continue;
            Prefs.SetInt(CatchKey(levelIndex, slot), kindIndex + 1);
            return true;
        }
        return false;
    }

    public bool TryGetCaughtKindAt(int levelIndex, int slot, out int kindIndex)
    {
        int stored = levelIndex >= 0 && slot is 0 or 1 ? Prefs.GetInt(CatchKey(levelIndex, slot)) : 0;
        kindIndex = Math.Max(stored, 0) - 1;
        return stored > 0;
    }

    public bool TryGetCaughtKind(int levelIndex, out int kindIndex) => TryGetCaughtKindAt(levelIndex, 0, out kindIndex);

    public int GetCatchCountForLevel(int levelIndex) => Records(levelIndex, 1).Count();

    /// <returns>How many kinds were written. It stops at the first empty slot.</returns>
    public int GetCaughtKindsForLevel(int levelIndex, Span<int> outKinds)
    {
        int count = 0;
        while (count < outKinds.Length && TryGetCaughtKindAt(levelIndex, count, out int kind)) outKinds[count++] = kind;
        return count;
    }

    public int GetCaughtCountInGroup(int groupIndex) => GroupRecords(groupIndex).Count();

    public int GetCaughtLevelCountInGroup(int groupIndex) => GetCaughtCountInGroup(groupIndex);

    public float GetProgress01(int groupIndex) => Maths.Clamp01((float)GetCaughtCountInGroup(groupIndex) / CatchesPerGroupMax);

    public bool IsGroupFullyCompleted(int groupIndex) => GetCaughtCountInGroup(groupIndex) >= CatchesPerGroupMax;

    /// <summary>The chapter's most valuable catch, the earliest among equals.</summary>
    public int GetDisplayKindIndex(int groupIndex) => GroupRecords(groupIndex).DefaultIfEmpty(0).MaxBy(ButterflyKinds.GetPointValueForKind);

    public Sprite? GetChapterDisplaySprite(int groupIndex) => GetKindSprite(GetDisplayKindIndex(groupIndex));

    public Sprite? GetSprite(int groupIndex) => GetChapterDisplaySprite(groupIndex);

    public Sprite? GetKindSprite(int kindIndex) => Sprites.ElementAtOrDefault(kindIndex);

    public string GetKindName(int kindIndex) => KindNames.ElementAtOrDefault(kindIndex) ?? "";

    public int GetKindCaughtCount(int kindIndex) => Records(0, GroupCount * LevelsPerGroup).Count(kind => kind == kindIndex);

    /// <summary>Catches earn no advert bonus.</summary>
    public bool ShouldOfferAdBonus(int groupIndex, int catchPoints, int levelIndex) => false;

    /// <summary>The record is all that a catch leaves, so there is nothing more to note.</summary>
    public void NotifySuccessfulCatch() { }

    /// <summary>Forgets every catch, and the keys that older saves kept.</summary>
    public void ClearAll()
    {
        for (int group = 0; group < GroupCount; group++)
            foreach (string name in (string[])["StageDone", "StagePts", "Count", "Fly"])
                Prefs.DeleteKey($"ButterflyProgress.{name}.{group}");
        foreach (string name in (string[])["Count", "Threshold", "Band5"]) Prefs.DeleteKey($"ButterflyPity.{name}");
        foreach (string name in (string[])["TotalCatches", "SinceLastOffer"]) Prefs.DeleteKey($"ButterflyAdOffer.{name}");
        for (int level = 0; level < ClearedLevels; level++)
            for (int slot = 0; slot < MaxCatchesPerLevel; slot++) Prefs.DeleteKey(CatchKey(level, slot));
    }

    private IEnumerable<int> GroupRecords(int groupIndex) =>
        groupIndex is >= 0 and < GroupCount ? Records(groupIndex * LevelsPerGroup, LevelsPerGroup) : [];

    private IEnumerable<int> Records(int firstLevel, int levelCount)
    {
        for (int i = 0; i < levelCount; i++)
            for (int slot = 0; slot < MaxCatchesPerLevel; slot++)
                if (TryGetCaughtKindAt(firstLevel + i, slot, out int kind)) yield return kind;
    }
}
