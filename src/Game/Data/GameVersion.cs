using System.Reflection;

namespace GrillRush.Game.Data;

/// <summary>The game's version as the build stamped it, with the commit after a '+' when the build knew it.</summary>
public static class GameVersion
{
    /// <summary>"1.0.0" or "1.0.0+1a2b3c4".</summary>
    public static string Text { get; } = Read();

    /// <summary>What the about page shows: "Version 1.0.0 (1a2b3c4)".</summary>
    public static string Shown
    {
        get
        {
            var plus = Text.IndexOf('+');
            return plus < 0 ? "Version " + Text : $"Version {Text[..plus]} ({Text[(plus + 1)..]})";
        }
    }

    private static string Read()
    {
        var assembly = typeof(GameVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational)) return assembly.GetName().Version?.ToString(3) ?? "unknown";
        // a full commit id is more than a player needs to quote
        var plus = informational.IndexOf('+');
        return plus >= 0 && informational.Length > plus + 8 ? informational[..(plus + 8)] : informational;
    }
}
