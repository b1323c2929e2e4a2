using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Saved pictures side by side, for finding the weakest.</summary>
public static class ContactSheet
{
    /// <summary>Writes <paramref name="name"/>.png among the sheets, each picture fitted to a square cell, on paper by default.</summary>
    public static void Save(string name, IEnumerable<string> resourcePaths, int columns, int cell, SKColor? ground = null)
    {
        string[] paths = [.. resourcePaths];
        int rows = (paths.Length + columns - 1) / columns;
        using SKImage sheet = Picture.Paint(columns * cell, rows * cell, canvas =>
        {
            canvas.Clear(ground ?? Palette.Paper);
            for (int i = 0; i < paths.Length; i++)
            {
                using SKImage picture = Picture.Load(paths[i]);
                SKRect place = SKRect.Create(i % columns * cell, i / columns * cell, cell, cell).AspectFit(picture.Info.Size);
                canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });
        Picture.Write(sheet, Path.Combine(Folders.Sheets, name + ".png"));
    }
}
