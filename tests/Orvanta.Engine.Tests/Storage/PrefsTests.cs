/*
 * Checks that saved preferences outlive reopening, damaged files, a folder that cannot be written
 * and a process killed in mid-save. The tests share a temporary folder and a log whose entries are
 * reduced to a list of their levels, so a test can ask whether a warning or an error was raised.
 * Reopening is done by building a second Prefs on the same path. The kill test starts this very
 * assembly as a separate process, where SaveForever saves and reports until it is ended.
 */
using System.Diagnostics;

namespace Orvanta.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();
    private readonly List<LogLevel> logged = [];

    public PrefsTests() => log.Written += (level, _) => logged.Add(level);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveAndAnOddOneCostsOnlyItsOwnKey()
    {
        Prefs prefs = new(folder.Write("prefs.json", """{"int": {"a": 1, "b": "x", "c": 1e99}, "float": {"d": 1e99}}"""), log);
        prefs.SetFloat("volume", 0.35f);
        prefs.SetString("date", "诗\"");
        prefs.Flush();
        prefs = new(folder.File("prefs.json"), log);
        Assert.Equal(new Dictionary<string, object> { ["a"] = 1, ["volume"] = 0.35f, ["date"] = "诗\"" }, prefs.Values);
        // The value is held as a float, so reading it as an int gives the default, 7.
        Assert.Equal(7, prefs.GetInt("volume", 7));
    }

    [Theory]
    [InlineData("", """{"int": {"a": 5}}""", 5)]
    [InlineData("""{"int": {"a": 6""", """{"int": {"a": 5}}""", 5)]
    [InlineData("[1]", "nonsense", 0)]
    public void ADamagedSaveIsSetAsideAndItsBackupLoaded(string damaged, string backup, int expected)
    {
        folder.Write("prefs.json.bak", backup);
        Prefs prefs = new(folder.Write("prefs.json", damaged), log);
        Assert.Equal(expected, prefs.GetInt("a"));
        Assert.Contains(LogLevel.Warning, logged);
        prefs.SetInt("a", 9);
        prefs.Flush();
        Assert.Equal(damaged, File.ReadAllText(folder.File("prefs.json.damaged-1")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLogsOneErrorAndPlayGoesOn()
    {
        using DataFolder data = new(Path.Combine(folder.Write("a file", ""), "inside it"), log);
        // A folder cannot be made beneath a plain file, so all three flushes fail, yet only the
        // first may log.
        for (int coins = 1; coins <= 3; coins++)
        {
            data.Prefs.SetInt("coins", coins);
            data.Prefs.Flush();
        }
        Assert.Equal(3, data.Prefs.GetInt("coins"));
        Assert.Equal([LogLevel.Error], logged);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesTheLastSaveOrTheOneInProgress() => Parallel.For(0, 4, lane =>
    {
        string path = folder.File($"prefs{lane}.json");
        Random moments = new(lane);
        for (int kill = 0; kill < 50; kill++)
        {
            using Process saver = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(SaveForever).Assembly.Location, path]) { RedirectStandardOutput = true })!;
            // Waiting for the first report makes sure that at least one save is finished before
            // the kill.
            string reports = saver.StandardOutput.ReadLine() + "\n";
            Thread.SpinWait(moments.Next(200_000));
            saver.Kill();
            // The last piece of the split is empty or a report cut short, so the one before it is
            // the last whole line: "5\n6\n7" gives 6.
            int finished = int.Parse((reports + saver.StandardOutput.ReadToEnd()).Split('\n')[^2]);
            saver.WaitForExit();

            Prefs survivor = new(path, log);
            // The kill can fall between a save and its report, so the file may be one count ahead.
            Assert.InRange(survivor.GetInt("count"), finished, finished + 1);
            Assert.EndsWith($"诗{survivor.GetInt("count")}", survivor.GetString("ballast"));
            Assert.Empty(logged);
        }
    });
}
