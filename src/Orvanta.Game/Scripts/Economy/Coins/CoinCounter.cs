/*
 * Writes the wallet's total to its label, makes the label jump when a coin lands, and shows or
 * hides the top bar through StaminaManager. ShowTopUi cancels a hide that is still waiting, and
 * ScheduleHideTopUi starts the wait anew. Routines run on whichever component the wallet's
 * ResolveHost returns.
 */
namespace Orvanta;

/// <summary>The wallet's counter, and the top bar's coming and going around coin effects.</summary>
internal sealed class CoinCounter(CoinManager wallet)
{
    private const float CounterPunchScale = 1.6f;
    private const float CounterPunchUpDuration = 0.08f;
    private const float CounterPunchDownDuration = 0.14f;
    private const float HideTopUiAfterCoinsDelaySeconds = 2;

    /// <summary>
    /// Read once, when the counter is made. Scale multiplies this value and not the current one, so
    /// punches that cut each other short do not add up.
    /// </summary>
    private readonly Vector3 counterBaseLocalScale = wallet.CoinNumUi?.Node.LocalScale ?? Vector3.One;
    private readonly RoutineSlot counterPunchRoutine = new();
    private readonly RoutineSlot hideTopUiAfterCoinsRoutine = new();

    private StaminaManager? TopBarOwner => wallet.Stage.Find<StaminaManager>();

    public void Refresh() => wallet.CoinNumUi?.Text = $"{wallet.TotalCoins}";

    public void ShowTopUi()
    {
        hideTopUiAfterCoinsRoutine.Stop();
        TopBarOwner?.SetDisplayVisible(true);
        // Undoes the enlargement that an interrupted punch may have left.
        Scale(1);
    }

    public void ScheduleHideTopUi()
    {
        hideTopUiAfterCoinsRoutine.Stop();
        // With no component to run the delay, the hide happens at once.
        if (wallet.ResolveHost() is not { } host) HideTopUi();
        else hideTopUiAfterCoinsRoutine.Start(host, Wait.Seconds(HideTopUiAfterCoinsDelaySeconds).Then(HideTopUi));
    }

    public void Punch()
    {
        if (wallet.ResolveHost() is { } host) counterPunchRoutine.Start(host, PunchSteps());
    }

    private void HideTopUi()
    {
        // A player who left the level meanwhile is on a map, where nothing would bring the bar back.
        bool onMap = wallet.Stage.Find<GameManager>() is { Phase: GamePhase.MainMenu or GamePhase.LevelSelect };
        // Asked when the delay ends, because new coins may have set off in the meantime and still
        // need the bar.
        if (!wallet.HasPendingLevelCoinEffects && !onMap) TopBarOwner?.SetDisplayVisible(false);
    }

    private IEnumerator<Wait> PunchSteps()
    {
        // The label grows to 1.6 times its base scale and returns in 0.22 seconds altogether; a
        // base of 2 peaks at 3.2.
        yield return Tween.Over(CounterPunchUpDuration, Ease.Linear, t => Scale(float.Lerp(1, CounterPunchScale, t)));
        yield return Tween.Over(CounterPunchDownDuration, Ease.Linear, t => Scale(float.Lerp(CounterPunchScale, 1, t)));
    }

    private void Scale(float factor) => wallet.CoinNumUi?.Node.LocalScale = counterBaseLocalScale * factor;
}
