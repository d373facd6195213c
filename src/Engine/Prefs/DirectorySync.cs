using System.Runtime.InteropServices;

namespace GrillRush.Engine;

/// <summary>
/// Flushes a directory's entries to the disk, so a rename into it survives a power cut. .NET opens no directory handles on
/// Unix, so this asks the C library; Windows has no such call and the file flush is what it offers.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the directory; false when the system cannot (the caller carries on: the data is written either way).</summary>
    public static bool Flush(string directory)
    {
        if (OperatingSystem.IsWindows()) return false;
        int fd = open(directory, ReadOnly);
        if (fd < 0) return false;
        try
        {
            return fsync(fd) == 0;
        }
        finally
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
