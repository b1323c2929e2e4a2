using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>The one font of the game. Everything is measured at <see cref="Em"/> and scaled.</summary>
public sealed class Typeface
{
    internal const float Em = 64;

    private const char Sample = '诗';
    private static readonly string[] Families = ["LXGW WenKai", "霞鹜文楷", "KaiTi", "Kaiti SC", "STKaiti", "AR PL UKai CN"];

    private readonly SKFont regular;
    private readonly SKFont bold;
    private readonly Dictionary<char, (ushort Glyph, float Advance)> glyphs = [];

    private Typeface(SKTypeface face, string? file)
    {
        File = file;
        regular = new SKFont(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        bold = new SKFont(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Embolden = true };
    }

    /// <summary>A font file in the folder, else WenKai, else the system's Kai face, else any face that has Chinese glyphs.</summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static Typeface Find(string folder)
    {
        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.?t?").Order() : [];
        (SKTypeface? face, string? file) = files.Select(file => Read(file, 0))
            .Concat(Families.Select(family =>
                FontConfig.Find(family) is { } found ? Read(found.File, found.Index) : (SKFontManager.Default.MatchFamily(family), null)))
            .FirstOrDefault(candidate => HasChinese(candidate.Face));
        face ??= SKFontManager.Default.MatchCharacter(Sample);
        return HasChinese(face) ? new Typeface(face!, file) : throw new StartupException(
            $"No Chinese font was found. Install LXGW WenKai (on Debian or Ubuntu: fonts-lxgw-wenkai), or put a font file in {folder}.");
    }

    /// <summary>The file that the face is read from; null for a face that the system supplies.</summary>
    public string? File { get; }

    public bool Has(char character) => Measure(character).Glyph != 0;

    internal SKFont Font(bool isBold) => isBold ? bold : regular;

    internal (ushort Glyph, float Advance) Measure(char character)
    {
        if (glyphs.TryGetValue(character, out var known)) return known;
        ushort glyph = regular.GetGlyph(character);
        return glyphs[character] = (glyph, regular.MeasureText([glyph]));
    }

    // Skia maps a font file whole when it opens it by name, and each glyph ever drawn then keeps its pages of a 16 MB file resident.
    // Read as a stream, the file costs only the glyphs that are cached.
    private static (SKTypeface? Face, string? File) Read(string file, int index) =>
        (SKTypeface.FromStream(new SKFileStream(file), index), file);

    private static bool HasChinese(SKTypeface? face)
    {
        if (face is null) return false;
        using SKFont font = new(face);
        return font.ContainsGlyph(Sample);
    }
}
