/*
 * Plays whole levels or short stretches through the driver and checks grades, combo, pickups,
 * hints and the way a level ends. Answer gives one timed tap, Play carries a level through, and
 * PlayUntil stops at a wanted moment, from which a test pauses, waits or taps by itself. Results
 * are read from the game's own objects, and Written collects the characters that stand on the
 * board.
 */
namespace Orvanta.Tests;

/// <summary>The track in the real game, played by pointer.</summary>
public class PlayTests
{
    private static readonly GameSettings Lyric = new() { WheelTextMode = WheelTextMode.LyricBeat };

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_exact_player_writes_the_whole_poem_and_reaches_the_top_tier(int level)
    {
        using Driver driver = Driver.Open(Saves.InLevel(level));
        driver.Play();
        Assert.Equal(8, driver.Game.Flower.CurrentLevelFlowerTier);
        // Only Chinese characters are compared, as marks are not among the written words.
        Assert.Equal(string.Concat(driver.Game.GetCurrentPoemData()!.Content.Where(PoemLoader.IsChineseCharacter)), Written(driver));
    }

    /// <summary>
    /// Late by 0, 150 or 480 ms, a tap earns 4, 3 or no drops.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(150, 3)]
    [InlineData(480, 0)]
    public void The_same_timing_earns_the_same_drops_at_every_frame_rate(int biasMs, int dropsPerTap)
    {
        foreach (int fps in new[] { 30, 60, 100, 144 })
        {
            using Driver driver = Driver.Open(Saves.InLevel(2) with { FramesPerSecond = fps });
            for (int tap = 0; tap < 4; tap++) driver.Answer(biasMs);
            // The frame rate sits in both tuples so that a failure tells which one broke.
            Assert.Equal((fps, 4 * dropsPerTap), (fps, driver.Game.Water.CurrentLevelWaterDropCount));
        }
    }

    [Fact]
    public void A_right_block_that_rolls_by_breaks_the_combo_at_the_next_answer()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        driver.Answer();
        driver.Answer();
        driver.Until(() => wheel.WantedSlot!.TrackX > 1.3f, "the right block to pass");
        // Letting the right block pass does not itself break the combo; the answer that follows
        // does.
        Assert.Equal(2, wheel.GetCombo());
        driver.Answer();
        // The current combo falls to 0 while the best one keeps its 2.
        Assert.Equal((0, 2), (wheel.GetCombo(), wheel.GetMaxCombo()));
        driver.Answer();
        Assert.Equal(1, wheel.GetCombo());
    }

    [Fact]
    public void A_pickup_left_alone_gives_nothing_and_the_next_sentence_enters_from_the_left()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        driver.PlayUntil(() => wheel.Transition.PickupSlot is not null);
        WheelSlot carrier = wheel.Transition.PickupSlot!;
        driver.Until(() => wheel.Transition.WheelPlayPhase == WheelPlayPhase.NormalPlaying, "the pickup to roll away");
        Assert.True(carrier.IsAtLeftEnd);
        // Once the pickup has gone by, its carrier at the left end is the only slot that shows
        // anything, which is where the new sentence comes in.
        Assert.Equal([carrier], wheel.Slots.All.Where(slot => slot.Shown != 0));
        Assert.DoesNotContain("audio/sfx/pickupCollect", driver.Sounds);

        driver.Play();
        // Two more pickups come in the rest of the level, and an exact player collects both.
        Assert.Equal(2, driver.Sounds.Count(sound => sound == "audio/sfx/pickupCollect"));
    }

    [Fact]
    public void Taps_after_the_last_answer_cannot_hit_the_hidden_characters()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        driver.PlayUntil(() => !driver.Get<PoemDisplay>().HasRemainingUnrevealedCharacters());
        // Earlier taps were logged as well, so the log is emptied to leave only those made after
        // the last answer.
        driver.LogLines.Clear();
        while (!driver.Game.IsGameEnded) driver.Tap(Vector2.Zero);
        Assert.DoesNotContain(driver.LogLines, line => line.Message.Contains("判定锚点"));
    }

    [Fact]
    public void A_change_of_colour_does_not_bring_an_answered_character_back()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        driver.Answer();
        wheel.RefreshAnchorTextColors(isNight: false);
        // Recolouring touches the slots' texts; were the answered one shown again, the count would
        // be 3.
        Assert.Equal(2, wheel.Slots.All.Count(slot => slot.Shown != 0));
    }

    [Fact]
    public void Resuming_leaves_the_blocks_where_the_pause_found_them()
    {
        using Driver driver = Driver.Open(Saves.InLevel(0));
        Node block = driver.Get<WaterWheelController>().AnchorCenters[0];
        driver.Wait(3);
        float x = block.X;
        driver.Game.PauseGameplay();
        driver.Wait(2);
        driver.Game.ResumeGameplay();
        Assert.Equal(x, block.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_flight_ends_the_level_neither_after_the_run_was_left_nor_during_a_pause(bool abandoned)
    {
        using Driver driver = Driver.Open(Saves.InLevel(0));
        driver.PlayUntil(() => !driver.Get<PoemDisplay>().HasRemainingUnrevealedCharacters());
        if (abandoned) driver.Get<WheelCharacterManager>().AbandonRun();
        // Pauses while the last character may still be flying, before its landing can end the
        // level.
        driver.Game.PauseGameplay();
        driver.Wait(10);
        Assert.False(driver.Game.IsGameEnded);
        // The flight is over, so it is the pause that holds the end back, not a character still in
        // the air.
        Assert.Empty(driver.Get<WheelCharacterManager>().Flights.FlightLayer!.Children);
        driver.Game.ResumeGameplay();
        driver.Wait(10);
        // After the resume the level ends, unless the run was abandoned.
        Assert.Equal(!abandoned, driver.Game.IsGameEnded);
    }

    [Fact]
    public void The_bought_hint_marks_the_right_block_and_no_other()
    {
        using Driver driver = Driver.Open(Saves.InLevel(2));
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        wheel.QueueShopHintItem();
        // The hint must be queued first, since this call is what puts bought items to use.
        wheel.ApplyShopRewardsAtGameplayStart();
        // Checked on each step, not just after answers. With no right block on show both sides are
        // null, and a second mark would make SingleOrDefault throw.
        driver.Stepped += () => Assert.Equal(
            wheel.Slots.Showing(wheel.CorrectChar)?.Node, driver.Nodes("slot/right").SingleOrDefault()?.Parent);
        for (int tap = 0; tap < 6; tap++) driver.Answer();
        Assert.Equal("黄河入海流。", driver.Get<PoemDisplay>().DisplayText!.Text);
    }

    /// <summary>
    /// The second case taps 80 ms early, and must still finish the lyric with an unbroken combo of
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-80)]
    public void A_lyric_level_plays_to_its_end(int biasMs)
    {
        using Driver driver = Driver.Open(Saves.InLevel(2, Lyric));
        driver.Play(biasMs);
        Assert.Equal(driver.Game.GetCurrentLyricContent(), Written(driver));
        Assert.Equal(8, driver.Get<WheelCharacterManager>().GetMaxCombo());
    }

    /// <summary>
    /// Rows are read in child order, but the words within a row by their position from left to
    /// right, as they need not have been added in reading order.
    /// </summary>
    private static string Written(Driver driver) => string.Concat(driver.Get<PoemDisplay>().PoemsContainer!.Children
        .SelectMany(row => row.GetAllInChildren<Label>().OrderBy(word => word.Node.WorldPosition.X)).Select(word => word.Text));
}
