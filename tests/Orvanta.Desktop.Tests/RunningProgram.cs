/*
 * Starts a built program with the dotnet host on a given data folder and display, and lets a test
 * wait for it, close it and read its results. Progress is followed through the log in the data
 * folder, while standard error is collected in the background and handed over by Exit. Exit only
 * waits; Close first asks the process to end.
 */
using System.Diagnostics;

namespace Orvanta.Tests;

/// <summary>One of the built programs, started as a user starts it.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly string dataFolder;
    private readonly Task<string> errors;

    public RunningProgram(string assembly, TempFolder data, string? display, params string[] arguments)
    {
        ProcessStartInfo start =
            new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]) { RedirectStandardError = true };
        start.Environment["ORVANTA_DATA_DIR"] = data.Path;
        start.Environment["DISPLAY"] = display;
        // Names no real Wayland socket, so a session on the host is not used in place of the given
        // display.
        start.Environment["WAYLAND_DISPLAY"] = "none";
        process = Process.Start(start)!;
        // Reading begins at once, because a child that fills the pipe would block and never exit.
        errors = process.StandardError.ReadToEndAsync();
        dataFolder = data.Path;
    }

    public string Log => LogText.In(dataFolder);

    /// <summary>Asks a process to close, as a desktop does when the user logs out.</summary>
    public static void Terminate(Process process)
    {
        using Process kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        process.WaitForExit(Patience);
    }

    public void UntilLogged(string text, Action? meanwhile = null)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !Log.Contains(text); Thread.Sleep(200))
        {
            // A process that has ended is reported straight away instead of after the full wait.
            if (process.HasExited || waited.Elapsed > Patience) Assert.Fail($"\"{text}\" was never logged:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public (int Code, string Errors) Exit()
    {
        Assert.True(process.WaitForExit(Patience));
        // The exit code exists only once the process has ended; Result then waits for the rest of
        // standard error.
        return (process.ExitCode, errors.Result);
    }

    public int Close()
    {
        Terminate(process);
        return Exit().Code;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
