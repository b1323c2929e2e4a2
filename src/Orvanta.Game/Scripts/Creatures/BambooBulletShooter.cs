namespace Orvanta;

// Outline: the agreed calls only.
public sealed class BambooBulletShooter : Component
{
    public Node? SpawnPoint { get; }
    public bool HasActiveBullets { get; }
    public float BulletMaxLifetime { get; }
    public void Enqueue(int count, AnchorHitJudgement judgement, Vector3? spawnWorldPos = null) { }
    public void EnqueueStaggeredThenBurst(int count, AnchorHitJudgement judgement, Vector3? spawnWorldPos, float intervalSeconds) { }
    public void MultiplyPending(int factor) { }
    public void EnsureForceFireAllPending() { }
    public IEnumerator<Wait> ForceFireAllPendingRoutine() => Wait.NextFrame.Then(null);
    public void ClearAll() { }
}
