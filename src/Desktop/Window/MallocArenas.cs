using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// glibc gives every thread that allocates under contention its own heap arena and keeps what is freed there; the
/// renderer's picture decoding and the software rasterizer's threads leave tens of MiB resident that way, the more so
/// as freed large blocks raise the size above which blocks are mapped on their own. Two arenas and a fixed threshold are
/// plenty for this program. Call before any thread starts drawing or decoding.
/// </summary>
internal static class MallocArenas
{
    private const int ArenaMax = -8, MmapThreshold = -3;   // M_ARENA_MAX, M_MMAP_THRESHOLD
    private static bool _limited;

    public static void Limit()
    {
        if (_limited || !OperatingSystem.IsLinux()) return;
        _limited = true;
        try
        {
            mallopt(ArenaMax, 2);
            // A fixed threshold: decoded pictures and pages are mapped and unmapped whole, never kept in a heap.
            mallopt(MmapThreshold, 256 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { } // not glibc: nothing to tune
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}
