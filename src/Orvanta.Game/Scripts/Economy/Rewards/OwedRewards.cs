namespace Orvanta;

/// <summary>Pays, as the game opens and as it closes, every reward that was granted and had not yet landed on its counter.</summary>
public sealed class OwedRewards : Component
{
    public const string PetalsKey = "RewardOwedPetals";
    public const string StaminaKey = "RewardOwedStamina";

    /// <summary>Where an older version kept the petals of a catch that were still to be claimed.</summary>
    public const string LegacyCatchKey = "ButterflyRewardOwed";

    protected override void OnStart()
    {
        // That older key only ever held one catch, which bounds what a damaged save can ask of it.
        int catchPetals = Math.Clamp(Prefs.GetInt(LegacyCatchKey), 0, ButterflyKinds.GetCatchCoinReward(ButterflyKinds.KindCount - 1));
        Prefs.DeleteKey(LegacyCatchKey);
        new OwedReward(Prefs, PetalsKey).Owe(catchPetals);
        PayAll();
    }

    protected override void OnApplicationQuit() => PayAll();

    private void PayAll()
    {
        Stage.Find<CoinManager>()?.PayOwedTotalCoins(int.MaxValue);
        Stage.Find<StaminaManager>()?.PayOwedStamina(int.MaxValue);
    }
}
