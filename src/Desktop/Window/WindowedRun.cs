using GrillRush.Engine;
using GrillRush.Game;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>Everything that needs the window: play, the screenshot capture and windowed scripts.</summary>
internal static class WindowedRun
{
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
        // Pictures and fonts are decoded and packed on other cores while the window opens and the first scene builds.
        var assets = DisplayCheck.Problem() == null
            ? RenderAssets.Start(RenderAssets.FilesIn(Path.Combine(GrillRushSetup.AssetRoot, "sprites")), Path.Combine(GrillRushSetup.AssetRoot, "fonts"))
            : null;
        using var window = GameWindow.Open(debug, out var problem);
        if (window == null)
        {
            Console.Error.WriteLine(DisplayCheck.Message(problem!));
            return ExitCodes.NoWindow;
        }

        var log = GameSession.CreateLog();
        var device = RaylibAudio.Open(GrillRushSetup.Sounds, log, debug);
        var recorder = script ? new RecordingAudio { BusOf = GrillRushSetup.Sounds.BusOf } : null;
        IAudioBackend audio = recorder != null ? new TeeAudio(device, recorder) : device;
        GameSession? session = null;
        CanvasRenderer? renderer = null;
        try
        {
            try
            {
                // Play gets a fresh game every launch; captures and scripts repeat exactly.
                var seed = options.Seed ?? (options.Mode == LaunchMode.Play ? Environment.TickCount : LaunchOptions.DefaultSeed);
                // scripts open their own scenes; a recorded play opens the menu through the recorder
                session = GameSession.Start(options, log, audio, seed, openStartScene: options.Mode == LaunchMode.Screenshot || (!script && recording == null));
                renderer = new CanvasRenderer(session.Game, assets);
                recording?.Begin(session.Game, seed, openStartScene: !script);
            }
            catch (Exception e)
            {
                ErrorReport.Print("cannot start the game", e);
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
                        var runner = new ScriptRunner { BaseDirectory = ScriptFile.Folder(options.ScriptFile!), Recorder = recording?.Recorder };
                        var code = runner.Run(scriptText, host, Console.Out);
                        // --screenshot with a script: the canvas as the session left it
                        if (options.ScreenshotFile != null) host.Screenshot(options.ScreenshotFile);
                        return session.ExitCode(code);
                    default:
                        PlayLoop.Run(game, window, renderer);
                        return session.ExitCode(ExitCodes.Ok);
                }
            }
            catch (Exception e)
            {
                ErrorReport.Print("the game stopped", e);
                return ExitCodes.StartupFailed;
            }
        }
        finally
        {
            session?.Close();
            renderer?.Dispose();
            if (device is RaylibAudio raylibAudio)
            {
                raylibAudio.Dispose();
                CloseAudioDevice();
            }
        }
    }
}
