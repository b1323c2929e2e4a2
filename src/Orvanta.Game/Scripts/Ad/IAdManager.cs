namespace Orvanta.Ad;

/// <summary>A channel through which rewarded videos are shown.</summary>
public interface IAdManager
{
    void Init();

    /// <summary>Calls <paramref name="onPresented"/> when the video is on screen, and then one of the other two.</summary>
    void ShowRewardVideo(Action? onSuccess, Action? onFail, Action? onPresented);

    bool IsRewardVideoReady();
}
