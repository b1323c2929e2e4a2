namespace Orvanta.Engine;

/// <summary>A component that draws. Disabling it hides it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture; is the colour of a text or of an image without a picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Off, it spills over the masks above it, as sparks do over the edge that throws them.</summary>
    public bool Maskable { get; set; } = true;

    internal abstract void Draw(Painter painter, in DisplayList.Item item);
}
