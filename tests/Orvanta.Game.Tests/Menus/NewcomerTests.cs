/*
 * Plays a new player's way in one long run, from an empty save through seven levels to the second
 * chapter, the petal gifts, the hidden level and an upgraded bean. The steps build on each other's
 * saved progress, so their order matters.
 */
namespace Orvanta.Tests;

public class NewcomerTests
{
    [Fact]
    public void FromAFreshSaveTheFirstChapterLeadsToTheSecondAndAStrongerBean()
    {
        using Driver driver = Driver.Open();
        for (int level = 0; level < 7; level++)
        {
            driver.ChooseLevel(level);
            // These two levels open with a lesson, which must appear before play can start.
            if (level is 2 or 3) driver.UntilShown(level == 2 ? "fog_studay" : "DJ_studay");
            driver.StartPlay();
            // A sloppy second level leaves its hidden level shut.
            driver.Play(biasMs: level == 1 ? 130 : 0);
            driver.PassCatch();
        }

        driver.Tap("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        driver.TapWhenReady("levelUI/back_btn");
        driver.Until(() => driver.IsShown("flyLayer/f"), "the second chapter's flower", 3);
        driver.Until(() => driver.IsShown("chapter_2/Image/f"), "its landing", 2);
        driver.OpenChapter(0);
        driver.Wait(4);
        int petals = driver.Get<CoinManager>().TotalCoins;
        for (int gift = 1; gift <= 3; gift++) driver.TapWhenReady($"coin_btn_{gift}");
        driver.Wait(4);
        // Three gifts of 25 petals make 75.
        Assert.Equal(petals + 75, driver.Get<CoinManager>().TotalCoins);
        Assert.True(driver.CanPress("8/hide_BTN"));
        driver.EnterLevel(7);

        driver.GoToMenu();
        driver.Wait(1);
        driver.Tap("upgrade_btn");
        driver.EnterLevel(10);
        // Wounded gives null until an insect has been hit, which keeps play going; the count is
        // then read at the first hit seen.
        driver.PlayUntil(() => Wounded() is not null);
        Assert.Equal(11, Wounded()?.BulletHitCount);

        InsectController? Wounded() => driver.Stage.FindAll<InsectController>().Find(insect => insect.BulletHitCount > 0);
    }
}
