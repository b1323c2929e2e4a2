/*
 * Maps kind numbers to cells, and cells to points, coins and labels. Kinds are numbered straight
 * through the nine cells, and StyleCounts says how many fall in each; both reward tables follow
 * the same cell order. Changing a count renumbers the later kinds, and the counts must still add
 * up to KindCount.
 */
namespace Orvanta;

/// <summary>The thirteen kinds. Each belongs to a cell: a class (its "major") and a grade within that class.</summary>
public static class ButterflyKinds
{
    public const int KindCount = 13;
    public const int MajorCount = 3;
    public const int GradesPerMajor = 3;
    public const int MaxRarity = 3;

    private const float DisplayScaleMin = 0.5f;
    private const float DisplayScaleMax = 1;

    public static IReadOnlyList<string> MajorLabels { get; } = ["普通", "稀有", "传说"];
    public static IReadOnlyList<string> GradeLabels { get; } = ["凡品", "良品", "珍品"];

    // Cell by cell, class outer and grade inner, which is also how the kinds are numbered.
    private static ReadOnlySpan<int> StyleCounts => [3, 2, 2, 1, 1, 1, 1, 1, 1];
    private static ReadOnlySpan<int> PointsByMajorGrade => [10, 12, 15, 20, 25, 30, 40, 50, 60];
    private static ReadOnlySpan<int> CatchCoinsByMajorGrade => [10, 20, 30, 40, 50, 60, 70, 80, 90];

    /// <summary>An unknown kind gives false and the humblest cell.</summary>
    public static bool TryGetMajorGrade(int kindIndex, out int major, out int grade)
    {
        // Moves the running end from cell to cell. Kind 4 is past the first end, 3, but below the
        // second, 5, so it lands in cell 1: class 0, grade 1. A negative kind skips the loop, and
        // 13 or more runs out of cells.
        for (int cell = 0, end = 0; kindIndex >= 0 && cell < StyleCounts.Length; cell++)
        {
            if (kindIndex >= (end += StyleCounts[cell])) continue;
            (major, grade) = Math.DivRem(cell, GradesPerMajor);
            return true;
        }
        (major, grade) = (0, 0);
        return false;
    }

    public static (int First, int Count) KindsOf(int major, int grade)
    {
        // Class 1, grade 0 is cell 3, so its first kind is 3 + 2 + 2 = 7, and it holds one.
        int cell = Cell(major, grade), first = 0;
        foreach (int count in StyleCounts[..cell]) first += count;
        return (first, StyleCounts[cell]);
    }

    public static int GetPointValue(int major, int grade) => PointsByMajorGrade[Cell(major, grade)];

    public static int GetPointValueForKind(int kindIndex) => PointsByMajorGrade[CellOf(kindIndex)];

    /// <summary>
    /// An unknown kind falls back to cell 0 and so pays 10 coins.
    /// </summary>
    public static int GetCatchCoinReward(int kindIndex) => CatchCoinsByMajorGrade[CellOf(kindIndex)];

    /// <summary>
    /// Kind 0 gets 0.5, kind 6 gets 0.75 and kind 12 gets 1.
    /// </summary>
    public static float GetDisplayScale(int kindIndex) => Maths.Lerp(DisplayScaleMin, DisplayScaleMax, kindIndex / (KindCount - 1f));

    public static string GetDegreeLabel(int kindIndex) => TryGetMajorGrade(kindIndex, out _, out int grade) ? GradeLabels[grade] : "";

    public static string GetFullDegreeLabel(int kindIndex) =>
        TryGetMajorGrade(kindIndex, out int major, out int grade) ? $"{MajorLabels[major]}-{GradeLabels[grade]}" : "";

    private static int CellOf(int kindIndex) => TryGetMajorGrade(kindIndex, out int major, out int grade) ? Cell(major, grade) : 0;

    /// <summary>
    /// Values out of range are clamped, not refused: class 5, grade -1 becomes cell 6.
    /// </summary>
    private static int Cell(int major, int grade) =>
        Math.Clamp(major, 0, MajorCount - 1) * GradesPerMajor + Math.Clamp(grade, 0, GradesPerMajor - 1);
}
