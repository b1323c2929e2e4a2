namespace Orvanta.Engine;

/// <summary>
/// Seconds of sound handed to the device. The device takes them in uneven blocks and at a rate of its own, so between blocks the clock
/// runs by the stopwatch and eases toward the device. It never goes back.
/// </summary>
public sealed class AudioClock
{
    private const double HalfLife = 0.05;

    // The audio thread publishes a block as one value, so the main thread never sees half of it.
    private readonly Handover[] recent = new Handover[16];
    private int latest;
    private double burst;
    private double now;
    private double lastRead = double.NaN;

    /// <summary>The audio thread has handed over a block of frames at this stopwatch time.</summary>
    public void Handed(int frames, double stopwatch)
    {
        Handover last = recent[latest];
        double seconds = (double)frames / Mixer.SampleRate;
        // Some devices ask for several blocks in a rush; those count as one large block.
        burst = stopwatch - last.At < seconds / 4 ? burst + seconds : seconds;
        int next = (latest + 1) % recent.Length;
        recent[next] = new Handover(last.Total + seconds, stopwatch, Math.Max(burst, last.Block * 0.99));
        Volatile.Write(ref latest, next);
    }

    /// <summary>The main thread reads the clock once a frame.</summary>
    public double Read(double stopwatch)
    {
        Handover device = recent[Volatile.Read(ref latest)];
        double elapsed = double.IsNaN(lastRead) ? 0 : stopwatch - lastRead;
        lastRead = stopwatch;
        double target = device.Total - device.Block / 2 + Math.Clamp(stopwatch - device.At, 0, 1.5 * device.Block);
        double eased = double.Lerp(target, now + elapsed, Math.Pow(0.5, elapsed / HalfLife));
        return now = Math.Max(now, Math.Clamp(eased, device.Total - device.Block, device.Total + device.Block));
    }

    private readonly record struct Handover(double Total, double At, double Block);
}
