/*
 * Plays the start of the game through Driver, from the loading bar and the white transition to the
 * intro, and checks that the intro stays closed after a restart.
 */
namespace Orvanta.Tests;

public class OpeningTests
{
    [Fact]
    public void TheStartButtonWaitsForTheBarAndLeadsThroughWhiteToTheIntro()
    {
        using Driver driver = new();
        driver.UntilShown("startButton");
        Assert.InRange(driver.Seconds, 3.9, 4.1);
        driver.Tap("startButton");
        // No phase exists 0.9 s after the tap, yet the main menu is there at 1.1 s, so the change
        // falls about one second in, while the white still covers it.
        driver.Wait(0.9);
        Assert.Null(driver.Phase);
        driver.Wait(0.2);
        Assert.Equal(GamePhase.MainMenu, driver.Phase);
        Assert.True(driver.IsShown("start_1") && driver.IsShown("whiteBG"));
        driver.Wait(2);
        Assert.False(driver.IsShown("whiteBG"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroClosesByItsButtonOrWithItsMusicAndNeverReturns(bool byButton)
    {
        using Driver driver = Driver.Open();
        driver.Wait(20);
        if (byButton) driver.Tap("start_1/close");
        else driver.Wait(40);
        Assert.False(driver.IsShown("start_1"));
        driver.Restart();
        Assert.False(driver.IsShown("start_1"));
    }
}
