namespace GrillRush.Engine;

/// <summary>
/// The components of a scene that take part in the frame. New components wait in a start list until the next frame begins;
/// destroyed ones are compacted away at the end of the frame, so iteration never sees the lists change.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly List<Component> _pendingStart = new();
    // waiting on an inactive object or a disabled flag; only the ones that got enabled are looked at again
    private readonly HashSet<Component> _dormant = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _woken = new();
    private readonly List<Component> _startBuffer = new();
    private readonly List<Component> _updatables = new();
    private readonly List<Component> _fixed = new();
    private readonly List<Component> _late = new();
    private bool _needsCompaction;

    private int _known; // components held now: what the wake lists may have to hold at once

    public void Add(Component c)
    {
        _pendingStart.Add(c);
        _known++;
    }

    /// <summary>The component was enabled on an active object: if it was dormant it is looked at again next frame.</summary>
    public void NotifyWoke(Component c)
    {
        if (_dormant.Remove(c)) _woken.Add(c);
    }

    /// <summary>
    /// Moves new components into the frame lists and calls Start on those that are active. Components that cannot start yet
    /// rest in a dormant set and come back only when they themselves are enabled, so hidden dialogs cost nothing per frame
    /// and showing one object costs only its own components.
    /// </summary>
    public void StartPending()
    {
        if (_pendingStart.Count == 0 && _woken.Count == 0) return;
        if (_pendingStart.Count > 0) Reserve();
        _startBuffer.AddRange(_woken);
        _woken.Clear();
        _startBuffer.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var c in _startBuffer)
        {
            if (c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled || !c.Awoken) { _dormant.Add(c); continue; } // starts once it is first enabled
            if (c is IUpdatable) _updatables.Add(c);
            if (c is IFixedUpdatable) _fixed.Add(c);
            if (c is ILateUpdatable) _late.Add(c);
            if (!c.Started) { c.Started = true; c.Start(); }
        }
        _startBuffer.Clear();
    }

    // Room for every component in the lists a frame fills, made as a scene's components arrive (while it loads or an
    // object is copied), so showing hidden objects in play grows nothing.
    private void Reserve()
    {
        _woken.EnsureCapacity(_known);
        _startBuffer.EnsureCapacity(_known);
        _dormant.EnsureCapacity(_known);
        _updatables.EnsureCapacity(_known);
        _fixed.EnsureCapacity(_known);
        _late.EnsureCapacity(_known);
    }

    public void Update()
    {
        var n = _updatables.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _updatables[i];
            if (c.IsActiveAndEnabled) ((IUpdatable)c).Update();
        }
    }

    public void FixedUpdate()
    {
        var n = _fixed.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _fixed[i];
            if (c.IsActiveAndEnabled) ((IFixedUpdatable)c).FixedUpdate();
        }
    }

    public void LateUpdate()
    {
        var n = _late.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _late[i];
            if (c.IsActiveAndEnabled) ((ILateUpdatable)c).LateUpdate();
        }
    }

    /// <summary>Components left the scene; they are compacted away at the end of the frame.</summary>
    public void MarkRemoved(int components)
    {
        _needsCompaction = true;
        _known = Math.Max(0, _known - components);
    }

    public void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _updatables.RemoveAll(static c => c.IsDestroyed);
        _fixed.RemoveAll(static c => c.IsDestroyed);
        _late.RemoveAll(static c => c.IsDestroyed);
        _pendingStart.RemoveAll(static c => c.IsDestroyed);
        _dormant.RemoveWhere(static c => c.IsDestroyed);
        _woken.RemoveAll(static c => c.IsDestroyed);
    }

    /// <summary>Takes a component out of every list (it moves to another scene).</summary>
    public void Remove(Component c)
    {
        _known = Math.Max(0, _known - 1);
        _pendingStart.Remove(c);
        _dormant.Remove(c);
        _woken.Remove(c);
        _updatables.Remove(c);
        _fixed.Remove(c);
        _late.Remove(c);
    }

    /// <summary>Puts a moved-in component into the lists it belongs to.</summary>
    public void AddStarted(Component c)
    {
        _known++;
        if (!c.Started) { _pendingStart.Add(c); return; }
        if (c is IUpdatable) _updatables.Add(c);
        if (c is IFixedUpdatable) _fixed.Add(c);
        if (c is ILateUpdatable) _late.Add(c);
    }
}
