/*
 * Accepts the combo calls without acting on them and gives zero as the sentence's bullet base.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class ComboAndSpeed
{
    public void UpdateComboDisplay(int comboCount) { }
    public void NotifyWrongAnswerComboBreak() { }
    public void ResetComboDisplaySilent() { }
    public void OnComboSentenceFinished() { }
    public void OnBlankFilled() { }
    public int GetComboSentenceBulletBase() => default;
}
