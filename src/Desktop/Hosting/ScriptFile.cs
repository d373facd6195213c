using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Desktop;

/// <summary>Reads a script before anything starts, so a wrong path fails at once (exit 2) without opening a window.</summary>
internal static class ScriptFile
{
    /// <summary>What every line the script runner prints starts with, as the program's other errors do.</summary>
    public const string LinePrefix = "grill rush: ";

    /// <summary>The script's text, or false after printing why it cannot be read (on stderr, as every command-line mistake).</summary>
    public static bool TryRead(string path, out string text)
    {
        if (ScriptRunner.TryReadScript(path, out text, out var problem)) return true;
        Console.Error.WriteLine(LinePrefix + problem);
        return false;
    }

    /// <summary>Folder that relative paths in the script start from.</summary>
    public static string? Folder(string path) => Path.GetDirectoryName(Path.GetFullPath(path));

    /// <summary>The runner for the script at <paramref name="path"/>: its folder, the game's key table and the program's prefix.</summary>
    public static ScriptRunner Runner(string path, SessionRecorder? recorder) => new()
    {
        BaseDirectory = Folder(path), Recorder = recorder, Keys = SavedKeys.Table, LinePrefix = LinePrefix,
    };
}
