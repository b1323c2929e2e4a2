namespace Orvanta.Engine;

/// <summary>The native library behind SkiaSharp, for the few calls made straight to its C interface to spare garbage.</summary>
internal static class SkiaLibrary
{
    public const string Name = "libSkiaSharp";
}
