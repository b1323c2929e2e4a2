/*
 * Declares the calls of the wallet with fixed results: TotalCoins stays 0, HasTotalCoins and
 * TrySpendTotalCoins return false, and the methods that return nothing have empty bodies.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class CoinManager : Component
{
    public int TotalCoins { get; }
    public void AddTotalCoins(int amount) { }
    public bool HasTotalCoins(int amount) => default;
    public bool TrySpendTotalCoins(int amount) => default;
    public void ResetLevelSession() { }
    public void SpawnCoinsForDeathDrip(InsectVisualKind visualKind, Vector3 position, Component? host = null) { }
    /// <summary>
    /// Gives a caller one frame to wait for, so the result can be yielded like any other routine.
    /// </summary>
    public IEnumerator<Wait> WaitForPendingLevelCoinEffects() => Wait.NextFrame.Then(null);
    public void SpawnFlyingCoinsFromUi(Node? source, int flyCount, int creditAmount) { }
    public void PlaySpendFlyTo(Node? targetButton, int amount, Action onArrived, Action? onFailed = null) { }
    public void OpenGetCoin() { }
}
