namespace GrillRush.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a rect transform, children in sibling order (later siblings draw on top)
/// and components. Created through <see cref="Scene.Create"/> or <see cref="CreateChild"/>; removed with <see cref="Scene.Destroy"/>.
/// </summary>
public sealed class GameObject
{
    internal readonly List<GameObject> ChildList = new();
    internal readonly List<Component> ComponentList = new();
    private GameObject? _parent;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Object name (lookups by name and path use it).</summary>
    public string Name { get; set; }

    /// <summary>Object tag; the kitchen stores slot indices here as decimal text.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Layer index 0..31, tested against camera culling masks.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that holds the object.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>Placement and size.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active and it is not destroyed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
                if (!o.ActiveSelf || o.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>True from the moment the object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Parent object, or null for a root.</summary>
    public GameObject? Parent => _parent;

    /// <summary>Children in sibling order.</summary>
    public IReadOnlyList<GameObject> Children => ChildList;

    /// <summary>Number of children.</summary>
    public int ChildCount => ChildList.Count;

    /// <summary>Child at a sibling position.</summary>
    public GameObject GetChild(int index) => ChildList[index];

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Position among the parent's children (or among the scene roots).</summary>
    public int SiblingIndex => _parent != null ? _parent.ChildList.IndexOf(this) : Scene.RootList.IndexOf(this);

    /// <summary>Creates a child object at the end of the sibling list.</summary>
    public GameObject CreateChild(string name) => Scene.Create(name, this);

    /// <summary>Adds a component of type T; its Awake runs at once unless the scene is still being built.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    internal void Attach(Component c)
    {
        c.Bind(this);
        ComponentList.Add(c);
        Scene.OnComponentAdded(c);
    }

    /// <summary>First component of type T (or implementing T), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>True and the component when one of type T exists.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Appends every component of type T to the list.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>First component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in ChildList)
        {
            var found = ch.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>First component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Child found by name or by a "/"-separated path below this object (active or not).</summary>
    public GameObject? Find(string path)
    {
        var o = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var ch in o.ChildList)
                if (ch.Name == part && !ch.IsDestroyed) { next = ch; break; }
            if (next == null) return null;
            o = next;
        }
        return o;
    }

    /// <summary>True when the tag equals the text.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Switches the object on or off; components get their enable/disable calls, routines of disabled objects end.</summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value) return;
        var was = ActiveInHierarchy;
        ActiveSelf = value;
        var now = ActiveInHierarchy;
        if (was != now) Scene.OnActivationChanged(this, now);
    }

    /// <summary>Moves the object under another parent (null: scene root), at the end of its children or at an index.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = false, int index = -1)
    {
        if (parent == this) throw new InvalidOperationException("An object cannot be its own parent.");
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("An object cannot be moved under its own descendant.");
        var world = Transform.Position;
        var was = ActiveInHierarchy;
        if (_parent != null) _parent.ChildList.Remove(this); else Scene.RootList.Remove(this);
        if (parent != null && parent.Scene != Scene) Scene.MoveToScene(this, parent.Scene);
        _parent = parent;
        Transform.MarkDirty();
        var list = parent != null ? parent.ChildList : Scene.RootList;
        if (index < 0 || index > list.Count) list.Add(this); else list.Insert(index, this);
        if (keepWorldPosition) Transform.Position = world;
        Scene.MarkHierarchyChanged();
        var now = ActiveInHierarchy;
        if (was != now) Scene.OnActivationChanged(this, now);
    }

    /// <summary>Moves the object to a sibling position (0 = drawn first).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = _parent != null ? _parent.ChildList : Scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Scene.MarkHierarchyChanged();
    }

    /// <summary>Moves the object to the end of its siblings, on top of them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>"Root/Child/Name" path from the scene root.</summary>
    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    internal void SetParentRaw(GameObject? parent)
    {
        _parent = parent;
        Transform.MarkDirty();
    }

    internal void SetActiveRaw(bool value) => ActiveSelf = value;

    /// <inheritdoc />
    public override string ToString() => Path;
}
