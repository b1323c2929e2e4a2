/*
 * Reads the system stopwatch in seconds and sleeps until a given reading, returning at once if it
 * has passed.
 */
using System.Diagnostics;

namespace Orvanta.Desktop;

/// <summary>The stopwatch that frames and audio share.</summary>
internal static class WallClock
{
    public static double Seconds => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void SleepUntil(double seconds)
    {
        double left = seconds - Seconds;
        if (left > 0) SDL_DelayNS((ulong)(left * 1e9));
    }
}
