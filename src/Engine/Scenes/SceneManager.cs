namespace GrillRush.Engine;

/// <summary>
/// The build list and scene switching. <see cref="Load(int)"/> switches at the end of the current frame (never under the feet
/// of running code); <see cref="LoadAsync(string)"/> switches a frame later; objects marked to survive loads live in a
/// persistent scene.
/// </summary>
public sealed class SceneManager
{
    private readonly Game _game;
    private readonly List<SceneDefinition> _definitions = new();
    private SceneDefinition? _pending;
    private SceneLoadOperation? _pendingAsync;
    private readonly List<GameObject> _keptDuringBuild = new();

    internal SceneManager(Game game) => _game = game;

    /// <summary>The scene in play (null before the first load).</summary>
    public Scene? Active { get; private set; }

    /// <summary>Registered scenes.</summary>
    public IReadOnlyList<SceneDefinition> Definitions => _definitions;

    /// <summary>Raised after a new scene was built and woken.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Adds a scene to the build list.</summary>
    public void Register(SceneDefinition definition) => _definitions.Add(definition);

    /// <summary>Finds a scene by build index or name.</summary>
    public SceneDefinition Get(int buildIndex) =>
        _definitions.FirstOrDefault(d => d.BuildIndex == buildIndex) ?? throw new ArgumentException($"No scene with build index {buildIndex}.");

    /// <summary>Finds a scene by name.</summary>
    public SceneDefinition Get(string name) =>
        _definitions.FirstOrDefault(d => d.Name == name) ?? throw new ArgumentException($"No scene named \"{name}\".");

    /// <summary>Loads a scene by build index at the end of this frame.</summary>
    public void Load(int buildIndex) => _pending = Get(buildIndex);

    /// <summary>Loads a scene by name at the end of this frame.</summary>
    public void Load(string name) => _pending = Get(name);

    /// <summary>Starts a background load by build index.</summary>
    public SceneLoadOperation LoadAsync(int buildIndex) => _pendingAsync = new SceneLoadOperation(Get(buildIndex));

    /// <summary>Starts a background load by name.</summary>
    public SceneLoadOperation LoadAsync(string name) => _pendingAsync = new SceneLoadOperation(Get(name));

    /// <summary>Replaces the active scene now (start-up and tests; inside a frame use <see cref="Load(int)"/>).</summary>
    public Scene LoadNow(SceneDefinition definition)
    {
        _pending = null;
        Active?.Unload();
        var scene = new Scene(_game, definition.Name, definition.BuildIndex) { IsBuilding = true };
        Active = scene;
        try { definition.Build(scene); }
        finally { scene.IsBuilding = false; }
        foreach (var root in scene.Roots.ToArray()) scene.WakeTree(root);
        // Objects the builder kept across loads left the scene before it woke; they wake with it.
        foreach (var kept in _keptDuringBuild) if (kept.Alive()) kept.Scene.WakeTree(kept);
        _keptDuringBuild.Clear();
        Loaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads by build index now.</summary>
    public Scene LoadNow(int buildIndex) => LoadNow(Get(buildIndex));

    /// <summary>Loads by name now.</summary>
    public Scene LoadNow(string name) => LoadNow(Get(name));

    /// <summary>Keeps a root object (and its subtree) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject root)
    {
        var target = _game.PersistentScene;
        if (root.Scene == target) return;
        if (root.Parent != null) root.SetParent(null);
        if (root.Scene.IsBuilding) _keptDuringBuild.Add(root);
        root.Scene.MoveToScene(root, target);
        target.AdoptRoot(root);
    }

    internal void EndOfFrame()
    {
        if (_pending != null) { var d = _pending; _pending = null; _pendingAsync = null; LoadNow(d); return; }
        if (_pendingAsync is { } op)
        {
            if (!op.AllowSceneActivation) return;
            if (op.FramesLeft-- > 0) return;
            _pendingAsync = null;
            LoadNow(op.Definition);
            op.IsDone = true;
        }
    }
}
