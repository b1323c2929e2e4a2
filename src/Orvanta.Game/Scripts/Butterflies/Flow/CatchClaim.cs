namespace Orvanta;

/// <summary>Claiming a catch: the chapter's count goes up, the petals fly, and the panel closes.</summary>
public sealed class CatchClaim(GameControl game)
{
    private const float CountUpSeconds = 0.45f;
    private const float RewardSeconds = 0.85f;
    private const float CloseDelaySeconds = 1;

    private readonly RoutineSlot countUp = new();
    private readonly RoutineSlot claiming = new();
    private int butterflyCatchProgressAnimFrom;
    private int butterflyCatchProgressAnimTo;
    private int reward;

    /// <summary>A catch is waiting for its claim.</summary>
    private bool unclaimed;

    public CaughtPanel? Panel { get; set; }

    /// <summary>No advert adds to a catch.</summary>
    public bool CanClaimButterflyAdBonus => false;

    private CatchRewardDebt? Debt => game.Stage.Find<CatchRewardDebt>();

    /// <summary>Owes the reward from this moment, whether or not it is ever claimed.</summary>
    public void Offer(int petals, int countBefore, int countAfter)
    {
        (unclaimed, reward) = (true, petals);
        butterflyCatchProgressAnimFrom = Math.Min(countBefore, ButterflyProgress.CatchesPerGroupMax);
        butterflyCatchProgressAnimTo = Math.Min(countAfter, ButterflyProgress.CatchesPerGroupMax);
        Debt?.Owe(petals);
    }

    public void ApplyGetedButterflyProgress()
    {
        Panel?.ShowProgress(butterflyCatchProgressAnimFrom);
        Panel?.ShowReward(reward);
        Panel?.ShowClaimButton(unclaimed);
    }

    public void OnGetedClaimButtonClicked()
    {
        if (claiming.IsRunning) return;
        Panel?.ShowClaimButton(false);
        claiming.Start(game, ClaimAndClose());
    }

    /// <summary>Pays with the count-up and leaves the panel open.</summary>
    public void ClaimButterflyNormal()
    {
        if (unclaimed) countUp.Start(game, AnimateLevelCatchProgress());
    }

    public void ClaimButterflyAdBonus() { }

    public bool TryGrantPendingButterflyRewardSilent()
    {
        unclaimed = false;
        if (Debt?.PayAtOnce() != true) return false;
        Panel?.ShowProgress(butterflyCatchProgressAnimTo);
        return true;
    }

    /// <summary>Cuts the claim short, wherever it has got to, and pays what is still owed.</summary>
    public void Settle()
    {
        countUp.Stop();
        claiming.Stop();
        TryGrantPendingButterflyRewardSilent();
    }

    private IEnumerator<Wait> ClaimAndClose()
    {
        if (unclaimed) yield return Wait.For(AnimateLevelCatchProgress());
        yield return Wait.RealSeconds(CloseDelaySeconds);
        if (game.Catch.QteController is { } minigame) minigame.BeginFadeOutGetedUI();
        else game.End.ShowLevelSummaryAfterGetedClosed();
    }

    private IEnumerator<Wait> AnimateLevelCatchProgress()
    {
        unclaimed = false;
        (int from, int to) = (butterflyCatchProgressAnimFrom, butterflyCatchProgressAnimTo);
        yield return Tween.OverReal(from == to ? 0 : CountUpSeconds, Ease.OutQuad, t => Panel?.ShowProgress(float.Lerp(from, to, t)));
        Panel?.FloatRewardTip(reward);
        Debt?.PayWithFlyingCoins(Panel?.CoinSource);
        yield return Wait.RealSeconds(RewardSeconds);
    }
}
