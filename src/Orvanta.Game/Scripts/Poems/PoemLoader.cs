namespace Orvanta;

/// <summary>Reads the poem table, whose rows are the levels in order, and holds the one rule for cutting and counting a text.</summary>
public sealed class PoemLoader : Component
{
    private const int FieldCount = 10;

    private readonly List<PoemData> poems = [];

    public IReadOnlyList<PoemData> Poems => poems;

    public static bool IsChineseCharacter(char c) => c is >= '\u4E00' and <= '\u9FFF';

    /// <summary>The two marks that end a sentence.</summary>
    public static bool IsPunctuation(char c) => c is '，' or '。';

    public static int CountChineseCharacters(string? text) => text?.Count(IsChineseCharacter) ?? 0;

    /// <summary>Drops line breaks and cuts after each sentence end; the mark stays with its sentence.</summary>
    public static List<string> SplitIntoSentences(string? content)
    {
        string text = (content ?? "").Replace("\r", "").Replace("\n", "");
        List<string> sentences = [];
        for (int start = 0, i = 0; i < text.Length; i++)
        {
            if (!IsPunctuation(text[i]) && i < text.Length - 1) continue;
            sentences.Add(text[start..(i + 1)]);
            start = i + 1;
        }
        return sentences;
    }

    public void LoadCSV()
    {
        if (poems.Count > 0 || Stage.Assets.Text("csvDoc/poem") is not { } table) return;
        foreach (string row in CsvTable.Rows(table))
        {
            string[] fields = row.Split(',');
            if (fields.Length < FieldCount) continue;
            if (!int.TryParse(fields[0], out int id))
            {
                Log.Error($"[PoemLoader] poem.csv 第 {poems.Count + 1} 首的 id 不是整数：\"{fields[0]}\"，其后各行未读取");
                return;
            }
            string[] texts = [.. fields[4..FieldCount].Select(field => field.Replace("\\n", "\n"))];
            poems.Add(new PoemData(id, fields[1], fields[2], fields[3], texts[0], texts[1..5], texts[5]));
        }
    }

    protected override void OnCreate() => LoadCSV();
}
