namespace Orvanta.Playtest;

/// <summary>Playing the catch minigame.</summary>
public static class Catching
{
    /// <summary>Hits the zone until the butterfly is caught and the caught panel takes presses.</summary>
    public static void CatchButterfly(this Driver driver)
    {
        for (int hit = 0; hit < driver.Get<QTEController>().HitsRequiredToCatch; hit++) driver.TapDial(inZone: true);
        driver.UntilSettled(driver.Get<QTEController>().GetedUI, "get_btn");
    }

    /// <summary>Taps outside the zone, and waits until the retry panel takes presses.</summary>
    public static void MissButterfly(this Driver driver)
    {
        driver.TapDial(inZone: false);
        driver.UntilSettled(driver.Get<QTEController>().GetAgainUI, "video_btn");
    }

    /// <summary>Waits for the swinging pointer to be inside or outside the zone, and taps.</summary>
    public static void TapDial(this Driver driver, bool inZone)
    {
        QTEController dial = driver.Get<QTEController>();
        bool wasSwinging = false;
        // The rest pose is on show for the first frame of a swing, and says nothing about what a tap would hit.
        driver.Until(() =>
        {
            bool moving = wasSwinging && dial.IsSwinging;
            wasSwinging = dial.IsSwinging;
            return moving && dial.Zone.Contains(dial.CurrentAngle) == inZone;
        }, "the catch minigame's pointer");
        driver.Tap(dial.Node.WorldRect.Center);
    }

    private static void UntilSettled(this Driver driver, ResultPanel? panel, string button) =>
        driver.Until(() => panel is { IsOpen: true, Content.Alpha: 1 } && driver.CanPress(button), $"{button} to be pressable");
}
