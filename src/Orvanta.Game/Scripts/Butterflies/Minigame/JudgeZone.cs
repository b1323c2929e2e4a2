namespace Orvanta;

/// <summary>The arc of the dial in which a tap counts. Rarer butterflies and later hits narrow it; paid retries widen it.</summary>
public sealed class JudgeZone
{
    private const int MaxGrade = 5;
    private const int MaxBonus = 4;

    /// <summary>Length grades: a row for each class of butterfly, a column for each hit.</summary>
    private static readonly int[][] Grades = [[5, 4, 4], [4, 3, 3], [3, 2, 2], [2, 1, 1], [2, 1, 1], [1, 1, 1]];

    private static readonly float[] BuiltInDegrees = [0, 10, 12, 16, 22, 30];

    private int zoneGradeBonus;

    /// <summary>The ring that draws the zone. It fills clockwise from six o'clock.</summary>
    public Image? TragetSlider { get; init; }

    public IReadOnlyList<float> ZoneDegreesByLengthGrade { get; init; } = BuiltInDegrees;
    public float ZoneDegreesScale { get; init; } = 1.2f;
    public float ZoneSizeRandomScaleMin { get; init; } = 0.6f;
    public float ZoneSizeRandomScaleMax { get; init; } = 1;
    public float ZoneRelocateMaxOffsetDegrees { get; init; } = 35;

    /// <summary>Moves what is judged and not what is drawn, to suit art that is off its axis.</summary>
    public float JudgeAngularOffsetDegrees { get; init; }

    /// <summary>The row of the grade table.</summary>
    public int ZoneSequenceIndex { get; set; }

    public float TargetCenterAngle { get; private set; }
    public float TargetHalfWidth { get; private set; } = 10;
    public float TargetMin => TargetCenterAngle - TargetHalfWidth;
    public float TargetMax => TargetCenterAngle + TargetHalfWidth;

    public static int ResolveZoneSequenceIndex(int major, int grade) => Math.Clamp(major, 0, 2) * 2 + (grade > 0 ? 1 : 0);

    public bool Contains(float angle) => angle >= TargetMin && angle <= TargetMax;

    public void ResetZoneGradeBonus() => zoneGradeBonus = 0;

    public void ExpandZoneGradeBonus() => zoneGradeBonus = Math.Min(zoneGradeBonus + 1, MaxBonus);

    public int GetLengthGradeForHitIndex(int hitIndex) =>
        Math.Min(Grades[Math.Clamp(ZoneSequenceIndex, 0, Grades.Length - 1)][Math.Clamp(hitIndex, 0, 2)] + zoneGradeBonus, MaxGrade);

    public void PlaceForFirstHit(float centerAngle, Random random) => ApplyJudgeZoneOffset(centerAngle, 0, DrawHalfWidth(0, random));

    /// <summary>A new size and a new place, always within the pointer's reach.</summary>
    public void RelocateJudgeZoneRandom(int hitIndex, float centerAngle, float swingAmplitude, Random random)
    {
        float halfWidth = DrawHalfWidth(hitIndex, random);
        float reach = MathF.Min(swingAmplitude - halfWidth, ZoneRelocateMaxOffsetDegrees);
        ApplyJudgeZoneOffset(centerAngle, reach > 0.01f ? random.Range(-reach, reach) : 0, halfWidth);
    }

    private float DrawHalfWidth(int hitIndex, Random random)
    {
        int grade = GetLengthGradeForHitIndex(hitIndex);
        float degrees = ZoneDegreesByLengthGrade.ElementAtOrDefault(grade) is > 0.1f and var tuned ? tuned : BuiltInDegrees[grade];
        float share = MathF.Max(degrees * MathF.Max(ZoneDegreesScale, 0.1f) / 360, 0.01f);
        return MathF.Max(random.Range(ZoneSizeRandomScaleMin, ZoneSizeRandomScaleMax) * share * 180, 0.001f);
    }

    private void ApplyJudgeZoneOffset(float centerAngle, float offset, float halfWidth)
    {
        (TargetCenterAngle, TargetHalfWidth) = (centerAngle + offset + JudgeAngularOffsetDegrees, halfWidth);
        TragetSlider?.FillAmount = halfWidth / 180;
        TragetSlider?.Node.Angle = halfWidth - 180 + offset;
    }
}
