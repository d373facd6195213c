using System.Reflection;

namespace GrillRush.Desktop;

/// <summary>The game's version as the build stamped it (the commit follows a '+' when the build knew it).</summary>
internal static class AppVersion
{
    /// <summary>"1.0.0" or "1.0.0+1a2b3c4".</summary>
    public static string Text { get; } = Read();

    /// <summary>What --version prints.</summary>
    public static string Line => "Grill Rush " + Text;

    private static string Read()
    {
        var assembly = typeof(AppVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational)) return assembly.GetName().Version?.ToString(3) ?? "unknown";
        // a full commit id is more than a player needs to quote
        var plus = informational.IndexOf('+');
        return plus >= 0 && informational.Length > plus + 8 ? informational[..(plus + 8)] : informational;
    }
}
