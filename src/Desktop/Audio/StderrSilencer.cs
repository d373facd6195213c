using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// Points the process's native stderr at /dev/null for a moment. ALSA prints dozens of lines straight to file
/// descriptor 2 when a machine has no sound card; the game says so itself in one line.
/// </summary>
internal sealed partial class StderrSilencer : IDisposable
{
    private const int StderrFd = 2, WriteOnly = 1;
    private readonly int _saved = -1;

    private StderrSilencer(int saved) => _saved = saved;

    /// <summary>Silences native stderr until disposed (does nothing off Linux or when it cannot).</summary>
    public static StderrSilencer Begin()
    {
        if (!OperatingSystem.IsLinux()) return new StderrSilencer(-1);
        try
        {
            Console.Error.Flush();
            var saved = Dup(StderrFd);
            if (saved < 0) return new StderrSilencer(-1);
            var devNull = Open("/dev/null", WriteOnly);
            if (devNull < 0) { Close(saved); return new StderrSilencer(-1); }
            Dup2(devNull, StderrFd);
            Close(devNull);
            return new StderrSilencer(saved);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new StderrSilencer(-1);
        }
    }

    /// <summary>Gives stderr back.</summary>
    public void Dispose()
    {
        if (_saved < 0) return;
        Dup2(_saved, StderrFd);
        Close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
