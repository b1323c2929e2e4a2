/*
 * Drives the shop that opens before a level, through its buttons, and checks what is charged and
 * what the level then receives. Most tests enter through a helper that saves a petal total,
 * chooses the level and waits for the opening to finish. Several then wait for the beat clock,
 * which shows that the level has really begun, before reading petals or bonuses.
 */
namespace Orvanta.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(4, 40)]
    [InlineData(40, 60)]
    [InlineData(230, 80)]
    public void BulletsCostTheChaptersPriceAndOnePetalLessBuysNothing(int level, int price)
    {
        using Driver driver = OpenShop(level, price - 1);
        Assert.Contains($"{price}", driver.Texts());
        driver.Tap("buy_bullet");
        driver.TapWhenReady("Get_coin_UI/close");
        driver.Wait(1);
        Assert.True(driver.CanPress("buy_bullet") && driver.CanPress("startGameBTN"));
        Assert.Equal(price - 1, driver.Get<CoinManager>().TotalCoins);
    }

    /// <summary>
    /// The order of the taps decides. Bullets first cost 40 of 100 and double the shots; start
    /// first makes the later bullet tap worthless, so 100 remain.
    /// </summary>
    [Theory]
    [InlineData("buy_bullet", "startGameBTN", 60, true)]
    [InlineData("startGameBTN", "buy_bullet", 100, false)]
    public void PetalsAreTakenExactlyWhenTheLevelGetsItsBullets(string first, string second, int left, bool doubled)
    {
        using Driver driver = OpenShop(4, 100);
        driver.Tap(first);
        driver.TryTap(second);
        UntilBeat(driver);
        Assert.Equal((left, doubled), (driver.Get<CoinManager>().TotalCoins, driver.IsShown("DJ_X2")));
    }

    [Fact]
    public void TheHintNeedsAWholeVideoAndTheNextOpeningStartsAfresh()
    {
        using Driver driver = OpenShop(4, 0);
        driver.Tap("buy_hint");
        driver.SkipVideo();
        Assert.Contains("不使用", driver.Texts());
        driver.TapWhenReady("buy_hint");
        driver.WatchVideo();
        Assert.Contains("闯关", driver.Texts());
        driver.StartPlay();
        Assert.True(driver.Get<WheelCharacterManager>().Shop.LevelShopHintActive);

        driver.ChooseLevel(4);
        driver.Until(() => driver.CanPress("buy_hint"), "the hint", 1);
        Assert.Contains("不使用", driver.Texts());
    }

    /// <summary>
    /// Skips the helper because its wait would let the opening finish. No start button is tapped:
    /// taking the second gift is enough to begin.
    /// </summary>
    [Fact]
    public void TakingBothGiftsWhileTheShopIsStillOpeningStartsTheFourthLevel()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(3) });
        driver.ChooseLevel(3);
        Assert.False(driver.IsShown("startGameBTN"));
        driver.Tap("buy_bullet");
        driver.Tap("buy_hint");
        Assert.True(driver.Game.Shop.IsScaling);
        UntilBeat(driver);
        Assert.True(driver.IsShown("DJ_X2") && driver.Get<WheelCharacterManager>().Shop.LevelShopHintActive);
    }

    private static void UntilBeat(Driver driver) => driver.Until(() => driver.Get<MetronomeManager>().IsRunning, "the beat clock", 5);

    private static Driver OpenShop(int level, int petals)
    {
        // Combined delegates run in order, so this petal total is written after the cleared save
        // and wins over any total set there.
        Driver driver = Driver.Open(new() { Save = Saves.Cleared(level) + (prefs => prefs.SetInt(CoinManager.CoinTotalPrefsKey, petals)) });
        driver.ChooseLevel(level);
        driver.Wait(0.6);
        return driver;
    }
}
