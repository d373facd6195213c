using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// The scene's colliders and bodies. Each fixed step moves the bodies, then compares this step's overlaps with the last ones
/// and raises enters, then exits, in collider registration order. A collider that leaves (deactivated, disabled, destroyed)
/// ends its contacts at once. Overlaps are found by sweeping the boxes sorted by their left edge, so a step costs about
/// the number of colliders, not its square. Steady state allocates nothing: every set and list is reused.
/// </summary>
public sealed class PhysicsWorld : SceneSystem
{
    // Sized for a busy kitchen up front: colliders and contacts that first show mid-level grow nothing in play.
    private const int Room = 128;

    private readonly List<BoxCollider> _colliders = new(Room);
    private readonly List<Body2D> _bodies = new();
    private readonly List<ColliderPair> _contacts = new(Room);
    private readonly HashSet<ColliderPair> _contactSet = new(Room);
    private readonly List<ColliderPair> _found = new(Room);
    private readonly HashSet<ColliderPair> _foundSet = new(Room);
    private readonly HashSet<ColliderPair> _pushed = new();
    private readonly List<ColliderPair> _stepBuffer = new(Room);
    private readonly List<BoxCollider> _sweep = new(Room);   // the colliders by left edge, kept sorted from step to step
    private bool _sweepStale = true;
    private readonly Stack<List<ColliderPair>> _pairPool = new();
    private readonly Stack<List<BoxCollider>> _colliderPool = new();
    private readonly ContactDispatcher _dispatcher;
    private int _nextId;
    private long _step;

    /// <summary>Creates an empty world (use <see cref="Scene.GetSystem{T}"/>).</summary>
    public PhysicsWorld()
    {
        _dispatcher = new ContactDispatcher(this);
        _pairPool.Push(new List<ColliderPair>(Room));
        _colliderPool.Push(new List<BoxCollider>(Room));
    }

    /// <summary>Acceleration of dynamic bodies in world units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Registered colliders in registration order.</summary>
    public IReadOnlyList<BoxCollider> Colliders => _colliders;

    /// <summary>Registered bodies in registration order.</summary>
    public IReadOnlyList<Body2D> Bodies => _bodies;

    /// <summary>Number of trigger overlaps and collision contacts that have entered and not yet exited.</summary>
    public int ContactCount => _contacts.Count;

    /// <summary>True while the two colliders are in an entered overlap or contact.</summary>
    public bool AreInContact(BoxCollider a, BoxCollider b)
    {
        for (var i = 0; i < _contacts.Count; i++)
            if (_contacts[i].Involves(a) && _contacts[i].Involves(b)) return true;
        return false;
    }

    internal bool HasContact(ColliderPair pair) => _contactSet.Contains(pair);

    internal void Register(BoxCollider c)
    {
        if (c.World == this) return;
        c.World?.Unregister(c);
        c.World = this;
        c.Id = ++_nextId;
        _colliders.Add(c);
        _sweepStale = true;
    }

    internal void Unregister(BoxCollider c)
    {
        if (c.World != this) return;
        // by reference, in a loop: the list's own Remove makes the type's comparer on its first use, in play
        for (var i = 0; i < _colliders.Count; i++)
            if (ReferenceEquals(_colliders[i], c)) { _colliders.RemoveAt(i); break; }
        _sweepStale = true;
        c.World = null;
        c.Id = 0;
        var ended = _pairPool.Count > 0 ? _pairPool.Pop() : new List<ColliderPair>();
        try
        {
            for (var i = 0; i < _contacts.Count;)
            {
                if (!_contacts[i].Involves(c)) { i++; continue; }
                ended.Add(_contacts[i]);
                _contactSet.Remove(_contacts[i]);
                _contacts.RemoveAt(i);
            }
            for (var i = 0; i < ended.Count; i++) _dispatcher.Deliver(ended[i], ContactPhase.Exit);
        }
        finally
        {
            ended.Clear();
            _pairPool.Push(ended);
        }
    }

    internal void Register(Body2D b)
    {
        if (b.World == this) return;
        b.World?.Unregister(b);
        b.World = this;
        _bodies.Add(b);
    }

    internal void Unregister(Body2D b)
    {
        if (b.World != this) return;
        _bodies.Remove(b);
        b.World = null;
    }

    /// <inheritdoc />
    public override void ObjectDeactivated(GameObject obj)
    {
        for (var i = _bodies.Count - 1; i >= 0; i--)
            if (!_bodies[i].IsActiveAndEnabled) Unregister(_bodies[i]);
        var gone = _colliderPool.Count > 0 ? _colliderPool.Pop() : new List<BoxCollider>();
        try
        {
            for (var i = 0; i < _colliders.Count; i++)
                if (!_colliders[i].IsActiveAndEnabled) gone.Add(_colliders[i]);
            for (var i = 0; i < gone.Count; i++) Unregister(gone[i]);
        }
        finally
        {
            gone.Clear();
            _colliderPool.Push(gone);
        }
    }

    /// <inheritdoc />
    public override void FixedStep()
    {
        _step++;
        if (_bodies.Count == 0)
        {
            // Triggers only (the kitchens): nothing moves by itself and nothing is pushed.
            for (var i = 0; i < _colliders.Count; i++) _colliders[i].StepBody = null;
            _pushed.Clear();
            CacheBoxes();
        }
        else
        {
            for (var i = 0; i < _colliders.Count; i++)
            {
                var c = _colliders[i];
                var b = c.GetComponent<Body2D>();
                c.StepBody = b != null && b.World == this ? b : null;
            }
            BodySolver.Integrate(_bodies, Gravity, GameTime.StepSeconds);
            CacheBoxes();
            BodySolver.PushOut(_colliders, _pushed, _step);
            CacheBoxes();
        }
        FindOverlaps();
        RaiseEnters();
        RaiseExits();
        RaiseStays();
    }

    /// <inheritdoc />
    public override void Unload()
    {
        foreach (var c in _colliders) { c.World = null; c.Id = 0; }
        foreach (var b in _bodies) b.World = null;
        _colliders.Clear();
        _sweep.Clear();
        _sweepStale = true;
        _bodies.Clear();
        _contacts.Clear();
        _contactSet.Clear();
        _found.Clear();
        _foundSet.Clear();
        _pushed.Clear();
    }

    private void CacheBoxes()
    {
        for (var i = 0; i < _colliders.Count; i++) _colliders[i].StepBox = _colliders[i].WorldBox;
    }

    private void FindOverlaps()
    {
        _found.Clear();
        _foundSet.Clear();
        SortSweep();
        var n = _sweep.Count;
        for (var i = 0; i < n; i++)
        {
            var first = _sweep[i];
            var right = first.StepBox.XMax;
            for (var j = i + 1; j < n; j++)
            {
                var second = _sweep[j];
                if (!(second.StepBox.X < right)) break;   // this and every later box start right of the first one
                var (a, b) = first.Id < second.Id ? (first, second) : (second, first);
                if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
                var collision = !a.IsTrigger && !b.IsTrigger;
                if (collision && a.StepBody == null && b.StepBody == null) continue;
                if (!a.StepBox.Overlaps(b.StepBox)) continue;
                var pair = new ColliderPair(a, b, collision, _step);
                _found.Add(pair);
                _foundSet.Add(pair);
            }
        }
        // A body resting on a floor was pushed back to touching; that still is a contact.
        foreach (var pushed in _pushed)
            if (_foundSet.Add(pushed)) _found.Add(pushed);
        // Enters are raised in registration order, whatever order the sweep met the pairs in.
        if (_found.Count > 1) _found.Sort();
    }

    // Boxes move a little between steps, so an insertion sort of last step's order is nearly linear.
    private void SortSweep()
    {
        if (_sweepStale)
        {
            _sweep.Clear();
            _sweep.AddRange(_colliders);
            _sweepStale = false;
        }
        for (var i = 1; i < _sweep.Count; i++)
        {
            var c = _sweep[i];
            var x = c.StepBox.X;
            var j = i - 1;
            while (j >= 0 && _sweep[j].StepBox.X > x)
            {
                _sweep[j + 1] = _sweep[j];
                j--;
            }
            _sweep[j + 1] = c;
        }
    }

    private void RaiseEnters()
    {
        for (var i = 0; i < _found.Count; i++)
        {
            var p = _found[i];
            if (!p.IsCurrent || _contactSet.Contains(p)) continue;
            _contacts.Add(p);
            _contactSet.Add(p);
            _dispatcher.Deliver(p, ContactPhase.Enter);
        }
    }

    private void RaiseExits()
    {
        _stepBuffer.Clear();
        for (var i = 0; i < _contacts.Count; i++)
            if (!_foundSet.Contains(_contacts[i])) _stepBuffer.Add(_contacts[i]);
        if (_stepBuffer.Count == 0) return;
        _stepBuffer.Sort();
        for (var i = 0; i < _stepBuffer.Count; i++)
        {
            var p = _stepBuffer[i];
            if (!_contactSet.Remove(p)) continue;
            _contacts.Remove(p);
            _dispatcher.Deliver(p, ContactPhase.Exit);
        }
    }

    private void RaiseStays()
    {
        _stepBuffer.Clear();
        for (var i = 0; i < _contacts.Count; i++)
            if (!_contacts[i].IsCollision && _contacts[i].Since < _step) _stepBuffer.Add(_contacts[i]);
        for (var i = 0; i < _stepBuffer.Count; i++)
            if (_contactSet.Contains(_stepBuffer[i])) _dispatcher.Deliver(_stepBuffer[i], ContactPhase.Stay);
    }
}
