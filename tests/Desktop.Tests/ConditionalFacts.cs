namespace GrillRush.Desktop.Tests;

/// <summary>A test that needs a virtual X display: reported as skipped, not passed, where xvfb-run is missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (ProgramProcess.XvfbRun == null) Skip = "xvfb-run is not installed (apt-get install xvfb); CI installs it";
    }
}

/// <summary>A test of Linux's own behaviour: reported as skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
