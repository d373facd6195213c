using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// Sound threads ahead of the rest where the system lets us: a machine busy on every core kept the mixing thread waiting
/// for a core up to 245 ms, far past what the stream holds ahead, and the device's thread past the server's buffer. On
/// Linux a thread's niceness is its own and a new thread takes its creator's (so the device's threads take it from the
/// thread that opens the device); lowering it needs the right to (root, CAP_SYS_NICE or a nice limit), and without it
/// nothing changes. Elsewhere the runtime's thread priority raises our own thread.
/// </summary>
internal static partial class SoundThreadPriority
{
    /// <summary>Niceness asked for: ahead of ordinary threads (0), as far as a desktop's audio group usually may go.</summary>
    public const int Nice = -11;

    /// <summary>Raises the calling thread. Returns what to give <see cref="Restore"/> (null: nothing changed).</summary>
    public static int? Raise()
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                int tid = GetTid();
                Marshal.SetLastPInvokeError(0);
                int was = GetPriority(ProcessWhich, tid);
                if (Marshal.GetLastPInvokeError() != 0 || was <= Nice) return null;
                return SetPriority(ProcessWhich, tid, Nice) == 0 ? was : null;
            }
            Thread.CurrentThread.Priority = ThreadPriority.Highest;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or ThreadStateException)
        {
            // no C library or no right to: the thread plays at its usual priority
        }
        return null;
    }

    /// <summary>Puts the calling thread back where <see cref="Raise"/> found it (a niceness can always be raised again).</summary>
    public static void Restore(int? was)
    {
        if (was is not int nice || !OperatingSystem.IsLinux()) return;
        try { _ = SetPriority(ProcessWhich, GetTid(), nice); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    // PRIO_PROCESS: on Linux with a thread id, that thread alone
    private const int ProcessWhich = 0;

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    [LibraryImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static partial int GetPriority(int which, int who);

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int prio);
}
