/*
 * Drives the scene through the phases of a frame, passing component work to the registry and
 * per-frame work to the systems. Destroy and DestroyComponent mark and queue their targets, and
 * EndFrame later takes them out of the lists. Remove is the teardown shared by EndFrame and
 * Unload. Carrying a root to another scene takes MoveToScene here and AdoptRoot on the target.
 */
namespace GrillRush.Engine;

public sealed partial class Scene
{
    /// <summary>
    /// Each level of Remove's recursion holds its own buffer: root &gt; a &gt; b needs two, since b
    /// has no children to copy.
    /// </summary>
    private readonly Stack<List<GameObject>> _removeBuffers = new();

    internal void BeginFrame() => _registry.StartPending();

    internal void UpdateComponents() => _registry.Update();

    internal void TickRoutinesAndSystems()
    {
        Routines.Tick();
        // Indexed because a system may add another through GetSystem during the pass, which would
        // make a foreach throw.
        for (var i = 0; i < _systems.Count; i++) _systems[i].FrameUpdate();
    }

    internal void FixedStep()
    {
        _registry.FixedUpdate();
        for (var i = 0; i < _systems.Count; i++) _systems[i].FixedStep();
    }

    internal void LateUpdateComponents() => _registry.LateUpdate();

    /// <summary>Runs due delayed destructions and removes what was destroyed this frame.</summary>
    internal void EndFrame()
    {
        if (_delayedDestroy.Count > 0)
        {
            var now = Game.Time.Time;
            // Runs backwards so RemoveAt does not shift entries still to be checked.
            for (var i = _delayedDestroy.Count - 1; i >= 0; i--)
            {
                var (obj, at) = _delayedDestroy[i];
                // The tolerance absorbs rounding: an entry due at 2.0 runs when now is 1.9999995.
                if (now + 1e-6 < at) continue;
                _delayedDestroy.RemoveAt(i);
                Destroy(obj);
            }
        }
        // OnDestroy may queue more, so both counts are rechecked until empty. Components go first,
        // so one queued along with its object has left ComponentList before Remove walks it.
        while (_componentDestroyQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            if (_componentDestroyQueue.Count > 0)
            {
                var c = _componentDestroyQueue[^1];
                _componentDestroyQueue.RemoveAt(_componentDestroyQueue.Count - 1);
                if (c.Awoken) c.OnDestroy();
                c.GameObject.ComponentList.Remove(c);
                _registry.MarkRemoved(1);
                continue;
            }
            var obj = _destroyQueue[^1];
            _destroyQueue.RemoveAt(_destroyQueue.Count - 1);
            Remove(obj);
        }
        _registry.Compact();
    }

    private void Remove(GameObject obj)
    {
        if (obj.ChildList.Count > 0)
        {
            // a copy of the children, as their removal changes the list; the buffers are reused
            var children = _removeBuffers.Count > 0 ? _removeBuffers.Pop() : new List<GameObject>();
            children.AddRange(obj.ChildList);
            foreach (var ch in children) Remove(ch);
            children.Clear();
            _removeBuffers.Push(children);
        }
        foreach (var c in obj.ComponentList)
        {
            // OnDisable only answers an earlier OnEnable; clearing the flag first keeps a nested
            // disable from calling it again.
            if (c.EnableCalled) { c.EnableCalled = false; c.OnDisable(); }
            c.IsDestroyed = true;
            if (c.Awoken) c.OnDestroy();
        }
        _registry.MarkRemoved(obj.ComponentList.Count);
        var parent = obj.Parent;
        if (parent != null) parent.ChildList.Remove(obj);
        else RootList.Remove(obj);
        MarkHierarchyChanged();
    }

    internal void CompactRegistry() => _registry.Compact();

    /// <summary>Destroys everything (scene switch).</summary>
    internal void Unload()
    {
        // mark everything gone first, so nothing that is torn down later hears about what went before it
        var roots = RootList.ToArray();
        foreach (var r in roots) MarkDestroyed(r);
        // Stopped before teardown, so no routine outlives its objects.
        Routines.StopEverything();
        foreach (var r in roots) Remove(r);
        foreach (var s in _systems) s.Unload();
        IsUnloaded = true;
    }

    /// <summary>Moves a root subtree from this scene into another (objects that survive scene loads).</summary>
    internal void MoveToScene(GameObject obj, Scene target)
    {
        if (obj.Parent == null) RootList.Remove(obj);
        MoveRegistrations(obj, target);
        MarkHierarchyChanged();
        target.MarkHierarchyChanged();
    }

    private void MoveRegistrations(GameObject o, Scene target)
    {
        // Must precede the Scene change, as the routines belong to this scene's scheduler.
        Routines.StopAllOf(o);
        o.Scene = target;
        foreach (var c in o.ComponentList) { _registry.Remove(c); target._registry.AddStarted(c); }
        foreach (var ch in o.ChildList) MoveRegistrations(ch, target);
    }

    /// <summary>
    /// Completes a move: MoveToScene does not add the object to the target's RootList.
    /// </summary>
    internal void AdoptRoot(GameObject obj)
    {
        RootList.Add(obj);
        MarkHierarchyChanged();
    }
}
