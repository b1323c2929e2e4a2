namespace Orvanta.Scenes;

/// <summary>A picture under art/ui/ that stretches, and the width of the edge that does not.</summary>
public sealed record Surface(string Art, float Border)
{
    public static readonly Surface Panel = new("panel", 70);
    public static readonly Surface Scroll = new("scroll", 80);
    public static readonly Surface Card = new("card", 24);
    public static readonly Surface TintableCard = new("cardWhite", 24);
    public static readonly Surface Pill = new("pill", 26);
    public static readonly Surface MainButton = new("buttonMain", 30);
    public static readonly Surface PlainButton = new("buttonPlain", 30);
    public static readonly Surface GoldButton = new("buttonGold", 30);
    public static readonly Surface SliderTrack = new("sliderTrack", 10);
    public static readonly Surface SliderFill = new("sliderFill", 10);
}

/// <summary>Papers, and what lies behind them.</summary>
public static class Surfaces
{
    public static Image Sheet(this Node parent, string name, Surface surface, float x, float y, float width, float height) =>
        parent.Child(name, x, y, width, height).Add(new Image { Sprite = parent.Art($"ui/{surface.Art}"), Border = surface.Border });

    /// <summary>A whole screen that dims what is behind it and keeps the pointer from it.</summary>
    public static Node Modal(this Node parent, string name, int layer) => parent.Screen(name, layer).AsModal();

    /// <inheritdoc cref="Modal"/>
    public static Node AsModal(this Node node)
    {
        node.Size = new(Stage.CanvasWidth, Stage.CanvasHeight);
        node.Add(new Image { Color = Palette.Ink.WithAlpha(0.55f) });
        node.Add(new PointerTarget());
        return node;
    }

    /// <summary>A panel's title, with a rule beneath it.</summary>
    public static Label Heading(this Node panel, string text, float y)
    {
        panel.Picture("rule", "ui/divider", 0, y - 46, 320);
        return panel.Text("title", text, 46, 0, y);
    }
}
