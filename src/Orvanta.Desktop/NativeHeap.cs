using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    // Enough slack that what each frame allocates and frees is not handed back and faulted in again.
    private const int SlackBytes = 8 << 20;

    /// <summary>
    /// Once glibc has seen a large block freed, it takes all such blocks from a heap that hardly ever shrinks. Pictures that come and go
    /// then leave some 50 MB of holes. A fixed threshold makes it hand each one back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MmapThresholdOption, LargeBlockBytes);
        mallopt(TrimThresholdOption, SlackBytes);
    }
}
