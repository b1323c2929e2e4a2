/*
 * Follows the map of a chapter's levels: the path that leads to a new level, flowers and titles,
 * petal rewards, the hidden level and the price of entering. OpenMap starts a game on a prepared
 * save and opens the first chapter, and Tier adds flower tiers to that save. Node names count from
 * one while level indices count from zero, so "9/level_btn" belongs to index 8.
 */
namespace Orvanta.Tests;

public class LevelMapTests
{
    [Fact]
    public void ANewLevelWaitsForItsPathUntilThatHasOnceBeenSeenToTheEnd()
    {
        using Driver driver = OpenMap(1);
        // Leaving at once breaks off the path, so the next visit must play it again from the
        // start.
        driver.GoToMenu();
        driver.OpenChapter(0);
        driver.Wait(1);
        Assert.True(driver.CanPress("1/level_btn"));
        Assert.False(driver.CanPress("2/level_btn"));
        driver.Wait(1);
        Assert.True(driver.CanPress("2/level_btn"));
        Assert.Empty(driver.Nodes("3/level_btn"));

        driver.OpenChapter(0);
        driver.Wait(0.4);
        // Seen to the end once, the path no longer holds the level back: 0.4 s is enough where 1 s
        // was not.
        Assert.True(driver.CanPress("2/level_btn"));
        Assert.Single(driver.Sounds, "audio/sfx/pathComplete");
    }

    [Fact]
    public void FlowersGrowToTheirTiersAndOnlyCompletedLevelsShowTheirTitles()
    {
        using Driver driver = OpenMap(3, Tier(0, 8) + Tier(1, 6) + Tier(2, 7));
        driver.Wait(3);
        // Slots 1 to 3 show their saved tiers 8, 6 and 7; slot 4, still uncompleted, shows flower
        // 1.
        Assert.Equal(["flowers/1/8", "flowers/1/6", "flowers/1/7", "flowers/1/1"],
            Enumerable.Range(1, 4).Select(slot => driver.Nodes($"{slot}/level_btn/Image/f").Single().Get<Image>()!.Sprite!.Name));
        Assert.Equal(["极品", "绝品"], driver.Texts().Where(text => text.EndsWith('品')));
        Assert.Contains(driver.Game.Progress.GetLevelPoemTitle(2), driver.Texts());
        Assert.DoesNotContain(driver.Game.Progress.GetLevelPoemTitle(3), driver.Texts());
    }

    [Fact]
    public void APetalRewardPaysOnceAndOnlyForACompletedLevel()
    {
        using Driver driver = OpenMap(4);
        int before = driver.Get<CoinManager>().TotalCoins;
        Assert.True(driver.IsShown("coin_btn_2") && !driver.CanPress("coin_btn_2"));
        driver.Tap("coin_btn_1");
        // The restart shows that the claim and its 25 petals were saved, not just held in memory.
        driver.Restart();
        driver.OpenChapter(0);
        Assert.False(driver.IsShown("coin_btn_1"));
        Assert.Equal(before + 25, driver.Get<CoinManager>().TotalCoins);
    }

    [Fact]
    public void AHiddenLevelOpensForAWholeVideoOnlyAndGrowsItsPathFromTheLevelThatGuardsIt()
    {
        using Driver driver = OpenMap(5, Tier(3, 6));
        driver.Tap("9/hide_BTN");
        // The guarding level is named by its number, 4, which is the index 3 given a tier above.
        Assert.Contains(driver.Texts(), text => text.Contains("第 4 关"));
        driver.Tap("AD_Unlock");
        driver.SkipVideo();
        // A skipped video must leave the level locked and the offer open for another try.
        Assert.False(driver.Game.Progress.IsLevelUnlocked(8));
        driver.TapWhenReady("AD_Unlock");
        driver.WatchVideo();
        driver.Until(() => driver.CanPress("9/level_btn"), "the hidden level", 5);
        Assert.True(driver.IsShown("LevelPath_4to9"));
    }

    [Fact]
    public void EnteringCostsOneStaminaHoweverOftenItIsPressedAndWithNoneTheMapStaysUsable()
    {
        using Driver driver = OpenMap(0, prefs => prefs.SetInt(StaminaManager.StaminaPrefsKey, 1));
        driver.Wait(1);
        // The spot is kept, because the button may stop being pressable after the first tap while
        // the later taps must still land there.
        Vector2 flower = driver.Pressable("1/level_btn")!.WorldRect.Center;
        for (int i = 0; i < 3; i++) driver.Tap(flower);
        driver.Until(GamePhase.Playing);
        driver.OpenChapter(0);
        driver.TapWhenReady("1/level_btn");
        // The only stamina is spent, so pressing the level brings up this panel instead of play.
        driver.TapWhenReady("Get_tiLi_UI/close");
        driver.Wait(1);
        Assert.True(driver.CanPress("1/level_btn"));
        driver.EnterLevel(0);
    }

    private static Action<Prefs> Tier(int level, int tier) => prefs => prefs.SetInt(LevelProgressStore.LevelFlowerTierPrefix + level, tier);

    private static Driver OpenMap(int reached, Action<Prefs>? more = null)
    {
        // Combined delegates run in order, so the extra edits come after the cleared levels and
        // can overwrite them; a null adds nothing.
        Driver driver = Driver.Open(new() { Save = Saves.Cleared(reached) + more });
        driver.OpenChapter(0);
        return driver;
    }
}
