namespace Orvanta;

/// <summary>A reward that flies to the counter as a string of coins, each worth its share.</summary>
internal static class CoinBurst
{
    private const float ScatterRadius = 70;
    private const float SecondsBetweenCoins = 0.1f;

    /// <summary>Each coin pays its share of what is owed as it lands.</summary>
    /// <returns>False when nothing can fly; nothing has been credited then.</returns>
    public static bool TryStart(CoinManager wallet, Node? source, int flyCount, int credit)
    {
        if (flyCount <= 0 || !source.Exists() || wallet is not { CoinPrefab: { } prefab, CoinNumUi: { } counter }) return false;
        wallet.Counter.ShowTopUi();
        return wallet.ResolveHost()?.StartRoutine(Burst(wallet, prefab, source, counter.Node.WorldPosition, flyCount, credit)) is not null;
    }

    private static IEnumerator<Wait> Burst(CoinManager wallet, Template prefab, Node source, Vector3 counter, int count, int credit)
    {
        int launched = 0;
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (i > 0) yield return Wait.Seconds(SecondsBetweenCoins);
                int share = (int)((long)credit * (i + 1) / count) - launched;
                Vector3 start = source.TransformPoint(new(wallet.Stage.Random.InsideUnitCircle() * ScatterRadius, 0));
                Node coin = prefab.Instantiate(wallet.Stage.Scenes.Current);
                coin.Order = (coin.Order ?? 0) + Layers.Flights;
                launched += share;
                coin.GetOrAdd<CoinFlyPickup>().Play(start, counter, () => wallet.OnCoinArrived(share), () => wallet.PayOwedTotalCoins(share));
            }
        }
        finally
        {
            // Coins in the air answer for themselves.
            wallet.PayOwedTotalCoins(credit - launched);
        }
    }
}
