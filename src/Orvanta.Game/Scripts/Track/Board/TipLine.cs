/*
 * Picks the line for the sentence of the next blank and writes it, either at once through Refresh
 * or halfway through a flip that squashes the panel and opens it again.
 */
namespace Orvanta;

/// <summary>The line under the poem: the current sentence in plain words, or, with the bought hint, the sentence itself.</summary>
public sealed class TipLine(PoemDisplay board)
{
    private const float SquashSeconds = 0.2f;

    private readonly RoutineSlot change = new();

    public IReadOnlyList<string> CurrentExplanations { get; set; } = [];
    public bool ShopHintShowPoemSentence { get; set; }

    private IReadOnlyList<string> Lines => ShopHintShowPoemSentence ? board.Sheet.Sentences : CurrentExplanations;

    /// <summary>
    /// The index equals the sentence count when no blank is left, so the minimum keeps the last
    /// line standing.
    /// </summary>
    public void Refresh() =>
        board.DisplayText?.Text = Lines.Count == 0 ? "" : Lines[Math.Min(board.Sheet.CurrentSentenceIndex, Lines.Count - 1)];

    public void FlipToCurrent()
    {
        if (Lines.Count > 0 && board.DisplayText?.Node.Parent is { } panel) change.Start(board, Flip(panel));
    }

    private IEnumerator<Wait> Flip(Node panel)
    {
        Vector3 rest = panel.LocalScale;
        try
        {
            yield return Tween.Over(SquashSeconds, Ease.Linear, t => panel.LocalScale = rest with { Y = rest.Y * (1 - t) });
            Refresh();
            yield return Tween.Over(SquashSeconds, Ease.Linear, t => panel.LocalScale = rest with { Y = rest.Y * t });
        }
        finally
        {
            // Also restores the height when the flip is disposed halfway, or the next one would
            // take a squashed panel for its rest.
            panel.LocalScale = rest;
        }
    }
}
