using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;
using GrillRush.Game.Services;

namespace GrillRush.Desktop;

/// <summary>
/// A started game with its preference file: the store is loaded from the data folder through the game's key table, saved at
/// the end of every frame that changed it, and flushed once more on <see cref="Close"/>. While saves fail, a notice says so.
/// </summary>
internal sealed class GameSession
{
    private readonly PrefsAutoSaver _saver;
    private readonly PrefsFile _file;
    private bool _closed;

    private GameSession(Engine.Game game, PrefsAutoSaver saver, PrefsFile file)
    {
        Game = game;
        _saver = saver;
        _file = file;
    }

    /// <summary>The running game.</summary>
    public Engine.Game Game { get; }

    /// <summary>Why the latest save failed; null when everything reached the disk.</summary>
    public string? SaveFailure => _file.LastFailure;

    /// <summary>
    /// Loads the preferences, creates the game with the given sound backend and, unless told not to, opens its first scene
    /// (scripts open their own; a recorded session opens it through the recorder). Only windowed play may start programs
    /// (a browser for a link, the file manager for <paramref name="logFolder"/>); every other run logs what it would open.
    /// </summary>
    public static GameSession Start(LaunchOptions options, Log log, IAudioBackend audio, int seed, bool openStartScene = true, string? logFolder = null)
    {
        var file = new PrefsFile(options.DataFolder, log, TimeProvider.System, SavedKeys.Table);
        var prefs = file.Load();
        var saver = new PrefsAutoSaver(prefs, file);
        var host = new GameHost { Links = options.Mode == LaunchMode.Play ? new SystemLinkOpener(log) : null, LogFolder = logFolder };
        var game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = log, Audio = audio }, host);
        var notice = SaveNotice.Create(game);
        notice.Show(file.LastFailure);
        file.StatusChanged += notice.Show;
        game.FrameEnded += saver.EndOfFrame;
        if (openStartScene) game.Scenes.LoadNow(GrillRushSetup.StartScene);
        return new GameSession(game, saver, file);
    }

    /// <summary>Tells the game it is closing, then saves whatever the last frames changed (safe to call twice).</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        Game.NotifyQuitting();
        _saver.Flush();
    }

    /// <summary>
    /// The exit code once the session is closed: <paramref name="code"/>, unless that says all went well but progress did
    /// not reach the disk, which has a code of its own so that no caller takes lost progress for success.
    /// </summary>
    public int ExitCode(int code)
    {
        Close();
        if (code != ExitCodes.Ok || SaveFailure == null) return code;
        Game.Log.Error(SaveNotice.Lead + SaveFailure);
        return ExitCodes.SaveFailed;
    }
}
