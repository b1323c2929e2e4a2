/*
 * Draws the ball's water from a shown progress that trails the ledger's real one.
 * UpdateFlowerBallWaterVisual moves the shown value a step toward the real one, and
 * SnapDisplayedFlowerWaterProgress jumps to it; both go through Draw, which sets mask, surface,
 * number and falling water together. RefreshFlowerBestPercentMarker fixes the best to beat for the
 * run, and SoundOnceIfBestIsBeaten compares the shown water with it. RememberPose must run before
 * the pose is reset, since the resets and the regrowth go back to what it stored.
 */
namespace Orvanta;

/// <summary>
/// The glass ball: its water, which eases toward the real level, the number and best marker beside it, and its comings and goings.
/// </summary>
public sealed class FlowerBall(GameControl game) : LevelMember(game)
{
    // These place the water mask's centre. Its top edge, which is the surface, lies the flat's offset higher.
    public const float FlowerSphereCenterY = -1.15f;
    public const float FlowerSphereWaterFlatOffsetY = 1.1f;
    /// <summary>
    /// With the flat's offset, the surface runs from -1.1 when empty to 1.0 when full. Measured
    /// from FlowerSphereCenterY, the mask runs from -1.05 to 1.05, the radius either way, so the
    /// surface narrows to a point at both ends.
    /// </summary>
    private const float FlowerSphereProgressMinY = -2.2f;
    private const float FlowerSphereProgressMaxY = -0.1f;
    private const float FlowerSphereRadius = 1.05f;

    private const float MinWaterProgressSpeed = 0.4f;
    private const float BestMargin = 0.0001f;
    private const float EndSummaryBallShrinkSeconds = 0.5f;
    private const float RegrowSeconds = 3;

    private readonly RoutineSlot shrinkBallCoroutine = new();
    private readonly RoutineSlot enlarging = new();
    private Vector3 initialPosition;
    private Vector3 initialScale = Vector3.One;
    /// <summary>
    /// -1 matches no percentage, so the first Draw writes the text even at 0.
    /// </summary>
    private int shownPercent = -1;
    private bool levelHadPriorBestWaterSave;
    private float levelStartBestWaterProgress;
    private bool hasPlayedExceededBestWaterSound;

    public Node? Ball { get => field ??= Stage.FindNode("ball"); set; }

    /// <summary>Rises with the water. Its child, the water itself, stays where the ball is.</summary>
    public Node? WaterMask { get; set; }

    /// <summary>Holds the number and the best marker. It shares its origin with the water mask's parent, at a scale of its own.</summary>
    public Node? FlowerProcessRoot { get; set; }

    /// <summary>The percentage at the water's edge.</summary>
    public Label? FPerNum { get; set; }

    public Node? FlowerBestPerMarker { get; set; }
    public List<WaterScaleByDisplayProgress> WatersScaleByDisplayProgress { get; } = [];
    public float FlowerWaterProgressSpeed { get; set; } = 0.25f;
    public AudioClip? ExceedBestWaterProgressClip { get; set; }
    public float ExceedBestWaterProgressVolume { get; set; } = 1;

    public float DisplayedFlowerWaterProgress { get; private set; }

    internal bool IsShrinking => shrinkBallCoroutine.IsRunning;

    public Vector3 GetFlowerBallCenterWorldPosition() => WaterMask?.Parent?.TransformPoint(new(0, FlowerSphereCenterY, 0)) ?? default;

    public bool HasSavedLevelBestWaterProgress(int levelIndex) => Game.Progress.IsLevelCompleted(levelIndex);

    /// <summary>
    /// The saved drops over the present budget, so 19 saved of 38 gives 0.5. A budget of zero gives
    /// 0 and avoids the division.
    /// </summary>
    public float GetCurrentLevelSavedBestWaterProgress() => Game.Water.CurrentLevelWaterDropTotal is > 0 and var budget
        ? Maths.Clamp01((float)Game.Progress.GetSavedLevelWaterDropEarned(Game.CurrentLevelIndex) / budget)
        : 0;

    internal void UpdateFlowerBallWaterVisual()
    {
        float progress = Game.Water.CurrentLevelWaterDropProgress;
        if (DisplayedFlowerWaterProgress == progress) return;
        // MinWaterProgressSpeed is a floor, so the default speed of 0.25 acts as 0.4, and a full
        // rise takes 2.5 seconds.
        float step = Time.Delta * MathF.Max(FlowerWaterProgressSpeed, MinWaterProgressSpeed);
        Draw(Maths.MoveTowards(DisplayedFlowerWaterProgress, progress, step));
        SoundOnceIfBestIsBeaten();
    }

    internal void SoundOnceIfBestIsBeaten()
    {
        if (!levelHadPriorBestWaterSave || hasPlayedExceededBestWaterSound || Game.IsGameEnded) return;
        // The margin keeps a rounding error from counting as a win: after a best of 0.5 the shown
        // water must pass 0.5001. The flag then blocks the sound until the marker is refreshed.
        hasPlayedExceededBestWaterSound = DisplayedFlowerWaterProgress > levelStartBestWaterProgress + BestMargin;
        if (hasPlayedExceededBestWaterSound) Game.PlayEffect(ExceedBestWaterProgressClip, ExceedBestWaterProgressVolume);
    }

    internal void SnapDisplayedFlowerWaterProgress() => Draw(Game.Water.CurrentLevelWaterDropProgress);

    internal void RefreshFlowerBestPercentMarker()
    {
        // Needs the level's drop total to be set already, since the saved best is a share of it.
        levelHadPriorBestWaterSave = HasSavedLevelBestWaterProgress(Game.CurrentLevelIndex);
        levelStartBestWaterProgress = GetCurrentLevelSavedBestWaterProgress();
        hasPlayedExceededBestWaterSound = false;
        FlowerBestPerMarker?.Active = levelHadPriorBestWaterSave;
        SyncFlowerBestPercentMarkerY(levelStartBestWaterProgress);
    }

    internal void RememberPose()
    {
        if (Ball is not null) (initialPosition, initialScale) = (Ball.LocalPosition, Ball.LocalScale);
    }

    internal void ResetPosition()
    {
        // A running enlargement would go on moving the ball after the reset.
        enlarging.Stop();
        Ball?.LocalPosition = initialPosition;
    }

    internal void ResetPose()
    {
        shrinkBallCoroutine.Stop();
        ResetPosition();
        Ball?.LocalScale = initialScale;
    }

    internal Routine? Enlarge(Vector2 position, float scale, float seconds) =>
        Ball is null ? null : enlarging.Start(Game, AnimateTransformPositionAndScale(Ball, position, scale, seconds, Ease.Linear));

    internal void ShrinkLittleBallAfterLevelEnd()
    {
        // A second call must not restart a running shrink, and a ball whose scale vector is no
        // longer than 0.01 is as good as gone.
        if (Ball is null || IsShrinking || Ball.LocalScale.LengthSquared() <= 1e-4f) return;
        enlarging.Stop();
        shrinkBallCoroutine.Start(Game,
            AnimateTransformScale(Ball, Ball.LocalScale, Vector3.Zero, EndSummaryBallShrinkSeconds, Ease.InQuad));
    }

    internal IEnumerator<Wait> ScaleLittleBallFromZeroToInitial()
    {
        if (Ball is null) yield break;
        Ball.Active = true;
        ResetPosition();
        RefreshFlowerBestPercentMarker();
        yield return AnimateTransformScale(Ball, Vector3.Zero, initialScale, RegrowSeconds, Ease.Linear);
    }

    private static float MaskY(float progress) => Maths.Lerp(FlowerSphereProgressMinY, FlowerSphereProgressMaxY, progress);

    /// <summary>
    /// The marker is placed in the root's own scale, so the surface height is divided by it:
    /// halfway up, -0.05 becomes -0.1 at a scale of 0.5.
    /// </summary>
    private void SyncFlowerBestPercentMarkerY(float progress) =>
        FlowerBestPerMarker?.Y = (MaskY(progress) + FlowerSphereWaterFlatOffsetY) / (FlowerProcessRoot?.UniformScale ?? 1);

    private void Draw(float progress)
    {
        DisplayedFlowerWaterProgress = progress;
        foreach ((Node water, float atEmpty, float atFull) in WatersScaleByDisplayProgress)
            water.LocalScale = water.LocalScale with { Y = Maths.Lerp(atEmpty, atFull, progress) };

        // Truncated, not rounded, so 0.999 reads 99 and 100 waits for a full ball.
        int percent = (int)(progress * 100);
        if (percent != shownPercent) FPerNum?.Text = $"{percent}";
        shownPercent = percent;

        float y = MaskY(progress), surfaceY = y + FlowerSphereWaterFlatOffsetY;
        WaterMask?.Y = y;
        // Cancels the mask's own move: the two Y values add up to -0.05 at any progress, so the
        // water body stays put while the mask slides over it.
        if (WaterMask?.Children is [var body, ..]) body.Y = FlowerSphereCenterY + FlowerSphereWaterFlatOffsetY - y;
        if (Game.Flower.WaterFlat is not { } surface) return;

        // Half the width of the sphere's cross-section at this height, by Pythagoras. At half full
        // the height is 0 and the result is the whole radius, 1.05; at either end it is 0. The Max
        // keeps a rounding error from giving the root of a negative number.
        float height = y - FlowerSphereCenterY;
        float halfWidth = MathF.Sqrt(MathF.Max(0, FlowerSphereRadius * FlowerSphereRadius - height * height));
        surface.Y = surfaceY;
        surface.LocalScale = new(halfWidth / FlowerSphereRadius, 1, halfWidth / FlowerSphereRadius);
        // The number follows the water's edge only when its parent node hangs directly under the
        // root, whose scale the division undoes.
        if (FlowerProcessRoot is { } root && FPerNum?.Node.Parent is { } label && label.Parent == root)
            label.XY = new Vector2(halfWidth, surfaceY) / root.UniformScale;
    }
}
