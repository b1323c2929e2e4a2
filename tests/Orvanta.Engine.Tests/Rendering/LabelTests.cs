namespace Orvanta.Tests;

public class LabelTests
{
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
        Assert.All(label.Characters, placed => Assert.InRange(placed.Box.Max.X, -50, 50.01f));
    }
}
