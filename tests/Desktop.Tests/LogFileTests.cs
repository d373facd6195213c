/*
 * Exercises the log file on real temporary folders: rotation over sessions, the size cap, line
 * format and the fallback when no file can be made. A session is opened on a data folder, started
 * with Begin, written to and disposed before its file is read back. FileOf finds a session's file
 * by age, with 0 the newest.
 */
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests;

public class LogFileTests
{
    /// <summary>
    /// Turns a null result into a test failure that carries the reported problem.
    /// </summary>
    private static LogFile Open(string data, bool keepMessages = false) =>
        LogFile.Open(data, TimeProvider.System, keepMessages, out var problem) ?? throw new Xunit.Sdk.XunitException(problem);

    [Fact]
    public void Six_sessions_leave_the_last_five_each_capped_at_one_mebibyte()
    {
        using var dir = new TempFolder();
        // The accented letter takes two bytes in UTF-8, so a cap counted in characters would let
        // the file grow past the limit.
        var line = new string('x', 300) + " é";
        for (var session = 1; session <= 6; session++)
        {
            // Disposed at the end of each pass, so a session's file is closed before the next one
            // opens.
            using var file = Open(dir.Path);
            file.Begin($"session {session}");
            // each session tries to write well over the cap
            for (var i = 0; i < 5000; i++) file.Write(LogLevel.Error, line);
        }

        var folder = LogFile.FolderIn(dir.Path);
        Assert.Equal(LogFile.KeptSessions, Directory.GetFiles(folder).Length);
        for (var age = 0; age < LogFile.KeptSessions; age++)
        {
            var path = LogFile.FileOf(folder, age);
            // The 400 bytes of slack leave room for one whole line of roughly 324 bytes that no
            // longer fitted.
            Assert.InRange(new FileInfo(path).Length, LogFile.MaxBytes - 400, LogFile.MaxBytes);
            var lines = File.ReadAllLines(path);
            // Age 0 holds session 6 and age 4 holds session 2; session 1 has been dropped.
            Assert.Equal($"session {6 - age}", lines[0]);
            Assert.Equal(LogFile.CutLine, lines[^1]);
            Assert.EndsWith("error: " + line, lines[^2]);
        }
    }

    [Fact]
    public void Lines_before_the_start_come_after_the_start_line_and_messages_stay_out_unless_asked_for()
    {
        using var dir = new TempFolder();
        using (var file = Open(dir.Path))
        {
            file.Write(LogLevel.Error, "prefs file broken");
            file.Write(LogLevel.Message, "pause");
            file.Begin("start");
            file.Write(LogLevel.Warning, "no audio device\nsecond line");
            // A second Begin adds no line, which is why the count below is three.
            file.Begin("start again");
        }
        var lines = File.ReadAllLines(LogFile.FileOf(LogFile.FolderIn(dir.Path), 0));
        Assert.Equal(3, lines.Length);
        Assert.Equal("start", lines[0]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} error: prefs file broken$", lines[1]);
        // The line break inside the text became a space, keeping one entry to one line.
        Assert.EndsWith(" warning: no audio device second line", lines[2]);

        using (var file = Open(dir.Path, keepMessages: true))
        {
            file.Begin("debugging");
            file.Write(LogLevel.Message, "pause");
        }
        Assert.EndsWith(" pause", File.ReadAllLines(LogFile.FileOf(LogFile.FolderIn(dir.Path), 0))[1]);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_log_costs_the_file_alone_with_a_warning()
    {
        using var dir = new TempFolder();
        // A plain file at this path keeps the log folder from being created beneath it.
        File.WriteAllText(dir.File("data"), "a file where the data folder should be");
        using var session = SessionLog.Open(dir.File("data"), debug: false);
        var sink = new MemoryLogSink();
        session.Log.AddSink(sink);
        session.Log.Error("still reported");
        Assert.Null(session.FilePath);
        Assert.Equal("still reported", Assert.Single(sink.Errors).Text);
    }
}
