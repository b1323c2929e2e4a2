using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Interface;

/// <summary>One folder of pictures under art/, each painted in canvas units around its own centre, with y down the page.</summary>
public sealed class Folio(string folder, float pixelsPerUnit = 2)
{
    // Above this many square units a PNG of grainy paint grows too heavy.
    private const int LargestPng = 130 * 130;

    private readonly List<string> paths = [];

    public void Add(string name, int width, int height, Action<SKCanvas> paint)
    {
        string path = $"art/{folder}/{name}.{(width * height > LargestPng ? "webp" : "png")}";
        Picture.Save(path, (int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(width / 2f, height / 2f);
            paint(canvas);
        }, quality: 93);
        paths.Add(path);
    }

    /// <summary>The ground is a middle grey, on which both white and inked pictures show.</summary>
    public void SaveSheet(int columns, int cell) => ContactSheet.Save(folder, paths, columns, cell, Palette.Rgb(0x9a9a90));
}
