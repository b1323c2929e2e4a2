/*
 * Runs both callbacks before ShowRewardVideo returns; if either throws, the exception is swallowed
 * and onFail runs instead, even after onSuccess has begun.
 */
namespace Orvanta.Ad;

/// <summary>A channel that grants every reward without showing anything.</summary>
public sealed class DummyAdManager : IAdManager
{
    public void Init() { }

    public void ShowRewardVideo(Action? onSuccess, Action? onFail, Action? onPresented)
    {
        try
        {
            onPresented?.Invoke();
            onSuccess?.Invoke();
        }
        catch (Exception)
        {
            onFail?.Invoke();
        }
    }

    public bool IsRewardVideoReady() => true;
}
