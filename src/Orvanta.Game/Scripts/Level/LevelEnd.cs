/*
 * Offers the calls that end a level, with empty bodies that change no state.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class LevelEnd
{
    public void TriggerGameEndOnce() { }
    public void CommitLevelClearProgress() { }
    public void ShowLevelSummaryAfterGetedClosed() { }
    public void DismissQTEAndShowLevelSummary() { }
}
