namespace Orvanta;

/// <summary>What the poem and lyric tables have in common.</summary>
internal static class CsvTable
{
    /// <summary>Every line after the header.</summary>
    public static IEnumerable<string> Rows(string table) => table.Split(["\r\n", "\n"], StringSplitOptions.None).Skip(1);
}
