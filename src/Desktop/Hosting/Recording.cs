using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Desktop;

/// <summary>The --record file: opened before anything starts (a bad path fails at once), filled while the session runs.</summary>
internal sealed class Recording : IDisposable
{
    private readonly StreamWriter _writer;
    private SessionRecorder? _recorder;

    private Recording(StreamWriter writer) => _writer = writer;

    /// <summary>The recorder once <see cref="Begin"/> ran.</summary>
    public SessionRecorder? Recorder => _recorder;

    /// <summary>Opens the file, or prints why it cannot and returns false (exit 2).</summary>
    public static bool TryOpen(string? path, out Recording? recording)
    {
        recording = null;
        if (path == null) return true;
        if (Directory.Exists(path))
        {
            Console.Error.WriteLine($"grill rush: cannot write the recording {ScriptText.Quote(path)}: it is a folder, not a file");
            return false;
        }
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            recording = new Recording(new StreamWriter(path, append: false) { AutoFlush = false });
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"grill rush: cannot write the recording {ScriptText.Quote(path)}: {e.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }

    /// <summary>Starts recording the session's game with the session's seed; play also opens the start scene here.</summary>
    public void Begin(Engine.Game game, int seed, bool openStartScene) =>
        _recorder = SessionRecorder.Start(game, _writer, seed, openStartScene ? GrillRushSetup.StartScene : null);

    /// <summary>Writes what is pending and closes the file.</summary>
    public void Dispose()
    {
        _recorder?.Dispose();
        _writer.Dispose();
    }
}
