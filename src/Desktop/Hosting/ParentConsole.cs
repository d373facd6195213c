using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>
/// The Windows build is a windowed program, which Windows starts without a console; started from one (a script run, or
/// --version), it writes to that console instead of nowhere.
/// </summary>
internal static partial class ParentConsole
{
    private const int AttachParentProcess = -1;

    /// <summary>Attaches to the console of the program that started this one, if there is one (Windows only).</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        try { AttachConsole(AttachParentProcess); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
