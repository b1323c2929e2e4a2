namespace Orvanta;

/// <summary>Reads the lyric table, which gives some poems a second text for the lyric-beat mode.</summary>
public sealed class LyricLoader : Component
{
    private readonly Dictionary<int, string> lyricsByLevel = [];
    private bool loaded;

    /// <summary>The lyric of the poem with that id, or the empty string.</summary>
    public string GetLyricsForLevel(int levelId)
    {
        if (!loaded) LoadCSV();
        return lyricsByLevel.GetValueOrDefault(levelId, "");
    }

    public void LoadCSV()
    {
        lyricsByLevel.Clear();
        loaded = true;
        string? table = Stage.Assets.Text("csvDoc/lyric");
        if (table is null) Log.Warning("[LyricLoader] lyric.csv not found in Resources/csvDoc/");
        foreach (string row in CsvTable.Rows(table ?? ""))
            if (row.Split(',', 2, StringSplitOptions.TrimEntries) is [var key, var lyric] && int.TryParse(key, out int id))
                lyricsByLevel[id] = lyric;
    }

    protected override void OnCreate() => LoadCSV();
}
