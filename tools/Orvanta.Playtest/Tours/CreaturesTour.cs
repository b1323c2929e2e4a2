/*
 * Pictures the fight with the creatures in three games, each opened afresh so that one outcome
 * cannot affect the next. Moment does most of the work: it plays until a condition on the live
 * game objects holds, then takes the picture. The moments within a game build on each other, so
 * their order has to follow the course of the fight.
 */
namespace Orvanta.Playtest;

/// <summary>The fight on the branch, won and lost.</summary>
public static class CreaturesTour
{
    public static void Run(Album album)
    {
        Winning(album);
        Losing(album);
        Chameleon(album);
    }

    private static void Winning(Album album)
    {
        using Driver driver = album.Open(Saves.InLevel(2));
        (ChameleonSpawner spawner, BambooBulletShooter gun) = (driver.Get<ChameleonSpawner>(), driver.Get<BambooBulletShooter>());
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        // The property pattern is false for null, so this also waits for a first creature to
        // appear.
        Moment(album, driver, "frog", () => spawner.GetBestAlive() is { CrawlLocalX: < 15 });
        Moment(album, driver, "pickup", () => wheel.WantedSlot is { Shown: '\0', TrackX: > -0.5f });
        Moment(album, driver, "burst", () => gun.Bullets.Count >= 2);
        // No living creature is also the state before the first one spawns; this means a defeat
        // because the frog was seen alive earlier.
        Moment(album, driver, "defeat", () => spawner.GetBestAlive() is null, after: 0.3);
        // Drops that still hang under an insect are left out, so the picture waits for one that
        // has come loose and passed -37.
        Moment(album, driver, "drips",
            () => driver.Nodes("waterDrop").Any(drop => drop.GetInParents<InsectController>() is null && drop.X < -37));
    }

    private static void Losing(Album album)
    {
        using Driver driver = album.Open(Saves.InLevel(2));
        BirdController bird = driver.Get<BirdController>();
        Moment(album, driver, "bird", () => bird.ReadyToAttack);
        // From here the steps wait instead of playing on, which lets the attack, the drain and the
        // failure run their course.
        driver.Until(() => bird.BirdAnimation.IsPlaying(bird.AttackClipName), "the bird's attack");
        driver.Wait(0.05);
        album.Shot(driver, "bird-attack");
        driver.Until(() => driver.Game.Drain.IsLevelWaterDrainActive, "the drain");
        driver.Wait(0.6);
        album.Shot(driver, "drain");
        driver.Until(() => driver.Game.IsGameEnded, "the failure");
        driver.Wait(1.5);
        album.Shot(driver, "failure");

        driver.Until(() => !driver.Game.IsGameEnded, "the restart");
        // The wrong tap is held back until at least three bullets are pending, so that the spill
        // has something to show.
        driver.PlayUntil(() => driver.Get<BambooBulletShooter>().PendingCount >= 3);
        driver.TapWrong();
        driver.Wait(0.25);
        album.Shot(driver, "spill");
    }

    private static void Chameleon(Album album)
    {
        // It takes a long poem and a hard bean to get past the three frogs that come first.
        const int level = 16;
        using Driver driver = album.Open(new() { Save = Saves.Cleared(level) + Saves.BestBean });
        driver.EnterLevel(level);
        ChameleonSpawner spawner = driver.Get<ChameleonSpawner>();
        // Tiers count from 0, so index 3 is the fourth, after the three frogs.
        Moment(album, driver, "chameleon", () => spawner.GetBestAlive() is { SpawnTierIndex: 3, CrawlLocalX: < 25 });
    }

    /// <summary>
    /// The optional delay runs after the condition is met: the defeat is pictured 0.3 seconds late,
    /// while a delay of 0 pictures the moment itself.
    /// </summary>
    private static void Moment(Album album, Driver driver, string name, Func<bool> reached, double after = 0)
    {
        driver.PlayUntil(reached);
        driver.Wait(after);
        album.Shot(driver, name);
    }
}
