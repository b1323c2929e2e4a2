using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>A decoded picture, ready to draw.</summary>
internal sealed class Texture(SKImage image) : IDisposable
{
    private readonly Dictionary<(bool Repeat, bool Shrunk), SKShader> shaders = [];

    public SKImage Image => image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public long LastUsed { get; set; }

    /// <param name="pixelsAcross">How wide the whole picture comes out on screen.</param>
    public SKSamplingOptions Sampling(float pixelsAcross) =>
        new(SKFilterMode.Linear, IsShrunk(pixelsAcross) ? SKMipmapMode.Nearest : SKMipmapMode.None);

    /// <summary>The picture laid over the unit square.</summary>
    public SKShader AsShader(bool repeat, float pixelsAcross)
    {
        (bool, bool) kind = (repeat, IsShrunk(pixelsAcross));
        if (shaders.TryGetValue(kind, out SKShader? shader)) return shader;
        SKShaderTileMode edges = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return shaders[kind] = image.ToShader(edges, edges, Sampling(pixelsAcross), SKMatrix.CreateScale(1f / Width, 1f / Height));
    }

    public void Dispose()
    {
        foreach (SKShader shader in shaders.Values) shader.Dispose();
        image.Dispose();
    }

    // Down to half size, a plain blend of neighbours is as good as a mipmap and much cheaper without a graphics card.
    private bool IsShrunk(float pixelsAcross) => pixelsAcross < Width / 2f;
}
