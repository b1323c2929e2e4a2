using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Makes picture files. A resource path is relative to Resources and ends in .png or .webp: "art/frog/sit.png".</summary>
public static class Picture
{
    private const int DefaultQuality = 90;

    /// <summary>Paints on a transparent ground, in pixels from the top left.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Paints a picture and saves it. <paramref name="quality"/> is for WebP, whose alpha is always lossless.</summary>
    public static void Save(string resourcePath, int width, int height, Action<SKCanvas> paint, int quality = DefaultQuality)
    {
        using SKImage image = Paint(width, height, paint);
        Write(image, Path.Combine(Folders.Resources, resourcePath), quality);
    }

    public static SKImage Load(string resourcePath) =>
        SKImage.FromEncodedData(Path.Combine(Folders.Resources, resourcePath))
        ?? throw new FileNotFoundException($"There is no picture at {resourcePath}.");

    internal static void Write(SKImage image, string file, int quality = DefaultQuality)
    {
        SKEncodedImageFormat format = Path.GetExtension(file) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => throw new ArgumentException($"{file} must end in .png or .webp.", nameof(file)),
        };
        using SKData data = image.Encode(format, quality);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data.ToArray());
    }
}
