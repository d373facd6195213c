namespace GrillRush.Desktop.Tests;

/// <summary>A test that needs a virtual X display: reported as skipped, not passed, where xvfb-run is missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (ProgramProcess.XvfbRun == null) Skip = "xvfb-run is not installed (apt-get install xvfb); CI installs it";
    }
}

/// <summary>A test of file permissions, which a privileged process does not feel: skipped when run as root.</summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) Skip = "needs Unix file permissions";
        else if (Environment.IsPrivilegedProcess) Skip = "root writes into read-only folders; run as an ordinary user to check this";
    }
}
