namespace Orvanta;

/// <summary>
/// The petals of a catch that have not reached the wallet. They are saved together with the catch itself, so that a game that ends
/// before the claim, however abruptly, pays them when it next opens.
/// </summary>
public sealed class CatchRewardDebt : Component
{
    public const string OwedKey = "ButterflyRewardOwed";

    /// <summary>One catch at most is ever owed, which bounds what a damaged save can ask for.</summary>
    private int Owed => Math.Clamp(Prefs.GetInt(OwedKey), 0, ButterflyKinds.GetCatchCoinReward(ButterflyKinds.KindCount - 1));

    public void Owe(int petals) => Prefs.SetInt(OwedKey, petals);

    public bool PayAtOnce() => Pay((wallet, petals) => wallet.AddTotalCoins(petals));

    public void PayWithFlyingCoins(Node? source) => Pay((wallet, petals) => wallet.SpawnFlyingCoinsFromUi(source, petals, petals));

    protected override void OnStart() => PayAtOnce();

    protected override void OnApplicationQuit() => PayAtOnce();

    private bool Pay(Action<CoinManager, int> credit)
    {
        int petals = Owed;
        if (petals == 0 || Stage.Find<CoinManager>() is not { } wallet) return false;
        Prefs.DeleteKey(OwedKey);
        credit(wallet, petals);
        return true;
    }
}
