namespace Orvanta;

/// <summary>Another try after a miss, for petals or for a video.</summary>
public sealed class CatchRetry(GameControl game)
{
    public const int ButterflyReplayCoinCost = 40;

    public bool ButterflyReplayPurchaseInProgress
    {
        get;
        private set
        {
            field = value;
            // The offer cannot be closed in mid-payment, or the petals would buy nothing.
            Minigame?.GetAgainUI?.Content?.Interactable = !value;
        }
    }

    private QTEController? Minigame => game.Catch.QteController;
    private bool CanBuy => !ButterflyReplayPurchaseInProgress && game.Catch is { ZenButterfly: not null, HasMinigame: true };

    public void ShowTopUiForButterflyReplay() => game.Stage.Find<StaminaManager>()?.SetDisplayVisible(true);

    public void ReplayButterflyFlyInAndRestartEasierQTE()
    {
        if (!CanBuy) return;
        ShowTopUiForButterflyReplay();
        if (game.Stage.Find<CoinManager>() is not { } wallet) return;
        if (!wallet.HasTotalCoins(ButterflyReplayCoinCost))
        {
            wallet.OpenGetCoin();
            return;
        }
        ButterflyReplayPurchaseInProgress = true;
        Node? panel = Minigame?.GetAgainUI?.Node;
        Node? target = panel?.GetInChildren<Button>()?.Node ?? panel;
        wallet.PlaySpendFlyTo(target, ButterflyReplayCoinCost, FinishButterflyReplayAfterCost, Release);
    }

    public void ReplayButterflyByRewardVideo()
    {
        if (!CanBuy) return;
        ButterflyReplayPurchaseInProgress = true;
        if (!Ad.AdManager.Instance(game.Stage).ShowRewardVideo(FinishButterflyReplayAfterCost, Release, null, "ButterflyReplay")) Release();
    }

    /// <summary>The retry will not start, and another may be bought.</summary>
    public void Release() => ButterflyReplayPurchaseInProgress = false;

    private void FinishButterflyReplayAfterCost()
    {
        // A payment that arrives after the level was left must not reopen the minigame over whatever came next.
        if (!ButterflyReplayPurchaseInProgress) return;
        Release();
        Minigame?.FadeOutGetAgainAfterPaid();
        game.Stage.Find<StaminaManager>()?.SetDisplayVisible(false);
        game.Catch.Replay();
    }
}
