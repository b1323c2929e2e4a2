/*
 * Gives a test a uniquely named folder of its own and deletes it with its contents on disposal.
 */
namespace Orvanta.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("orvanta-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string content)
    {
        // Names such as "csvDoc/poem.csv" need their parent folder first; an existing one is left
        // alone.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(File(name))!);
        System.IO.File.WriteAllText(File(name), content);
        return File(name);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
