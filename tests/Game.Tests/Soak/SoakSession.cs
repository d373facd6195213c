using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Ads;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// One run of the game from the main menu on the progress saved so far, as a player starts it: the store is saved to a
/// real file through the key table and read back, the game is created, and every frame ends with the checks.
/// </summary>
internal sealed class SoakSession : IDisposable
{
    private readonly IReadOnlyList<ISoakCheck> checks;
    private readonly StringWriter recording = new();
    private readonly SessionRecorder recorder;

    private readonly IDictionary<string, int> tally;

    public SoakSession(string dataDir, Prefs saved, int seed, GameRandom moves, IReadOnlyList<ISoakCheck> checks, IDictionary<string, int> tally)
    {
        this.checks = checks;
        this.tally = tally;
        Moves = moves;
        Log = new MemoryLogSink();
        var file = new PrefsFile(dataDir, new Log(Log), TimeProvider.System, SavedKeys.Table);
        file.Save(saved);
        var prefs = file.Load();
        // whatever the game wrote must read back as it was written
        if (Log.Entries.Count > 0) throw new SoakFailure("the saved progress did not read back clean: " + Log.Entries[0].Text);
        foreach (var key in saved.Keys)
            if (saved.GetInt(key, -1) != prefs.GetInt(key, -1) || saved.GetString(key, "?") != prefs.GetString(key, "?"))
                throw new SoakFailure($"\"{key}\" was saved as {saved.GetInt(key)}{saved.GetString(key)} but read back as {prefs.GetInt(key)}{prefs.GetString(key)}");
        foreach (var key in prefs.Keys.Order(StringComparer.Ordinal))
            recording.WriteLine(prefs.TryGetInt(key, out var n)
                ? $"set-pref {ScriptText.Escape(key)} {n}"
                : $"set-pref {ScriptText.Escape(key)} {ScriptText.Escape(prefs.GetString(key))}");

        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(Log) });
        AdsUtility.Service(Game)!.Links = new RecordingLinkOpener(); // never a real browser
        Driver = new GameDriver(Game);
        recorder = SessionRecorder.Start(Game, recording, seed, GrillRushSetup.StartScene);
        foreach (var check in checks) check.Begin(this);
        Game.FrameEnded += AfterFrame;
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public GameRandom Moves { get; }
    public Prefs Prefs => Game.Prefs;
    public Scene? Scene => Game.Scenes.Active;

    /// <summary>The session so far as a script that replays it.</summary>
    public string Recording
    {
        get
        {
            recorder.Note("# (the session stopped here)");
            return recording.ToString();
        }
    }

    /// <summary>The hub of the fast-food kitchen when the game scene is loaded.</summary>
    public GameManager? Hub
    {
        get
        {
            Look();
            return hub;
        }
    }

    /// <summary>The hub of the steak house when its scene is loaded.</summary>
    public GrillRush.Game.SteakHouse.GameManager? SteakHub
    {
        get
        {
            Look();
            return steakHub;
        }
    }

    // The hubs live as long as their scene: looked up once per scene.
    private Scene? looked;
    private GameManager? hub;
    private GrillRush.Game.SteakHouse.GameManager? steakHub;

    private void Look()
    {
        if (Scene == looked && (hub == null || hub.Alive()) && (steakHub == null || steakHub.Alive())) return;
        looked = Scene;
        hub = Scene?.FindObjectOfType<GameManager>(includeInactive: true);
        steakHub = Scene?.FindObjectOfType<GrillRush.Game.SteakHouse.GameManager>(includeInactive: true);
    }

    /// <summary>Objects of the active and the persistent scene, in drawing order.</summary>
    public IEnumerable<GameObject> Objects()
    {
        if (Scene != null)
            foreach (var o in Scene.DrawOrder) yield return o;
        foreach (var o in Game.PersistentScene.DrawOrder) yield return o;
    }

    /// <summary>Where a player would touch the object, when a camera shows it on the canvas.</summary>
    public Vector2? TouchPoint(GameObject o)
    {
        if (o.IsDestroyed || !Visibility.IsVisible(o)) return null;
        Vector2 p;
        try { p = Driver.CanvasCenterOf(o); }
        catch (DriverException) { return null; }
        return p.X is >= 0 and <= Screen.Width && p.Y is >= 0 and <= Screen.Height ? p : null;
    }

    /// <summary>Counts one more of something the run reached (the report lists them).</summary>
    public void Count(string what) => tally[what] = (tally.TryGetValue(what, out var n) ? n : 0) + 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Moves.Range(0, items.Count)];

    /// <summary>The player closes the game: the game is told, as the desktop tells it before its last save, then the checks.</summary>
    public void Quit()
    {
        Game.NotifyQuitting();
        foreach (var check in checks) check.End(this);
    }

    public void Dispose()
    {
        Game.FrameEnded -= AfterFrame;
        recorder.Dispose();
    }

    private void AfterFrame()
    {
        foreach (var check in checks) check.AfterFrame(this);
    }
}
