namespace Orvanta;

/// <summary>
/// A block's tile. It follows the colour of its character and not the sky, so the two contrast all through dusk and dawn.
/// </summary>
public sealed class BlockFace : Component
{
    public required Image Tile { get; init; }
    public required Sprite? Day { get; init; }
    public required Sprite? Night { get; init; }

    public void ContrastWith(Color text) => Tile.Sprite = ContrastHalo.IsLight(text) ? Night : Day;
}
