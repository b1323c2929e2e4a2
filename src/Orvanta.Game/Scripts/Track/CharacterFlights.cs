/*
 * Moves copies of a tapped label, so that the block itself is free for its next character. With a
 * board, Launch takes the next blank, advances the sheet at once and leaves the visible part to
 * Land, which runs when the copy arrives. Without one, the copy only rises, and the last one
 * finishes the level. PopBurst is a separate flourish that changes nothing in the poem.
 */
namespace Orvanta;

/// <summary>The copies of an answered character: one flies into the poem, and one swells and fades where it was tapped.</summary>
public sealed class CharacterFlights(WheelCharacterManager wheel)
{
    private const float LiftScale = 1.2f;
    private const float LandingScale = 0.5f;
    private const float FlySeconds = 0.2f;
    private const float SettleSeconds = 0.5f;
    private const float RiseSeconds = 2;
    private const float RiseSpeed = 5;
    private const float PopSeconds = 0.5f;
    private const float PopScale = 10;

    /// <summary>Holds what has left its block.</summary>
    public Node? FlightLayer { get; set; }

    /// <summary>Lies behind the blocks and the poem, which the swelling copy would otherwise blot out.</summary>
    public Node? PopLayer { get; set; }

    public Template? SuperPerfectPoemBackgroundPrefab { get; set; }

    /// <summary>Fills the board's next blank and sends a copy of the text there.</summary>
    public (bool Last, bool SentenceChanged) Launch(Label text, AnchorHitJudgement judgement)
    {
        if (wheel.Board is not { } board)
        {
            wheel.StartRoutine(FlyUpward(Lift(text), wheel.Classic.IsLastPlayableChar));
            return (wheel.Classic.IsLastPlayableChar, false);
        }

        if (board.Sheet.NextBlank is not { } blank) return (true, false);
        // The blank, this test and the target are all read before the advance moves the sheet to
        // the next blank.
        bool last = board.Sheet.IsLastChineseCharacterInPoem(blank);
        Vector3 target = board.GetNextCharacterWorldPosition();
        int previousSentence = board.AdvanceCharacterIndex(deferPresentation: true);
        wheel.Finish.OnCorrectCharFlyStarted(last);
        // Lift runs here, not on the routine's first step, so the copy is taken before the caller
        // changes or hides the block's text.
        wheel.StartRoutine(FlyToPosition(Lift(text), target, copy => Land(board, copy, blank, judgement, previousSentence)));
        // Also true after the last blank, as the current sentence then equals the number of
        // sentences.
        return (last, previousSentence != board.Sheet.CurrentSentenceIndex);
    }

    public IEnumerator<Wait> PopBurst(Label text)
    {
        Label copy = text.CopyTo(PopLayer ?? wheel.Node);
        copy.Halo = Color.Clear;
        Vector3 scale = copy.Node.LocalScale;
        try
        {
            yield return Tween.OverReal(PopSeconds, Ease.Linear, t =>
                (copy.Node.LocalScale, copy.Alpha) = (scale * float.Lerp(1, PopScale, t), 1 - t));
        }
        finally
        {
            copy.Node.Destroy();
        }
    }

    private Label Lift(Label text)
    {
        Label copy = text.CopyTo(FlightLayer ?? wheel.Node);
        copy.Node.LocalScale *= LiftScale;
        if (wheel.IsLyricBeatMode) copy.Color = Color.White;
        copy.Node.Add(new ContrastHalo(copy));
        return copy;
    }

    private IEnumerator<Wait> FlyToPosition(Label copy, Vector3 target, Action<Label> land)
    {
        Node node = copy.Node;
        try
        {
            // Start and scale are read only after this half beat, so the flight begins where the
            // copy is by then; the target stays the one read at launch.
            yield return Wait.RealSeconds(wheel.GetSecondsPerBeatOrFallback() / 2);
            (Vector3 start, Vector3 scale) = (node.WorldPosition, node.LocalScale);
            // The copy already has 1.2 times the size of the text, so it lands at 1.2 * 0.5 = 0.6
            // of it.
            yield return Tween.OverReal(FlySeconds, Ease.Linear, t =>
                (node.WorldPosition, node.LocalScale) = (Vector3.Lerp(start, target, t), scale * float.Lerp(1, LandingScale, t)));
            yield return Wait.RealSeconds(SettleSeconds);
            land(copy);
        }
        finally
        {
            node.Destroy();
        }
    }

    private void Land(PoemDisplay board, Label copy, PoemPlace blank, AnchorHitJudgement judgement, int previousSentence)
    {
        try
        {
            // Comes first, because the colour applies to the last created glyph and the background
            // slips in before the row's last child.
            board.Rows.CreateCharacterAtPosition(copy.Text[0], copy.Node.WorldRotation, blank);
            if (judgement < AnchorHitJudgement.Perfect && wheel.Game is { } game)
                board.Rows.SetLastCreatedCharColor(game.DayNight.GetPoemBadColor());
            if (judgement == AnchorHitJudgement.SuperPerfect)
                board.Rows.SpawnSuperPerfectCharBackground(SuperPerfectPoemBackgroundPrefab, blank);
            board.ApplySentencePresentationAfterReveal(previousSentence);
        }
        finally
        {
            // The poem can only finish once every flight has been counted in.
            wheel.Finish.OnCorrectCharFlyFinished();
        }
    }

    private IEnumerator<Wait> FlyUpward(Label copy, bool last)
    {
        Vector3 start = copy.Node.WorldPosition;
        try
        {
            yield return Tween.OverReal(RiseSeconds, Ease.Linear, t =>
                copy.Node.WorldPosition = start + Vector3.UnitY * (RiseSpeed * RiseSeconds * t));
            yield return Wait.RealSeconds(SettleSeconds);
        }
        finally
        {
            copy.Node.Destroy();
        }
        // Stands after the finally block, so a rise that is stopped early does not finish the
        // level.
        if (last) wheel.Finish.FinishPoemLevel();
    }
}
