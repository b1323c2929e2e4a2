/*
 * Shows the ledger's progress in two ways that run apart: a number that counts up in popping
 * steps, and a picture fill with a needle that slides over one second. UpdateWaterDropProgressText
 * feeds both. FinalizeLevelWaterPercentDisplay skips the counting and shows the current percentage
 * at rest.
 */
namespace Orvanta;

/// <summary>The percentage that counts up, and the gauge with its needle.</summary>
public sealed class WaterGauge(GameControl game) : LevelMember(game)
{
    public const float LevelWaterPercentBaseScale = 0.5f;

    private const float LevelWaterPercentPopScaleMultiplier = 1.2f;
    private const float LevelWaterPercentIncrementPerSecond = 5;
    private const int LevelWaterPercentMaxCatchUpSteps = 6;
    private const float FillSeconds = 1;

    private readonly RoutineSlot countUp = new();
    private readonly RoutineSlot fill = new();
    private int displayedLevelWaterPercent;
    private int targetLevelWaterPercent;
    /// <summary>
    /// -1 lies outside the range of progress, so the first target starts a fill even when it is 0.
    /// </summary>
    private float progressWaterFillTarget = -1;

    /// <summary>The percentage. Its parent is what pops at each step.</summary>
    public Label? LvNowWaterText { get; set; }

    public Image? ProgressWater { get; set; }

    /// <summary>The needle.</summary>
    public Node? RedLight { get; set; }

    /// <summary>
    /// Runs from -215 when empty through 7.5 at half to 230 when full.
    /// </summary>
    public static float NeedleX(float fill) => Maths.Clamp01(fill) * 445 - 215;

    public void UpdateWaterDropProgressText()
    {
        UpdateLevelWaterPercentText(Game.Water.CurrentLevelWaterDropProgress);
        SetProgressWaterFillTarget(Game.Water.CurrentLevelWaterDropProgress);
    }

    internal void FinalizeLevelWaterPercentDisplay()
    {
        countUp.Stop();
        Show(targetLevelWaterPercent = Percent(Game.Water.CurrentLevelWaterDropProgress));
        // Stopping the count can leave a pop half done, so the scale is put back.
        SetPop(1);
    }

    private static int Percent(float progress) => Math.Clamp(Maths.RoundToInt(progress * 100), 0, 100);

    private void UpdateLevelWaterPercentText(float progress)
    {
        if (LvNowWaterText is null) return;
        targetLevelWaterPercent = Percent(progress);
        // Only rises are counted up; a loss or a full flower shows at once.
        if (progress >= 1 || targetLevelWaterPercent < displayedLevelWaterPercent) FinalizeLevelWaterPercentDisplay();
        // Leaves at most six steps to count: from 10 to 30 the number jumps to 24, then counts for
        // about 1.2 seconds. A routine already running reads the new target by itself.
        Show(Math.Max(displayedLevelWaterPercent, targetLevelWaterPercent - LevelWaterPercentMaxCatchUpSteps));
        if (!countUp.IsRunning) countUp.Start(Game, CountUp());
    }

    private IEnumerator<Wait> CountUp()
    {
        Action<float> settle = t => SetPop(float.Lerp(LevelWaterPercentPopScaleMultiplier, 1, t));
        while (displayedLevelWaterPercent < targetLevelWaterPercent)
        {
            Show(displayedLevelWaterPercent + 1);
            yield return Tween.Over(1 / LevelWaterPercentIncrementPerSecond, Ease.Linear, settle);
        }
    }

    private void Show(int percent)
    {
        displayedLevelWaterPercent = percent;
        LvNowWaterText?.Text = $"{percent}";
    }

    private void SetPop(float factor) => LvNowWaterText?.Node.Parent?.UniformScale = LevelWaterPercentBaseScale * factor;

    private void SetProgressWaterFillTarget(float target)
    {
        // A repeated target must not restart the fill, which would stretch it past its second.
        if (ProgressWater is not { } image || Maths.Approximately(target, progressWaterFillTarget)) return;
        progressWaterFillTarget = target;
        float from = image.FillAmount;
        fill.Start(Game, Tween.Over(FillSeconds, Ease.Linear, t =>
        {
            image.FillAmount = float.Lerp(from, target, t);
            RedLight?.X = NeedleX(image.FillAmount);
        }));
    }
}
