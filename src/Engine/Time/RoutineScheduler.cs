namespace GrillRush.Engine;

/// <summary>
/// Runs the timed sequences of one scene: iterator routines, delayed calls and repeating steps, all in the same slots (so
/// handles, names and stopping treat them alike). Slots are reused through a free list and carry a generation, so handles
/// stay safe. Ticking allocates nothing, and a delayed call or a repeating step given a delegate the caller keeps starts
/// without allocating either; only an iterator routine costs its iterator.
/// </summary>
public sealed class RoutineScheduler
{
    private const double Epsilon = 1e-6;
    // enough for a busy kitchen: the pool grows past it only in a scene that runs more at once
    private const int ReservedSlots = 64;

    private sealed class Slot
    {
        public int Generation;
        public bool Alive;
        public Component? Owner;
        public IEnumerator<Wait>? Routine;
        public Action? Call;
        public Func<bool>? Step;
        public float Interval;
        public string? Name;
        public WaitKind Kind;
        public double ResumeAt;
        public long StartedFrame;
    }

    private readonly List<Slot> _slots = new(ReservedSlots);
    private readonly Stack<int> _free = new(ReservedSlots);
    private readonly GameTime _time;
    private int _used; // slots handed out at least once; the rest wait in the free list, lowest first
    private int _running;

    internal RoutineScheduler(GameTime time)
    {
        _time = time;
        for (var i = 0; i < ReservedSlots; i++) _slots.Add(new Slot());
        for (var i = ReservedSlots - 1; i >= 0; i--) _free.Push(i);
    }

    /// <summary>Number of live sequences.</summary>
    public int Count => _running;

    /// <summary>Starts a sequence for the owner and runs it to its first wait.</summary>
    public RoutineHandle Start(Component owner, IEnumerator<Wait> routine, string? name = null)
    {
        if (!CanRun(owner)) return default;
        var index = Claim(owner, name, out var s);
        s.Routine = routine;
        var handle = new RoutineHandle(index, s.Generation);
        Advance(index, s);
        return handle;
    }

    /// <summary>Calls the action once, after the delay in scaled seconds (at the earliest on the next frame).</summary>
    public RoutineHandle StartCall(Component owner, Action call, float delay, string? name = null)
    {
        if (!CanRun(owner)) return default;
        var index = Claim(owner, name, out var s);
        s.Call = call;
        WaitSeconds(s, delay);
        return new RoutineHandle(index, s.Generation);
    }

    /// <summary>
    /// Calls the step every interval in scaled seconds, the first time one interval from now, for as long as it returns true.
    /// Each next call is an interval after the frame of the last one, as a routine looping over a wait would resume.
    /// </summary>
    public RoutineHandle StartRepeat(Component owner, Func<bool> step, float interval, string? name = null)
    {
        if (!CanRun(owner)) return default;
        var index = Claim(owner, name, out var s);
        s.Step = step;
        s.Interval = interval;
        WaitSeconds(s, interval);
        return new RoutineHandle(index, s.Generation);
    }

    /// <summary>Stops the sequence if the handle still refers to it.</summary>
    public void Stop(RoutineHandle handle)
    {
        if (!handle.IsValid || handle.Slot >= _slots.Count) return;
        var s = _slots[handle.Slot];
        if (s.Alive && s.Generation == handle.Generation) Kill(handle.Slot, s);
    }

    /// <summary>True while the handle's sequence is running.</summary>
    public bool IsRunning(RoutineHandle handle) =>
        handle.IsValid && handle.Slot < _slots.Count && _slots[handle.Slot] is { Alive: true } s && s.Generation == handle.Generation;

    /// <summary>Stops every sequence of the owner.</summary>
    public void StopAll(Component owner)
    {
        for (var i = 0; i < _used; i++)
            if (_slots[i].Alive && _slots[i].Owner == owner) Kill(i, _slots[i]);
    }

    /// <summary>Stops the owner's sequences that carry the name.</summary>
    public void StopNamed(Component owner, string name)
    {
        for (var i = 0; i < _used; i++)
            if (_slots[i].Alive && _slots[i].Owner == owner && _slots[i].Name == name) Kill(i, _slots[i]);
    }

    /// <summary>True while the owner has a sequence with the name.</summary>
    public bool IsRunningNamed(Component owner, string name)
    {
        for (var i = 0; i < _used; i++)
            if (_slots[i] is { Alive: true } s && s.Owner == owner && s.Name == name) return true;
        return false;
    }

    /// <summary>Stops every sequence owned by components of the object (used when it is deactivated or destroyed).</summary>
    internal void StopAllOf(GameObject obj)
    {
        for (var i = 0; i < _used; i++)
            if (_slots[i].Alive && _slots[i].Owner!.GameObject == obj) Kill(i, _slots[i]);
    }

    internal void StopEverything()
    {
        for (var i = 0; i < _used; i++)
            if (_slots[i].Alive) Kill(i, _slots[i]);
    }

    /// <summary>Resumes every sequence whose wait is over. Sequences started during the tick wait for the next frame.</summary>
    internal void Tick()
    {
        var n = _used;
        for (var i = 0; i < n; i++)
        {
            var s = _slots[i];
            if (!s.Alive) continue;
            if (!s.Owner.Alive() || !s.Owner!.GameObject.ActiveInHierarchy) { Kill(i, s); continue; }
            if (s.StartedFrame == _time.FrameCount) continue; // never resume in the frame that yielded
            var ready = s.Kind switch
            {
                WaitKind.Seconds => _time.Time >= s.ResumeAt - Epsilon,
                WaitKind.RealSeconds => _time.UnscaledTime >= s.ResumeAt - Epsilon,
                _ => true,
            };
            if (ready) Advance(i, s);
        }
    }

    private static bool CanRun(Component owner) => owner.Alive() && owner.GameObject.ActiveInHierarchy;

    private int Claim(Component owner, string? name, out Slot s)
    {
        int index;
        if (_free.Count > 0) index = _free.Pop();
        else { _slots.Add(new Slot()); index = _slots.Count - 1; }
        if (index >= _used) _used = index + 1;
        s = _slots[index];
        s.Generation++;
        s.Alive = true;
        s.Owner = owner;
        s.Name = name;
        s.StartedFrame = _time.FrameCount;
        _running++;
        return index;
    }

    private void WaitSeconds(Slot s, float seconds)
    {
        s.Kind = WaitKind.Seconds;
        s.StartedFrame = _time.FrameCount;
        s.ResumeAt = _time.Time + seconds;
    }

    private void Advance(int index, Slot s)
    {
        var gen = s.Generation;
        bool more;
        try
        {
            if (s.Routine != null) more = s.Routine.MoveNext();
            else if (s.Step != null) more = s.Step();
            else { s.Call!(); more = false; }
        }
        catch
        {
            if (s.Alive && s.Generation == gen) Kill(index, s);
            throw;
        }
        if (!s.Alive || s.Generation != gen) return; // stopped from inside
        if (!more) { Kill(index, s); return; }
        if (s.Step != null) { WaitSeconds(s, s.Interval); return; }
        var w = s.Routine!.Current;
        s.Kind = w.Kind;
        s.StartedFrame = _time.FrameCount;
        s.ResumeAt = w.Kind switch
        {
            WaitKind.Seconds => _time.Time + w.Duration,
            WaitKind.RealSeconds => _time.UnscaledTime + w.Duration,
            _ => 0,
        };
    }

    private void Kill(int index, Slot s)
    {
        s.Alive = false;
        s.Owner = null;
        s.Routine = null;
        s.Call = null;
        s.Step = null;
        s.Name = null;
        _running--;
        _free.Push(index);
    }
}
