namespace Orvanta.Playtest;

/// <summary>What a player does with petals between levels.</summary>
public static class Spending
{
    private const int PetalsToSpare = 300;

    /// <summary>From the level summary to the map, to take the rewards that wait there.</summary>
    public static void ClaimPetals(this Driver driver)
    {
        driver.Tap("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        driver.Wait(1);
        for (int reward = 1; reward <= 3; reward++) driver.TryTap($"coin_btn_{reward}");
    }

    /// <summary>Buys every bean and star that the wallet can pay for.</summary>
    public static void BuyBeans(this Driver driver)
    {
        driver.GoToMenu();
        Prefs prefs = driver.Stage.Prefs;
        for (int bean = 0; bean < BeanUpgradeProgress.BeanCount; bean++)
        {
            while (BeanUpgradeProgress.GetNextPrice(prefs, bean) <= driver.Get<CoinManager>().TotalCoins)
            {
                driver.Wait(1);
                if (!driver.TryTap($"bean_{bean}/upgrade_btn")) return;
            }
        }
    }

    /// <summary>
    /// In the shop, if it opens, buys the bullets when petals are plenty and now and then the hint; then starts the level.
    /// </summary>
    public static void ShopAndStart(this Driver driver)
    {
        driver.Wait(1);
        if (driver.CanPress("startGameBTN"))
        {
            if (driver.Get<CoinManager>().TotalCoins >= PetalsToSpare) driver.Tap("buy_bullet");
            if (driver.Dice.Next(5) == 0)
            {
                driver.Tap("buy_hint");
                driver.WatchVideo();
            }
        }
        driver.StartPlay();
    }
}
