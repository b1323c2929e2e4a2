/*
 * Keeps each level's best drops and flower tier in the preferences, and works out from them what
 * is open, completed and shown. Main levels open in order through one stored index, while a hidden
 * level opens by an ad flag or by the flower of an earlier level in its chapter. Saving acts on
 * the controller's current level, so it must happen before that index moves on. Queries check the
 * index against the poem table, and chapter figures are sums over the chapter's levels.
 */
using static Orvanta.LevelNumbering;

namespace Orvanta;

/// <summary>The player's saved results, and the unlock rules on top of them. Results only ever improve.</summary>
public sealed class LevelProgressStore(GameControl game) : LevelMember(game)
{
    public const string UnlockedLevelKey = "UnlockedLevelIndex";
    public const string LevelFlowerTierPrefix = "LevelFlowerTier_";
    public const string LevelWaterDropEarnedPrefix = "LevelWaterDropEarned_";
    public const string HiddenLevelAdUnlockedPrefix = "HiddenLevelAdUnlocked_";
    public const string FlowerSaveMigrationKey = "FlowerSaveMigrated_v2";
    public const int LateLevelUnlockMinTier = 7;

    private const int LegacyLevelCount = 200;

    /// <summary>
    /// For the eighth, ninth and tenth level of a chapter, in that order.
    /// </summary>
    private static ReadOnlySpan<int> LateLevelPrerequisiteLevelInGroup => [2, 4, 6];

    public IReadOnlyList<PoemData> Poems => EnsurePoemLoaderForQuery().Poems;

    /// <summary>The highest main level that is open.</summary>
    public int UnlockedLevelIndex => Math.Clamp(Prefs.GetInt(UnlockedLevelKey), 0, Math.Max(0, Poems.Count - 1));

    public bool IsLevelUnlocked(int levelIndex)
    {
        // Ahead of the other rules, so a stored ad flag cannot open a level that has no poem.
        if (!InTable(levelIndex)) return false;
        if (!IsHidden(levelIndex)) return UnlockedLevelIndex >= levelIndex;
        // For index 18, the ninth level of its chapter, the chapter starts at 10 and the required
        // level is 4, which gives index 13.
        int prerequisite = GetChapterStartIndex(levelIndex) + GetLateLevelPrerequisiteLevelInGroup(levelIndex) - 1;
        return Prefs.GetInt(HiddenLevelAdUnlockedPrefix + levelIndex) > 0
            || GetLevelFlowerTierForDisplay(prerequisite) >= LateLevelUnlockMinTier;
    }

    /// <summary>
    /// A saved drop count of 0 is enough, since only the key's presence is checked.
    /// </summary>
    public bool IsLevelCompleted(int levelIndex) =>
        InTable(levelIndex) && (HasSavedDrops(levelIndex) || GetSavedLevelFlowerTier(levelIndex) > 0);

    /// <summary>
    /// Takes the better of the saved tier and the tier that the drops earn. A level without any
    /// save gives 1, not 0.
    /// </summary>
    public int GetLevelFlowerTierForDisplay(int levelIndex)
    {
        int budget = GetLevelWaterDropTotalForIndex(levelIndex);
        // The budget check prevents a division by zero, and the key check keeps out drops that are
        // only estimated from the tier.
        int fromDrops = budget > 0 && HasSavedDrops(levelIndex)
            ? FlowerTier.GetWaterDropProgressTier((float)GetSavedLevelWaterDropEarned(levelIndex) / budget)
            : 1;
        return Math.Max(GetSavedLevelFlowerTier(levelIndex), fromDrops);
    }

    public int GetSavedLevelFlowerTier(int levelIndex) =>
        InTable(levelIndex) ? Math.Clamp(Prefs.GetInt(LevelFlowerTierPrefix + levelIndex), 0, FlowerTier.MaxFlowerTier) : 0;

    /// <summary>The best drops; for a save that holds a tier alone, an estimate from that tier.</summary>
    public int GetSavedLevelWaterDropEarned(int levelIndex)
    {
        if (HasSavedDrops(levelIndex)) return Math.Max(0, Prefs.GetInt(LevelWaterDropEarnedPrefix + levelIndex));
        int tier = GetSavedLevelFlowerTier(levelIndex);
        // If the tier stands for a progress of 0.5 and the level has 40 drops, the estimate is 20.
        return tier == 0 ? 0
            : Maths.RoundToInt(FlowerTier.GetTierRepresentativeProgress(tier) * GetLevelWaterDropTotalForIndex(levelIndex));
    }

    public int GetLevelWaterDropTotalForIndex(int levelIndex) =>
        InTable(levelIndex) ? WaterBudget.ComputeLevelWaterDropTotal(WaterBudget.CountBlanksInPoem(Poems[levelIndex])) : 0;

    /// <summary>
    /// A chapter without a budget gives 0, and drops beyond the budget count as 1 at most.
    /// </summary>
    public float GetChapterWaterDropProgress(int chapterIndex) =>
        ChapterTotals(chapterIndex) is (var drops, > 0 and var budget) ? Maths.Clamp01((float)drops / budget) : 0;

    public int GetChapterFlowerTier(int chapterIndex) => FlowerTier.GetWaterDropProgressTier(GetChapterWaterDropProgress(chapterIndex));

    public string GetChapterWaterDropDebugText(int chapterIndex)
    {
        (int start, int end) = GetChapterLevelRange(chapterIndex);
        (long drops, int budget) = ChapterTotals(chapterIndex);
        return FormattableString.Invariant(
            $"章{chapterIndex + 1} 关卡[{start}~{end}) 水滴{drops}/{budget} = {GetChapterWaterDropProgress(chapterIndex) * 100:F1}% ")
            + $"花档{GetChapterFlowerTier(chapterIndex)} (诗总数{Poems.Count})";
    }

    public (int Start, int EndExclusive) GetChapterLevelRange(int chapterIndex)
    {
        int start = chapterIndex * PoemsPerFlowerGroup;
        // A short last chapter ends with the table. With 24 poems, chapter index 2 gives 20 to 24,
        // and index 3 gives the empty range 30 to 30.
        return (start, Math.Clamp(Poems.Count, start, start + PoemsPerFlowerGroup));
    }

    public string GetLevelPoemTitle(int levelIndex) => InTable(levelIndex) ? Poems[levelIndex].Title : "";

    /// <summary>The main level whose flower opens a hidden level, counted from 1 within the chapter; 0 for a main level.</summary>
    public int GetLateLevelPrerequisiteLevelInGroup(int levelIndex) =>
        IsHidden(levelIndex) ? LateLevelPrerequisiteLevelInGroup[GetLevelInGroup(levelIndex) - LastMainLevelInFlowerGroup - 1] : 0;

    public void UnlockHiddenLevelByAd(int levelIndex)
    {
        // Ignores main levels, which open by progress alone, and indexes outside the table.
        if (InTable(levelIndex) && IsHidden(levelIndex)) Prefs.SetInt(HiddenLevelAdUnlockedPrefix + levelIndex, 1);
    }

    /// <summary>Opens the main level after the current one.</summary>
    public void SaveNextLevelProgress()
    {
        int current = Game.CurrentLevelIndex;
        // Finishing a hidden level does not move the main path on.
        if (!InTable(current) || IsHidden(current)) return;
        // Skips the hidden levels: after index 6 comes index 10, the start of the next chapter.
        int next = IsHidden(current + 1) ? GetChapterStartIndex(current) + PoemsPerFlowerGroup : current + 1;
        // On the last main level in the table there is no next one, so the target stays where it
        // is.
        int target = InTable(next) ? next : current;
        // Replaying an earlier level must not lock later ones again.
        if (target > UnlockedLevelIndex) Prefs.SetInt(UnlockedLevelKey, target);
    }

    public void SaveLevelFlowerTier(int tier)
    {
        // The lowest tier saved is 1, because 0 stands for no result.
        tier = Math.Clamp(tier, 1, FlowerTier.MaxFlowerTier);
        if (tier > GetSavedLevelFlowerTier(Game.CurrentLevelIndex)) Prefs.SetInt(LevelFlowerTierPrefix + Game.CurrentLevelIndex, tier);
    }

    public void SaveLevelWaterDropResult()
    {
        (int level, int drops) = (Game.CurrentLevelIndex, Game.Water.CurrentLevelWaterDropCount);
        // Compares with the raw stored number, not with GetSavedLevelWaterDropEarned, whose
        // estimate from a tier would otherwise be saved as if it had been earned.
        int stored = Math.Max(Prefs.GetInt(LevelWaterDropEarnedPrefix + level), drops);
        Prefs.SetInt(LevelWaterDropEarnedPrefix + level, stored);
        Stage.Log.Info($"[SaveLevelWaterDrop] 关{level} 存入水滴 {stored}/{Game.Water.CurrentLevelWaterDropTotal} (本关结算{drops})");
        // The tier has a key and a best value of its own, so it can improve when the drops do not.
        SaveLevelFlowerTier(Game.Flower.CurrentLevelFlowerTier);
    }

    /// <summary>Deletes the keys of the older save format.</summary>
    public void MigrateLegacyFlowerSavesOnce()
    {
        if (Prefs.GetInt(FlowerSaveMigrationKey) != 0) return;
        for (int flower = 1; flower <= FlowerStateController.DefaultFlowerCount; flower++) Prefs.DeleteKey($"FlowerState_{flower}");
        // Covers at least 200 levels, even when the table is shorter.
        for (int level = 0; level < Math.Max(LegacyLevelCount, Poems.Count); level++) Prefs.DeleteKey($"LevelEarnedWaterDrop_{level}");
        // Written last, so an interrupted run is repeated; deleting the same keys again does no
        // harm.
        Prefs.SetInt(FlowerSaveMigrationKey, 1);
    }

    /// <summary>
    /// Queries work in a scene without a loader, because one is added to the current scene on
    /// demand.
    /// </summary>
    private PoemLoader EnsurePoemLoaderForQuery() =>
        Stage.Find<PoemLoader>() ?? Stage.Scenes.Current.AddChild("PoemLoader_Query").Add(new PoemLoader());

    private bool InTable(int levelIndex) => levelIndex >= 0 && levelIndex < Poems.Count;

    /// <summary>
    /// Tells a saved result of 0 from no result at all.
    /// </summary>
    private bool HasSavedDrops(int levelIndex) => Prefs.HasKey(LevelWaterDropEarnedPrefix + levelIndex);

    private (long Drops, int Budget) ChapterTotals(int chapterIndex)
    {
        (int start, int end) = GetChapterLevelRange(chapterIndex);
        IEnumerable<int> levels = Enumerable.Range(start, end - start);
        // Drops are summed as long because saved counts have no upper limit here and could
        // overflow an int together.
        return (levels.Sum(level => (long)GetSavedLevelWaterDropEarned(level)), levels.Sum(GetLevelWaterDropTotalForIndex));
    }
}
