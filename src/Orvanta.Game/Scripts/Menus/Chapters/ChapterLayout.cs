namespace Orvanta;

/// <summary>Where the chapters stand in their list, and how they swell toward its focus line.</summary>
public sealed record ChapterLayout
{
    public const int FlowersPerGroup = 6;

    public float VerticalSpacing { get; init; } = 180;
    public float HorizontalOffset { get; init; } = 120;
    public float ChapterOneTwoExtraGap { get; init; } = 100;
    public float LayoutOffsetX { get; init; } = -30;
    public float GroupGapY { get; init; } = 100;
    public float ScrollFirstSlotDownFromTop { get; init; } = 715;
    public float ScrollContainerOffsetY { get; init; } = -1000;
    public float ScrollContentPaddingTop { get; init; } = 120;
    public float ScrollContentPaddingBottom { get; init; } = 600;
    public float ScrollContentExtraHeight { get; init; } = 400;
    public float MinScale { get; init; } = 0.7f;
    public float MaxScale { get; init; } = 1.2f;
    public float ScaleFalloff { get; init; } = 260;
    public float ScaleSmoothTime { get; init; } = 0.1f;

    /// <summary>The focus line's height, from the viewport's bottom (0) to its top (1).</summary>
    public float ScaleFocusViewportY { get; init; } = 0.68f;

    public Vector2 GetSlotPosition(int chapterIndex)
    {
        float down = ScrollFirstSlotDownFromTop + VerticalSpacing * chapterIndex + GroupGapY * (chapterIndex / FlowersPerGroup)
            + (chapterIndex > 0 ? ChapterOneTwoExtraGap : 0);
        return new(LayoutOffsetX + (chapterIndex % 2 == 1 ? HorizontalOffset : -HorizontalOffset), -down);
    }

    /// <summary>From the first button's top to the last one's bottom, both fully grown, and the paddings.</summary>
    public float ContentHeight(int chapterCount, float buttonHeight) =>
        GetSlotPosition(0).Y - GetSlotPosition(chapterCount - 1).Y + buttonHeight * MaxScale
        + ScrollContentPaddingTop + ScrollContentPaddingBottom + ScrollContentExtraHeight;

    public float ScaleAt(float distanceFromFocus) =>
        Maths.Lerp(MinScale, MaxScale, MathF.Cos(Maths.Clamp01(distanceFromFocus / MathF.Max(ScaleFalloff, 1)) * MathF.PI / 2));
}
