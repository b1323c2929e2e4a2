namespace Orvanta.Engine;

/// <summary>Where the portrait canvas lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    public float PixelsPerCanvasUnit => MathF.Min(Width / Stage.CanvasWidth, Height / Stage.CanvasHeight);

    internal Matrix3x2 WorldToPixels => new(PixelsPerWorldUnit, 0, 0, -PixelsPerWorldUnit, Width / 2, Height / 2);

    private float PixelsPerWorldUnit => PixelsPerCanvasUnit * Stage.CanvasUnits;

    /// <summary>Pixels count from the window's top left.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2, Height / 2 - pixel.Y) / PixelsPerWorldUnit;

    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);
}
