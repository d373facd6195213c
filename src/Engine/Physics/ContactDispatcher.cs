namespace GrillRush.Engine;

/// <summary>
/// Delivers contact notifications to the handlers on both objects of a pair. Each side's handlers are snapshotted first
/// (a handler may add or remove components, move or destroy objects); the snapshot lists are pooled because a handler's
/// reaction can start a nested delivery.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly PhysicsWorld _world;
    private readonly Stack<List<Component>> _pool = new();

    // The enter being delivered: if a handler ends that contact before B's side was reached, B never saw the enter and
    // gets no exit either.
    private ColliderPair _entering;
    private bool _enteringBStarted;
    private bool _enteringActive;

    public ContactDispatcher(PhysicsWorld world)
    {
        _world = world;
        // a delivery and one nested in it, ready before the first contact
        for (var i = 0; i < 4; i++) _pool.Push(new List<Component>(8));
    }

    /// <summary>Notifies A's handlers about B, then B's about A.</summary>
    public void Deliver(ColliderPair pair, ContactPhase phase)
    {
        if (pair.IsCollision && phase == ContactPhase.Stay) return;
        if (phase == ContactPhase.Enter)
        {
            DeliverEnter(pair);
            return;
        }
        DeliverSide(pair, pair.A, pair.B, phase);
        if (phase == ContactPhase.Exit && _enteringActive && !_enteringBStarted && pair.Equals(_entering)) return;
        DeliverSide(pair, pair.B, pair.A, phase);
    }

    private void DeliverEnter(ColliderPair pair)
    {
        _entering = pair;
        _enteringActive = true;
        _enteringBStarted = false;
        try
        {
            DeliverSide(pair, pair.A, pair.B, ContactPhase.Enter);
            _enteringBStarted = true;
            if (_world.HasContact(pair)) DeliverSide(pair, pair.B, pair.A, ContactPhase.Enter);
        }
        finally
        {
            _enteringActive = false;
        }
    }

    private void DeliverSide(ColliderPair pair, BoxCollider self, BoxCollider other, ContactPhase phase)
    {
        var owner = self.GameObject;
        if (owner.IsDestroyed) return;
        var handlers = Rent();
        try
        {
            Collect(owner, pair.IsCollision, phase, handlers);
            for (var i = 0; i < handlers.Count; i++)
            {
                // An enter or stay is void once a handler ended the contact (it already got its exit).
                if (phase != ContactPhase.Exit && !_world.HasContact(pair)) break;
                var h = handlers[i];
                if (!CanReceive(h, phase)) continue;
                Call(h, other, pair.IsCollision, phase);
            }
        }
        finally
        {
            handlers.Clear();
            _pool.Push(handlers);
        }
    }

    private static void Collect(GameObject owner, bool collision, ContactPhase phase, List<Component> into)
    {
        var list = owner.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            var wanted = collision ? c is ICollisionHandler
                : phase == ContactPhase.Stay ? c is ITriggerStayHandler
                : c is ITriggerHandler;
            if (wanted) into.Add(c);
        }
    }

    // Exits also reach handlers of a side that was just deactivated, so its flags are cleared; destroyed ones get nothing.
    private static bool CanReceive(Component h, ContactPhase phase) =>
        phase == ContactPhase.Exit ? h.Enabled && h.Alive() : h.IsActiveAndEnabled;

    private static void Call(Component h, BoxCollider other, bool collision, ContactPhase phase)
    {
        if (collision)
        {
            var c = new Collision(other, other.GetComponent<Body2D>());
            if (phase == ContactPhase.Enter) ((ICollisionHandler)h).OnCollisionEnter(c);
            else ((ICollisionHandler)h).OnCollisionExit(c);
            return;
        }
        switch (phase)
        {
            case ContactPhase.Enter: ((ITriggerHandler)h).OnTriggerEnter(other); break;
            case ContactPhase.Stay: ((ITriggerStayHandler)h).OnTriggerStay(other); break;
            default: ((ITriggerHandler)h).OnTriggerExit(other); break;
        }
    }

    private List<Component> Rent() => _pool.Count > 0 ? _pool.Pop() : new List<Component>(4);
}
