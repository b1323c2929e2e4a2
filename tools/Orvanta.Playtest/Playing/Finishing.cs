namespace Orvanta.Playtest;

public static class Finishing
{
    /// <summary>From the end of a cleared level to its summary, catching the butterfly if one comes.</summary>
    public static void PassCatch(this Driver driver)
    {
        driver.Until(() => driver.Phase is GamePhase.QTE or GamePhase.LevelSummary, "a catch or the level summary");
        if (driver.Phase == GamePhase.QTE)
        {
            driver.CatchButterfly();
            driver.Tap("get_btn");
        }
        driver.Until(() => driver.CanPress("continue_btn"), "the level summary");
    }
}
