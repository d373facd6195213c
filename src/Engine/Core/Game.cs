namespace GrillRush.Engine;

/// <summary>
/// The running game: services and the frame loop. <see cref="Step"/> runs one 1/60 s frame: input, start of new components,
/// updates, timed sequences, scene systems, fixed steps (physics and triggers), late updates, then the end-of-frame work
/// (destruction, scene switch, <see cref="FrameEnded"/> for saving).
/// </summary>
public sealed class Game
{
    /// <summary>Creates a game with its services; no scene is loaded yet.</summary>
    public Game(GameOptions? options = null)
    {
        options ??= new GameOptions();
        Log = options.Log ?? new Log();
        Prefs = options.Prefs ?? new Prefs();
        Audio = options.Audio ?? new RecordingAudio();
        Random = new GameRandom(options.Seed);
        Clock = options.Clock ?? new WallClock();
        OneShots = new OneShots(Audio, Time, Random.Stream(SoundStream));
        Resources = new ResourceStore(Log);
        Scenes = new SceneManager(this);
        Pointer = new PointerDispatcher(this);
        Keys = new KeyDispatcher(this);
        PersistentScene = new Scene(this, "Persistent", -1);
        var overlay = PersistentScene.Create("Overlay Camera");
        overlay.Layer = Layers.UI;
        var cam = overlay.AddComponent<Camera>();
        cam.Background = null;
        cam.Depth = 100;
    }

    /// <summary>Clock and time scale.</summary>
    public GameTime Time { get; } = new();

    /// <summary>Pointer and keys.</summary>
    public Input Input { get; } = new();

    /// <summary>Pointer event delivery.</summary>
    public PointerDispatcher Pointer { get; }

    /// <summary>Back and pause key delivery to the screen on top.</summary>
    public KeyDispatcher Keys { get; }

    /// <summary>Preference store.</summary>
    public Prefs Prefs { get; }

    /// <summary>Diagnostics.</summary>
    public Log Log { get; }

    /// <summary>The game's seeded random numbers.</summary>
    public GameRandom Random { get; }

    /// <summary>The local calendar (a script or a test may pin it).</summary>
    public WallClock Clock { get; }

    /// <summary>Sound device.</summary>
    public IAudioBackend Audio { get; }

    /// <summary>Single plays through <see cref="Audio"/>, varied and spaced by the game's rules.</summary>
    public OneShots OneShots { get; }

    // the stream of the seeded generator the sound's variation draws from
    private const uint SoundStream = 1;

    /// <summary>Sprites, texts and clips by name.</summary>
    public ResourceStore Resources { get; }

    /// <summary>Build list and scene switching.</summary>
    public SceneManager Scenes { get; }

    /// <summary>State the game's code keeps for this run (in place of statics, which threads or parallel runs would split or share).</summary>
    public GameServices Services { get; } = new();

    /// <summary>Objects that survive scene loads (drawn above the active scene).</summary>
    public Scene PersistentScene { get; }

    /// <summary>True once something asked the application to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised at the very end of every frame (the prefs saver listens).</summary>
    public event Action? FrameEnded;

    /// <summary>Asks the application to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// The window's close button (or the system) asks the application to close. At the next frame every live
    /// <see cref="ICloseRequestHandler"/> of the persistent and the active scene is asked; when none wants to ask the player
    /// first, the game quits.
    /// </summary>
    public void RequestClose()
    {
        _closeRequested = true;
        CloseRequested?.Invoke();
    }

    /// <summary>Raised when <see cref="RequestClose"/> is called (a recording notes it).</summary>
    public event Action? CloseRequested;

    private bool _closeRequested;

    private void AnswerCloseRequest()
    {
        _closeRequested = false;
        var asked = false;
        foreach (var scene in new[] { PersistentScene, Scenes.Active })
        {
            if (scene == null) continue;
            foreach (var h in scene.FindObjectsOfType<ICloseRequestHandler>())
                if (h is Component { IsActiveAndEnabled: true } && h.OnCloseRequested()) asked = true;
        }
        if (!asked) Quit();
    }

    /// <summary>
    /// Tells every <see cref="IApplicationQuitHandler"/> of the persistent and the active scene, shown or not, that the
    /// application is closing; the host calls it once on its way out (later calls do nothing).
    /// </summary>
    public void NotifyQuitting()
    {
        if (_quitNotified) return;
        _quitNotified = true;
        var handlers = PersistentScene.FindObjectsOfType<IApplicationQuitHandler>(includeInactive: true);
        if (Scenes.Active is { } active) handlers.AddRange(active.FindObjectsOfType<IApplicationQuitHandler>(includeInactive: true));
        foreach (var h in handlers) h.OnApplicationQuit();
    }

    private bool _quitNotified;

    /// <summary>Runs one frame of <see cref="GameTime.StepSeconds"/>.</summary>
    public void Step()
    {
        Input.BeginFrame();
        // away, the clocks stand still, unless the screen on top paused itself then: its pause has to settle
        Time.Suspended = !Input.HasFocus && !Keys.AwayAnswered;
        Time.Advance(GameTime.StepSeconds);
        var active = Scenes.Active;
        PersistentScene.BeginFrame();
        active?.BeginFrame();
        Pointer.Dispatch(Input);
        Keys.Dispatch(Input);
        if (_closeRequested) AnswerCloseRequest();
        PersistentScene.UpdateComponents();
        active?.UpdateComponents();
        PersistentScene.TickRoutinesAndSystems();
        active?.TickRoutinesAndSystems();
        while (Time.FixedAccumulator >= GameTime.StepSeconds - 1e-9)
        {
            Time.FixedAccumulator -= GameTime.StepSeconds;
            PersistentScene.FixedStep();
            active?.FixedStep();
        }
        PersistentScene.LateUpdateComponents();
        active?.LateUpdateComponents();
        Audio.Update();
        PersistentScene.EndFrame();
        active?.EndFrame();
        Scenes.EndOfFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Runs frames for the given seconds of real time (rounded to whole frames).</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / GameTime.StepSeconds);
        for (var i = 0; i < frames && !QuitRequested; i++) Step();
    }
}
