using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna;

/// <summary>One picture of this album, measured in canvas units and painted at twice that size.</summary>
internal sealed record Plate(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    private const int PixelsPerUnit = 2;

    // Lossless, so that hairlines keep their colour and a butterfly's halves stay exact mirrors.
    private const int Quality = 100;

    /// <summary>Paint only the right of the centre line; the left is its reflection.</summary>
    public bool Mirrored { get; init; }

    /// <summary>A breath of paper colour round the silhouette, unseen by day, that keeps dark edges apart from the night.</summary>
    public float Halo { get; init; } = 0.45f;

    private string File => $"art/{Name}.webp";

    /// <summary>Saves the plates, and contact sheets of them by day and by night.</summary>
    public static void SaveAll(string sheet, int columns, int cell, params Plate[] plates)
    {
        foreach (Plate plate in plates) plate.Save();
        ContactSheet.Save(sheet, plates.Select(plate => plate.File), columns, cell);
        ContactSheet.Save(sheet + "-night", plates.Select(plate => plate.File), columns, cell, Palette.Night);
    }

    private void Save()
    {
        int width = Width * PixelsPerUnit, height = Height * PixelsPerUnit;
        using SKImage image = Picture.Paint(width, height, canvas =>
        {
            canvas.Haloed(Palette.Paper.Fade(Halo), 1.2f, () => canvas.Placed(default, 0, PixelsPerUnit, () => Paint(canvas)));
            canvas.PaperGrain(0.06f);
        });
        Picture.Save(File, width, height, canvas =>
        {
            for (int side = 0; side < (Mirrored ? 2 : 1); side++)
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(Mirrored ? width / 2 : 0, 0, width, height));
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
                canvas.Restore();
                canvas.Scale(-1, 1, width / 2, 0);
            }
        }, Quality);
    }
}
