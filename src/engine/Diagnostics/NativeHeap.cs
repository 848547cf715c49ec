using System.Runtime.InteropServices;

namespace Talvoren.Engine;

/// <summary>
/// Tells the C library's allocator on Linux to give large blocks back to the system when they are freed. Left to
/// itself, it raises the size it does this from to that of the largest block freed so far, so after a few pictures
/// are decoded and let go, blocks of a few megabytes (smaller copies of the art, the drawing library's buffers)
/// stay with the process as free space it keeps. Elsewhere, and with another C library, it does nothing.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks of this size and larger are mapped on their own and unmapped when freed.</summary>
    private const int MAP_FROM_BYTES = 1024 * 1024;

    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;

    private static bool s_done;

    /// <summary>Whether the allocator took the settings.</summary>
    internal static bool Applied { get; private set; }

    public static void GiveBackLargeBlocks()
    {
        if (s_done || !OperatingSystem.IsLinux())
            return;
        s_done = true;
        try
        {
            Applied = mallopt(M_MMAP_THRESHOLD, MAP_FROM_BYTES) == 1 & mallopt(M_TRIM_THRESHOLD, 2 * MAP_FROM_BYTES) == 1;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library: its own allocator keeps its own counsel.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
