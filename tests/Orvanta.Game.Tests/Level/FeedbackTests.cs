/*
 * Listens to what a run sounds like while it goes well and after a wrong tap. The first test plays
 * two clean sentences, reads the bullet base, the off-beat clicks and the music volume, then taps
 * wrongly and watches the music dip and recover. The second plays a whole level and compares the
 * order of its signal sounds.
 */
namespace Orvanta.Tests;

public class FeedbackTests
{
    /// <summary>
    /// Level 1 stays at base 1. Level 2 climbs to 3, heard as two rises, and a wrong tap ducks the
    /// music from 0.9 to 0.2 before it settles one step lower, at 0.7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, MetronomeOffBeatPattern.None, 0.5f, 0.5f, 0.5f)]
    [InlineData(2, 3, MetronomeOffBeatPattern.EveryBeat, 0.9f, 0.2f, 0.7f)]
    public void CleanSentencesBuildTheBulletBaseOnceThereIsAGunAndAWrongTapTakesAStepBack(
        int level, int bulletBase, MetronomeOffBeatPattern clicks, float volume, float ducked, float recovered)
    {
        using Driver driver = Driver.Open(Saves.InLevel(level));
        (ComboAndSpeed combo, AudioSource music) = (driver.Game.Combo, driver.Game.Music.Source!);
        driver.PlayUntil(() => combo.ComboSentenceCount == 2);
        driver.Wait(1.1);
        Assert.Equal((bulletBase, clicks), (combo.GetComboSentenceBulletBase(), driver.Get<MetronomeManager>().OffBeatPattern));
        Assert.Equal(volume, music.Volume, 1e-4f);
        Assert.Equal(bulletBase - 1, driver.Sounds.Count(sound => sound.EndsWith("bulletBaseUp")));

        float speed = music.Pitch;
        driver.TapWrong();
        Assert.Equal(ducked, music.Volume, 1e-4f);
        Assert.InRange(speed - music.Pitch, 0.15f, 0.16f);
        driver.Wait(1.1);
        Assert.Equal(recovered, music.Volume, 1e-4f);
    }

    [Fact]
    public void EachTierSoundsOnceAndSoDoesBeatingTheBest()
    {
        DriverOptions options = Saves.InLevel(2);
        using Driver driver = Driver.Open(options with { Save = options.Save + (prefs => prefs.SetInt("LevelWaterDropEarned_2", 30)) });
        Assert.True(driver.IsShown("flowerBestPerMarker"));
        driver.Play();
        driver.PassCatch();
        string[] heard = ["tierUp1", "tierUp2", "tierUp3", "bestBeaten", "tierUp4", "tierUp5", "tierUp6", "tierUp7", "levelEnd"];
        // The filter keeps repeats, so a signal played twice fails too. Seven rises lead to flower
        // tier 8.
        Assert.Equal(heard, driver.Sounds.Select(Path.GetFileName).Where(heard.Contains));
        Assert.Equal("flowers/1/8", driver.Nodes("flower").Single().Get<Image>()!.Sprite!.Name);
        Assert.Equal("16", driver.Game.End.ComboNumTotal!.Text);
    }
}
