using System.Diagnostics;
using System.Runtime.InteropServices;
using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// Opens addresses and folders with the desktop's default opener: xdg-open on Linux, open on macOS (the address as their
/// single argument, no shell), the shell's own start on Windows. Where there is none, one log line and nothing else. Only
/// windowed play uses it; every other run gets a <see cref="LoggedLinkOpener"/>.
/// </summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    private readonly Log _log;

    /// <summary>An opener that reports to the game's log.</summary>
    public SystemLinkOpener(Log log) => _log = log;

    /// <inheritdoc />
    public void OpenFolder(string folder) => Open(folder);

    /// <inheritdoc />
    public void Open(string address)
    {
        var info = StartInfoFor(address, CurrentPlatform(), FindOnPath, HasDisplay());
        if (info == null)
        {
            _log.Message("No program to open \"" + address + "\" on this machine.");
            return;
        }
        try
        {
            using var process = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Message("Could not open \"" + address + "\": " + e.Message);
        }
    }

    /// <summary>
    /// How the address would be launched on a platform, or null when nothing can open it there. <paramref name="findProgram"/>
    /// maps a program name to its full path (null when absent).
    /// </summary>
    public static ProcessStartInfo? StartInfoFor(string address, OSPlatform platform, Func<string, string?> findProgram, bool hasDisplay)
    {
        if (platform == OSPlatform.Windows)
            return new ProcessStartInfo(address) { UseShellExecute = true };
        string? program = null;
        if (platform == OSPlatform.OSX) program = findProgram("open");
        else if (platform == OSPlatform.Linux && hasDisplay) program = findProgram("xdg-open");
        if (program == null) return null;
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(address);
        return info;
    }

    private static OSPlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows()) return OSPlatform.Windows;
        if (OperatingSystem.IsMacOS()) return OSPlatform.OSX;
        if (OperatingSystem.IsLinux()) return OSPlatform.Linux;
        return OSPlatform.FreeBSD;
    }

    // A Linux session without a display has no desktop opener; xdg-open would fall back to a terminal browser.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
