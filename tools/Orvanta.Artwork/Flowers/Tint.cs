using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The colours of a petal or a leaf from its root to its tip, and of the line drawn round it, each as 0xRRGGBB.</summary>
internal sealed record Tint(uint Root, uint Middle, uint Tip, uint Line)
{
    public static readonly Tint Jade = new(0x27584a, 0x477f5f, 0x86ab72, 0x1d3d33);
    public static readonly Tint Fresh = new(0x3f7a48, 0x6fa356, 0xb3c973, 0x2c5030);
    public static readonly Tint Glossy = new(0x1c4a3e, 0x31705a, 0x62a078, 0x14322b);
    public static readonly Tint Glaucous = new(0x2e6663, 0x55917f, 0x9bc0a0, 0x1f4644);
    public static readonly Tint Bronze = new(0x4c7c48, 0x88a055, 0xc0794f, 0x4a4428);

    public SKColor LineColour => Palette.Rgb(Line);

    public SKColor At(float t) =>
        t < 0.55f ? Palette.Rgb(Root).Mix(Palette.Rgb(Middle), t / 0.55f) : Palette.Rgb(Middle).Mix(Palette.Rgb(Tip), (t - 0.55f) / 0.45f);

    /// <summary>A wash of these colours, deepened or, for a negative <paramref name="depth"/>, thinned.</summary>
    public Wash Wash(Vector2 root, Vector2 tip, float depth = 0)
    {
        SKColor Toned(float t) => depth < 0 ? At(t).Lighten(-depth) : At(t).Deepen(depth);
        return new(root, tip, Toned(0), Toned(0.5f), Toned(1)) { LineColour = LineColour, Line = 0.9f, Pooling = 2.5f, Mottle = 0.2f };
    }
}
