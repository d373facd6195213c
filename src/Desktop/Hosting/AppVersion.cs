using GrillRush.Game.Data;

namespace GrillRush.Desktop;

/// <summary>The version --version prints and the log's start line begins with (the game's, set once for every project).</summary>
internal static class AppVersion
{
    /// <summary>"1.0.0" or "1.0.0+1a2b3c4".</summary>
    public static string Text => GameVersion.Text;

    /// <summary>What --version prints.</summary>
    public static string Line => "Grill Rush " + Text;
}
