using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>Keeps glibc's heap, where the drawing and the graphics driver allocate, from holding on to memory that is free.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    // Enough slack that what each frame allocates and frees is not handed back and faulted in again.
    private const int SlackBytes = 8 << 20;

    // A trim takes about a millisecond; this often, it costs nothing that a player could see.
    private const double TrimSeconds = 5;

    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
    private static double nextTrim;

    /// <summary>
    /// Once glibc has seen a large block freed, it takes all such blocks from a heap that hardly ever shrinks. Pictures that come and go
    /// then leave some 50 MB of holes. A fixed threshold makes it hand each one back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (mallopt is null) return;
        mallopt(MmapThresholdOption, LargeBlockBytes);
        mallopt(TrimThresholdOption, SlackBytes);
    }

    /// <summary>
    /// Every few seconds, hands back the free pages between the blocks still in use. Without it, the holes that each new screen leaves
    /// among the driver's and the text caches' long-lived blocks stay resident, and memory creeps up from level to level.
    /// </summary>
    public static void TrimNowAndThen()
    {
        if (MallocTrim is null || WallClock.Seconds < nextTrim) return;
        MallocTrim(0);
        nextTrim = WallClock.Seconds + TrimSeconds;
    }

    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, name, out nint address) ? address : 0;
}
