namespace Orvanta.Engine;

/// <summary>The player's folder of saves, settings and logs, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;
    private readonly StreamWriter? logFile;

    /// <exception cref="StartupException">Another copy holds the folder.</exception>
    public DataFolder(string path, Log log)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            claim = Claim(File("orvanta.lock"));
            string logPath = File("orvanta.log");
            if (System.IO.File.Exists(logPath)) System.IO.File.Move(logPath, File("orvanta.previous.log"), overwrite: true);
            logFile = new StreamWriter(new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            log.Written += WriteLine;
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            // Play goes on in a folder that cannot be written; the first save says so.
        }
        Prefs = new Prefs(File("prefs.json"), log);
    }

    public string Path { get; }
    public Prefs Prefs { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        logFile?.BaseStream.Dispose();
        claim?.Dispose();
    }

    internal static bool IsFileProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private static FileStream Claim(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (System.IO.File.Exists(lockPath))
        {
            throw new StartupException("The game is already running. Close its window before starting it again.");
        }
    }

    private void WriteLine(LogLevel level, string message)
    {
        try
        {
            logFile?.WriteLine($"{level}: {message}");
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk, or a late line from another thread, must not take the game down.
        }
    }
}
