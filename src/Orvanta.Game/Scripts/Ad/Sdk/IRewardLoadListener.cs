namespace Orvanta.Ad;

/// <summary>Hears how a load went, on the SDK's thread.</summary>
public interface IRewardLoadListener
{
    void OnError(int code, string message);

    void OnRewardVideoAdLoad(RewardVideoAd? ad);

    void OnRewardVideoCached();

    void OnRewardVideoCached(RewardVideoAd? ad);
}
