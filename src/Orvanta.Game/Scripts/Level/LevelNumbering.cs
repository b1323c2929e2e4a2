namespace Orvanta;

/// <summary>A level's index is its row in the poem table. Ten rows make a chapter (a flower group), whose last three are hidden.</summary>
public static class LevelNumbering
{
    public const int FlowerGroupCount = 24;
    public const int PoemsPerFlowerGroup = 10;
    public const int LastMainLevelInFlowerGroup = 7;

    /// <summary>Counts from 1.</summary>
    public static int GetLevelInGroup(int levelIndex) => levelIndex % PoemsPerFlowerGroup + 1;

    public static int GetChapterIndex(int levelIndex) => levelIndex / PoemsPerFlowerGroup;

    public static int GetChapterStartIndex(int levelIndex) => GetChapterIndex(levelIndex) * PoemsPerFlowerGroup;

    public static bool IsHidden(int levelIndex) => GetLevelInGroup(levelIndex) > LastMainLevelInFlowerGroup;
}
