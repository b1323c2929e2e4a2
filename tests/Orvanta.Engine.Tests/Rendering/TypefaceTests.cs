/*
 * Checks that a search for a typeface survives a broken font file and that the font found is not
 * mapped into memory.
 */
namespace Orvanta.Tests;

public sealed class TypefaceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void ABrokenFontFileIsPassedOverForAnInstalledChineseFace()
    {
        File.WriteAllText(Path.Combine(folder, "broken.ttf"), "not a font");
        Assert.True(Typeface.Find(folder).Has('诗'));
    }

    [Fact]
    public void TheFontIsReadAsGlyphsAreWantedAndNotMappedWhole()
    {
        Typeface face = Typeface.Find(folder);
        Assert.True(face.Has('月'));
        // The list of mapped files under /proc exists on Linux, so the rest is checked only there.
        if (!OperatingSystem.IsLinux()) return;
        Assert.NotNull(face.File);
        Assert.DoesNotContain(File.ReadAllLines("/proc/self/maps"), line => line.EndsWith(face.File, StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
