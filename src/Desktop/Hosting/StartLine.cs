using System.Globalization;
using System.Runtime.InteropServices;

namespace GrillRush.Desktop;

/// <summary>The first line of every session's log: what a bug report needs to know about the machine and the start.</summary>
internal static class StartLine
{
    /// <summary>What the audio part says when no sound device plays.</summary>
    public const string Silent = "silent";

    /// <summary>The line: version, operating system, data folder, window and audio device.</summary>
    public static string Text(DateTimeOffset now, string dataFolder, string window, string audio) =>
        string.Format(CultureInfo.InvariantCulture, "{0} started {1:yyyy-MM-dd HH:mm:ss zzz}; {2} {3}, .NET {4}; data folder {5}; window {6}; audio {7}",
            AppVersion.Line, now, RuntimeInformation.OSDescription.Trim(), RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant(),
            Environment.Version, dataFolder, window, audio);
}
