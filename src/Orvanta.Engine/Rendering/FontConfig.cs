/*
 * Find guards the platform and a missing library, then Match builds a native pattern for the
 * family, lets fontconfig pick the nearest font and accepts it if HasFamily confirms the name.
 * Patterns are native memory that must be destroyed by hand, and the strings read from one belong
 * to it.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>Asks fontconfig, on systems that have it, which file holds an installed font family.</summary>
internal static partial class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;

    /// <summary>The file and the index of the face in it; null where there is no fontconfig or no such family.</summary>
    public static (string File, int Index)? Find(string family)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            // The library is loaded at the first native call, so its absence shows up here as an
            // exception, which becomes null.
            return Match(family);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static (string File, int Index)? Match(string family)
    {
        nint pattern = FcPatternCreate();
        FcPatternAddString(pattern, "family", family);
        // Both substitutions must come before the match, as fontconfig expects a completed
        // pattern; a config of 0 means the current one.
        FcConfigSubstitute(0, pattern, MatchPattern);
        FcDefaultSubstitute(pattern);
        nint match = FcFontMatch(0, pattern, out _);
        // The match is a pattern of its own, so the request can go at once, before any early
        // return.
        FcPatternDestroy(pattern);
        if (match == 0) return null;
        try
        {
            // A match always comes back, from the nearest family there is; only the family itself will do.
            return HasFamily(match, family) && FcPatternGetString(match, "file", 0, out nint file) == ResultMatch
                ? (Marshal.PtrToStringUTF8(file)!, FcPatternGetInteger(match, "index", 0, out int index) == ResultMatch ? index : 0)
                : null;
        }
        finally
        {
            // Runs after the result is built, when the path has already been copied into a managed
            // string; freeing sooner would leave the file pointer dangling.
            FcPatternDestroy(match);
        }
    }

    private static bool HasFamily(nint match, string family)
    {
        // A font can carry several family names, so each is compared, ignoring case, until
        // fontconfig reports no value at index i.
        for (int i = 0; FcPatternGetString(match, "family", i, out nint name) == ResultMatch; i++)
            if (string.Equals(Marshal.PtrToStringUTF8(name), family, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string property, string value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string property, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string property, int n, out int value);

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);
}
