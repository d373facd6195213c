using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Runs the tweens of one scene on scaled time (a frozen game freezes them). Records live in a pooled slot list with a free
/// stack, so steady-state ticking allocates nothing. A tween never advances in the frame it was started, so a tween of d
/// seconds lands exactly on the frame d*60 after its start. It dies with its owner (destroyed or deactivated) and with its target.
/// </summary>
public sealed class TweenRunner : SceneSystem
{
    private const double Epsilon = 1e-6;

    // made up front, so the first busy moment of a level does not grow the pool in play
    private const int ReservedSlots = 64;

    private readonly List<TweenSlot> _slots = new(ReservedSlots);
    private readonly Stack<int> _free = new(ReservedSlots);
    private int _count;

    /// <summary>Creates the runner with its reserved slots free, lowest first.</summary>
    public TweenRunner()
    {
        for (var i = 0; i < ReservedSlots; i++) _slots.Add(new TweenSlot());
        for (var i = ReservedSlots - 1; i >= 0; i--) _free.Push(i);
    }

    /// <summary>After other systems of the frame.</summary>
    public override int Order => 10;

    /// <summary>Number of live tweens.</summary>
    public int Count => _count;

    internal TweenHandle Start(TweenKind kind, Component owner, Transform? target, Vector2 to, float seconds, Ease ease, Action? onComplete,
        out TweenSlot? slot)
    {
        slot = null;
        if (!owner.Alive() || !owner.GameObject.ActiveInHierarchy) return default;
        if (target != null && target.GameObject.IsDestroyed) return default;
        int index;
        if (_free.Count > 0) index = _free.Pop();
        else { _slots.Add(new TweenSlot()); index = _slots.Count - 1; }
        var s = _slots[index];
        s.Generation++;
        s.Alive = true;
        s.Kind = kind;
        s.Owner = owner;
        s.Target = target;
        s.To = to;
        s.HasFrom = false;
        s.Begun = false;
        s.Duration = MathF.Max(0f, seconds);
        s.Delay = 0f;
        s.Ease = ease;
        s.Loops = 1;
        s.LoopsDone = 0;
        s.Mode = LoopMode.Restart;
        s.Elapsed = 0;
        s.OnComplete = onComplete;
        s.StartedFrame = Scene.Game.Time.FrameCount;
        _count++;
        slot = s;
        return new TweenHandle(this, index, s.Generation);
    }

    /// <summary>True while the handle's tween runs and its owner is still alive and active.</summary>
    public bool IsRunning(TweenHandle handle) => Find(handle) is { } s && Valid(s);

    /// <summary>Stops the tween where it is, without its completion call; a stale handle does nothing.</summary>
    public void Stop(TweenHandle handle)
    {
        if (Find(handle) is { } s) Kill(handle.Slot, s);
    }

    /// <summary>Jumps the tween to its end value and makes its completion call.</summary>
    public void Complete(TweenHandle handle)
    {
        if (Find(handle) is not { } s) return;
        if (!Valid(s)) { Kill(handle.Slot, s); return; }
        if (!s.HasFrom) { s.From = Read(s); s.HasFrom = true; }
        Finish(handle.Slot, s);
    }

    /// <summary>Stops every tween that writes the target (no completion calls).</summary>
    public void StopAll(Transform target)
    {
        for (var i = 0; i < _slots.Count; i++)
            if (_slots[i].Alive && _slots[i].Target == target) Kill(i, _slots[i]);
    }

    /// <summary>Stops every tween the owner started (no completion calls).</summary>
    public void StopAll(Component owner)
    {
        for (var i = 0; i < _slots.Count; i++)
            if (_slots[i].Alive && _slots[i].Owner == owner) Kill(i, _slots[i]);
    }

    internal void SetDelay(TweenHandle handle, float seconds)
    {
        if (Find(handle) is { Begun: false } s) s.Delay = MathF.Max(0f, seconds);
    }

    internal void SetLoops(TweenHandle handle, int count, LoopMode mode)
    {
        if (Find(handle) is not { } s) return;
        s.Loops = count < 0 ? -1 : Math.Max(1, count);
        s.Mode = mode;
    }

    /// <inheritdoc />
    public override void FrameUpdate()
    {
        var dt = Scene.Game.Time.DeltaTime;
        if (dt <= 0f) return;
        var frame = Scene.Game.Time.FrameCount;
        var n = _slots.Count;
        for (var i = 0; i < n; i++)
        {
            var s = _slots[i];
            if (!s.Alive) continue;
            if (!Valid(s)) { Kill(i, s); continue; }
            if (s.StartedFrame == frame) continue; // started this frame: first step next frame
            var gen = s.Generation;
            try { Advance(i, s, dt); }
            catch
            {
                if (s.Alive && s.Generation == gen) Kill(i, s);
                throw;
            }
        }
    }

    /// <inheritdoc />
    public override void ObjectDeactivated(GameObject obj)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            var s = _slots[i];
            if (!s.Alive) continue;
            if (IsWithin(s.Owner!.GameObject, obj) || (obj.IsDestroyed && s.Target != null && IsWithin(s.Target.GameObject, obj)))
                Kill(i, s);
        }
    }

    /// <inheritdoc />
    public override void Unload()
    {
        for (var i = 0; i < _slots.Count; i++)
            if (_slots[i].Alive) Kill(i, _slots[i]);
    }

    private void Advance(int index, TweenSlot s, float dt)
    {
        s.Elapsed += dt;
        if (!s.Begun)
        {
            if (s.Elapsed < s.Delay - Epsilon) return;
            s.Elapsed = Math.Max(0, s.Elapsed - s.Delay);
            s.Begun = true;
            if (!s.HasFrom) { s.From = Read(s); s.HasFrom = true; }
        }
        if (s.Duration <= 0f) { Finish(index, s); return; }
        while (s.Elapsed >= s.Duration - Epsilon)
        {
            if (s.Loops >= 0 && s.LoopsDone + 1 >= s.Loops) { Finish(index, s); return; }
            s.LoopsDone++;
            s.Elapsed = Math.Max(0, s.Elapsed - s.Duration);
        }
        var t = (float)(s.Elapsed / s.Duration);
        if (s.Mode == LoopMode.PingPong && (s.LoopsDone & 1) == 1) t = 1f - t;
        var e = Easing.Evaluate(s.Ease, t);
        Write(s, new Vector2(Easing.Mix(s.From.X, s.To.X, e), Easing.Mix(s.From.Y, s.To.Y, e)));
    }

    private void Finish(int index, TweenSlot s)
    {
        var endsAtStart = s.Mode == LoopMode.PingPong && s.Loops > 0 && s.Loops % 2 == 0;
        Write(s, endsAtStart ? s.From : s.To);
        var done = s.OnComplete;
        Kill(index, s);
        done?.Invoke();
    }

    private static Vector2 Read(TweenSlot s) => s.Kind switch
    {
        TweenKind.Move => s.Target!.Position,
        TweenKind.MoveLocal => s.Target!.LocalPosition,
        TweenKind.Scale => s.Target!.LocalScale,
        TweenKind.Rotate => new Vector2(s.Target!.Rotation, 0f),
        TweenKind.FadeImage => new Vector2(s.Image!.Color.A, 0f),
        TweenKind.FadeText => new Vector2(s.Text!.Color.A, 0f),
        _ => s.From,
    };

    private static void Write(TweenSlot s, Vector2 v)
    {
        switch (s.Kind)
        {
            case TweenKind.Move: s.Target!.Position = v; break;
            case TweenKind.MoveLocal: s.Target!.LocalPosition = v; break;
            case TweenKind.Scale: s.Target!.LocalScale = v; break;
            case TweenKind.Rotate: s.Target!.Rotation = v.X; break;
            case TweenKind.FadeImage: s.Image!.Color = s.Image.Color.WithAlpha(v.X); break;
            case TweenKind.FadeText: s.Text!.Color = s.Text.Color.WithAlpha(v.X); break;
            default: s.Setter!(v.X); break;
        }
    }

    private static bool Valid(TweenSlot s)
    {
        if (!s.Owner.Alive() || !s.Owner!.GameObject.ActiveInHierarchy) return false;
        if (s.Target != null && s.Target.GameObject.IsDestroyed) return false;
        if (s.Image != null && s.Image.IsDestroyed) return false;
        return s.Text == null || !s.Text.IsDestroyed;
    }

    private static bool IsWithin(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private TweenSlot? Find(TweenHandle handle)
    {
        if (handle.Runner != this || handle.Slot < 0 || handle.Slot >= _slots.Count) return null;
        var s = _slots[handle.Slot];
        return s.Alive && s.Generation == handle.Generation ? s : null;
    }

    private void Kill(int index, TweenSlot s)
    {
        s.Clear();
        _count--;
        _free.Push(index);
    }
}
