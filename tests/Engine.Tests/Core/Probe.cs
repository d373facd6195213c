namespace GrillRush.Engine.Tests.Core;

/// <summary>
/// Records its lifecycle and per-frame calls: its own events in <see cref="Seen"/> (from the very first Awake) and, when a
/// shared log is set, "Label.Event" there too. Optional hooks let a test act from inside the frame.
/// </summary>
internal sealed class Probe : Component, IUpdatable, ILateUpdatable, ICloneHook
{
    public List<string> Seen = new();
    public EventLog? Log;
    public string Label = "";
    public Action<Probe>? OnUpdate;

    public int Count(string what) => Seen.Count(s => s == what);

    protected internal override void Awake() => Write("Awake");

    protected internal override void OnEnable() => Write("OnEnable");

    protected internal override void Start() => Write("Start");

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");

    public void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    public void LateUpdate() => Write("LateUpdate");

    // A copy starts its own history; the shared log stays shared.
    public void AfterClone(Component original, Func<object?, object?> remap) => Seen = new List<string>();

    private void Write(string what)
    {
        Seen.Add(what);
        Log?.Add(Label + "." + what);
    }

    /// <summary>Adds a probe that logs from its first Awake: the object is held inactive while the fields are set.</summary>
    public static Probe On(GameObject go, EventLog log, string? label = null)
    {
        var wasActive = go.ActiveSelf;
        var building = go.Scene.IsBuilding;
        if (!building) go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.Log = log;
        p.Label = label ?? go.Name;
        if (!building) go.SetActive(wasActive);
        return p;
    }
}
