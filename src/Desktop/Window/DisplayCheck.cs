namespace GrillRush.Desktop;

/// <summary>Tells before any native call whether a window can possibly open, so a machine without a display fails fast.</summary>
internal static class DisplayCheck
{
    /// <summary>Why no window can open here, or null when it may.</summary>
    public static string? Problem() =>
        Problem(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(), Environment.GetEnvironmentVariable);

    /// <summary>The same for a given platform and environment (only X11/Wayland systems need a display variable).</summary>
    public static string? Problem(bool needsDisplayVariable, Func<string, string?> environment)
    {
        if (!needsDisplayVariable) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "no display: DISPLAY is not set";
    }

    /// <summary>The one line logged (as an error) when the window does not open.</summary>
    public static string Message(string problem) =>
        $"cannot open a window ({problem}); use --headless for scripted runs";
}
