using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Texture over what is already painted, within the present clip. Transparent parts stay transparent.</summary>
public static class Grain
{
    private const int TileSize = 512;

    private static readonly SKImage Fibres = Tile(frequency: 0.45f, octaves: 2);
    private static readonly SKImage Clouds = Tile(frequency: 0.03f, octaves: 4);

    // Both leave alpha alone, which the built-in blend modes do not. Thicken spares white, where there is no pigment to vary.
    private static readonly SKBlender Shade = Blender("dst.rgb");
    private static readonly SKBlender Thicken = Blender("2 * dst.rgb * (1 - dst.rgb / max(dst.a, 0.001))");

    /// <summary>The fine tooth of the paper.</summary>
    public static void PaperGrain(this SKCanvas canvas, float strength = 0.07f) => Apply(canvas, Fibres, Shade, 2 * strength, 1);

    /// <summary>The cloudiness of dried pigment; <paramref name="scale"/> enlarges the clouds.</summary>
    public static void Mottle(this SKCanvas canvas, float strength = 0.25f, float scale = 1) =>
        Apply(canvas, Clouds, Thicken, strength, scale);

    private static void Apply(SKCanvas canvas, SKImage tile, SKBlender blender, float strength, float scale)
    {
        SKSamplingOptions smooth = new(SKFilterMode.Linear);
        using SKShader shader = tile.ToShader(
            SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, smooth, SKMatrix.CreateScale(scale, scale));
        using SKPaint paint = new() { Shader = shader, Blender = blender, Color = SKColors.White.Fade(strength) };
        canvas.DrawPaint(paint);
    }

    private static SKBlender Blender(string swing) => SKRuntimeEffect.CreateBlender(
        $"half4 main(half4 src, half4 dst) {{ return half4(clamp(dst.rgb + (2 * src.r - src.a) * {swing}, 0, dst.a), dst.a); }}",
        out _).ToBlender();

    private static SKImage Tile(float frequency, int octaves)
    {
        using SKShader noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed: 7);
        using SKColorFilter grey = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        using SKPaint paint = new() { Shader = noise, ColorFilter = grey };
        return Picture.Paint(TileSize, TileSize, canvas => canvas.DrawPaint(paint));
    }
}
