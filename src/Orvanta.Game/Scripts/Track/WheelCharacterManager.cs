namespace Orvanta;

// Outline: the agreed calls only.
public sealed class WheelCharacterManager : Component
{
    public void ReloadPoem() { }
    /// <summary>The run is over: stops its flying characters, pickup and finish routine, and takes no taps until the next reload.</summary>
    public void AbandonRun() { }
    public void RefreshAnchorTextColors(bool isNight) { }
    public int GetCombo() => default;
    public int GetMaxCombo() => default;
    public void DismissPracticeCharDisplay() { }
    public void QueueShopBulletMultiply(int factor) { }
    public void QueueShopHintItem() { }
    public void ResetShopPurchases() { }
    public void ApplyShopRewardsAtGameplayStart() { }
}
