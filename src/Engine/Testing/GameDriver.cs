using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Plays a <see cref="Game"/> the way a player would, for headless tests and scripts: finds objects by name or path, taps
/// and drags on their centres through the real input path, holds the back key, waits whole frames and reads recorded sounds.
/// It never touches component fields; the pointer stays where the last action left it, like a real mouse.
/// </summary>
public sealed class GameDriver
{
    private readonly RecordingAudio? _recorder;
    private readonly LogCapture _log = new();
    private Vector2 _pointer;
    private bool _down;
    private long _soundMark; // counted over every event recorded, dropped ones included

    /// <summary>Wraps a game; sounds are read from its audio backend when it records, else from the given recorder.</summary>
    /// <remarks>From now on the driver also keeps the game's log lines, for <see cref="TakeLogSince"/>.</remarks>
    public GameDriver(Game game, RecordingAudio? recorder = null)
    {
        Game = game;
        _recorder = recorder ?? game.Audio as RecordingAudio;
        game.Log.AddSink(_log);
    }

    /// <summary>The game being driven.</summary>
    public Game Game { get; }

    /// <summary>The game's preference store.</summary>
    public Prefs Prefs => Game.Prefs;

    /// <summary>Where the driver's pointer is on the canvas (pixels, y down).</summary>
    public Vector2 PointerPosition => _pointer;

    /// <summary>True while the driver holds the pointer down (between <see cref="Press"/> and <see cref="Release"/>).</summary>
    public bool PointerDown => _down;

    /// <summary>Loads a scene by build index now (as at start-up); its components start on the next step.</summary>
    public Scene LoadScene(int buildIndex) => Game.Scenes.LoadNow(buildIndex);

    /// <summary>Loads a scene by name now.</summary>
    public Scene LoadScene(string name) => Game.Scenes.LoadNow(name);

    /// <summary>Runs n frames.</summary>
    public void Step(int frames = 1)
    {
        if (frames < 0) throw new ArgumentOutOfRangeException(nameof(frames), "frames cannot be negative");
        for (var i = 0; i < frames; i++) Game.Step();
    }

    /// <summary>Frames a wait of the given seconds takes: seconds at 1/60 s, rounded to the nearest whole frame.</summary>
    public static int FramesFor(double seconds)
    {
        if (double.IsNaN(seconds) || seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "seconds must be 0 or more");
        return (int)Math.Round(seconds / GameTime.StepSeconds, MidpointRounding.AwayFromZero);
    }

    /// <summary>Runs the frames of a wait; frames advance even while the game is frozen (time scale 0).</summary>
    public void Wait(double seconds) => Step(FramesFor(seconds));

    /// <summary>The first active object with the name or path suffix (active scene, then persistent scene).</summary>
    /// <remarks>With <paramref name="includeInactive"/>, an inactive match is returned when no active one exists.</remarks>
    /// <exception cref="DriverException">No such object; the message lists near names.</exception>
    public GameObject Find(string nameOrPath, bool includeInactive = false) =>
        TryFind(nameOrPath, includeInactive) ?? throw NotFound(nameOrPath, includeInactive);

    /// <summary>As <see cref="Find"/>, but null when missing.</summary>
    public GameObject? TryFind(string nameOrPath, bool includeInactive = false)
    {
        var active = Game.Scenes.Active;
        var found = active?.Find(nameOrPath) ?? Game.PersistentScene.Find(nameOrPath);
        if (found != null || !includeInactive) return found;
        return active?.Find(nameOrPath, includeInactive: true) ?? Game.PersistentScene.Find(nameOrPath, includeInactive: true);
    }

    /// <summary>Canvas pixel of the object's world-rect centre, through the highest camera of its scene that sees its layer.</summary>
    /// <exception cref="DriverException">No camera shows the object's layer.</exception>
    public Vector2 CanvasCenterOf(GameObject obj)
    {
        var cams = obj.Scene.Cameras;
        for (var i = cams.Count - 1; i >= 0; i--)
            if (cams[i].Sees(obj)) return cams[i].WorldToScreen(obj.Transform.WorldCenter);
        throw new DriverException($"no camera sees \"{obj.Path}\" (layer {Layers.LayerToName(obj.Layer)})", obj.Name);
    }

    /// <summary>Puts the pointer down on the object's centre for one frame.</summary>
    public void Press(string nameOrPath) => PressAt(CanvasCenterOf(Find(nameOrPath)));

    /// <summary>Puts the pointer down at a canvas point for one frame.</summary>
    public void PressAt(Vector2 canvasPoint)
    {
        _pointer = canvasPoint;
        _down = true;
        Game.Input.SetPointer(_pointer, true);
        Game.Step();
    }

    /// <summary>Lifts the pointer where it is, for one frame.</summary>
    public void Release()
    {
        _down = false;
        Game.Input.SetPointer(_pointer, false);
        Game.Step();
    }

    /// <summary>Moves the pointer (held or not) to a canvas point over one frame.</summary>
    public void MoveTo(Vector2 canvasPoint)
    {
        _pointer = canvasPoint;
        Game.Input.SetPointer(_pointer, _down);
        Game.Step();
    }

    /// <summary>Moves the pointer (held or not) in equal steps over the frames to the object's centre: a drag in steps, or a hover.</summary>
    public void MoveTo(string nameOrPath, int frames = 10)
    {
        if (frames < 1) throw new ArgumentOutOfRangeException(nameof(frames), "a move needs at least one frame");
        var start = _pointer;
        var end = CanvasCenterOf(Find(nameOrPath));
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(start, end, i / (float)frames));
    }

    /// <summary>
    /// Sets the pointer, the back and pause keys and the secondary (right) button exactly as given and runs one frame (how
    /// recorded sessions play back).
    /// </summary>
    public void Input(Vector2 canvasPoint, bool down, bool back, bool pause = false, bool secondary = false, bool away = false)
    {
        _pointer = canvasPoint;
        _down = down;
        Game.Input.SetPointer(canvasPoint, down);
        Game.Input.SetBackKey(back);
        Game.Input.SetPauseKey(pause);
        Game.Input.SetSecondaryButton(secondary);
        Game.Input.SetAway(away);
        Game.Step();
    }

    /// <summary>The window's close button: the next frame asks the player first or quits.</summary>
    public void CloseWindow() => Game.RequestClose();

    /// <summary>The object when it is there to be touched: found active and seen by a camera; else null.</summary>
    public GameObject? TryFindTouchable(string nameOrPath)
    {
        var found = TryFind(nameOrPath);
        if (found == null) return null;
        var cams = found.Scene.Cameras;
        for (var i = cams.Count - 1; i >= 0; i--)
            if (cams[i].Sees(found)) return found;
        return null;
    }

    /// <summary>Press on the object's centre on one frame, release there on the next.</summary>
    public void Tap(string nameOrPath)
    {
        Press(nameOrPath);
        Release();
    }

    /// <summary>Press on <paramref name="from"/>'s centre, move in equal steps over the frames to <paramref name="to"/>'s centre, release there.</summary>
    public void Drag(string from, string to, int frames = 10)
    {
        if (frames < 1) throw new ArgumentOutOfRangeException(nameof(frames), "a drag needs at least one frame of movement");
        var source = Find(from);
        var target = Find(to);
        var start = CanvasCenterOf(source);
        var end = CanvasCenterOf(target);
        PressAt(start);
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(start, end, i / (float)frames));
        Release();
    }

    /// <summary>Holds the device back key for one frame, then releases it on the next.</summary>
    public void Back()
    {
        Game.Input.SetBackKey(true);
        Game.Step();
        Game.Input.SetBackKey(false);
        Game.Step();
    }

    /// <summary>Sounds recorded since the mark (the last <see cref="TakeSoundSince"/> or <see cref="MarkSounds"/>).</summary>
    public IReadOnlyList<AudioEvent> Sounds
    {
        get
        {
            var events = Recorder.Events;
            var first = FirstSinceMark();
            var list = new List<AudioEvent>(Math.Max(0, events.Count - first));
            for (var i = first; i < events.Count; i++) list.Add(events[i]);
            return list;
        }
    }

    /// <summary>Forgets the sounds recorded so far: later checks look only at what plays from now on.</summary>
    public void MarkSounds() => _soundMark = Recorder.Dropped + Recorder.Events.Count;

    /// <summary>True when the clip started audibly since the mark; moves the mark to now either way.</summary>
    public bool TakeSoundSince(string clip)
    {
        var events = Recorder.Events;
        var played = false;
        for (var i = FirstSinceMark(); i < events.Count && !played; i++)
            played = events[i].Clip == clip && events[i].Kind != AudioEventKind.Stop && events[i].Audible;
        MarkSounds();
        return played;
    }

    /// <summary>Log lines written since the mark (the last <see cref="TakeLogSince"/> or <see cref="MarkLog"/>), oldest first.</summary>
    public IReadOnlyList<string> LogLines => _log.Since();

    /// <summary>Forgets the log lines written so far.</summary>
    public void MarkLog() => _log.Mark();

    /// <summary>True when a line containing the text was logged since the mark; moves the mark to now either way.</summary>
    public bool TakeLogSince(string text)
    {
        var found = false;
        foreach (var line in _log.Since())
            if (line.Contains(text, StringComparison.Ordinal)) { found = true; break; }
        _log.Mark();
        return found;
    }

    private int FirstSinceMark() => (int)Math.Max(0, _soundMark - Recorder.Dropped);

    private RecordingAudio Recorder =>
        _recorder ?? throw new DriverException("sounds can only be checked with a recording audio backend (run headless)");

    private DriverException NotFound(string nameOrPath, bool includeInactive)
    {
        var scenes = new List<Scene>(2);
        if (Game.Scenes.Active != null) scenes.Add(Game.Scenes.Active);
        scenes.Add(Game.PersistentScene);
        if (!includeInactive)
        {
            var hidden = Game.Scenes.Active?.Find(nameOrPath, includeInactive: true) ?? Game.PersistentScene.Find(nameOrPath, includeInactive: true);
            if (hidden != null)
                return new DriverException($"object {ScriptText.Quote(nameOrPath)} not found (it is inactive: {ScriptText.Quote(hidden.Path)})", nameOrPath, new[] { hidden.Path });
        }
        var near = NearNames.For(nameOrPath, scenes);
        var list = near.Count == 0 ? "" : " (near: " + string.Join(", ", near.Select(ScriptText.Quote)) + ")";
        return new DriverException($"object {ScriptText.Quote(nameOrPath)} not found{list}", nameOrPath, near);
    }
}
