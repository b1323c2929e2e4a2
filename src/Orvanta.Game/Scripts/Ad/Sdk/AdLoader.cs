/*
 * Passes each load through the shared hooks, which supply the fault to act out and the runner for
 * the callbacks: an error, an empty cached call, or a video.
 */
namespace Orvanta.Ad;

/// <summary>Fetches videos for the offline SDK.</summary>
public sealed class AdLoader(Stage stage)
{
    private const int NoVideoCode = 1;

    private readonly AdSdkHooks hooks = stage.Shared<AdSdkHooks>();

    public void LoadRewardVideoAd(AdSlot slot, IRewardLoadListener listener) => hooks.Attempt(AdStep.Load, fault => hooks.Runner(() =>
    {
        if (fault == AdFault.Fail) listener.OnError(NoVideoCode, $"no video for {slot.CodeId}");
        else if (fault == AdFault.Empty) listener.OnRewardVideoCached(null);
        else
        {
            // The video goes first, since the cached call after it carries none.
            listener.OnRewardVideoAdLoad(new RewardVideoAd(stage));
            listener.OnRewardVideoCached();
        }
    }));
}
