/*
 * Load tries the file and then its backup, and renames a candidate it cannot read so that no later
 * save destroys it. Save writes a complete sibling file first and then swaps it in, which turns
 * the old file into the backup. Load should run before Save: a damaged file that could not be
 * renamed makes this instance refuse to save. File problems go to the log, not to the caller.
 */
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>
/// A JSON file that is replaced in one step and keeps its previous version, so there is never a moment without a good copy.
/// </summary>
internal sealed class SafeFile(string path, Log log)
{
    private readonly string backup = path + ".bak";
    private bool failureReported;
    private bool mustNotOverwrite;

    /// <summary>The file, else its backup, else null.</summary>
    public T? Load<T>(Func<Stream, T> parse) where T : class
    {
        // Asked before loading, because TryLoad renames damaged files and their loss would then
        // look like a first start.
        bool hadSave = File.Exists(path) || File.Exists(backup);
        T? loaded = TryLoad(path, parse) ?? TryLoad(backup, parse);
        if (loaded is null && hadSave) log.Warning("[Prefs] Neither the save nor its backup could be read; starting fresh.");
        return loaded;
    }

    public void Save(Action<Stream> write)
    {
        string sibling = path + ".new";
        try
        {
            if (mustNotOverwrite) throw new IOException("An unreadable save is in the way and could not be set aside.");
            using (FileStream stream = File.Create(sibling))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            // The block above has closed the stream, which would otherwise hold the file during
            // the swap. With no current file, the move leaves an existing backup untouched.
            if (File.Exists(path)) File.Replace(sibling, path, backup);
            else File.Move(sibling, path);
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            // Only the first failure is logged, since a save may be tried after any frame.
            if (!failureReported)
                log.Error($"[Prefs] Progress cannot be saved to {path}, so it will last only until the game closes: {exception.Message}");
            failureReported = true;
        }
    }

    private T? TryLoad<T>(string candidate, Func<Stream, T> parse) where T : class
    {
        if (!File.Exists(candidate)) return null;
        try
        {
            using FileStream stream = File.OpenRead(candidate);
            return parse(stream);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || DataFolder.IsFileProblem(exception))
        {
            SetAside(candidate, exception.Message);
            return null;
        }
    }

    private void SetAside(string damaged, string reason)
    {
        // Takes the first free number, so earlier damaged copies survive: with damaged-1 present,
        // the name ends in damaged-2.
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(damaged, aside);
            log.Warning($"[Prefs] {damaged} cannot be read and was set aside as {aside}: {reason}");
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            mustNotOverwrite = true;
            log.Warning($"[Prefs] {damaged} cannot be read: {reason}");
        }
    }
}
