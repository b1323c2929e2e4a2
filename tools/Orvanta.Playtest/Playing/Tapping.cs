namespace Orvanta.Playtest;

/// <summary>A player at the track. It reads the blocks as a person would watch them, and does nothing but tap.</summary>
public static class Tapping
{
    /// <summary>How long after its moment a tap is still made; later, the player waits for the block to come round.</summary>
    private const double Hesitation = 0.05;

    /// <summary>Taps right characters and pickups until the run is cleared or failed.</summary>
    public static void Play(this Driver driver, double biasMs = 0, double spreadMs = 0)
    {
        driver.Until(() => !driver.Game.IsGameEnded, "a run to begin");
        driver.PlayUntil(() => driver.Game.IsGameEnded, biasMs, spreadMs);
    }

    /// <summary>Aims at the middle of each block's rest on the marker, and errs by a normal distribution; positive is late.</summary>
    public static void PlayUntil(this Driver driver, Func<bool> done, double biasMs = 0, double spreadMs = 0)
    {
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        WheelSlot? watched = null;
        (double lastX, double error, bool tapped) = (0, 0, false);
        for (double deadline = driver.Seconds + 2 * Driver.Patience; !done();)
        {
            if (driver.Seconds > deadline)
                throw new PlaytestFailure($"Played for {2 * Driver.Patience} s without an end; the phase is {driver.Phase}.");
            WheelSlot? slot = wheel.WantedSlot;
            if (slot is not null && (slot != watched || slot.TrackX < lastX - 1))
                (error, tapped) = ((biasMs + spreadMs * Gaussian(driver.Dice)) / 1000, false);
            (watched, lastX) = (slot, slot?.TrackX ?? 0);
            if (slot is not null && !tapped && driver.IsDue(slot, error))
            {
                tapped = true;
                driver.Tap(Vector2.Zero);
            }
            else driver.Step();
        }
    }

    /// <summary>Plays until one more blank is filled.</summary>
    public static void Answer(this Driver driver, double biasMs = 0)
    {
        PoemDisplay board = driver.Get<PoemDisplay>();
        driver.Until(board.HasRemainingUnrevealedCharacters, "a blank to fill");
        PoemPlace? blank = board.Sheet.NextBlank;
        driver.PlayUntil(() => board.Sheet.NextBlank != blank, biasMs);
    }

    /// <summary>Taps the next wrong character that rests on the marker.</summary>
    public static void TapWrong(this Driver driver)
    {
        WheelCharacterManager wheel = driver.Get<WheelCharacterManager>();
        bool IsWrongAndDue(WheelSlot slot) => slot.Shown != 0 && slot.Shown != wheel.CorrectChar && driver.IsDue(slot, 0);

        // The block that is on the marker now may be the one just tapped.
        driver.Until(() => !wheel.Slots.All.Any(IsWrongAndDue), "the marker to clear");
        driver.Until(() => wheel.Slots.All.Any(IsWrongAndDue), "a wrong character on the marker");
        driver.Tap(Vector2.Zero);
    }

    /// <summary>A tap is judged against the frame last drawn, so it is due when that frame is the nearest to its moment.</summary>
    private static bool IsDue(this Driver driver, WheelSlot slot, double error)
    {
        WaterWheelController track = driver.Get<WaterWheelController>();
        if (!track.IsMoving || driver.Game.IsGameEnded || driver.Get<MetronomeManager>() is not { IsRunning: true, IsPaused: false } clock)
            return false;
        // The rest ends when the block has travelled to its own left edge on the marker.
        double beatsToRestEnd = (track.TargetFrame!.X - slot.TrackX) / BlockRoll.MoveDistancePerBeat - 0.5;
        double restBeats = BlockRoll.RestShare(track.SettleHoldSeconds, (float)clock.SecondsPerBeat);
        double seconds = (beatsToRestEnd - restBeats / 2) * clock.SecondsPerBeat + error;
        return seconds <= driver.FrameSeconds / 2 && seconds > -driver.FrameSeconds - Hesitation;
    }

    private static double Gaussian(Random dice) => Math.Sqrt(-2 * Math.Log(1 - dice.NextDouble())) * Math.Cos(Math.Tau * dice.NextDouble());
}
