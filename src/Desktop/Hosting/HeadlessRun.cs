using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>A scripted session with no window and no sound device, stepped as fast as the CPU allows.</summary>
internal static class HeadlessRun
{
    /// <summary>Runs the script and returns its exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        if (!ScriptFile.TryRead(options.ScriptFile!, out var text)) return ExitCodes.Usage;
        var log = GameSession.CreateLog();
        GameSession session;
        try
        {
            session = GameSession.Start(options, log, new RecordingAudio(), options.Seed ?? LaunchOptions.DefaultSeed);
        }
        catch (Exception e)
        {
            ErrorReport.Print("cannot start the game", e);
            return ExitCodes.StartupFailed;
        }
        try
        {
            var runner = new ScriptRunner { BaseDirectory = ScriptFile.Folder(options.ScriptFile!) };
            return session.ExitCode(runner.Run(text, new HeadlessScriptHost(session.Game), Console.Out));
        }
        finally
        {
            session.Close();
        }
    }
}
