/*
 * Covers the bean upgrades and the lesson that introduces them, in the whole game. OpenMenu starts
 * at the menu with a given progress and purse, and upgrades are bought by tapping and read back
 * from the preferences. The lesson tests instead remove the mark that it was seen and choose a
 * level, which freezes game time until OK is tapped. ListenToTheLesson records the mixed sound
 * around that tap.
 */
namespace Orvanta.Tests;

public class BeanTests
{
    [Fact]
    public void TheWholeLadderCosts5982PetalsAndEveryRungAddsOneDamage()
    {
        using Driver driver = OpenMenu(10, 5982);
        // Damage 10 to 37 makes 27 purchases. The purse holds exactly the sum of their prices, so
        // the zero at the end proves the total, and any dearer rung would leave the last one
        // unbought.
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
        // The second tap comes while the first tip is still up and must not add another; 1.3 s
        // after the taps the tip is gone.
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
        // The metronome starts again in the step after the tap, not in the tap itself.
        driver.Step();
        Assert.Equal((1, true), (driver.Stage.Time.Scale, driver.Get<MetronomeManager>().IsRunning));
        // The same level is chosen again; a lesson shown twice would leave the metronome stopped.
        driver.ChooseLevel(2);
        driver.Wait(2);
        Assert.True(driver.Get<MetronomeManager>().IsRunning);
    }

    [Fact]
    public void TheLessonsVoiceIsHeardWhileTimeStandsStillAndStopsAtOk()
    {
        // Two runs that differ only in the voice's volume: what one mix has over the other is the voice.
        (float[] held, float[] afterOk) = ListenToTheLesson(voiced: true);
        (float[] heldSilent, float[] afterOkSilent) = ListenToTheLesson(voiced: false);
        double voiceHeld = Difference(held, heldSilent), voiceAfterOk = Difference(afterOk, afterOkSilent);
        // The energy of the voice after OK must be under a thousandth of what it was during the
        // lesson, which leaves room for rounding but not for an audible rest.
        Assert.True(voiceHeld > 10 && voiceAfterOk < voiceHeld / 1000, $"held {voiceHeld}, after OK {voiceAfterOk}");

        // The sum of squared differences, so that positive and negative deviations do not cancel
        // out.
        static double Difference(float[] mix, float[] rest) => mix.Zip(rest, (a, b) => (double)(a - b) * (a - b)).Sum();
    }

    private static Driver OpenMenu(int reached, int petals)
    {
        Action<Prefs> purse = prefs => prefs.SetInt(CoinManager.CoinTotalPrefsKey, petals);
        Driver driver = Driver.Open(new() { Save = Saves.Cleared(reached) + purse });
        driver.Wait(1);
        return driver;
    }

    /// <returns>The left channel for half a second of the lesson, and for the 1.5 s after OK that the 2.3 s voice would still fill.</returns>
    private static (float[] Held, float[] AfterOk) ListenToTheLesson(bool voiced)
    {
        List<float> samples = [];
        using Driver driver = Driver.Open(new()
        {
            Save = Saves.Cleared(2) + (prefs => prefs.DeleteKey("BeanStudyTutorialSeen")),
            Listen = stereo =>
            {
                // The buffer interleaves left and right, so every second sample is the left
                // channel.
                for (int i = 0; i < stereo.Length; i += 2) samples.Add(stereo[i]);
            },
        });
        AudioSource voice = driver.Stage.FindNode("fog_studay")!.Get<AudioSource>()!;
        // Muting instead of removing the voice keeps everything else in the two runs the same.
        if (!voiced) voice.Volume = 0;
        driver.ChooseLevel(2);
        driver.UntilShown("fog_studay");
        (double gameTime, int start) = (driver.Stage.Time.Now, samples.Count);
        driver.Wait(0.5);
        Assert.Equal((0, gameTime, true), (driver.Stage.Time.Scale, driver.Stage.Time.Now, voice.IsPlaying));
        Assert.InRange(voice.Position, 0.45, 0.55);
        float[] held = [.. samples[start..]];

        driver.Tap("fog_studay/ok");
        // The stop fades the voice out within the frame of the tap.
        driver.Step();
        // The start is taken again after the step, so that the short fade-out does not count as
        // voice after OK.
        start = samples.Count;
        driver.Wait(1.5);
        Assert.False(voice.IsPlaying);
        return (held, [.. samples[start..]]);
    }
}
