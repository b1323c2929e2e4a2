namespace Orvanta.Engine;

/// <summary>Cuts drawing and hit-testing, for its node and the descendants, to the node's rectangle less the padding.</summary>
public sealed class RectMask : Component
{
    public Padding Padding { get; set; }

    internal Rect Window =>
        new(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Rect.Max - new Vector2(Padding.Right, Padding.Top));
}

public readonly record struct Padding(float Left, float Bottom, float Right, float Top);
