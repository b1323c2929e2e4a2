/*
 * Decides whether a loaded level starts at once or only after the item shop has been closed. Both
 * the exit animation and the end of the transition may try to open the panel, and the session's
 * HasStartedLevelSessionThisTransition keeps it from opening again once it has been left. Opening
 * and closing share one routine slot, and the session starts when the closing scale has finished.
 */
namespace Orvanta;

/// <summary>From the fourth level on, the item shop ("buy_dj") stands between loading a level and playing it.</summary>
public sealed class ShopGate(GameControl game) : LevelMember(game)
{
    private const int BuyDjMinLevelIndex = 3;
    private const float BuyDjOpenScaleStart = 0.2f;
    private const float BuyDjOpenScaleEnd = 0.9f;
    private const float BuyDjCloseScaleEnd = 0;
    private const float BuyDjOpenScaleDuration = 0.5f;

    private readonly RoutineSlot buyDjOpenScaleCoroutine = new();

    public Node? BuyDjPanel { get => field ??= Stage.FindNode("buy_dj"); set; }
    public bool IsOpen => BuyDjPanel is { Active: true };
    public bool IsScaling => buyDjOpenScaleCoroutine.IsRunning;

    internal bool AppliesToCurrentLevel => Game.CurrentLevelIndex >= BuyDjMinLevelIndex;
    internal bool PendingAdvanceMusicTrackForBuyDj { get; set; }

    internal void TryBeginLevelSessionOrOpenBuyDj(bool advanceMusicTrack)
    {
        // Kept because the session may start much later, when the player closes the shop.
        PendingAdvanceMusicTrackForBuyDj = advanceMusicTrack;
        Game.Session.ReloadLevelPoemContent();
        if (AppliesToCurrentLevel) OpenBuyDj();
        else if (!Game.Session.HasStartedLevelSessionThisTransition)
        {
            CloseBuyDj();
            Game.Session.StartLevelSession(advanceMusicTrack);
        }
    }

    /// <summary>Nothing when it is open already, or has been left on the way into this run.</summary>
    internal void OpenBuyDj()
    {
        // A missing panel fails the pattern as well as an open one, so repeated calls do not
        // restart the scaling.
        if (Game.Session.HasStartedLevelSessionThisTransition || BuyDjPanel is not { Active: false } panel) return;
        Stamina?.SetDisplayVisible(true);
        buyDjOpenScaleCoroutine.Start(Game, Scale(panel, BuyDjOpenScaleStart, BuyDjOpenScaleEnd));
        panel.Active = true;
    }

    internal void CloseBuyDj()
    {
        buyDjOpenScaleCoroutine.Stop();
        BuyDjPanel?.Active = false;
    }

    internal void CloseAndStart()
    {
        // Presses during the opening or closing scale are ignored, so one visit starts one
        // session.
        if (BuyDjPanel is not { Active: true } panel || buyDjOpenScaleCoroutine.IsRunning) return;
        // Raised before the half second of closing, not after it, since the transition behind may
        // finish meanwhile and would otherwise try to open the shop again.
        Game.Session.HasStartedLevelSessionThisTransition = true;
        buyDjOpenScaleCoroutine.Start(Game, Scale(panel, panel.UniformScale, BuyDjCloseScaleEnd).Then(() =>
        {
            panel.Active = false;
            Game.Session.StartLevelSession(PendingAdvanceMusicTrackForBuyDj);
        }));
    }

    private static Wait Scale(Node panel, float from, float to) =>
        AnimateTransformScale(
            panel, new(from, from, panel.LocalScale.Z), new(to, to, panel.LocalScale.Z), BuyDjOpenScaleDuration, Ease.SmoothStep);
}
