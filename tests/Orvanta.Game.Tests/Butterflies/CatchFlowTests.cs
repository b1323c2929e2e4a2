/*
 * Plays the butterfly catch at the end of a level: the dial, the paid and the video retry, the
 * claim, the flight onto the map and the reward after a restart. AtTheDial prepares a save with
 * chosen petals and earlier catches and plays until the dial or the summary appears. Payment is
 * judged by Petals, which reads the stored total rather than what the screen shows. Two further
 * tests measure geometry on every frame, one for the dial's arc and one for the butterfly's wings.
 */
namespace Orvanta.Tests;

public class CatchFlowTests
{
    private const string VideoRetry = "getAgainUI/alpha/video_btn";
    private const string PaidRetry = "getAgainUI/alpha/coin_btn";

    [Fact]
    public void AFirstCatchIsPaidFliesOntoTheMapAndIsThereAfterARestart()
    {
        using Driver driver = Driver.Open();
        driver.EnterLevel(0);
        driver.Play();
        driver.MissButterfly();
        driver.Tap(VideoRetry);
        // A skipped video grants no retry, so the same button has to come back for the video that
        // is watched.
        driver.SkipVideo();
        driver.TapWhenReady(VideoRetry);
        driver.WatchVideo();
        driver.CatchButterfly();
        (int before, int kind) = (Petals(driver), driver.Game.Catch.CurrentLevelButterflyKindIndex);
        driver.Tap("get_btn");
        // The tip is up 0.6 seconds after the claim and must be gone at 1.6.
        driver.Wait(0.6);
        Assert.Single(driver.Nodes("catch_coin_reward_tip"));
        driver.Wait(1);
        Assert.Empty(driver.Nodes("catch_coin_reward_tip"));
        driver.TapWhenReady("continue_btn");
        driver.TapWhenReady("go_to_Level_btn");
        driver.UntilShown("caught_bf_1_0");
        Assert.Contains("audio/sfx/butterflyFlyIn", driver.Sounds);
        driver.Wait(3);
        // Level 0 is button 1 on the map, and the butterfly has settled on it.
        Assert.True(driver.IsShown("buttonContainer/1/caught_bf_1_0"));

        driver.Restart();
        driver.GoToMenu();
        Assert.Equal(before + 10, Petals(driver));
        Assert.Contains(driver.Nodes("process"), badge => badge.Get<Image>()!.FillAmount == 1 / 15f);
        driver.Tap("codex_btn");
        driver.Wait(0.5);
        Assert.Contains("1 / 13", driver.Texts());
        Assert.Contains(driver.Get<ButterflyProgress>().GetKindName(kind), driver.Texts());
        driver.OpenChapter(0);
        driver.Wait(1);
        Node butterfly = Assert.Single(driver.Nodes("buttonContainer/1/caught_bf_1_0"));
        Vector3 place = butterfly.WorldPosition;
        driver.Wait(2);
        // The butterfly keeps moving about its button, at least a little but never far off.
        Assert.InRange(Vector3.Distance(place, butterfly.WorldPosition), 0.02f, 2);
        // It is simply there after a restart; the flight onto the map belongs to the first time
        // only.
        Assert.DoesNotContain("audio/sfx/butterflyFlyIn", driver.Sounds);
    }

    /// <summary>
    /// A null time means the reward was never claimed. The others end the game early in the claim,
    /// in the middle of it and after it.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.2, false)]
    [InlineData(1.3, false)]
    [InlineData(6.0, false)]
    [InlineData(null, true)]
    [InlineData(0.2, true)]
    public void ACatchIsPaidOnceWheneverTheGameEnds(double? secondsIntoClaim, bool abruptly)
    {
        using Driver driver = AtTheDial();
        driver.CatchButterfly();
        int before = Petals(driver);
        if (secondsIntoClaim is { } seconds)
        {
            driver.Tap("get_btn");
            driver.Wait(seconds);
        }

        // A game that is killed leaves only what its last frame saved.
        List<KeyValuePair<string, object>> saved = [.. driver.Stage.Prefs.Values.Where(entry => entry.Value is int)];
        using Driver? revived =
            abruptly ? Driver.Open(new() { Save = prefs => saved.ForEach(e => prefs.SetInt(e.Key, (int)e.Value)) }) : null;
        Driver survivor = revived ?? driver;
        // The first restart pays what is still owed; the second would show it being paid twice.
        survivor.Restart();
        survivor.Restart();
        Assert.Equal(before + 10, Petals(survivor));
    }

    [Fact]
    public void LeavingTheLevelBeforeTheClaimPaysAtOnce()
    {
        using Driver driver = AtTheDial();
        driver.CatchButterfly();
        int before = Petals(driver);
        // Resetting the catch pays an unclaimed reward on the spot, with no restart needed.
        driver.Game.Catch.Reset();
        Assert.Equal(before + 10, Petals(driver));
        driver.Restart();
        Assert.Equal(before + 10, Petals(driver));
    }

    [Fact]
    public void APetalShortOpensThePopupAndTheRetryStillWorksAfterwards()
    {
        using Driver driver = AtTheDial(petals: 39);
        driver.MissButterfly();
        driver.Tap(PaidRetry);
        driver.TapWhenReady("Get_coin_btn");
        driver.WatchVideo();
        driver.TapWhenReady(PaidRetry);
        // Once the retry is bought, neither it nor the close button may be pressed again, or it
        // could be paid for twice or thrown away.
        Assert.False(driver.CanPress(PaidRetry) || driver.CanPress("getAgainUI/alpha/close"));
        driver.MissButterfly();
        Assert.Equal(39, Petals(driver));
        driver.Tap("getAgainUI/alpha/close");
        driver.Until(GamePhase.LevelSummary);
        Assert.Equal(0, driver.Get<ButterflyProgress>().GetCatchCountForLevel(0));
    }

    /// <summary>
    /// With one catch already saved for the level the dial still comes; with two the level goes
    /// straight to its summary.
    /// </summary>
    [Theory]
    [InlineData(1, GamePhase.QTE)]
    [InlineData(2, GamePhase.LevelSummary)]
    public void APerfectFlowerBringsASecondButterflyButNoThird(int catches, GamePhase expected)
    {
        using Driver driver = AtTheDial(catches: catches);
        Assert.Equal(expected, driver.Phase);
    }

    [Fact]
    public void TheArcThatIsDrawnIsTheArcThatIsJudged()
    {
        using Driver driver = AtTheDial();
        QTEController dial = driver.Get<QTEController>();
        Image arc = dial.Zone.TragetSlider!;
        driver.Wait(3);
        for (int attempt = 0; attempt < 40; attempt++)
        {
            dial.Zone.ZoneSequenceIndex = attempt % 6;
            dial.StartQTE();
            // Three attempts in four also move the zone, so both its first place and its later
            // ones are compared.
            if (attempt % 4 > 0) dial.Zone.RelocateJudgeZoneRandom(attempt % 3, dial.CenterAngle, dial.SwingAmplitude, driver.Dice);
            for (int frame = 0; frame < 200; frame++)
            {
                driver.Step();
                // The needle's tip is brought into the arc's own space, so the arc's rotation is
                // already accounted for.
                Vector3 tip = arc.Node.InverseTransformPoint(dial.RotateTarget!.TransformPoint(new(0, 170, 0)));
                // Gives the share of a full turn from the bottom, clockwise. A tip pointing left
                // has heading 180, and (-90 - 180) / 360 = -0.75 has the fraction 0.25, a quarter
                // turn.
                float clockwiseFromBottom = Maths.Fraction((-90 - Maths.Heading(tip.XY())) / 360);
                Assert.Equal(clockwiseFromBottom <= arc.FillAmount, dial.Zone.Contains(dial.CurrentAngle));
            }
        }
        // The dial was started more than forty times, but the count of tips shown stops at 3.
        Assert.Equal(3, driver.Stage.Prefs.GetInt(CatchHint.ButterflyTipsShownCountKey));
    }

    [Fact]
    public void TheButterflyArrivesInTimeAndIsNeverSeenEdgeOn()
    {
        using Driver driver = AtTheDial();
        ZenButterflyController butterfly = driver.Game.Catch.ZenButterfly!;
        List<MeshView> wings = butterfly.Node.GetAllInChildren<MeshView>()[..2];
        float least = 1;
        driver.Wait(3);
        driver.Stepped += () =>
        {
            // The mean of both wings' forward Z is 1 when they lie flat to the view and 0 when
            // both are edge-on. Only frames with a visible butterfly count.
            if (butterfly.Node.Active)
                least = MathF.Min(least, (MathF.Abs(wings[0].Node.Forward.Z) + MathF.Abs(wings[1].Node.Forward.Z)) / 2);
        };
        for (int flight = 0; flight < 60; flight++)
        {
            // The latest it can be spawned is a second before its landing, and half a second more before the dial fades in.
            butterfly.FlyInFromEdge(landOnFlowerAfter: false);
            butterfly.Node.Active = true;
            // Flights last 1, 5 or 9 seconds before the landing is called for, so it begins from
            // different points of the path.
            driver.Wait(1 + flight % 3 * 4);
            butterfly.IsPreparingToLand = true;
            driver.Wait(0.5);
            Assert.True(Stage.WorldBounds.Contains(butterfly.Node.WorldPosition.XY()));
            driver.Wait(2);
            Assert.Equal(FlyState.Landed, butterfly.State);
            butterfly.FlyAwayAfterMiss();
            driver.Until(() => !butterfly.Node.Active, "the butterfly to leave", driver.Game.Catch.ButterflyResetAfterCatchJudgeSeconds);
        }
        Assert.InRange(least, 0.3f, 1);
    }

    private static int Petals(Driver driver) => driver.Stage.Prefs.GetInt(CoinManager.CoinTotalPrefsKey);

    private static Driver AtTheDial(int petals = 0, int catches = 0)
    {
        DriverOptions options = Saves.InLevel(0);
        Driver driver = Driver.Open(options with
        {
            Save = options.Save + (prefs =>
            {
                prefs.SetInt(CoinManager.CoinTotalPrefsKey, petals);
                // Kinds are saved one higher than their index, so 1 stands for kind 0 and an
                // absent key for no catch.
                for (int slot = 0; slot < catches; slot++) prefs.SetInt(ButterflyProgress.CatchKey(0, slot), 1);
            }),
        });
        driver.Play();
        // A level with no butterfly left to offer never shows the dial, so the summary must end
        // the wait too.
        driver.Until(() => driver.Phase is GamePhase.QTE or GamePhase.LevelSummary, "the level's end");
        return driver;
    }
}
