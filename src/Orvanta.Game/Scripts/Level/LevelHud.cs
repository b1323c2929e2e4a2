/*
 * Takes display requests for tips and bullet factors; the bodies are empty, so nothing is shown or
 * hidden.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelHud
{
    public void SetShopTipsVisible(bool visible) { }
    public void RefreshShopTipToCurrentSentence() { }
    public void SetSentenceBulletMultiplyDisplay(int factor) { }
    public void HideSentenceBulletMultiplyDisplay() { }
    public void SetDjX2Visible(bool visible) { }
}
