using System.Diagnostics;

namespace Orvanta.Tests;

/// <summary>An X server of the tests' own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        server =
            Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1024x24") { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Starts a window manager, which ends with the server.</summary>
    public void Manage() =>
        Process.Start(new ProcessStartInfo("openbox") { Environment = { ["DISPLAY"] = Name }, RedirectStandardError = true })!.Dispose();

    public void Dispose()
    {
        RunningProgram.Terminate(server);
        server.Dispose();
    }
}
