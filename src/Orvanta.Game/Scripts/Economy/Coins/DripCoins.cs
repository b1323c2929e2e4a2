/*
 * Sends a defeated insect's coins flying to the coin counter and keeps count of those under way,
 * so that the level's end can wait for them. Spawn either starts one Drip routine per coin or,
 * when something it needs is missing, has the wallet pay the whole count at once. Each Drip adds
 * one to PendingLevelCoinEffects, and OnArrived or OnCutShort takes it off again. WaitForPending
 * watches that count with a time limit, then clears it.
 */
namespace Orvanta;

/// <summary>The coins that pop out of defeated insects' drops at the end of a level, counted so that the level can wait for them.</summary>
internal sealed class DripCoins(CoinManager wallet)
{
    private const float MultiCoinSpreadX = 0.18f;
    private const float MultiCoinStaggerSeconds = 0.04f;
    private const float CoinSpawnDelay = 0.06f;
    private const float CoinSpawnStartScale = 0.1f;
    private const float CoinSpawnPopDuration = 0.12f;
    private const float MaxWaitSeconds = 6;

    public int PendingLevelCoinEffects { get; private set; }

    private Log Log => wallet.Stage.Log;

    /// <summary>The coins in one insect's drip.</summary>
    public static int CountFor(InsectVisualKind visualKind) => visualKind == InsectVisualKind.Chameleon ? 3 : 1;

    public void Reset() => PendingLevelCoinEffects = 0;

    /// <summary>Coins that cannot fly are still owed, and are paid at once.</summary>
    public void Spawn(InsectVisualKind visualKind, Vector3 position, Component? preferredHost)
    {
        int count = CountFor(visualKind);
        if (wallet.CoinPrefab is not { } prefab) NotFlown("[CoinManager] 无法掉金币：未绑定 Coin Prefab。");
        else if (wallet.CoinNumUi is not { } counter) NotFlown("[CoinManager] 无法掉金币：未绑定 Coin Num Ui。");
        else if (wallet.ResolveHost(preferredHost) is not { } host) NotFlown("[CoinManager] 无可用协程宿主，无法飞出金币。");
        else
        {
            wallet.Counter.ShowTopUi();
            for (int i = 0; i < count; i++)
            {
                // Integer division centres the row on the insect: three coins stand at -0.18, 0
                // and 0.18, and a single coin at 0.
                Vector3 start = position + Vector3.UnitX * (i - count / 2) * MultiCoinSpreadX;
                host.StartRoutine(Drip(prefab, start, counter.Node, i * MultiCoinStaggerSeconds));
            }
        }

        void NotFlown(string warning)
        {
            Log.Warning(warning);
            wallet.PayOwedTotalCoins(count);
        }
    }

    public IEnumerator<Wait> WaitForPending()
    {
        // Counts real time, so the wait ends after about six seconds even if a coin never reports
        // back.
        for (float waited = 0; PendingLevelCoinEffects > 0 && waited < MaxWaitSeconds; waited += wallet.Stage.Time.RealDelta)
            yield return Wait.NextFrame;
        if (PendingLevelCoinEffects > 0) Log.Warning($"[CoinManager] 关末飞币等待超时，强制继续（pending={PendingLevelCoinEffects}）");
        Reset();
    }

    private IEnumerator<Wait> Drip(Template prefab, Vector3 position, Node counter, float delay)
    {
        // Counted when the routine first runs, before any delay, so a coin that is not yet visible
        // already holds up the level's end.
        PendingLevelCoinEffects++;
        Node? coin = null;
        bool flying = false;
        try
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            yield return Wait.Seconds(CoinSpawnDelay);
            coin = prefab.Instantiate(wallet.Stage.Scenes.Current);
            coin.WorldPosition = position;
            Vector3 scale = coin.LocalScale;
            yield return Tween.Over(
                CoinSpawnPopDuration, Ease.SmoothStep, t => coin.LocalScale = scale * float.Lerp(CoinSpawnStartScale, 1, t));
            // From here the pickup's callbacks settle the coin. Without this flag the finally
            // block would destroy it in flight and settle it a second time.
            flying = true;
            coin.GetOrAdd<CoinFlyPickup>().Play(position, counter.WorldPosition, OnArrived, OnCutShort);
        }
        finally
        {
            // Reached when the routine is ended before take-off: the half-made coin goes, and its
            // one coin is paid without a flight.
            if (!flying)
            {
                coin?.Destroy();
                OnCutShort();
            }
        }
    }

    private void OnArrived()
    {
        wallet.OnCoinArrived(1);
        EndPendingEffect();
    }

    private void OnCutShort()
    {
        wallet.PayOwedTotalCoins(1);
        EndPendingEffect();
    }

    private void EndPendingEffect()
    {
        // A coin may land after WaitForPending has timed out and reset the count, so the count is
        // held at zero.
        PendingLevelCoinEffects = Math.Max(0, PendingLevelCoinEffects - 1);
        if (PendingLevelCoinEffects == 0) wallet.Counter.ScheduleHideTopUi();
    }
}
