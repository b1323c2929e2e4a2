/*
 * Turns hits into slides back along the branch and blocks the crawl meanwhile. Bullet pushes
 * gather in waitingRetreat, which a single queue routine empties, while the bird has a routine of
 * its own. Both break off an exit before they slide and finish in Resume, which lets the insect
 * advance again.
 */
namespace Orvanta;

/// <summary>What pushes an insect back: bullets, whose pushes add up behind the one being played, and the bird.</summary>
public sealed class InsectKnockback(InsectController insect)
{
    private readonly RoutineSlot knockbackQueueRoutine = new();
    private readonly RoutineSlot judgementReactionRoutine = new();
    private float waitingRetreat;

    public float BulletKnockbackDistance { get; set; } = 1;

    /// <summary>Beats do not move an insect that is being pushed.</summary>
    public bool CrawlBlocked { get; private set; }

    private InsectCrawl Crawl => insect.Crawl;

    public void EnqueueBulletKnockback(float distance)
    {
        if (distance <= 0 || Crawl.IsAtRetreatLimit || insect.Exit.IsRunningHome) return;
        // Caps the sum at the room left: at X 10 with a limit of 12, 1.5 waiting plus 1 becomes 2.
        waitingRetreat = MathF.Min(waitingRetreat + distance, Crawl.RetreatMaxX - Crawl.X);
        if (!knockbackQueueRoutine.IsRunning) knockbackQueueRoutine.Start(insect, ProcessKnockbackQueue());
    }

    public void PushByBird(float delay)
    {
        if (insect.Exit.IsRunningHome) return;
        // A push cut short does not reach Resume, so its block is lifted here; the new routine
        // sets it again after its delay.
        if (judgementReactionRoutine.IsRunning) CrawlBlocked = false;
        judgementReactionRoutine.Start(insect, BirdRetreatAndPause(2 * BulletKnockbackDistance, delay));
    }

    public void Stop()
    {
        judgementReactionRoutine.Stop();
        knockbackQueueRoutine.Stop();
        waitingRetreat = 0;
    }

    private IEnumerator<Wait> ProcessKnockbackQueue()
    {
        CrawlBlocked = true;
        while (waitingRetreat > 0 && !Crawl.IsAtRetreatLimit)
        {
            float distance = waitingRetreat;
            // Emptied before the slide, so that pushes arriving during it gather for the next
            // pass.
            waitingRetreat = 0;
            insect.Exit.InterruptExitIfNeeded();
            yield return Wait.For(SlideRetreat(distance));
        }
        waitingRetreat = 0;
        Resume(knockbackQueueRoutine);
    }

    private IEnumerator<Wait> SlideRetreat(float distance)
    {
        // The insect has to be upright at the branch's end before it can slide along it.
        yield return Wait.For(insect.Exit.ReverseExitPath());
        yield return Wait.For(Crawl.SlideAlongX(distance));
    }

    private IEnumerator<Wait> BirdRetreatAndPause(float distance, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        insect.Exit.InterruptExitIfNeeded();
        CrawlBlocked = true;
        // From where it stands: bullets may have driven it off the end while the bird was on its way.
        Crawl.SnapAnchorX(Crawl.X);
        yield return Wait.For(Crawl.SlideAlongX(distance));
        Resume(judgementReactionRoutine);
    }

    private void Resume(RoutineSlot finished)
    {
        CrawlBlocked = false;
        finished.Release();
        insect.Advance();
    }
}
