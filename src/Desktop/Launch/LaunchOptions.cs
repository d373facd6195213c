namespace GrillRush.Desktop;

/// <summary>The parsed command line.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Seed used when none is given and the run must be repeatable (scripts, screenshots).</summary>
    public const int DefaultSeed = 1;

    /// <summary>What to do.</summary>
    public LaunchMode Mode { get; init; } = LaunchMode.Play;

    /// <summary>Script file for the script modes.</summary>
    public string? ScriptFile { get; init; }

    /// <summary>Seed from --seed, or null.</summary>
    public int? Seed { get; init; }

    /// <summary>Preference directory from --data-dir, or null for the per-user default.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder that holds the preferences and the logs: --data-dir's, or the per-user one.</summary>
    public string DataFolder => DataDirectory ?? Engine.PrefsFile.DefaultDirectory();

    /// <summary>PNG to write in screenshot mode.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>Script file the session's input is recorded into, or null.</summary>
    public string? RecordFile { get; init; }

    /// <summary>Frames to play before the screenshot.</summary>
    public int Frames { get; init; }
}
