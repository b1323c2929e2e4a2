/*
 * Keeps the reward of one catch from the moment it is owed until it is paid exactly once. Offer
 * registers the debt with the wallet; after that either the claim animation flies the petals or
 * Settle pays them silently. Both take the amount from unflown and set it to zero, which is what
 * prevents a second payment. The two flags only say whether a claim is still awaited.
 */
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
    private bool butterflyCaughtThisRound;
    private bool butterflyRewardClaimedThisCatch;

    /// <summary>The petals of the catch that are owed and have not begun to fly.</summary>
    private int unflown;

    public CaughtPanel? Panel { get; set; }

    /// <summary>No advert adds to a catch.</summary>
    public bool CanClaimButterflyAdBonus => false;

    private bool AwaitsClaim => butterflyCaughtThisRound && !butterflyRewardClaimedThisCatch;
    private CoinManager? Wallet => game.Stage.Find<CoinManager>();

    /// <summary>Owes the reward from this moment, whether or not it is ever claimed.</summary>
    public void Offer(int petals, int countBefore, int countAfter)
    {
        // An earlier catch's unpaid petals go out first, because unflown is about to be
        // overwritten.
        PayUnflown();
        (butterflyCaughtThisRound, butterflyRewardClaimedThisCatch, reward) = (true, false, petals);
        butterflyCatchProgressAnimFrom = Math.Min(countBefore, ButterflyProgress.CatchesPerGroupMax);
        butterflyCatchProgressAnimTo = Math.Min(countAfter, ButterflyProgress.CatchesPerGroupMax);
        // The assignment sits in the argument, so without a wallet it is not carried out and
        // unflown keeps its value.
        Wallet?.OweTotalCoins(unflown = Math.Max(0, petals));
    }

    /// <summary>
    /// Leaves unflown alone, so petals still owed can be paid later.
    /// </summary>
    public void Forget() => (butterflyCaughtThisRound, butterflyRewardClaimedThisCatch, reward) = (false, false, 0);

    public void ApplyGetedButterflyProgress()
    {
        Panel?.ShowProgress(butterflyCatchProgressAnimFrom);
        Panel?.ShowReward(reward);
        Panel?.ShowClaimButton(!butterflyRewardClaimedThisCatch);
    }

    public void OnGetedClaimButtonClicked()
    {
        // A second click during the claim is ignored, so the closing delay does not start over.
        if (claiming.IsRunning) return;
        Panel?.ShowClaimButton(false);
        claiming.Start(game, ClaimAndClose());
    }

    /// <summary>Pays with the count-up and leaves the panel open.</summary>
    public void ClaimButterflyNormal()
    {
        if (AwaitsClaim) countUp.Start(game, AnimateLevelCatchProgress());
    }

    public void ClaimButterflyAdBonus() { }

    public bool TryGrantPendingButterflyRewardSilent()
    {
        // A caught butterfly counts as claimed from here on, even when there is nothing left to
        // pay.
        butterflyRewardClaimedThisCatch |= butterflyCaughtThisRound;
        if (!PayUnflown()) return false;
        Panel?.ShowProgress(butterflyCatchProgressAnimTo);
        return true;
    }

    /// <summary>Cuts the claim short, wherever it has got to, and pays what is still owed.</summary>
    public void Settle()
    {
        // The routines stop before paying, so none can go on to animate the claim afterwards. If
        // the petals have already begun to fly, unflown is 0 and nothing is paid twice.
        countUp.Stop();
        claiming.Stop();
        TryGrantPendingButterflyRewardSilent();
    }

    private IEnumerator<Wait> ClaimAndClose()
    {
        // Skipped if ClaimButterflyNormal has already started the count-up; only the closing delay
        // and the fade are left then.
        if (AwaitsClaim) yield return Wait.For(AnimateLevelCatchProgress());
        yield return Wait.RealSeconds(CloseDelaySeconds);
        if (game.Catch.QteController is { } minigame) minigame.BeginFadeOutGetedUI();
        else game.End.ShowLevelSummaryAfterGetedClosed();
    }

    private IEnumerator<Wait> AnimateLevelCatchProgress()
    {
        // Set before the first wait, so no other claim can start while this one is counting.
        butterflyRewardClaimedThisCatch = true;
        (int from, int to) = (butterflyCatchProgressAnimFrom, butterflyCatchProgressAnimTo);
        // When the count did not change, for instance at the group's maximum, the tween gets no
        // time.
        yield return Tween.OverReal(from == to ? 0 : CountUpSeconds, Ease.OutQuad, t => Panel?.ShowProgress(float.Lerp(from, to, t)));
        if (reward <= 0) yield break;
        PlayCatchCoinReward(Panel?.CoinSource, reward);
        yield return Wait.RealSeconds(RewardSeconds);
    }

    private void PlayCatchCoinReward(Node? source, int petals)
    {
        Panel?.ShowReward(petals);
        Panel?.FloatRewardTip(petals);
        Wallet?.FlyOwedCoinsFromUi(source, unflown, unflown);
        unflown = 0;
    }

    private bool PayUnflown()
    {
        // Without a wallet the debt stays in unflown, and a later call can still pay it.
        if (unflown == 0 || Wallet is not { } wallet) return false;
        wallet.PayOwedTotalCoins(unflown);
        unflown = 0;
        return true;
    }
}
