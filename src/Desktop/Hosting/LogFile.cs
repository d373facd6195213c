using System.Globalization;
using System.Text;
using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// The log a player can send with a bug report: "logs/grill-rush.log" in the data folder, one file per session. Opening it
/// moves the older sessions along ("grill-rush.1.log" is the one before, up to <see cref="KeptSessions"/> files in all), so
/// a crash's log survives the restart that follows it. A session writes at most <see cref="MaxBytes"/>, then one line saying
/// the rest was cut. Warnings and errors go in (messages too when asked for); every line is flushed at once. Lines written
/// before <see cref="Begin"/> are held back, so the start line (known only once the window and the sound device are open)
/// heads the file.
/// </summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>Folder inside the data folder.</summary>
    public const string FolderName = "logs";

    /// <summary>The current session's file.</summary>
    public const string FileName = "grill-rush.log";

    /// <summary>Sessions kept, the current one included.</summary>
    public const int KeptSessions = 5;

    /// <summary>Most bytes one session writes.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>The last line of a session that reached <see cref="MaxBytes"/>.</summary>
    public const string CutLine = "(the log stops here: this session wrote 1 MiB, later lines are left out)";

    private const int MaxHeld = 1000;
    private const string NeverBegan = "Grill Rush stopped before it had started";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly StreamWriter _writer;
    private readonly TimeProvider _clock;
    private readonly bool _keepMessages;
    private readonly List<string> _held = new();
    private long _written;
    private bool _begun, _cut, _closed;

    private LogFile(StreamWriter writer, string path, TimeProvider clock, bool keepMessages)
    {
        _writer = writer;
        _clock = clock;
        _keepMessages = keepMessages;
        Path = path;
    }

    /// <summary>The file this session writes.</summary>
    public string Path { get; }

    /// <summary>The log folder of a data folder.</summary>
    public static string FolderIn(string dataFolder) => System.IO.Path.Combine(dataFolder, FolderName);

    /// <summary>The file of the session <paramref name="age"/> sessions ago (0 the current one).</summary>
    public static string FileOf(string folder, int age) =>
        System.IO.Path.Combine(folder, age == 0 ? FileName : $"grill-rush.{age.ToString(CultureInfo.InvariantCulture)}.log");

    /// <summary>
    /// Moves the older sessions along and starts a new file; null with the reason when the folder cannot be written (the
    /// game then runs with its console log alone).
    /// </summary>
    public static LogFile? Open(string dataFolder, TimeProvider clock, bool keepMessages, out string? problem)
    {
        problem = null;
        var folder = FolderIn(dataFolder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Delete(FileOf(folder, KeptSessions - 1));
            for (var age = KeptSessions - 2; age >= 0; age--)
                if (File.Exists(FileOf(folder, age))) File.Move(FileOf(folder, age), FileOf(folder, age + 1), overwrite: true);
            var path = FileOf(folder, 0);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogFile(new StreamWriter(stream, Utf8) { AutoFlush = true }, path, clock, keepMessages);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"cannot write the log file in {folder}: {e.Message}";
            return null;
        }
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Message && !_keepMessages) return;
        var tag = level switch { LogLevel.Error => "error: ", LogLevel.Warning => "warning: ", _ => "" };
        WriteLine(_clock.GetLocalNow().ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + tag + text.ReplaceLineEndings(" "));
    }

    /// <summary>Writes a text of several lines (a stack trace) indented under the line before it.</summary>
    public void Detail(string text)
    {
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            WriteLine("    " + line);
    }

    /// <summary>Writes the start line, then the lines held back until now (later calls do nothing).</summary>
    public void Begin(string startLine)
    {
        lock (_gate)
        {
            if (_begun) return;
            _begun = true;
            Append(startLine);
            foreach (var line in _held) Append(line);
            _held.Clear();
        }
    }

    private void WriteLine(string line)
    {
        lock (_gate)
        {
            if (!_begun)
            {
                if (_held.Count < MaxHeld) _held.Add(line);
                return;
            }
            Append(line);
        }
    }

    // Lines past the cap are dropped after one that says so.
    private void Append(string line)
    {
        if (_closed || _cut) return;
        var bytes = Utf8.GetByteCount(line) + 1;
        try
        {
            // room is always left for the line that says the rest was cut
            if (_written + bytes > MaxBytes - (Utf8.GetByteCount(CutLine) + 1))
            {
                _cut = true;
                _writer.Write(CutLine + "\n");
                return;
            }
            _writer.Write(line);
            _writer.Write('\n');
            _written += bytes;
        }
        catch (IOException)
        {
            // a full disk must not stop the game; the console still has the line
            _cut = true;
        }
    }

    /// <summary>Closes the file (held lines are written first, after a start line that says the session never began).</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_closed) return;
            Begin(NeverBegan);
            _closed = true;
            try { _writer.Dispose(); }
            catch (IOException) { }
        }
    }
}
