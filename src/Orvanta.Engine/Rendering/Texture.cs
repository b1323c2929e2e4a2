using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>A decoded picture, ready to draw.</summary>
internal sealed class Texture(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private SKShader? clamped;
    private SKShader? repeated;

    public SKImage Image => image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public long LastUsed { get; set; }

    /// <summary>The picture laid over the unit square.</summary>
    public SKShader AsShader(bool repeat) =>
        repeat ? repeated ??= MakeShader(SKShaderTileMode.Repeat) : clamped ??= MakeShader(SKShaderTileMode.Clamp);

    public void Dispose()
    {
        clamped?.Dispose();
        repeated?.Dispose();
        image.Dispose();
    }

    private SKShader MakeShader(SKShaderTileMode edges) => image.ToShader(edges, edges, Sampling, SKMatrix.CreateScale(1f / Width, 1f / Height));
}
