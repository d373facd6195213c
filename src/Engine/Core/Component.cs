namespace GrillRush.Engine;

/// <summary>
/// Base of every behaviour attached to a scene object. Lifecycle: Awake (once, when first active), OnEnable, Start (before the
/// first frame update), OnDisable, OnDestroy. Per-frame work is opt-in through <see cref="IUpdatable"/> and <see cref="IFixedUpdatable"/>.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnableCalled;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>Shortcut to the object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>The scene that holds the object.</summary>
    public Scene Scene => GameObject.Scene;

    /// <summary>The running game: time, input, prefs, audio, resources, scenes, log, random.</summary>
    public Game Game => GameObject.Scene.Game;

    /// <summary>The game clock (scaled and unscaled time).</summary>
    public GameTime Time => Game.Time;

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _gameObject is { ActiveInHierarchy: true };

    /// <summary>Enabled flag; switching it calls OnEnable / OnDisable when the object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject == null || IsDestroyed || !_gameObject.ActiveInHierarchy) return;
            if (value) Scene.EnableComponent(this); else Scene.DisableComponent(this);
        }
    }

    internal void Bind(GameObject go) => _gameObject = go;

    internal void SetEnabledRaw(bool value) => _enabled = value;

    /// <summary>Called once when the component first becomes active, after the scene or clone was wired.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called whenever the component becomes enabled and active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called once before the component's first frame update.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called whenever the component stops being enabled and active.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called when the component or its object is removed at the end of the frame.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>First component of type T on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Starts a timed sequence owned by this component; it runs at once up to its first wait.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => Scene.Routines.Start(this, routine);

    /// <summary>Stops a sequence started by this component; a stale handle does nothing.</summary>
    public void StopRoutine(RoutineHandle handle) => Scene.Routines.Stop(handle);

    /// <summary>Stops every sequence and delayed call of this component.</summary>
    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>
    /// Calls the action after the delay in scaled seconds; the returned handle cancels it. A delegate kept in a field makes
    /// the call allocate nothing (a method group or a lambda that captures is a new delegate each time).
    /// </summary>
    public RoutineHandle Invoke(Action action, float delay) => Scene.Routines.StartCall(this, action, delay);

    /// <summary>Calls the action after the delay under a name that <see cref="CancelInvoke(string)"/> can cancel.</summary>
    public RoutineHandle Invoke(string name, Action action, float delay) => Scene.Routines.StartCall(this, action, delay, name);

    /// <summary>
    /// Calls the step every interval in scaled seconds, the first time one interval from now, until it returns false or the
    /// handle stops it: a timed loop without an iterator (with a delegate kept in a field it allocates nothing).
    /// </summary>
    public RoutineHandle Repeat(Func<bool> step, float interval) => Scene.Routines.StartRepeat(this, step, interval);

    /// <summary>Cancels a delayed call by its handle.</summary>
    public void CancelInvoke(RoutineHandle handle) => Scene.Routines.Stop(handle);

    /// <summary>Cancels every pending delayed call of this component with the name.</summary>
    public void CancelInvoke(string name) => Scene.Routines.StopNamed(this, name);

    /// <summary>True while a delayed call with the name is pending.</summary>
    public bool IsInvoking(string name) => Scene.Routines.IsRunningNamed(this, name);

    /// <summary>Copies an object tree into the scene, under the parent or as a scene root.</summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) => Scene.Instantiate(original, parent);

    /// <summary>Destroys an object at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(GameObject obj, float delay = 0f) => Scene.Destroy(obj, delay);

    /// <summary>Removes just this component (or another) at the end of the frame.</summary>
    public void Destroy(Component component) => Scene.DestroyComponent(component);
}
