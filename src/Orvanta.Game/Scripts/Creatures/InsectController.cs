/*
 * Ties an insect's parts together and decides what a beat, a tap or a bullet does to it.
 * BeginSpawned sets it up and starts it listening to the metronome; a new beat then goes through
 * Advance, which hops and checks for the end of the crawl. Bullets add damage in RegisterBulletHit
 * and lead to a knockback or to death. The defeated state follows from BulletHitCount and
 * HitsToDefeat, and a defeated insect ignores further hits, taps and hops. Vanish takes it off the
 * spawner's list and destroys it.
 */
namespace Orvanta;

/// <summary>A tree frog or chameleon. It hops toward the branch's end once a beat, and bullets wear it down and knock it back.</summary>
public sealed class InsectController : Component
{
    private const float SuperPerfectKnockback = 3;

    private MetronomeManager? clock;
    /// <summary>
    /// Guards against a second hop on the same beat; -1 lets beat 0 count.
    /// </summary>
    private int lastProcessedBeatIndex = -1;
    /// <summary>
    /// What was last asked for, kept while the component is disabled so that OnEnable can take up
    /// the beat again.
    /// </summary>
    private bool followsBeat;

    public InsectController() => (Crawl, Exit, Knockback, Death) = (new(this), new(this), new(this), new(this));

    public event Action? OnExitRotateStarted;
    public event Action? OnInsectReachedFinalPoint;

    public InsectCrawl Crawl { get; }
    public InsectExit Exit { get; }
    public InsectKnockback Knockback { get; }
    public InsectDeath Death { get; }
    public required InsectBody Body { get; init; }
    public required InsectHitEffects HitEffects { get; init; }
    public required InsectHealthRing HealthRing { get; init; }
    public required BambooTilt Bamboo { get; init; }

    public ChameleonSpawner? OwnerSpawner { get; private set; }
    public int SpawnTierIndex { get; private set; }
    public float SpawnUniformScale { get; private set; } = 1;

    /// <summary>Hit points. Like <see cref="BulletHitCount"/>, they count damage and not bullets.</summary>
    public int HitsToDefeat { get; private set; } = 10;

    public int BulletHitCount { get; private set; }
    /// <summary>
    /// Surplus damage is cut off: 12 damage against 10 hit points leaves 0 and not -2, and
    /// IsDefeated relies on that.
    /// </summary>
    public int HitsRemaining => Math.Max(0, HitsToDefeat - BulletHitCount);
    public float HealthFillAmount => (float)HitsRemaining / HitsToDefeat;
    public bool IsDefeated => HitsRemaining == 0;

    /// <summary>An insect is gone once it has died, so it is dying for as long as it is defeated.</summary>
    public bool IsInDeathSequence => IsDefeated;

    public bool IsAtEndForWaterDrain => Exit.CrawlFinished && !IsDefeated;
    public float CrawlLocalX => Crawl.X;
    public Node HeadHitTransform => Body.Look.HeadHitTarget;
    public float HeadHitRadius => Body.Look.HeadHitRadius * SpawnUniformScale;

    internal WaterDrain? Drain => Stage.Find<GameControl>()?.Drain;

    public static InsectVisualKind GetVisualKindForTier(int tierIndex) =>
        tierIndex is 3 or 5 ? InsectVisualKind.Chameleon : InsectVisualKind.TreeFrog;

    public static int GetChameleonColorTierForSpawnTier(int tierIndex) => tierIndex == 5 ? 1 : 0;

    /// <summary>Starts a newly made insect.</summary>
    public void BeginSpawned(Vector3 dockLocal, ChameleonSpawner spawner, int hitsToDefeat, float uniformScale, int colorTierIndex)
    {
        (OwnerSpawner, SpawnTierIndex, SpawnUniformScale) = (spawner, colorTierIndex, uniformScale);
        // At least 1, because HealthFillAmount divides by it and an insect with 0 would be
        // defeated from the start.
        HitsToDefeat = Math.Max(1, hitsToDefeat);
        Drain?.AbortLevelWaterDrain();
        Node.UniformScale = HitEffects.RestScale = uniformScale;
        Crawl.Dock(dockLocal);
        Bamboo.ResetBambooState();
        Body.ApplyVisualKind(GetVisualKindForTier(colorTierIndex), GetChameleonColorTierForSpawnTier(colorTierIndex));
        // Has to follow ApplyVisualKind, which chooses the look whose call is played.
        Body.PlayInsectAnmSound();
        Death.SpawnAttachedDeathFx();
        FollowBeat(true);
        HealthRing.KeepSizeAt(uniformScale);
        HealthRing.RefreshHealthProgressFill(HitsRemaining, HealthFillAmount);
    }

    public void RegisterBulletHit(AnchorHitJudgement judgement)
    {
        if (IsDefeated) return;
        BulletHitCount += Math.Max(1, BeanUpgradeProgress.GetEquippedDamage(Prefs));
        // IsDefeated is read again with this hit counted, so the killing bullet gives no scale
        // punch.
        PlayBulletHitEffects(judgement, playScalePunch: !IsDefeated);
        HealthRing.RefreshHealthProgressFill(HitsRemaining, HealthFillAmount);
        float push = judgement == AnchorHitJudgement.SuperPerfect ? SuperPerfectKnockback : Knockback.BulletKnockbackDistance;
        // With 8 of 10 hit points gone, a damage of 1 leads to a knockback and a damage of 3 to
        // death.
        if (IsDefeated) Death.BeginDeathImmediately();
        else Knockback.EnqueueBulletKnockback(push);
    }

    /// <summary>A tap does not push the insect; only its bullets and the bird do.</summary>
    public void OnJudgementHit(AnchorHitJudgement judgement, float retreatDelay, bool fromBird)
    {
        // Relies on the order of AnchorHitJudgement: a tap judged Miss or lower does nothing,
        // while the bird's strike counts whatever its judgement.
        if (IsDefeated || (!fromBird && judgement <= AnchorHitJudgement.Miss)) return;
        Crawl.SyncAnchorToCurrentX();
        if (!fromBird) return;
        PlayBulletHitEffects(judgement, playScalePunch: true);
        Knockback.PushByBird(retreatDelay);
    }

    public void OnWrongHit()
    {
        if (!IsDefeated && Exit.IsCrawling) HitEffects.PlayHitScalePunch();
    }

    public void StopInsectRun() => Body.StopInsectRun();

    public void BeginQuickPoemEndExit()
    {
        if (IsDefeated) return;
        // Knockback and beat are stopped before the run-off, or either could still move the insect
        // along the branch.
        Knockback.Stop();
        FollowBeat(false);
        StopInsectRun();
        Exit.RunOffBranch();
    }

    /// <summary>Hops unless something holds the insect back, and turns toward the flower if that was the last hop.</summary>
    internal void Advance(bool blocked = false)
    {
        if (IsDefeated || !Exit.IsCrawling) return;
        if (!blocked) Crawl.TeleportStep();
        // Checked even when the hop was blocked, so an insect already at the end can still finish
        // its crawl. The spawner passes the event on, and a bird that is ready attacks on it.
        if (Exit.TryFinishCrawlIfAtEnd()) OnExitRotateStarted?.Invoke();
    }

    internal void ReachFinalPoint()
    {
        Drain?.TryStartLevelWaterDrain();
        OnInsectReachedFinalPoint?.Invoke();
    }

    internal void FollowBeat(bool follow)
    {
        followsBeat = follow;
        Listen(follow && IsActiveAndEnabled);
    }

    internal void Vanish()
    {
        // Unregistered before it is destroyed, so that the spawner picks its new leader from the
        // insects that remain.
        OwnerSpawner?.Unregister(this);
        Node.Destroy();
    }

    protected override void OnEnable() => Listen(followsBeat);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listen)
    {
        // Dropping the old subscription first keeps repeated calls from adding a second handler.
        // It must come before clock is replaced, or the old metronome would keep its handler.
        clock?.OnBeatUpdate -= OnBeat;
        clock = listen ? Stage.Find<MetronomeManager>() : null;
        clock?.OnBeatUpdate += OnBeat;
    }

    private void OnBeat(BeatTickInfo beat)
    {
        if (clock is not { IsPaused: false }) return;
        Body.SyncInsectRunToBeat((float)beat.SecondsPerBeat);
        if (MetronomeManager.IsAccentBeat(beat.BeatIndex)) Bamboo.StartBambooBeatShake();
        // From here on a beat index counts once, while the clip and the shake above respond even
        // to a repeated one.
        if (beat.BeatIndex == lastProcessedBeatIndex) return;
        lastProcessedBeatIndex = beat.BeatIndex;
        Advance(Knockback.CrawlBlocked);
    }

    private void PlayBulletHitEffects(AnchorHitJudgement judgement, bool playScalePunch)
    {
        if (playScalePunch) HitEffects.PlayHitScalePunch();
        HealthRing.PunchNumber();
        InsectHitEffects.PlayHitEffBurst(Body.Look.HitEffParticle, OwnerSpawner?.BulletShooter?.Beans.SpriteFor(judgement, Prefs));
        // Takes effect only if this insect drives the branch, as StartSuperPerfectDip checks for
        // itself.
        if (judgement == AnchorHitJudgement.SuperPerfect) Bamboo.StartSuperPerfectDip();
        HitEffects.StartHitRedLight(judgement);
    }
}
