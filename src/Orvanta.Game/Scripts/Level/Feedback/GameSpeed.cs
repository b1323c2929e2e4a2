/*
 * Turns level, clean sentences, water and combo into one speed factor. For adds the first three
 * and multiplies the sum by the combo's multiplier; nothing is stored between calls.
 */
namespace Orvanta;

/// <summary>The arithmetic of the game speed, which scales the beat clock's tempo and the music's pitch alike.</summary>
public static class GameSpeed
{
    public const int MaxComboSentenceCount = 3;
    public const int MinCombo = 3;

    private const float SpeedAtFullWater = 0.1f;

    private static ReadOnlySpan<float> SentenceComboSpeedSteps => [0.2f, 0.15f, 0.1f];

    public static float For(int levelIndex, float sentenceBonus, float waterProgress, float comboMultiplier)
    {
        float level =
            GetLevelGlobalSpeedForLevelInGroup(LevelNumbering.GetLevelInGroup(levelIndex), LevelNumbering.GetChapterIndex(levelIndex));
        // First level of chapter 0, three sentences, water progress 1 and multiplier 1.3 give 1.3
        // * (0.45 + 1 + 0.1) = 2.015.
        return MathF.Max(0.01f, comboMultiplier) * (sentenceBonus + (level + waterProgress * SpeedAtFullWater));
    }

    /// <summary>
    /// Totals are 0.2, 0.35 and 0.45 for one, two and three sentences; a count outside 0 to 3 makes
    /// the slice throw.
    /// </summary>
    public static float SentenceBonus(int comboSentenceCount)
    {
        float bonus = 0;
        foreach (float step in SentenceComboSpeedSteps[..comboSentenceCount]) bonus += step;
        return bonus;
    }

    /// <summary>The first chapter starts more gently than the others.</summary>
    public static float GetLevelGlobalSpeedForLevelInGroup(int levelInGroup, int flowerGroupIndex)
    {
        int level = Math.Clamp(levelInGroup, 1, LevelNumbering.PoemsPerFlowerGroup);
        if (flowerGroupIndex != 0) return 1.2f + 0.02f * (level - 1);
        // Levels 2 and 3 give 1.2 and level 4 gives 1.22, where level 4 of another chapter gives
        // 1.26.
        return level == 1 ? 1 : 1.2f + 0.02f * Math.Max(0, level - 3);
    }

    /// <summary>
    /// Combo 3 gives 1.03, combo 13 gives 1.18, and the ceiling of 1.3 is reached at 21.
    /// </summary>
    public static float ComboTarget(int combo) => combo < MinCombo ? 1 : MathF.Min(1.3f, 1.03f + 0.015f * (combo - MinCombo));
}
