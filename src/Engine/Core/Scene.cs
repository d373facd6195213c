namespace GrillRush.Engine;

/// <summary>
/// A loaded scene: its root objects in draw order, the registry of components that take part in the frame, its timed
/// sequences and systems. Adds, removals and destruction are queued so the frame's lists never change under iteration.
/// </summary>
public sealed partial class Scene
{
    internal readonly List<GameObject> RootList = new();
    private readonly ComponentRegistry _registry = new();
    private readonly List<SceneSystem> _systems = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly List<(GameObject obj, double at)> _delayedDestroy = new();
    private readonly List<GameObject> _drawOrder = new();
    private bool _drawOrderDirty = true;

    internal Scene(Game game, string name, int buildIndex)
    {
        Game = game;
        Name = name;
        BuildIndex = buildIndex;
        Routines = new RoutineScheduler(game.Time);
    }

    /// <summary>The running game.</summary>
    public Game Game { get; }

    /// <summary>Scene name ("Main Menu", "MiniGame", ...).</summary>
    public string Name { get; }

    /// <summary>Build index, or -1 for scenes not in the build list.</summary>
    public int BuildIndex { get; }

    /// <summary>Root objects in sibling order.</summary>
    public IReadOnlyList<GameObject> Roots => RootList;

    /// <summary>Timed sequences of this scene's components.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>True while the scene's builder runs: Awake waits until the whole scene is wired.</summary>
    public bool IsBuilding { get; internal set; }

    /// <summary>True once the scene was unloaded.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>Creates an object under the parent (or as a root) at the end of the sibling list.</summary>
    public GameObject Create(string name, GameObject? parent = null)
    {
        var go = new GameObject(parent?.Scene ?? this, name);
        if (parent != null)
        {
            go.SetParentRaw(parent);
            parent.ChildList.Add(go);
            go.Layer = parent.Layer;
        }
        else RootList.Add(go);
        go.Scene.MarkHierarchyChanged();
        return go;
    }

    /// <summary>The scene system of type T, created on first use.</summary>
    public T GetSystem<T>() where T : SceneSystem, new()
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        var created = new T { Scene = this };
        _systems.Add(created);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        return created;
    }

    /// <summary>The scene system of type T if it exists.</summary>
    public T? FindSystem<T>() where T : SceneSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>Copies an object tree with its components; references inside the tree point to the copies.</summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) => Cloner.Clone(original, parent, this);

    /// <summary>Destroys the object and its subtree: gone at once for every holder, removed at the end of the frame.</summary>
    public void Destroy(GameObject obj, float delay = 0f)
    {
        if (!obj.Alive()) return;
        if (delay > 0f) { _delayedDestroy.Add((obj, Game.Time.Time + delay)); return; }
        var wasActive = obj.ActiveInHierarchy;
        MarkDestroyed(obj);
        obj.Scene._destroyQueue.Add(obj);
        if (wasActive) obj.Scene.NotifyDeactivated(obj);
        obj.Scene.Routines.StopAllOf(obj);
        obj.Scene.MarkHierarchyChanged();
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        var active = c.IsActiveAndEnabled;
        c.IsDestroyed = true;
        _componentDestroyQueue.Add(c);
        if (active && c.EnableCalled) { c.EnableCalled = false; c.OnDisable(); }
        Routines.StopAll(c);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var ch in obj.ChildList) MarkDestroyed(ch);
    }

    internal void MarkHierarchyChanged() => _drawOrderDirty = true;

    /// <summary>Every live object in draw order: depth first, parents before children, earlier siblings first.</summary>
    public IReadOnlyList<GameObject> DrawOrder
    {
        get
        {
            if (_drawOrderDirty)
            {
                _drawOrder.Clear();
                foreach (var r in RootList) Collect(r);
                _drawOrderDirty = false;
            }
            return _drawOrder;
        }
    }

    private void Collect(GameObject o)
    {
        if (o.IsDestroyed) return;
        _drawOrder.Add(o);
        foreach (var ch in o.ChildList) Collect(ch);
    }

    internal void RegisterClone(Component c) => _registry.Add(c);

    internal void OnComponentAdded(Component c)
    {
        _registry.Add(c);
        if (!IsBuilding && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    /// <summary>Runs Awake and OnEnable for every component of the subtree that is active (after a build or a clone).</summary>
    internal void WakeTree(GameObject root)
    {
        if (!root.ActiveInHierarchy) return;
        WakeActive(root);
    }

    private void WakeActive(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        for (var i = 0; i < o.ComponentList.Count; i++) Wake(o.ComponentList[i]);
        for (var i = 0; i < o.ChildList.Count; i++) WakeActive(o.ChildList[i]);
    }

    private void Wake(Component c)
    {
        // During the build nothing wakes, whatever the builder toggles or clones: the scene wakes as a whole once wired.
        if (c.IsDestroyed || IsBuilding) return;
        // An earlier Awake in the same pass may have hidden this object or an ancestor: it wakes when shown.
        if (!c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnableCalled) { c.EnableCalled = true; c.OnEnable(); _registry.NotifyWoke(c); }
    }

    internal void EnableComponent(Component c) => Wake(c);

    internal void DisableComponent(Component c)
    {
        if (!c.EnableCalled) return;
        c.EnableCalled = false;
        c.OnDisable();
    }

    internal void OnActivationChanged(GameObject obj, bool active)
    {
        if (active) { WakeActive(obj); return; }
        DisableTree(obj);
        NotifyDeactivated(obj);
    }

    private void DisableTree(GameObject o)
    {
        foreach (var c in o.ComponentList) DisableComponent(c);
        Routines.StopAllOf(o);
        foreach (var ch in o.ChildList)
            if (ch.ActiveSelf) DisableTree(ch);
    }

    private void NotifyDeactivated(GameObject obj)
    {
        for (var i = 0; i < _systems.Count; i++) _systems[i].ObjectDeactivated(obj);
    }
}
