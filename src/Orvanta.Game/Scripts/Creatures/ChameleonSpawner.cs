/*
 * Feeds a level's insects onto the branch and passes hits, aim queries and cleanup on to them.
 * ResetWave clears the last wave, switches spawning on and makes the first insect. An insect that
 * vanishes calls Unregister, which starts the delay before the next one, until Wave.Size is
 * reached. The alive list is the shared state: GetBestAlive picks the leader from it for aiming,
 * for damage and for the right to turn the branch.
 */
namespace Orvanta;

/// <summary>
/// Runs a level's wave of insects, one after another, and names the leading one: the living insect nearest the branch's end.
/// </summary>
public sealed class ChameleonSpawner : Component
{
    private readonly List<InsectController> alive = [];
    private readonly RoutineSlot respawnRoutine = new();
    private int nextTierIndex;
    private bool spawningEnabled = true;

    public ChameleonSpawner() => Drops = new(this);

    public event Action? OnExitRotateStarted;

    public Template? ChameleonPrefab { get; init; }
    public float RespawnDelaySeconds { get; init; } = 3;
    public InsectWave Wave { get; } = new();
    public ParkedDrops Drops { get; }

    /// <summary>The branch; the spawner's parent unless set.</summary>
    public Node? BambooParent { get => field ?? Node.Parent; init; }

    /// <summary>The dock where insects appear; the spawner's own place unless set.</summary>
    public Node SpawnPoint { get => field ?? Node; init; }

    public BambooBulletShooter? BulletShooter => Stage.Find<BambooBulletShooter>();

    public void ResetWave()
    {
        ClearWaveWithoutSpawn();
        // Has to follow the clearing, which switches spawning off. The hit bonuses come before
        // TrySpawnNext, because a new insect takes its hit count from Wave at once.
        spawningEnabled = true;
        Wave.RefreshHitBonusesForCurrentLevel(Stage.Find<GameControl>()?.CurrentLevelNumber ?? 1);
        Stage.Find<CoinManager>()?.ResetLevelSession();
        if (ChameleonPrefab is null || BambooParent is null) Log.Warning("[ChameleonSpawner] 请绑定 chameleonPrefab 和 bambooParent。");
        TrySpawnNext();
    }

    public void ClearWaveWithoutSpawn()
    {
        StopSpawning();
        nextTierIndex = 0;
        // Destroyed directly and not through Vanish, so Unregister neither changes the list during
        // the loop nor starts a respawn.
        foreach (InsectController insect in alive) insect.Node.Destroy();
        alive.Clear();
        Drops.Clear();
        BulletShooter?.ClearAll();
        // The end of the last poem left the branch bowed, and on a level without insects nothing else would raise it.
        BambooParent?.Angle = BambooTilt.RestAngle;
    }

    public void StopSpawning()
    {
        spawningEnabled = false;
        respawnRoutine.Stop();
    }

    /// <summary>
    /// Stops the run clips only; an insect that follows the beat still hops.
    /// </summary>
    public void StopAllInsects() => alive.ForEach(insect => insect.StopInsectRun());

    public void RetreatAliveChameleons()
    {
        StopSpawning();
        // Loops over a copy, so that an insect that unregisters meanwhile cannot break the loop.
        foreach (InsectController insect in alive.ToArray())
        {
            insect.Bamboo.ReleaseBambooControl();
            if (insect.IsDefeated) insect.StopInsectRun();
            else insect.BeginQuickPoemEndExit();
        }
    }

    public void BeginPoemEndExit()
    {
        BulletShooter?.ClearAll();
        RetreatAliveChameleons();
    }

    public IEnumerator<Wait> PlayLevelEndWaterDrips(GameControl gameControl) => Drops.DripInto(gameControl);

    public void OnJudgementHit(AnchorHitJudgement judgement, bool fromBird) => GetBestAlive()?.OnJudgementHit(judgement, 0, fromBird);

    public void OnWrongHit()
    {
        BulletShooter?.ClearAllForWrongAnswer();
        alive.ForEach(insect => insect.OnWrongHit());
    }

    public bool IsAnyInsectAtEndForDrain() => alive.Exists(insect => insect.IsAtEndForWaterDrain);

    public void ForEachInsectAtEndForDrain(Action<InsectController> action) =>
        alive.FindAll(insect => insect.IsAtEndForWaterDrain).ForEach(action);

    /// <summary>
    /// Insects crawl toward smaller x, so of two at -12 and 3 the one at -12 leads. On a tie the
    /// earlier in the list stays, and with no candidate the result is null.
    /// </summary>
    public InsectController? GetBestAlive(bool includeDefeated = false)
    {
        InsectController? best = null;
        foreach (InsectController insect in alive)
            if (insect.Exists() && (includeDefeated || !insect.IsDefeated) && (best is null || insect.CrawlLocalX < best.CrawlLocalX))
                best = insect;
        return best;
    }

    public InsectController? GetAimTarget() => GetBestAlive();

    public InsectController? GetTrackingTarget() => GetBestAlive();

    public Node? GetAimHead() => GetBestAlive()?.HeadHitTransform;

    public float GetAimHeadHitRadius() => GetBestAlive()?.HeadHitRadius ?? 0;

    /// <summary>
    /// Holds fire while any insect is dying, even if another is alive to aim at.
    /// </summary>
    public bool CanFireBullets() => !alive.Exists(insect => insect.IsInDeathSequence) && GetBestAlive() is not null;

    public void NotifyBulletHit(AnchorHitJudgement judgement) => GetBestAlive()?.RegisterBulletHit(judgement);

    public void NotifyInsectDeathStarted() => BulletShooter?.ClearFlyingBullets();

    public void Unregister(InsectController insect)
    {
        // Removed before the refresh, so that the drive passes to an insect still in the list.
        alive.Remove(insect);
        RefreshDriveBamboo();
        if (spawningEnabled) respawnRoutine.Start(this, Wait.Seconds(RespawnDelaySeconds).Then(TrySpawnNext));
    }

    private void TrySpawnNext()
    {
        if (!spawningEnabled || nextTierIndex >= Wave.Size || ChameleonPrefab is null || BambooParent is not { } branch) return;
        // The insect becomes a child of the branch, so its dock is needed in the branch's own
        // space. A spawn point that hangs elsewhere is converted from world space.
        Vector3 dock = SpawnPoint.Parent == branch ? SpawnPoint.LocalPosition : branch.InverseTransformPoint(SpawnPoint.WorldPosition);
        SpawnOne(ChameleonPrefab.Instantiate(branch), dock, nextTierIndex++);
        // BeginSpawned leaves the newcomer's drive off, so the leader is chosen again once it is
        // in the list.
        RefreshDriveBamboo();
    }

    private void SpawnOne(Node node, Vector3 dock, int tier)
    {
        if (node.Get<InsectController>() is not { } insect)
        {
            node.Destroy();
            return;
        }
        insect.BeginSpawned(dock, this, Wave.GetHitsForIndex(tier), Wave.GetScaleForIndex(tier), tier);
        insect.OnExitRotateStarted += HandleExitRotateStarted;
        alive.Add(insect);
    }

    private void HandleExitRotateStarted() => OnExitRotateStarted?.Invoke();

    private void RefreshDriveBamboo()
    {
        foreach (InsectController insect in alive) insect.Bamboo.SetDriveBamboo(insect == GetBestAlive());
    }
}
