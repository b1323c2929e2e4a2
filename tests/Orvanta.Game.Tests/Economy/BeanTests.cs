namespace Orvanta.Tests;

public class BeanTests
{
    [Fact]
    public void TheWholeLadderCosts5982PetalsAndEveryRungAddsOneDamage()
    {
        using Driver driver = OpenMenu(10, 5982);
        for (int damage = 10; damage < 37; damage++)
        {
            Assert.Equal(damage, BeanUpgradeProgress.GetEquippedDamage(driver.Stage.Prefs));
            Assert.Single(driver.Nodes("upgrade_btn"));
            driver.Tap("upgrade_btn");
        }
        Assert.Contains("伤害 37", driver.Texts());
        Assert.Empty(driver.Nodes("upgrade_btn"));
        Assert.Equal(0, driver.Get<CoinManager>().TotalCoins);
    }

    [Fact]
    public void TooFewPetalsShowOneTipAndChangeNothing()
    {
        using Driver driver = OpenMenu(10, 19);
        driver.Tap("upgrade_btn");
        driver.Tap("upgrade_btn");
        driver.Wait(0.3);
        Assert.Single(driver.Texts(), "花瓣不足");
        driver.Wait(1);
        Assert.Empty(driver.Nodes("petal_insufficient_tip"));
        Assert.Equal((19, 10), (driver.Get<CoinManager>().TotalCoins, BeanUpgradeProgress.GetEquippedDamage(driver.Stage.Prefs)));
    }

    [Fact]
    public void ThePanelStaysAwayDuringTheFirstChapter()
    {
        using Driver driver = OpenMenu(6, 100);
        Assert.False(driver.IsShown("beanPanel"));
    }

    [Fact]
    public void TheLessonHoldsTheThirdLevelUntilItIsConfirmedAndComesOnce()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(2) + (prefs => prefs.DeleteKey("BeanStudyTutorialSeen")) });
        driver.ChooseLevel(2);
        driver.Wait(10);
        Assert.Equal((0, false), (driver.Stage.Time.Scale, driver.Get<MetronomeManager>().IsRunning));
        driver.Tap("fog_studay/ok");
        driver.Step();
        Assert.Equal((1, true), (driver.Stage.Time.Scale, driver.Get<MetronomeManager>().IsRunning));
        driver.ChooseLevel(2);
        driver.Wait(2);
        Assert.True(driver.Get<MetronomeManager>().IsRunning);
    }

    private static Driver OpenMenu(int reached, int petals)
    {
        Action<Prefs> purse = prefs => prefs.SetInt(CoinManager.CoinTotalPrefsKey, petals);
        Driver driver = Driver.Open(new() { Save = Saves.Cleared(reached) + purse });
        driver.Wait(1);
        return driver;
    }
}
