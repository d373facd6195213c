using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>Reads a script before anything starts, so a wrong path fails at once (exit 2) without opening a window.</summary>
internal static class ScriptFile
{
    /// <summary>The script's text, or false after printing why it cannot be read (on stderr, as every command-line mistake).</summary>
    public static bool TryRead(string path, out string text)
    {
        if (ScriptRunner.TryReadScript(path, out text, out var problem)) return true;
        Console.Error.WriteLine("grill rush: " + problem);
        return false;
    }

    /// <summary>Folder that relative paths in the script start from.</summary>
    public static string? Folder(string path) => Path.GetDirectoryName(Path.GetFullPath(path));
}
