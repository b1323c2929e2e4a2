using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>The album's pigments, and the ways of mixing them.</summary>
public static class Palette
{
    public static readonly SKColor Paper = Rgb(0xf3ead6);
    public static readonly SKColor Ink = Rgb(0x26241f);
    public static readonly SKColor Cinnabar = Rgb(0xb5382a);
    public static readonly SKColor Malachite = Rgb(0x4f8573);
    public static readonly SKColor Azurite = Rgb(0x3f8f9c);
    public static readonly SKColor Rouge = Rgb(0xc2385a);
    public static readonly SKColor Gold = Rgb(0xe8b94a);
    public static readonly SKColor Night = Rgb(0x1c2638);
    public static readonly SKColor Ochre = Rgb(0x9a6a3c);
    public static readonly SKColor ShellWhite = Rgb(0xfffdf6);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint hex) => new(0xff000000 | hex);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    /// <summary>The same pigment laid on thicker: darker and richer, where mixing in ink would make it muddy.</summary>
    public static SKColor Deepen(this SKColor colour, float amount)
    {
        byte Channel(byte value) => (byte)(255 * MathF.Pow(value / 255f, 1 + 1.5f * amount) * (1 - 0.45f * Math.Min(amount, 2)));
        return new(Channel(colour.Red), Channel(colour.Green), Channel(colour.Blue), colour.Alpha);
    }

    public static SKColor Lighten(this SKColor colour, float amount) => colour.Mix(ShellWhite.WithAlpha(colour.Alpha), amount);

    /// <summary>The colour at a fraction of its present opacity.</summary>
    public static SKColor Fade(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
