/*
 * Checks the crawl, pushes, death and succession of insects in a Skirmish, where a test steps the
 * time itself. The metronome drives the crawl, so tests start it to let an insect advance and
 * CrawlUntil stops it again to hold the insect in place. Hits are given straight to the insect or
 * through the spawner, without bullets. Insect looks up the current leader at each use, so a test
 * that follows one insect past its death must keep its own reference.
 */
namespace Orvanta.Tests;

public class InsectTests
{
    private readonly Skirmish fight = new();

    private InsectController Insect => fight.Insect;

    [Theory]
    [InlineData(1, 0, 200, 2.5f)]
    [InlineData(2, 1, 400, 2.99f)]
    [InlineData(3, 1, 410, 3.16f)]
    [InlineData(10, 0, 200, 3.69f)]
    [InlineData(11, 5, 2090, 5)]
    [InlineData(100, 5, 2170, 5.82f)]
    public void InsectsToughenAndQuickenWithTheLevel(int level, int tier, int hitPoints, float hop)
    {
        fight.Spawner.Wave.RefreshHitBonusesForCurrentLevel(level);
        Assert.Equal(hitPoints, fight.Spawner.Wave.GetHitsForIndex(tier));
        Assert.Equal(hop, Insect.Crawl.GetHopDistance(tier, level), 0.01f);
    }

    [Fact]
    public void AHitAtTheEndUndoesTheTurnAndHoldsTheNextOffForTwoSeconds()
    {
        fight.Clock.StartMetronome();
        fight.Until(fight.Spawner.IsAnyInsectAtEndForDrain);
        Assert.Equal(85, Insect.Node.Angle, 0.01f);
        Insect.RegisterBulletHit(AnchorHitJudgement.SuperPerfect);
        Assert.False(fight.Spawner.IsAnyInsectAtEndForDrain());
        // The push is over when the crawl is no longer blocked. Its duration is added to the wait
        // for the next turn, because the two seconds count from the hit and not from the landing.
        double pushed = fight.Until(() => !Insect.Knockback.CrawlBlocked);
        Assert.Equal((-34.5f, 4, 0), (Insect.CrawlLocalX, Insect.Node.Y, Insect.Node.Angle));
        Assert.InRange(pushed + fight.Until(() => Insect.Exit.IsExiting), 2, 2.5);
    }

    [Theory]
    [InlineData(5, -9 + 5 - 2.5f)]
    [InlineData(15, 20 - 2.5f)]
    public void PushesAddUpToTheLimitAndEndInOneHop(int hits, float x)
    {
        fight.CrawlUntil(insect => insect.CrawlLocalX <= -9);
        for (int i = 0; i < hits; i++) Insect.RegisterBulletHit(hits > 5 ? AnchorHitJudgement.SuperPerfect : AnchorHitJudgement.Normal);
        fight.Bare.Wait(1);
        Assert.Equal(x, Insect.CrawlLocalX, 0.001f);
    }

    [Fact]
    public void TheBirdNeverDragsAnInsectToTheEndNorStopsItsRunHome()
    {
        fight.CrawlUntil(insect => insect.CrawlLocalX <= -9);
        fight.Spawner.OnJudgementHit(AnchorHitJudgement.Good, fromBird: true);
        fight.Bare.Wait(1);
        // The insect ends only half a unit nearer the end than the -9 where it was hit.
        Assert.Equal(-9.5f, Insect.CrawlLocalX);

        fight.CrawlUntil(insect => insect.IsAtEndForWaterDrain);
        fight.Spawner.RetreatAliveChameleons();
        // A bird's hit on an insect that is already retreating must not hold it: within six
        // seconds no living insect may be left.
        fight.Spawner.OnJudgementHit(AnchorHitJudgement.Good, fromBird: true);
        fight.Bare.Wait(6);
        Assert.Null(fight.Spawner.GetBestAlive());
    }

    [Fact]
    public void AnInsectKilledInMidTurnFallsWhereItWasAndNeverDrinks()
    {
        fight.CrawlUntil(insect => insect.Exit.IsExiting);
        InsectController victim = Insect;
        float y = victim.Node.WorldPosition.Y;
        fight.Kill();
        // The condition runs on every frame until the insect is destroyed, so one frame of
        // drinking, of accepting bullets or of sinking below its old height fails the test.
        fight.Until(() =>
        {
            Assert.False(fight.Spawner.IsAnyInsectAtEndForDrain() || fight.Spawner.CanFireBullets());
            Assert.InRange(victim.Node.WorldPosition.Y - y, -0.01, 1);
            return victim.IsDestroyed;
        });
    }

    [Fact]
    public void SixComeThreeSecondsApartAndLeaveTheirDropsInLine()
    {
        for (int tier = 0; tier < 6; tier++)
        {
            Assert.Equal((tier, tier is 3 or 5), (Insect.SpawnTierIndex, Insect.Node.Find("insect_anm")!.Active));
            fight.Kill();
            fight.Until(() => fight.Spawner.GetBestAlive(includeDefeated: true) is null);
            // Nothing comes 2.9 s after the beaten insect has gone, and the next one is there at
            // 3.1 s. After the sixth the same wait brings none.
            fight.Bare.Wait(2.9);
            Assert.Null(fight.Spawner.GetBestAlive());
            fight.Bare.Wait(0.2);
        }
        Assert.Null(fight.Spawner.GetBestAlive());
        Assert.Equal([-35, -30, -25, -17.5f, -12.5f, -5], Drops());
        fight.Spawner.ResetWave();
        Assert.Empty(Drops());

        // Drops are told from the branch's other children by their light_eff node. The query reads
        // the branch anew at each call, so the second call sees the effect of ResetWave.
        IEnumerable<float> Drops() =>
            fight.Spawner.BambooParent!.Children.Where(node => node.Find("light_eff") is not null).Select(node => node.X);
    }
}
