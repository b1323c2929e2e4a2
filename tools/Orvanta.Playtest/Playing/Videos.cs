namespace Orvanta.Playtest;

/// <summary>What a player does with the video that follows a press on an offer.</summary>
public static class Videos
{
    private const string Video = "RewardVideo";
    private const double LoadPatience = 30;

    /// <summary>Ends in the frame in which the offer hears of its reward; what then flies has yet to land.</summary>
    public static void WatchVideo(this Driver driver)
    {
        driver.Until(() => driver.IsShown(Video), "a video", LoadPatience);
        driver.Until(() => !driver.IsShown(Video), "the video to end");
        driver.Step();
    }

    public static void SkipVideo(this Driver driver)
    {
        driver.Until(() => driver.TryTap($"{Video}/close"), "a video to close", LoadPatience);
        driver.Step();
    }
}
