using System.Diagnostics;

namespace Orvanta.Playtest;

/// <summary>Real clicks, which reach the game by way of the X server and the window's own event queue.</summary>
public static class Xdotool
{
    /// <returns>What it printed.</returns>
    public static string Run(string arguments, string? display = null)
    {
        ProcessStartInfo start = new("xdotool", arguments) { RedirectStandardOutput = true };
        if (display is not null) start.Environment["DISPLAY"] = display;
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public static void Click(Driver driver, Vector2 world)
    {
        Vector2 point = driver.Host!.Window.ToDesktop(world);
        Run($"mousemove {point.X:F0} {point.Y:F0} mousedown 1 mouseup 1");
    }
}
