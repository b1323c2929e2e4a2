namespace Orvanta.Ad;

/// <summary>A loaded video of the offline SDK. Watching it to the end earns the reward; closing it early does not.</summary>
public sealed class RewardVideoAd(Stage stage)
{
    private IRewardInteractionListener? listener;

    public void SetInteractionListener(IRewardInteractionListener interactionListener) => listener = interactionListener;

    public void Show() => stage.Shared<AdSdkHooks>().Attempt(AdStep.Show, fault =>
    {
        if (fault == AdFault.Fail || stage.Find<RewardVideoPlayer>() is not { } player)
        {
            listener?.OnVideoError();
            return;
        }
        player.Play(watched => OnEnded(watched, valid: fault != AdFault.Empty));
        listener?.OnAdShow();
    });

    private void OnEnded(bool watched, bool valid)
    {
        if (watched)
        {
            listener?.OnVideoComplete();
            listener?.OnRewardArrived(valid, 0, "{}");
        }
        else listener?.OnVideoSkipped();
        listener?.OnAdClose();
    }
}
