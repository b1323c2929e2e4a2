/*
 * Checks when the gun fires, what its bullets do and how its load is shown, with the branch and
 * beat clock of a Skirmish. Bullets are enqueued first and then released, either by BeginBurst,
 * which follows the beat, or by EnsureForceFireAllPending. PendingCount falls by one with each
 * shot, so the tests read shot times from its changes.
 */
namespace Orvanta.Tests;

public class ShooterTests
{
    private readonly Skirmish fight = new();

    private BambooBulletShooter Gun => fight.Gun;

    [Fact]
    public void ABurstStartsOnAnEighthAndSlowsToQuartersWhenEightAreLeft()
    {
        fight.Clock.StartMetronome();
        Gun.Enqueue(10, AnchorHitJudgement.Good);
        fight.Until(() => fight.Clock.GetSongTime() > 2.01);
        List<double> shots = [];
        Gun.PendingCountChanged += () => shots.Add(fight.Clock.GetSongTime());
        Gun.BeginBurst();
        // Frames of half a millisecond keep the error of a shot's time well under the 5 ms
        // allowed.
        fight.Until(() => Gun.PendingCount == 0, frameSeconds: 0.0005);
        // A beat is 0.5 s, so an eighth of it is 0.0625 s. The first shot takes the next such mark
        // after 2.01 and leaves nine, the second follows at 2.125 and leaves eight, and from there
        // the gap is a quarter beat, 0.125 s, up to 3.125.
        double[] expected = [2.0625, .. Enumerable.Range(0, 9).Select(shot => 2.125 + shot * 0.125)];
        Assert.Equal(expected, shots, (a, b) => Math.Abs(a - b) < 0.005);
    }

    [Fact]
    public void ABurstDoesNotStallWhenTheTempoRises()
    {
        fight.Clock.StartMetronome();
        fight.Until(() => fight.Clock.GetSongTime() > 10);
        Gun.Enqueue(3, AnchorHitJudgement.Good);
        Gun.BeginBurst();
        fight.Until(() => Gun.PendingCount == 2);
        fight.Clock.SetBPM(150, keepPhase: true);
        // At 150 beats a minute a quarter beat is 60 / 150 / 4 = 0.1 s, and the next shot must
        // already keep to that gap.
        Assert.InRange(fight.Until(() => Gun.PendingCount == 1), 0.09, 0.12);
    }

    [Fact]
    public void AtThirtyFramesEveryBulletHitsAndTheLethalOneTakesTheRestWithIt()
    {
        Gun.Enqueue(19, AnchorHitJudgement.Normal);
        Gun.EnsureForceFireAllPending();
        fight.Until(() => !Gun.HasActiveBullets, frameSeconds: 1.0 / 30);
        // The first insect has 200 hit points and each bullet takes 10, so 19 hits leave exactly
        // 10. A bullet that skipped past the insect between two coarse frames would leave more.
        Assert.Equal(10, fight.Insect.HitsRemaining);

        Gun.Enqueue(12, AnchorHitJudgement.Normal);
        Gun.EnsureForceFireAllPending();
        fight.Until(() => fight.Insect.IsDefeated);
        // The first of the twelve kills. Bullets in flight vanish with it, while those not yet
        // fired stay pending and resume about 0.8 s later.
        Assert.Equal(0, Gun.Bullets.Count);
        int left = Gun.PendingCount;
        Assert.InRange(fight.Until(() => Gun.PendingCount < left), 0.74, 0.85);
    }

    [Fact]
    public void ABurstHoldsForTheNextInsect()
    {
        fight.Clock.StartMetronome();
        fight.Kill();
        Gun.EnqueueStaggeredThenBurst(3, AnchorHitJudgement.Normal, Vector3.Zero, 0.1f);
        fight.Until(fight.Spawner.CanFireBullets);
        // The count is still 3 at the moment the next insect can be shot, so nothing was fired
        // into the gap; one step later the first bullet is gone.
        Assert.Equal(3, Gun.PendingCount);
        fight.Bare.Step();
        Assert.Equal(2, Gun.PendingCount);
    }

    [Fact]
    public void AGoldenShotStandsOutsideThePitchChain()
    {
        // A quarter beat at 120 a minute: a gap of more than 0.1875 s between chained shots starts the chain again.
        const float interval = 0.125f;
        List<float> pitches = [];
        // The gap counts between Normal shots only. The third Normal comes 0.05 s after a golden
        // one but 0.15 s after the second Normal, so it climbs on to 1. The last comes 0.25 s
        // after the third, beyond 0.1875 s, and falls back to 0.8.
        Fire(AnchorHitJudgement.Normal, 0.01);
        Fire(AnchorHitJudgement.Normal, 0.1);
        Fire(AnchorHitJudgement.SuperPerfect, 0.1);
        Fire(AnchorHitJudgement.Normal, 0.05);
        Fire(AnchorHitJudgement.SuperPerfect, 0.15);
        Fire(AnchorHitJudgement.Normal, 0.1);
        Assert.Equal([0.8f, 0.9f, 1, 1, 1, 0.8f], pitches, (a, b) => Math.Abs(a - b) < 0.001f);

        void Fire(AnchorHitJudgement judgement, double after)
        {
            fight.Bare.Step(after);
            Gun.Sounds.PlayFireSfx(judgement, interval);
            pitches.Add(Gun.Sounds.FireAudioSource.Pitch);
        }
    }

    [Fact]
    public void MultiplyingRepeatsTheLoadAndAWrongTapSpillsItAll()
    {
        Gun.Enqueue(1, AnchorHitJudgement.SuperPerfect);
        Gun.Enqueue(1, AnchorHitJudgement.Normal);
        Gun.MultiplyPending(3);
        Sprite? golden = Gun.Beans.PendingDisplayPicSuperPerfectSprite;
        // The load repeats as a whole, golden then normal three times over, rather than each
        // bullet being tripled in its place.
        Assert.Equal([true, false, true, false, true, false], Icons().Select(icon => icon.Sprite == golden));
        Gun.EnsureForceFireAllPending();
        fight.Spawner.OnWrongHit();
        // The spill shows one particle for each of the six lost bullets.
        Assert.Equal((false, 6), (Gun.HasActiveBullets, Gun.WrongEff!.Particles.Length));
        Assert.Empty(Icons());
        fight.Bare.Wait(1);

        List<Image> Icons() => Gun.Row.Node.GetAllInChildren<Image>();
    }
}
