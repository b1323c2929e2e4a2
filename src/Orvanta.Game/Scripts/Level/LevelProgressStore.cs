/*
 * Answers questions about level and chapter progress with fixed values, whatever index is passed:
 * false, zero, an empty string or the empty range from 0 to 0. The unlock and save calls have
 * empty bodies, so they never alter a later answer.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelProgressStore
{
    public const string UnlockedLevelKey = "UnlockedLevelIndex";
    public bool IsLevelUnlocked(int levelIndex) => default;
    public bool IsLevelCompleted(int levelIndex) => default;
    public int GetLevelFlowerTierForDisplay(int levelIndex) => default;
    public float GetChapterWaterDropProgress(int chapterIndex) => default;
    public int GetChapterFlowerTier(int chapterIndex) => default;
    public string GetChapterWaterDropDebugText(int chapterIndex) => "";
    public (int Start, int EndExclusive) GetChapterLevelRange(int chapterIndex) => default;
    public string GetLevelPoemTitle(int levelIndex) => "";
    public int GetLateLevelPrerequisiteLevelInGroup(int levelIndex) => default;
    public void UnlockHiddenLevelByAd(int levelIndex) { }
    public void SaveLevelFlowerTier(int tier) { }
}
