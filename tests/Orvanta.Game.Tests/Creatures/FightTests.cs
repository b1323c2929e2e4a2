/*
 * Opens the game at a saved level and drives it until a condition on the insect, bird or gun
 * holds, then checks positions, sounds, coins or node counts. PlayUntil keeps the player answering
 * while time passes, whereas Until and Wait only let time pass, which is how a player who stops
 * tapping is shown. An insect's CrawlLocalX falls as it crawls towards the end of the branch, near
 * -34.5, so a larger value means that it was driven back.
 */
namespace Orvanta.Tests;

/// <summary>The fight on the branch in the whole game, played by taps.</summary>
public class FightTests
{
    [Fact]
    public void APickupsBurstDrivesAnInsectBackAndItsDropWatersTheFlower()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        (ChameleonSpawner spawner, BambooBulletShooter gun) = (driver.Get<ChameleonSpawner>(), driver.Get<BambooBulletShooter>());
        // The position is read once the first hit is counted, so the gain of more than 3 measured
        // below has to come from then on, until the burst is over or the insect is beaten.
        driver.PlayUntil(() => spawner.GetBestAlive() is { BulletHitCount: > 0 });
        InsectController frog = spawner.GetBestAlive()!;
        float x = frog.CrawlLocalX;
        driver.PlayUntil(() => !gun.HasActiveBullets || frog.IsDefeated);
        Assert.True(frog.CrawlLocalX > x + 3, $"from {x} to {frog.CrawlLocalX}");

        driver.PlayUntil(() => frog.IsDefeated);
        Node drop = spawner.BambooParent!.Find("waterDrop")!;
        // The drop's light marks that it has settled in its place on the branch; -35 is the place
        // of the first insect's drop.
        driver.PlayUntil(() => drop.Find("light_eff")!.Active);
        Assert.Equal(-35, drop.X);

        int coins = driver.Get<CoinManager>().TotalCoins;
        // Leaving the branch shows as a change of parent. At that moment the drop must be above
        // the flower and nearly centred on it, or it would fall past.
        driver.PlayUntil(() => drop.Parent != spawner.BambooParent);
        Vector3 fromCentre = drop.WorldPosition - driver.Game.Ball.GetFlowerBallCenterWorldPosition();
        Assert.True(MathF.Abs(fromCentre.X) < 0.3f && fromCentre.Y > 1.05f, $"{fromCentre}");
        driver.PlayUntil(() => driver.Game.IsGameEnded);
        Assert.True(drop.IsDestroyed && driver.Sounds.Contains("audio/sfx/dripLand") && driver.Get<CoinManager>().TotalCoins > coins);
    }

    [Fact]
    public void TheBirdPushesAnInsectBackButCannotSaveAPlayerWhoStopsTapping()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        BirdController bird = driver.Get<BirdController>();
        // The player stops at a combo of three. From here only Until and Wait run, so the bird
        // attacks but no further answers help.
        driver.PlayUntil(() => driver.Get<WheelCharacterManager>().GetCombo() == 3);
        driver.Until(() => bird.ReadyToAttack, "the bird", 3);
        driver.Until(() => bird.BirdAnimation.IsPlaying(bird.AttackClipName), "its attack", 30);
        InsectController frog = driver.Get<ChameleonSpawner>().GetBestAlive()!;
        // The bird's reach is measured 0.15 s into the attack clip, when it must be within 0.7 of
        // the insect's head.
        driver.Wait(0.15);
        Assert.True(frog.Exit.IsCrawling && frog.CrawlLocalX > -34);
        Assert.InRange(Vector3.Distance(bird.Node.WorldPosition, frog.HeadHitTransform.WorldPosition), 0, 0.7);
        driver.Until(() => driver.Game.IsGameEnded, "the failure", 40);
    }

    [Fact]
    public void OnTheLastLevelTheFirstCharacterComesBeforeTheFirstInsect()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(236) });
        driver.EnterLevel(239);
        driver.Answer();
        InsectController frog = driver.Get<ChameleonSpawner>().GetBestAlive()!;
        // After a single answer the insect must still be short of the end and no drain sound may
        // have played.
        Assert.True(frog.CrawlLocalX > -30 && !driver.Sounds.Contains("audio/sfx/drain"), $"{frog.CrawlLocalX}");
    }

    [Fact]
    public void TenRestartsLeaveNothingBehind()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        List<int> counts = [];
        for (int run = 0; run < 10; run++)
        {
            // Each run lands a hit first, so that bullets and effects have existed, and then loses
            // on purpose with wrong taps until the game restarts by itself.
            driver.PlayUntil(() => driver.Get<ChameleonSpawner>().GetBestAlive() is { BulletHitCount: > 0 });
            while (!driver.Game.IsGameEnded)
            {
                driver.TapWrong();
                driver.Wait(0.1);
            }
            driver.Until(() => !driver.Game.IsGameEnded, "the restart");
            driver.Wait(0.9);
            counts.Add(driver.NodeCount());
        }
        // The first count is taken after a restart too, so all ten compare like with like; any
        // later count above it means that nodes pile up.
        Assert.All(counts, count => Assert.True(count <= counts[0], string.Join(' ', counts)));
    }

    [Fact]
    public void TheBirdAndALivingInsectStayOnScreenAndUnderTheBlocks()
    {
        const float groundY = -20 / Stage.CanvasUnits;
        using Driver driver = Driver.Open(Saves.InLevel(2) with { Save = Saves.Reached(2) + Saves.BestBean });
        (ChameleonSpawner spawner, BirdController bird) = (driver.Get<ChameleonSpawner>(), driver.Get<BirdController>());
        // The checks hang on the driver's step event, so they run throughout the play and not just
        // at its end.
        driver.Stepped += () =>
        {
            if (bird.ReadyToAttack) Assert.True(bird.Node.Find("picture")!.WorldRect.Max.Y < groundY);
            // An insect running home or still beyond RetreatMaxX is left out, since the screen
            // limits are checked only for one within its fighting range.
            if (spawner.GetBestAlive() is not { Exit.IsRunningHome: false } insect || insect.CrawlLocalX > insect.Crawl.RetreatMaxX) return;
            Rect ring = insect.HealthRing.HealthProgressRenderer.Node.WorldRect;
            Assert.True(ring.Max.Y < groundY && ring.Max.X < Stage.WorldBounds.Max.X, $"{ring}");
            Assert.True(insect.Body.Look.Picture.Node.WorldRect.Max.X < Stage.WorldBounds.Max.X + 0.1f);
        };
        driver.Play();
    }
}
