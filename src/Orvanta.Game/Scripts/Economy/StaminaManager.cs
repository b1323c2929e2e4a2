/*
 * Grants each stamina request without keeping a count: spending succeeds, and PlaySpendFlyTo calls
 * onArrived at once, never onFailed.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class StaminaManager : Component
{
    public void SetDisplayVisible(bool visible) { }
    public bool HasStamina(int amount) => true;
    public bool TrySpend(int amount) => true;
    public void OpenGetTiLi() { }
    public void PlaySpendFlyTo(Node? targetButton, Action onArrived, Component? coroutineHost, Action? onFailed) => onArrived();
}
