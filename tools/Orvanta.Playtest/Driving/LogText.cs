namespace Orvanta.Playtest;

public static class LogText
{
    /// <summary>What a game that runs on that data folder has logged so far.</summary>
    public static string In(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "orvanta.log");
        if (!File.Exists(file)) return "";
        using StreamReader reader = new(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
