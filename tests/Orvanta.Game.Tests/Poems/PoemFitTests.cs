/*
 * Walks through all 240 poems in the running game and collects layout faults instead of stopping
 * at the first. For a poem the path leads from the level, line by line, to the level summary and
 * the end summary, and after the last poem of a chapter to the map. Check examines the screen that
 * stands at that moment, so the calls that change screens must come before it. The collected
 * faults are asserted at the end.
 */
namespace Orvanta.Tests;

/// <summary>Every poem is put on every screen that shows it, and its texts are measured where they are drawn.</summary>
public sealed class PoemFitTests : IDisposable
{
    /// <summary>
    /// Least width of a text's widest character, in canvas units.
    /// </summary>
    private const float SmallestType = 22;

    /// <summary>
    /// Half the canvas in world units, so the screen reaches from -Corner to Corner.
    /// </summary>
    private static readonly Vector2 Corner = new Vector2(Stage.CanvasWidth, Stage.CanvasHeight) / 2 / Stage.CanvasUnits;

    private readonly Driver driver = Driver.Open(new() { Save = Saves.Reached(239) });
    /// <summary>
    /// Being a set, it keeps one copy of a fault that is met twice.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryPoemIsShownWholeAndClearOfOtherTextsAndButtons()
    {
        GameControl game = driver.Game;
        PoemDisplay board = driver.Get<PoemDisplay>();
        // Without its shop a level waits to be started, so no blocks roll and nothing can fail.
        game.Shop.BuyDjPanel = driver.Stage.Root.AddChild("noShop", active: false);
        Assert.Equal(240, game.Progress.Poems.Count);

        foreach ((int level, PoemData poem) in game.Progress.Poems.Index())
        {
            // Cuts the closing mark, which is not looked for among the glyphs: "黄河。" becomes "黄河".
            // It relies on each sentence ending in a mark.
            string[] lines = [.. PoemLoader.SplitIntoSentences(poem.Content).Select(line => line[..^1])];
            string byline = $"{poem.Dynasty} . {poem.Author}";
            game.Progress.UnlockHiddenLevelByAd(level);
            game.StartLevelAt(level);
            driver.Get<StaminaManager>().SetDisplayVisible(false);
            for (int line = 0; line < lines.Length; line++)
            {
                while (board.Sheet.CurrentSentenceIndex < line) board.ShowNextCharacter();
                // Only the lines before the current one are expected whole; for the first line
                // that is none.
                Check($"line {line + 1} of {poem.Title}", lines[..line], poem.Title, byline, poem.Explanations[line]);
            }
            while (board.HasRemainingUnrevealedCharacters()) board.ShowNextCharacter();

            driver.Get<ChameleonSpawner>().ClearWaveWithoutSpawn();
            game.End.TriggerGameEndOnce();
            game.End.DismissQTEAndShowLevelSummary();
            Check($"level summary of {poem.Title}", lines, poem.Title, byline);
            game.Summaries.ContinueAfterLevelEnd();
            Check($"end summary of {poem.Title}", lines, poem.Title, poem.Author, poem.Background);
            // The map is checked once for a chapter, after its last poem.
            if (LevelNumbering.GetLevelInGroup(level) < LevelNumbering.PoemsPerFlowerGroup) continue;

            game.Transitions.ReturnToLevelSelectFromEndSummary();
            // With a chapter start of 10 and level 19, for example, this takes 20 poems, skips 10
            // and leaves indices 10 to 19.
            IEnumerable<PoemData> chapter = game.Progress.Poems.Take(level + 1).Skip(LevelNumbering.GetChapterStartIndex(level));
            Check($"map {game.CurrentFlowerGroupIndex + 1}", [], [.. chapter.Select(each => each.Title)]);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(40))}");
    }

    /// <summary>
    /// Two opposite corners suffice for upright rectangles; the small inset forgives rounding at
    /// the edges.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Contains(inner.Inset(0.004f).Min) && outer.Contains(inner.Inset(0.004f).Max);

    private void Check(string screen, string[] lines, params string[] texts)
    {
        // Fifteen steps let the screen come to rest, so that texts are not measured in
        // mid-movement.
        for (int frame = 0; frame < 15; frame++) driver.Step(0.3);
        HashSet<Label> visible = [.. driver.Labels()];
        Drawn[] drawn =
        [
            .. new DisplayList().Collect(driver.Stage.Root).ToArray()
                .Where(item => item.Component is Label label && visible.Contains(label))
                .Select(item => new Drawn((Label)item.Component, item.Matrix, item.Clip)),
        ];
        Drawn[] glyphs = [.. drawn.Where(each => each.Label.Node.Name == PoemRows.WordName)];
        // A flower's button reaches down to its own name, and the tap surface lies under everything.
        Node[] buttons =
            [.. driver.Controls().Select(control => control.Node).Where(node => node.Name is not ("level_btn" or "select_Btn"))];

        foreach (string text in texts.Except(drawn.Select(each => each.Label.Text))) faults.Add($"{screen}: {text} is missing");
        // Poem lines are drawn one character to a label, so they are looked up by character and
        // not as whole texts.
        foreach (string text in string.Concat(lines).Select(c => $"{c}").Except(glyphs.Select(each => each.Label.Text)))
            faults.Add($"{screen}: {text} is missing");

        foreach (Drawn subject in drawn.Where(each => texts.Contains(each.Label.Text)).Union(glyphs))
        {
            (Label label, Rect box) = (subject.Label, subject.Box);
            void Fault(string what) => faults.Add($"{screen}: {label.Text} {what}");

            // A text must lie within both its own clip and the screen.
            if (!Holds(subject.Clip.Intersect(new(-Corner, Corner)), box)) Fault("is clipped");
            // Only wrapped labels with a set height have a place to overflow.
            if (label.Node.Size.Y > 0 && label.Wrap && !Holds(label.Node.WorldRect, box)) Fault("overflows its place");
            // The widest character is judged, since narrow letters and marks would fail at a good
            // size; 0.1 allows for rounding.
            if (label.Characters.Max(each => each.Box.Transform(subject.Matrix).Width) * Stage.CanvasUnits < SmallestType - 0.1f)
                Fault("is too small");
            // Compared with all drawn labels, not only the expected ones, so a stray text on top
            // is caught too.
            foreach (Drawn other in drawn.Where(other => other.Label != label && !other.Box.Intersect(box).IsEmpty))
                Fault($"overlaps {other.Label.Node.Name} {other.Label.Text}");
            foreach (Node button in buttons.Where(button => !button.WorldRect.Intersect(box).IsEmpty)) Fault($"overlaps {button.Name}");
        }
    }

    private sealed record Drawn(Label Label, Matrix3x2 Matrix, Rect Clip)
    {
        /// <summary>
        /// The text's bounds where they are drawn, which can differ from the node's own rectangle.
        /// </summary>
        public Rect Box { get; } = Label.TextBounds.Transform(Matrix);
    }
}
