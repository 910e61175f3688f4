using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps its textures and buffers.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Once glibc has seen a large block freed, it serves the like from its heap, where they leave holes that are never
    /// given back: some 30 MB after loading. Fixed thresholds stop that.
    /// </summary>
    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux())
            return;
        mallopt(MapThreshold, 1 << 20);
        // Well above what one picture borrows and returns, or each would fault its pages in anew.
        mallopt(TrimThreshold, 16 << 20);
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
