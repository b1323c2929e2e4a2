/*
 * Checks where a label breaks its lines and whether its drawing keeps up with changes. The line
 * tests read the placed characters without drawing anything. The drawing tests keep one screen
 * across two draws, so what the first draw cached is there to go wrong in the second, and compare
 * pixels with a tolerance.
 */
namespace Orvanta.Tests;

public class LabelTests
{
    /// <summary>
    /// Five characters of size 20 fill the width of 100. A comma may not begin a line, so it takes
    /// the character before it down, and an opening bracket may not end one, so it moves down
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("床前明月光疑是", "床前明月光|疑是")]
    [InlineData("床前明月光，疑是", "床前明月|光，疑是")]
    [InlineData("床前明月《静夜》", "床前明月|《静夜》")]
    [InlineData("床前\n明月", "床前|明月")]
    public void LinesBreakByChineseRules(string text, string lines)
    {
        Label label = new BareStage().Add(new Label { Text = text, FontSize = 20, Wrap = true });
        label.Node.Size = new(100, 100);
        Assert.Equal(lines, string.Join(
            '|', label.Characters.GroupBy(placed => placed.Line, placed => placed.Character).Select(line => string.Concat(line))));
        // The box is centred on the node, so a width of 100 ends at 50; the rest allows for
        // rounding.
        Assert.All(label.Characters, placed => Assert.InRange(placed.Box.Max.X, -50, 50.01f));
    }

    [Fact]
    public void ALabelThatMovesOrGrowsIsDrawnWhereItIsNow()
    {
        static Label Poem(BareStage stage) => stage.Add(new Label { Text = "床前明月光", FontSize = 0.5f, Color = Color.White });
        static void Place(Label label, float x, float scale) => (label.Node.LocalPosition, label.Node.LocalScale) = (new(x, 1, 0), new(scale));

        BareStage moving = new();
        Label label = Poem(moving);
        Place(label, -1, 1);
        moving.Step();
        using Screen screen = new(moving.Stage);
        byte[] before = Pixels.Draw(screen);
        Place(label, 1, 1.5f);
        // The stage is not stepped after the move, so drawing alone must notice it.
        byte[] after = Pixels.Draw(screen);

        byte[] there = Pixels.Render(stage => Place(Poem(stage), 1, 1.5f));
        Assert.InRange(Pixels.Drawn(there), there.Length / 200, there.Length);
        // If both places looked alike, the last check would pass for a label that never moved.
        Assert.True(Pixels.Differing(before, there) > Pixels.Drawn(there) / 2, "the first place should differ");
        Assert.True(Pixels.Differing(after, there) < Pixels.Drawn(there) / 20, "the moved label is drawn where it is");
    }

    [Fact]
    public void ALabelIsDrawnAsBeforeOnceTheScreenHasFreedItsCaches()
    {
        BareStage stage = new();
        stage.Add(new Label { Text = "疑是地上霜", FontSize = 0.5f, Color = Color.White });
        stage.Step();
        using Screen screen = new(stage.Stage);
        byte[] before = Pixels.Draw(screen);
        stage.Stage.Application.FreeDrawingCaches();
        byte[] after = Pixels.Draw(screen);

        Assert.InRange(Pixels.Drawn(before), before.Length / 200, before.Length);
        Assert.True(Pixels.Differing(before, after) < Pixels.Drawn(before) / 20, "the text looks as it did");
        // The request was already taken by the second draw, so none is left to take.
        Assert.False(stage.Stage.Application.TakeDrawingCachesRequest(), "the screen took the request");
    }
}
