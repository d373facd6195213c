/*
 * Plays one script against a game that has no window or sound device. The script text and the
 * recording file are opened first, so a bad path returns the usage code before any log or game
 * exists; the log, the session and the runner then follow in that order.
 */
using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>A scripted session with no window and no sound device, stepped as fast as the CPU allows.</summary>
internal static class HeadlessRun
{
    /// <summary>Runs the script and returns its exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        if (!ScriptFile.TryRead(options.ScriptFile!, out var text)) return ExitCodes.Usage;
        if (!Recording.TryOpen(options.RecordFile, out var recording)) return ExitCodes.Usage;
        // Null when --record is absent, and using then skips it. Otherwise it is disposed last,
        // after the session and the log have closed.
        using var _ = recording;
        using var sessionLog = SessionLog.Open(options.DataFolder, ErrorReport.Debug);
        sessionLog.Started("none (headless)", StartLine.Silent);
        var log = sessionLog.Log;
        var seed = options.Seed ?? LaunchOptions.DefaultSeed;
        GameSession session;
        try
        {
            session = GameSession.Start(options, log, new RecordingAudio(), seed, openStartScene: false, sessionLog.Folder);
        }
        catch (Exception e)
        {
            ErrorReport.Print(sessionLog, "cannot start the game", e);
            return ExitCodes.StartupFailed;
        }
        try
        {
            recording?.Begin(session.Game, seed, openStartScene: false);
            var runner = ScriptFile.Runner(options.ScriptFile!, recording?.Recorder);
            return session.ExitCode(runner.Run(text, new HeadlessScriptHost(session.Game), Console.Out));
        }
        finally
        {
            // ExitCode has already closed the session on the normal path, so this does work only
            // when a step above throws.
            session.Close();
        }
    }
}
