/*
 * Moves bought items from pending to level state in ApplyPurchases, which also empties the pending
 * values so that a purchase serves one start. The bullet factor then reaches queued bullets, right
 * answers and pickups, while the hint drives the slot markers, the tip and the displayed answer.
 */
namespace Orvanta;

/// <summary>The two items sold before a level, more bullets and a hint. They wait here until play starts, and last for that run.</summary>
public sealed class ShopItems(WheelCharacterManager wheel)
{
    private int sentenceBulletMultiplyFactor = 1;

    public int PendingShopBulletMultiplyFactor { get; set; } = 1;
    public bool PendingShopHintItem { get; set; }
    public int LevelShopBulletMultiplyFactor { get; private set; } = 1;
    public bool LevelShopHintActive { get; private set; }

    /// <summary>Multiplies the bullets of a right answer.</summary>
    public int HitBulletFactor => sentenceBulletMultiplyFactor > 1 ? sentenceBulletMultiplyFactor : LevelShopBulletMultiplyFactor;

    public void ResetPurchases()
    {
        (PendingShopBulletMultiplyFactor, PendingShopHintItem, LevelShopHintActive) = (1, false, false);
        RefreshWheelShopHintMarkers();
    }

    public void ApplyPurchases()
    {
        (LevelShopBulletMultiplyFactor, LevelShopHintActive) = (PendingShopBulletMultiplyFactor, PendingShopHintItem);
        (PendingShopBulletMultiplyFactor, PendingShopHintItem) = (1, false);
        GrantBulletMultiply(LevelShopBulletMultiplyFactor, showSecondNumDisplay: false);
        if (LevelShopHintActive) ApplyShopHintReward();
        RefreshWheelShopHintMarkers();
        wheel.Game?.Hud.SetDjX2Visible(LevelShopBulletMultiplyFactor > 1);
    }

    public void GrantBulletMultiply(int factor, bool showSecondNumDisplay)
    {
        // A factor of 1 means nothing was bought, so the display and the queued bullets are left
        // alone.
        if (factor < 2) return;
        sentenceBulletMultiplyFactor = factor;
        if (showSecondNumDisplay) wheel.Game?.Hud.SetSentenceBulletMultiplyDisplay(factor);
        else wheel.Game?.Hud.HideSentenceBulletMultiplyDisplay();
        wheel.Shooter?.MultiplyPending(factor);
    }

    public void ClearSentenceBulletMultiply()
    {
        sentenceBulletMultiplyFactor = 1;
        wheel.Game?.Hud.HideSentenceBulletMultiplyDisplay();
    }

    public void SyncShopTipToCorrectChar()
    {
        if (LevelShopHintActive) wheel.Game?.Hud.RefreshShopTipToCurrentSentence();
    }

    public void RefreshWheelShopHintMarkers()
    {
        // Storing the same character again makes the slot re-read LevelShopHintActive, which is
        // what switches its marker.
        foreach (WheelSlot slot in wheel.Slots.All) slot.Store(slot.Info.Character);
    }

    private void ApplyShopHintReward()
    {
        wheel.Game?.Hud.SetShopTipsVisible(true);
        SyncShopTipToCorrectChar();
        char answer = wheel.CorrectChar;
        // CorrectChar is still 0 before the first character is set, so the board is asked for the
        // coming one; if it has none, nothing is shown.
        if (answer != 0 || wheel.Board?.TryGetNextCharacter(out answer) == true) wheel.Effects.ShowCorrectAnswerChar(answer);
    }
}
