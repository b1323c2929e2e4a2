namespace Orvanta;

/// <summary>
/// Runs a level's wave of insects, one after another, and names the leading one: the living insect nearest the branch's end.
/// </summary>
public sealed class ChameleonSpawner : Component
{
    private const float RespawnDelaySeconds = 3;

    private readonly List<InsectController> alive = [];
    private readonly RoutineSlot respawnRoutine = new();
    private int nextTierIndex;
    private bool spawningEnabled = true;

    public ChameleonSpawner() => Drops = new(this);

    public event Action? OnExitRotateStarted;

    public Template? ChameleonPrefab { get; init; }
    public ParkedDrops Drops { get; }

    /// <summary>The branch. The spawner's own place on it is the dock where insects appear.</summary>
    public Node? BambooParent => Node.Parent;

    public BambooBulletShooter? BulletShooter => Stage.Find<BambooBulletShooter>();

    public void ResetWave()
    {
        ClearWaveWithoutSpawn();
        spawningEnabled = true;
        Stage.Find<CoinManager>()?.ResetLevelSession();
        if (ChameleonPrefab is null) Log.Warning("[ChameleonSpawner] 请绑定 chameleonPrefab 和 bambooParent。");
        TrySpawnNext();
    }

    public void ClearWaveWithoutSpawn()
    {
        StopSpawning();
        nextTierIndex = 0;
        foreach (InsectController insect in alive) insect.Node.Destroy();
        alive.Clear();
        Drops.Clear();
        BulletShooter?.ClearAll();
        // The end of the last poem left the branch bowed, and on a level without insects nothing else would raise it.
        BambooParent?.Angle = BambooTilt.BambooAngleInitial;
    }

    public void StopSpawning()
    {
        spawningEnabled = false;
        respawnRoutine.Stop();
    }

    public void StopAllInsects() => alive.ForEach(insect => insect.StopInsectRun());

    public void RetreatAliveChameleons()
    {
        StopSpawning();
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

    public bool CanFireBullets() => !alive.Exists(insect => insect.IsInDeathSequence) && GetBestAlive() is not null;

    public void NotifyBulletHit(AnchorHitJudgement judgement) => GetBestAlive()?.RegisterBulletHit(judgement);

    public void NotifyInsectDeathStarted() => BulletShooter?.ClearFlyingBullets();

    public void Unregister(InsectController insect)
    {
        alive.Remove(insect);
        RefreshDriveBamboo();
        if (spawningEnabled) respawnRoutine.Start(this, Wait.Seconds(RespawnDelaySeconds).Then(TrySpawnNext));
    }

    private void TrySpawnNext()
    {
        if (!spawningEnabled || nextTierIndex >= InsectWave.SpawnCount || ChameleonPrefab is null || BambooParent is null) return;
        int tier = nextTierIndex++;
        Node node = ChameleonPrefab.Instantiate(BambooParent);
        if (node.Get<InsectController>() is not { } insect)
        {
            node.Destroy();
            return;
        }
        int hits = InsectWave.GetHitsForIndex(tier, Stage.Find<GameControl>()?.CurrentLevelNumber ?? 1);
        insect.BeginSpawned(Node.LocalPosition, this, hits, InsectWave.GetScaleForIndex(tier), tier);
        insect.OnExitRotateStarted += () => OnExitRotateStarted?.Invoke();
        alive.Add(insect);
        RefreshDriveBamboo();
    }

    private void RefreshDriveBamboo()
    {
        foreach (InsectController insect in alive) insect.Bamboo.DriveBamboo = insect == GetBestAlive();
    }
}
