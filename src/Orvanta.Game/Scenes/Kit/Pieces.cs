namespace Orvanta.Scenes;

/// <summary>The plain pieces that every scene is laid out with. Places and sizes are in the parent's units, y up from its origin.</summary>
public static class Pieces
{
    public static Node Child(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        Node node = parent.AddChild(name);
        (node.XY, node.Size) = (new(x, y), new(width, height));
        return node;
    }

    /// <summary>A node as large as the canvas, drawn in the given layer, or in its parent's.</summary>
    public static Node Screen(this Node parent, string name, int? layer = null)
    {
        Node node = parent.Child(name, 0, 0, Stage.CanvasWidth, Stage.CanvasHeight);
        node.Order = layer;
        return node;
    }

    /// <summary>Within a node that measures in world units, a node that measures in canvas units.</summary>
    public static Node CanvasSpace(this Node parent, string name)
    {
        Node node = parent.Screen(name);
        node.UniformScale = 1 / Stage.CanvasUnits;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Sprite? Art(this Node node, string path) => node.Stage.Assets.Sprite($"art/{path}");

    public static AudioClip? Sound(this Node node, string name) => node.Stage.Assets.Clip($"audio/sfx/{name}");

    public static AudioClip? Music(this Node node, string name) => node.Stage.Assets.Clip($"audio/music/{name}");

    public static Material? Shader(this Node node, string name) => node.Stage.Assets.Material($"shaders/{name}");

    /// <summary>A picture under art/. Without a size it takes the one it was painted for; with a width alone it keeps its shape.</summary>
    public static Image Picture(this Node parent, string name, string art, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        Sprite? sprite = parent.Art(art);
        if (height == 0)
        {
            Vector2 natural = sprite?.NaturalSize ?? Vector2.One;
            (width, height) = width == 0 ? (natural.X, natural.Y) : (width, width * natural.Y / natural.X);
        }
        return parent.Child(name, x, y, width, height).Add(new Image { Sprite = sprite });
    }

    /// <summary>A picture that fills the canvas.</summary>
    public static Image Backdrop(this Node parent, string name, string art) =>
        parent.Screen(name).Add(new Image { Sprite = parent.Art($"backdrops/{art}") });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>One centred line in ink.</summary>
    public static Label Text(this Node parent, string name, string text, float size, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Add(new Label { Text = text, FontSize = size, Color = Palette.Ink });

    /// <summary>Left-aligned text that wraps within a box.</summary>
    public static Label Paragraph(this Node parent, string name, string text, float size, float x, float y, float width, float height) =>
        parent.Child(name, x, y, width, height)
            .Add(new Label { Text = text, FontSize = size, Color = Palette.Ink, Wrap = true, Align = TextAlign.Left });

    public static Label WithHalo(this Label label, Color halo)
    {
        label.Halo = halo;
        return label;
    }

    public static ParticleEmitter Particles(this Node parent, string name, string art, Color color, ParticleStyle style) =>
        parent.Child(name).Add(new ParticleEmitter { Sprite = parent.Art(art), Color = color, Style = style });
}
