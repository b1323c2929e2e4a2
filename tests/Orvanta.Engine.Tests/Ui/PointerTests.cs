/*
 * Checks how presses, drags and the wheel reach a button or a scroll view on a bare stage. Box
 * builds sized nodes, AddButton puts a button on one and counts its clicks in a shared field, and
 * the tests drive the stage's pointer directly. The results are read only after the stage has been
 * stepped.
 */
namespace Orvanta.Tests;

public class PointerTests
{
    private readonly BareStage bare = new();
    private int clicks;

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("shield in front", 0)]
    [InlineData("shield in a lower layer", 1)]
    [InlineData("shield that lets through", 1)]
    [InlineData("group not interactable", 0)]
    [InlineData("masked away", 0)]
    [InlineData("released outside", 0)]
    public void AButtonIsClickedOnlyWhereThePlayerCanReachIt(string situation, int expected)
    {
        Node panel = Box(bare.Scene, 2, 2);
        AddButton(panel);
        if (situation.StartsWith("shield"))
        {
            // The shield is added after the panel and so lies in front of it, unless an order of
            // -1 puts it in a lower layer.
            Node shield = Box(bare.Scene, 2, 2).Add(new PointerTarget()).Node;
            shield.Order = situation.EndsWith("layer") ? -1 : null;
            shield.Add(new AlphaGroup { BlocksPointer = !situation.EndsWith("through") });
        }
        panel.Add(new AlphaGroup { Interactable = !situation.StartsWith("group") });
        // The padding takes 1.1 of the panel's width of 2, which is past the centre, where the
        // press lands.
        if (situation.StartsWith("masked")) panel.Add(new RectMask { Padding = new(1.1f, 0, 0, 0) });

        bare.Stage.Pointer.Down(default);
        // The button reaches 0.5 from the centre, so 0.9 is off the button but still on the panel.
        bare.Stage.Pointer.Up(new(situation.StartsWith("released") ? 0.9f : 0, 0));
        bare.Step();
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsCoastsAndDoesNotClick()
    {
        Node viewport = Box(bare.Scene, 256, 256), content = Box(viewport, 256, 2000);
        viewport.UniformScale = 1 / Stage.CanvasUnits;
        ScrollView view = viewport.Add(new ScrollView { Viewport = viewport, Content = content });
        // The button covers the whole content, so the drag is bound to start on it.
        AddButton(content).Node.Size = content.Size;
        bare.Stage.Pointer.Down(default);
        for (int step = 1; step <= 10; step++)
        {
            bare.Stage.Pointer.Move(new(0, step * 0.05f));
            bare.Step();
        }
        Assert.Equal(64, view.Offset, 0.01f);
        bare.Stage.Pointer.Up(new(0, 0.5f));
        bare.Wait(3);
        // The drag alone gave 64; the rest is coasting, which must die out well before the
        // content's end at 2000 - 256 = 1744.
        Assert.InRange(view.Offset, 150, 400);
        bare.Stage.Pointer.Wheel(default, 20);
        bare.Wait(1);
        // The wheel stops at the top instead of running past it, and the drag has left no click
        // behind.
        Assert.Equal((0, 0), (view.Offset, clicks));
    }

    private static Node Box(Node parent, float width, float height)
    {
        Node node = parent.AddChild("box");
        node.Size = new(width, height);
        return node;
    }

    private Button AddButton(Node parent)
    {
        Button button = Box(parent, 1, 1).Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }
}
