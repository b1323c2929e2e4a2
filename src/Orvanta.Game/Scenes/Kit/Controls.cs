namespace Orvanta.Scenes;

/// <summary>The album's buttons and sliders.</summary>
public static class Controls
{
    /// <summary>Makes any node a button.</summary>
    public static Button AsButton(this Node node, Action? onClick = null)
    {
        Button button = node.Add(new Button { ClickSound = node.Sound("button") });
        if (onClick is not null) button.Clicked += onClick;
        return button;
    }

    /// <summary>A button with a child "text". A panel has one <see cref="Surface.MainButton"/>; gold is for rewards.</summary>
    public static Button TextButton(
        this Node parent, string name, string text, Surface look, float x, float y,
        Action? onClick = null, float width = 260, float height = 84)
    {
        Node node = parent.Sheet(name, look, x, y, width, height).Node;
        node.Text("text", text, MathF.Min(34, height * 0.46f)).Color = look == Surface.MainButton ? Palette.Paper : Palette.Ink;
        return node.AsButton(onClick);
    }

    /// <summary>A round button with one of the tintable pictures under art/icons/.</summary>
    public static Button IconButton(this Node parent, string name, string icon, float x, float y, Action? onClick = null, float size = 76)
    {
        Node node = parent.Picture(name, "ui/buttonRound", x, y, size).Node;
        node.Picture("icon", $"icons/{icon}", 0, 0, size * 0.56f).Color = Palette.Ink;
        return node.AsButton(onClick);
    }

    public static Slider ProgressBar(this Node parent, string name, float x, float y, float width)
    {
        Slider bar = Bar(parent, name, x, y, width);
        bar.Interactable = false;
        return bar;
    }

    /// <summary>A slider whose knob is "Handle Slide Area/Handle".</summary>
    public static Slider Slider(this Node parent, string name, float x, float y, float width)
    {
        Slider slider = Bar(parent, name, x, y, width);
        slider.Handle = slider.Node.Child("Handle Slide Area").Picture("Handle", "ui/sliderHandle").Node;
        slider.EndMargin = 12;
        return slider;
    }

    private static Slider Bar(Node parent, string name, float x, float y, float width)
    {
        Node node = parent.Child(name, x, y, width, 72);
        node.Sheet("track", Surface.SliderTrack, 0, 0, width, 20);
        Image fill = node.Sheet("fill", Surface.SliderFill, 0, 0, width, 20);
        fill.Fill = ImageFill.LeftToRight;
        return node.Add(new Slider { Fill = fill });
    }
}
