namespace Orvanta.Engine;

/// <summary>A picture file. It is decoded only when something draws it.</summary>
public sealed class Sprite
{
    /// <summary>Pictures are painted at twice the size at which the canvas shows them.</summary>
    public const float PixelsPerCanvasUnit = 2;

    internal Sprite(string name, string file) => (Name, File) = (name, file);

    /// <summary>The resource path.</summary>
    public string Name { get; }

    /// <summary>The size it was painted for, in canvas units.</summary>
    public Vector2 NaturalSize => field == default ? field = Textures.MeasurePixels(File) / PixelsPerCanvasUnit : field;

    internal string File { get; }
}
