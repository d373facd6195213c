using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// The session's log: the console (errors and warnings on stderr, messages on stdout when debugging) and the log file in the
/// data folder. A data folder that cannot hold the file costs the file alone, with one warning.
/// </summary>
internal sealed class SessionLog : IDisposable
{
    private readonly LogFile? _file;
    private readonly string _dataFolder;

    private SessionLog(Log log, LogFile? file, string dataFolder)
    {
        Log = log;
        _file = file;
        _dataFolder = dataFolder;
    }

    /// <summary>The log the game and the host write to.</summary>
    public Log Log { get; }

    /// <summary>The file this session writes, or null when there is none.</summary>
    public string? FilePath => _file?.Path;

    /// <summary>The folder of the log files, or null when there is no file.</summary>
    public string? Folder => _file == null ? null : Path.GetDirectoryName(_file.Path);

    /// <summary>Opens the console log and the log file of <paramref name="dataFolder"/>.</summary>
    public static SessionLog Open(string dataFolder, bool debug)
    {
        var log = new Log(new DesktopLogSink(debug));
        var file = LogFile.Open(dataFolder, TimeProvider.System, keepMessages: debug, out var problem);
        if (file != null) log.AddSink(file);
        else log.Warning(problem!);
        return new SessionLog(log, file, dataFolder);
    }

    /// <summary>Puts a long text (a stack trace) in the file alone, under the line before it.</summary>
    public void Detail(string text) => _file?.Detail(text);

    /// <summary>Writes the start line at the head of the file (the first call counts).</summary>
    public void Started(string window, string audio) =>
        _file?.Begin(StartLine.Text(DateTimeOffset.Now, _dataFolder, window, audio));

    /// <summary>Closes the file; a session that never started says so in its start line.</summary>
    public void Dispose()
    {
        Started("none (the game did not start)", StartLine.Silent);
        _file?.Dispose();
    }
}
