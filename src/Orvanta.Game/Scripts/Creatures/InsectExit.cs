namespace Orvanta;

/// <summary>
/// An insect's two ways off the crawl: the turn down toward the water at the branch's end, and the run home after the poem.
/// </summary>
public sealed class InsectExit(InsectController insect)
{
    private const float ExitReentryCooldownSeconds = 2;

    private readonly RoutineSlot exitRoutine = new();
    private double exitReentryReadyTime;

    public float ExitDuration { get; set; } = 0.5f;
    public float ExitRotateZ { get; set; } = 85;
    public float ExitMoveAfterRotate { get; set; } = 5;
    public float ExitContinueDuration { get; set; } = 0.25f;
    public float RetreatReverseSpeed { get; set => field = MathF.Max(0.1f, value); } = 4;
    public float PoemEndQuickExitSpeed { get; set => field = MathF.Max(1, value); } = 40;
    public float PoemEndQuickExitTargetX { get; set; } = 42;
    public bool IsExiting { get; private set; }

    /// <summary>The turn is complete and the insect drinks.</summary>
    public bool CrawlFinished { get; private set; }

    public bool IsRunningHome { get; private set; }
    public bool IsCrawling => !IsExiting && !CrawlFinished && !IsRunningHome;

    private Node Node => insect.Node;
    private FrameTime Time => insect.Stage.Time;

    /// <returns>Whether the turn began.</returns>
    public bool TryFinishCrawlIfAtEnd()
    {
        if (!IsCrawling || Time.Now < exitReentryReadyTime || !insect.Crawl.IsAtEnd) return false;
        insect.Crawl.SnapAnchorX(insect.Crawl.EndX);
        IsExiting = true;
        insect.Body.SetSpriteFrame(insect.Body.VisualKind == InsectVisualKind.TreeFrog ? 0 : 1);
        exitRoutine.Start(insect, PlayExitSequence());
        return true;
    }

    /// <summary>Breaks off the turn or the drinking, and holds the next turn off for a while.</summary>
    public void InterruptExitIfNeeded()
    {
        if (!IsExiting && !CrawlFinished) return;
        exitRoutine.Stop();
        IsExiting = CrawlFinished = false;
        insect.Body.SetShadowVisible(true);
        insect.Drain?.AbortLevelWaterDrain();
        exitReentryReadyTime = Time.Now + ExitReentryCooldownSeconds;
    }

    /// <summary>Plays the turn quickly backward. It costs an upright insect no time.</summary>
    public IEnumerator<Wait> ReverseExitPath()
    {
        if (Node.LocalRotation.IsIdentity) yield break;
        if (Node.Angle >= ExitRotateZ - 15)
        {
            // Only as far as it had gone, which is not the whole way if it was hit in mid-turn.
            Vector2 from = Node.XY, to = new(insect.Crawl.EndX, insect.Crawl.Y);
            yield return insect.Body.Struggle(
                ExitContinueDuration / RetreatReverseSpeed, Ease.SmoothStep, s => Node.XY = Vector2.Lerp(from, to, s));
        }
        float angle = Node.Angle;
        if (angle > 1)
            yield return insect.Body.Struggle(ExitDuration / RetreatReverseSpeed, Ease.SmoothStep, s => Node.Angle = angle * (1 - s));
        insect.Crawl.SnapAnchorX(insect.Crawl.EndX);
    }

    public void RunOffBranch()
    {
        InterruptExitIfNeeded();
        IsRunningHome = true;
        exitRoutine.Start(insect, RunHome());
    }

    private IEnumerator<Wait> PlayExitSequence()
    {
        yield return insect.Body.Struggle(ExitDuration, Ease.SmoothStep, s => Node.Angle = ExitRotateZ * s);
        insect.Body.SetShadowVisible(false);
        insect.Body.PlayInsectAnmSound();
        insect.Drain?.EnsureBulletsFiringBeforeWaterDrain();

        Vector2 from = Node.XY, reach = -Maths.Direction(ExitRotateZ) * ExitMoveAfterRotate;
        yield return insect.Body.Struggle(ExitContinueDuration, Ease.SmoothStep, s =>
        {
            // A dying insect has left the branch, and the branch's units with it.
            if (!insect.IsDefeated) Node.XY = from + reach * s;
        });
        (IsExiting, CrawlFinished) = (false, true);
        exitRoutine.Release();
        insect.ReachFinalPoint();
    }

    private IEnumerator<Wait> RunHome()
    {
        if (!Node.LocalRotation.IsIdentity) insect.Body.StopExitSound();
        yield return Wait.For(ReverseExitPath());
        while (Node.X < PoemEndQuickExitTargetX && !insect.IsDefeated)
        {
            Node.X = Maths.MoveTowards(Node.X, PoemEndQuickExitTargetX, PoemEndQuickExitSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
        if (!insect.IsDefeated) insect.Vanish();
    }
}
