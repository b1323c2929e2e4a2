namespace Orvanta.Ad;

/// <summary>A channel for places that no network serves: it never has a video.</summary>
public sealed class OverseasAdManager : IAdManager
{
    public void Init() { }

    public void ShowRewardVideo(Action? onSuccess, Action? onFail, Action? onPresented) => onFail?.Invoke();

    public bool IsRewardVideoReady() => false;
}
