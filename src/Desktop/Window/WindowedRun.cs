using GrillRush.Engine;
using GrillRush.Game;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>Everything that needs the window: play, the screenshot capture and windowed scripts.</summary>
internal static class WindowedRun
{
    private sealed record Started(IAudioBackend? Device, RecordingAudio? Recorder, GameSession? Session, int Seed, Exception? Error);

    // The sound device and the game, started off the window's thread; nothing here touches the window.
    private static Started StartGame(LaunchOptions options, SessionLog sessionLog, bool debug, bool script, Recording? recording, RenderAssets? assets)
    {
        IAudioBackend? device = null;
        var log = sessionLog.Log;
        try
        {
            device = RaylibAudio.Open(GrillRushSetup.Sounds, log, debug);
            var recorder = script ? new RecordingAudio { BusOf = GrillRushSetup.Sounds.BusOf } : null;
            IAudioBackend audio = recorder != null ? new TeeAudio(device, recorder) : device;
            // Play gets a fresh game every launch; captures and scripts repeat exactly.
            var seed = options.Seed ?? (options.Mode == LaunchMode.Play ? Environment.TickCount : LaunchOptions.DefaultSeed);
            // scripts open their own scenes; a recorded play opens the menu through the recorder
            var session = GameSession.Start(options, log, audio, seed, openStartScene: options.Mode == LaunchMode.Screenshot || (!script && recording == null),
                sessionLog.Folder);
            assets?.PrefetchFirstScene(session.Game);
            // Clips are prepared while the first scene plays; every later scene load finishes them behind its curtain.
            if (device is RaylibAudio prepared) session.Game.Scenes.Loaded += _ => prepared.FinishPreparing();
            return new Started(device, recorder, session, seed, null);
        }
        catch (Exception e)
        {
            return new Started(device, null, null, 0, e);
        }
    }

    /// <summary>Opens the window and sound device, starts the game, runs the mode and cleans up; returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var script = options.Mode == LaunchMode.WindowScript;
        var scriptText = "";
        if (script && !ScriptFile.TryRead(options.ScriptFile!, out scriptText)) return ExitCodes.Usage;
        if (!Recording.TryOpen(options.RecordFile, out var recording)) return ExitCodes.Usage;
        using var _ = recording;

        var debug = ErrorReport.Debug;
        MallocArenas.Limit();
        var canOpen = DisplayCheck.Problem() == null;
        // Pictures and fonts are decoded and packed on other cores, and the sound device and the game start on another,
        // while the window opens: opening it is the slowest part of the start.
        var assets = canOpen
            ? RenderAssets.Start(RenderAssets.FilesIn(Path.Combine(GrillRushSetup.AssetRoot, "sprites")), Path.Combine(GrillRushSetup.AssetRoot, "fonts"))
            : null;
        using var sessionLog = SessionLog.Open(options.DataFolder, debug);
        var log = sessionLog.Log;
        RaylibTrace.Install(log, debug);
        SetTraceLogLevel(debug ? Raylib_cs.TraceLogLevel.Info : Raylib_cs.TraceLogLevel.Warning);
        var starting = canOpen ? Task.Run(() => StartGame(options, sessionLog, debug, script, recording, assets)) : null;
        // Play opens the window hidden and shows it once it has the size and place the player left it at.
        var play = options.Mode == LaunchMode.Play;
        using var window = GameWindow.Open(debug, out var problem, hidden: play, log);
        var started = starting?.GetAwaiter().GetResult();
        var device = started?.Device;
        var session = started?.Session;
        CanvasRenderer? renderer = null;
        try
        {
            if (window == null)
            {
                sessionLog.Started($"none ({problem})", StartLine.Silent);
                log.Error(DisplayCheck.Message(problem!));
                return ExitCodes.NoWindow;
            }
            if (play && session != null)
            {
                window.Restore(WindowState.Read(session.Game.Prefs));
            }
            sessionLog.Started(window.Describe(), device is RaylibAudio ? RaylibTrace.AudioDevice ?? "default device" : StartLine.Silent);
            if (started!.Error != null || session == null)
            {
                ErrorReport.Print(sessionLog, "cannot start the game", started.Error!);
                return ExitCodes.StartupFailed;
            }
            var recorder = started.Recorder;
            try
            {
                renderer = new CanvasRenderer(session.Game, assets);
                recording?.Begin(session.Game, started.Seed, openStartScene: !script);
            }
            catch (Exception e)
            {
                ErrorReport.Print(sessionLog, "cannot start the game", e);
                return ExitCodes.StartupFailed;
            }

            var game = session.Game;
            try
            {
                switch (options.Mode)
                {
                    case LaunchMode.Screenshot:
                        return session.ExitCode(CaptureRun.Run(game, window, renderer, options.ScreenshotFile!, options.Frames));
                    case LaunchMode.WindowScript:
                        var host = new WindowScriptHost(new GameDriver(game, recorder), window, renderer);
                        var runner = ScriptFile.Runner(options.ScriptFile!, recording?.Recorder);
                        var code = runner.Run(scriptText, host, Console.Out);
                        // --screenshot with a script: the canvas as the session left it
                        if (options.ScreenshotFile != null) host.Screenshot(options.ScreenshotFile);
                        return session.ExitCode(code);
                    default:
                        PlayLoop.Run(game, window, renderer);
                        window.State.Write(game.Prefs);
                        return session.ExitCode(ExitCodes.Ok);
                }
            }
            catch (Exception e)
            {
                ErrorReport.Print(sessionLog, "the game stopped", e);
                return ExitCodes.StartupFailed;
            }
        }
        finally
        {
            session?.Close();
            renderer?.Dispose();
            // The window goes first, so quitting looks instant; the sound device closes after it, and a device that takes
            // long to close (a sound server that hangs) does not hold the exit up.
            window?.Dispose();
            if (device is RaylibAudio raylibAudio) raylibAudio.Close(TimeSpan.FromMilliseconds(200));
        }
    }
}
