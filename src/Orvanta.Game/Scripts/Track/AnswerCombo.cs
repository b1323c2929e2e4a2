/*
 * Keeps the combo count from two streams of calls: WatchWindow follows the right block through the
 * hit window, and the tap methods raise or break the run. A slot is entered as true on coming into
 * the window, turns false when CountTap accepts it, and is removed on leaving. One removed while
 * still true sets hasMissedCombo, which BreakIfPassed acts on at the next tap.
 */
namespace Orvanta;

/// <summary>Counts right answers in a row. Letting the right block roll by breaks the run, but only when the next answer comes.</summary>
public sealed class AnswerCombo(WheelCharacterManager wheel)
{
    /// <summary>By slot index: the right block is in the window, and is (true) or is no longer (false) waiting for its tap.</summary>
    private readonly Dictionary<int, bool> pendingClickFlags = [];

    private bool hasMissedCombo;
    private bool sentencePerfectSoFar = true;

    public int Count { get; private set; }
    public int MaxCombo { get; private set; }

    public void Reset()
    {
        // Break marks the sentence as imperfect, so the line below has to come after it.
        Break();
        (MaxCombo, sentencePerfectSoFar) = (0, true);
    }

    public void WatchWindow(WheelSlot? rightSlot)
    {
        if (rightSlot is null)
        {
            pendingClickFlags.Clear();
            hasMissedCombo = false;
        }
        else if (rightSlot.Judgement != AnchorHitJudgement.Miss) pendingClickFlags.TryAdd(rightSlot.Index, true);
        else if (pendingClickFlags.Remove(rightSlot.Index, out bool untapped)) hasMissedCombo |= untapped;
    }

    public void BreakIfPassed(WheelSlot tapped)
    {
        // A different slot still waiting for its tap counts as passed too, even if it has not left
        // the window.
        if (!hasMissedCombo && !pendingClickFlags.Any(flag => flag.Value && flag.Key != tapped.Index)) return;
        Break();
        wheel.Game?.Combo.UpdateComboDisplay(0);
        wheel.Stage.Log.Info("=== 连击: 漏点，连击归零 ===");
    }

    public void CountTap(WheelSlot tapped)
    {
        // A false or missing flag ends here, so a repeated tap on a counted block adds nothing.
        if (!pendingClickFlags.GetValueOrDefault(tapped.Index)) return;
        pendingClickFlags[tapped.Index] = false;
        Raise();
        wheel.Stage.Log.Info($"=== 连击: 正确点击，连击数={Count}，最高连击={MaxCombo} ===");
    }

    public void Raise()
    {
        MaxCombo = Math.Max(MaxCombo, ++Count);
        wheel.Game?.Combo.UpdateComboDisplay(Count);
    }

    public void BreakOnWrongTap()
    {
        Break();
        wheel.Game?.Combo.NotifyWrongAnswerComboBreak();
        wheel.Stage.Log.Info("=== 连击: 错误点击，立刻断连 ===");
    }

    public void BreakOnMissedLyric()
    {
        Break();
        // Set after Break, which clears it.
        hasMissedCombo = true;
        wheel.Game?.Combo.UpdateComboDisplay(0);
    }

    public void FinishSentence()
    {
        if (sentencePerfectSoFar) wheel.Game?.Combo.OnComboSentenceFinished();
        sentencePerfectSoFar = true;
    }

    private void Break()
    {
        (Count, hasMissedCombo, sentencePerfectSoFar) = (0, false, false);
        pendingClickFlags.Clear();
    }
}
