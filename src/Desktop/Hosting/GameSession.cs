using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Desktop;

/// <summary>
/// A started game with its preference file: the store is loaded from the data folder, saved at the end of every frame
/// that changed it, and flushed once more on <see cref="Close"/>.
/// </summary>
internal sealed class GameSession
{
    private readonly PrefsAutoSaver _saver;
    private bool _closed;

    private GameSession(Engine.Game game, PrefsAutoSaver saver)
    {
        Game = game;
        _saver = saver;
    }

    /// <summary>The running game.</summary>
    public Engine.Game Game { get; }

    /// <summary>Loads the preferences, creates the game with the given sound backend and opens its first scene.</summary>
    public static GameSession Start(LaunchOptions options, Log log, IAudioBackend audio, int seed)
    {
        var file = new PrefsFile(options.DataDirectory ?? PrefsFile.DefaultDirectory(), log);
        var prefs = file.Load();
        var saver = new PrefsAutoSaver(prefs, file);
        var game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = log, Audio = audio });
        game.FrameEnded += saver.EndOfFrame;
        game.Scenes.LoadNow(GrillRushSetup.StartScene);
        return new GameSession(game, saver);
    }

    /// <summary>A log for the console (messages only when debugging).</summary>
    public static Log CreateLog() => new(new DesktopLogSink(ErrorReport.Debug));

    /// <summary>Saves whatever the last frames changed (safe to call twice).</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        _saver.Flush();
    }
}
