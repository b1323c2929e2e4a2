/*
 * Declares the poem board's nodes and calls, such as reloading the poem and refreshing its hint;
 * the method bodies are empty or return false and "".
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class PoemDisplay : Component
{
    public Node? PoemsContainer { get; set; }
    public Label? DisplayText { get; set; }
    public Label? AllTranText { get; set; }
    public void ReloadPoem() { }
    public void EnableWaterWheel() { }
    public bool HasRemainingUnrevealedCharacters() => default;
    public void SetShopHintShowPoemSentence(bool enabled) { }
    public void RefreshShopHintTipText() { }
    public string GetCurrentPoemSentenceText() => "";
    public void UpdateAllDisplayedExplanations() { }
}
