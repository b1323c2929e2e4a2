namespace Orvanta.Ad;

/// <summary>Hears what becomes of a video on screen, on the main thread.</summary>
public interface IRewardInteractionListener
{
    void OnAdShow();

    void OnRewardArrived(bool valid, int rewardType, string extra);

    void OnAdClose();

    void OnVideoError();

    void OnDownloadBarClick() { }

    void OnVideoComplete() { }

    void OnVideoSkipped() { }
}
