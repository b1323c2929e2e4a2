/*
 * Holds loaded shots in a queue and shows them as icons in Row; loading, firing and unloading
 * change both together, so the front icon stands for the next shot. Shots leave in two ways:
 * OnUpdate fires a burst that BeginBurst has scheduled, and ForceFireAllPendingRoutine fires as a
 * routine, during which bursts hold still. Both go through SpawnBullet and end in CeaseFire.
 * PendingCountChanged is raised after a loading, a shot or an unloading.
 */
namespace Orvanta;

/// <summary>
/// The gun. Correct taps load it, and a pickup sets off a burst that fires the load on sub-beats. Force-fire empties it regardless of
/// the beat, before an insect may drink and when the poem ends.
/// </summary>
public sealed class BambooBulletShooter : Component
{
    public const float PickupEnqueueIntervalSeconds = 0.1f;

    private const int BurstThreshold = 8;
    private const int BurstShotsPerBeat = 4;
    private const int SubBeatsPerBeat = 8;
    private const float LongestForceFireHold = 0.75f;

    private readonly Queue<AnchorHitJudgement> pendingShots = [];
    private readonly RoutineSlot staggeredEnqueue = new();
    private double nextFireBeat;
    private bool isBursting;

    public event Action? PendingCountChanged;

    public required BeanSprites Beans { get; init; }
    public required FlyingBullets Bullets { get; init; }
    public required PendingBulletRow Row { get; init; }
    public required ShooterSounds Sounds { get; init; }

    /// <summary>Scatters the bullets that a wrong tap loses.</summary>
    public ParticleEmitter? WrongEff { get; init; }

    public Node SpawnPoint => Bullets.Muzzle;
    public float BulletMaxLifetime => Bullets.BulletMaxLifetime;
    public int PendingCount => pendingShots.Count;
    public bool HasActiveBullets => PendingCount > 0 || Bullets.Count > 0;
    public bool IsForceFiring { get; private set; }

    private MetronomeManager? Clock => Stage.Find<MetronomeManager>();
    private ChameleonSpawner? Spawner => Stage.Find<ChameleonSpawner>();
    private bool ShouldForceFireAllPending => Stage.Find<GameControl>() is { Drain.IsInLevelWaterDrainPhase: true };

    /// <summary>Kept in beats: a rise in tempo sets song time back, which would stall a burst for seconds.</summary>
    private double NextFireSongTime
    {
        // For a shot due at beat 10, a rise from 60 to 120 BPM moves the due time from 10 s to 5
        // s, in step with song time.
        get => nextFireBeat * SecondsPerBeat;
        set => nextFireBeat = value / SecondsPerBeat;
    }

    private double SecondsPerBeat => Clock?.SecondsPerBeat ?? 0.5;

    public void Enqueue(int count, AnchorHitJudgement judgement, Vector3? spawnWorldPos = null)
    {
        if (count <= 0) return;
        for (int i = 0; i < count; i++) Load(judgement, spawnWorldPos);
        AfterLoading();
    }

    public void EnqueueStaggeredThenBurst(int count, AnchorHitJudgement judgement, Vector3? spawnWorldPos, float intervalSeconds)
    {
        if (count > 0) staggeredEnqueue.Start(this, Stagger(count, judgement, spawnWorldPos, intervalSeconds));
    }

    public void MultiplyPending(int factor)
    {
        if (factor < 2 || PendingCount == 0) return;
        AnchorHitJudgement[] loaded = [.. pendingShots];
        // Copies come from the snapshot, since Load appends to the queue itself; two shots A, B
        // with factor 3 gain four and become A, B, A, B, A, B.
        for (int i = 0; i < loaded.Length * (factor - 1); i++) Load(loaded[i % loaded.Length], null);
        AfterLoading();
    }

    public void BeginBurst()
    {
        if (isBursting || IsForceFiring || PendingCount == 0) return;
        isBursting = true;
        double subBeat = SecondsPerBeat / SubBeatsPerBeat;
        // Picks the next sub-beat strictly after now: at 120 BPM a sub-beat is 0.0625 s, so song
        // time 1.0 gives 1.0625.
        NextFireSongTime = subBeat * (Math.Floor((Clock?.GetSongTime() ?? 0) / subBeat) + 1);
    }

    public void EnsureForceFireAllPending()
    {
        if (PendingCount > 0 && !IsForceFiring) StartRoutine(ForceFireAllPendingRoutine());
    }

    public IEnumerator<Wait> ForceFireAllPendingRoutine()
    {
        if (PendingCount == 0) yield break;
        IsForceFiring = true;
        // Taken once, so the pace does not slow as the load shrinks.
        float interval = GetShotInterval();
        try
        {
            while (PendingCount > 0)
            {
                // Each shot waits in real time for the spawner's consent, but only up to the
                // longest hold, and then goes regardless. Without a spawner there is no wait,
                // whereas a scheduled burst needs one to fire at all.
                for (float held = Time.RealDelta; held < LongestForceFireHold && Spawner?.CanFireBullets() == false; held += Time.RealDelta)
                    yield return Wait.NextFrame;
                // The load may have been cleared during the wait.
                if (PendingCount > 0) SpawnBullet();
                if (PendingCount > 0) yield return Wait.Seconds(interval);
            }
        }
        finally
        {
            CeaseFire();
        }
    }

    public void ClearAll()
    {
        ClearFlyingBullets();
        Unload();
    }

    public void ClearFlyingBullets() => Bullets.Clear();

    public void ClearAllForWrongAnswer()
    {
        // Counted first, because ClearAll empties both.
        int lost = PendingCount + Bullets.Count;
        ClearAll();
        if (lost == 0 || WrongEff is null) return;
        (WrongEff.Burst, WrongEff.Sprite) = (lost, Beans.GetEquippedBeanSprite(Prefs));
        WrongEff.Restart();
    }

    public void ClearPending()
    {
        if (PendingCount > 0 || isBursting || staggeredEnqueue.IsRunning) Unload();
    }

    protected override void OnUpdate()
    {
        Bullets.Aim();
        TryFireScheduled();
        Row.Step(GetShotInterval());
        Bullets.TickFlyingBullets();
    }

    /// <summary>
    /// At 120 BPM this is 0.125 s with up to 8 loaded and 0.0625 s from 9 on.
    /// </summary>
    private float GetShotInterval() => (float)SecondsPerBeat / BurstShotsPerBeat / (PendingCount > BurstThreshold ? 2 : 1);

    private void TryFireScheduled()
    {
        // The pause is tested because song time counts on through it.
        if (!isBursting || IsForceFiring || Clock is not { IsPaused: false } clock || Spawner?.CanFireBullets() != true) return;
        double now = clock.GetSongTime();
        if (now + 0.0001 < NextFireSongTime) return;
        SpawnBullet();
        // Measured from the actual shot, so a slow frame delays the rest instead of releasing
        // several at once.
        if (PendingCount > 0) NextFireSongTime = now + GetShotInterval();
        else CeaseFire();
    }

    private void SpawnBullet()
    {
        // Dequeue throws on an empty queue, so callers must have a shot loaded; a burst relies on
        // isBursting being cleared when the queue empties.
        AnchorHitJudgement judgement = pendingShots.Dequeue();
        Beans.ApplyBulletVisual(Bullets.Launch(judgement), judgement);
        Sounds.PlayFireSfx(judgement, GetShotInterval());
        Row.RemoveFront();
        PendingCountChanged?.Invoke();
    }

    private IEnumerator<Wait> Stagger(int count, AnchorHitJudgement judgement, Vector3? from, float interval)
    {
        for (int i = 0; i < count; i++)
        {
            if (i > 0 && interval > 0) yield return Wait.Seconds(interval);
            Enqueue(1, judgement, from);
        }
        // The burst waits until no icon is still flying into the row.
        yield return Wait.Until(() => !Row.IsAnyFlyingIn);
        BeginBurst();
    }

    private void Load(AnchorHitJudgement judgement, Vector3? from)
    {
        pendingShots.Enqueue(judgement);
        Sounds.PlayEnqueueSfx();
        Beans.ApplyBulletVisual(Row.AddIcon(from), judgement);
    }

    private void AfterLoading()
    {
        PendingCountChanged?.Invoke();
        // During the drain phase new shots are fired off without waiting for a pickup.
        if (ShouldForceFireAllPending) EnsureForceFireAllPending();
    }

    private void Unload()
    {
        // Stopped first, or the rest of a staggered load would refill the emptied queue.
        staggeredEnqueue.Stop();
        pendingShots.Clear();
        CeaseFire();
        Row.Clear();
        PendingCountChanged?.Invoke();
    }

    private void CeaseFire()
    {
        isBursting = IsForceFiring = false;
        Sounds.ResetChain();
    }
}
