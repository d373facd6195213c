/*
 * Turns a clip's curves and events into changes on a tree of objects. Start binds each curve's
 * path to an object through Resolve and poses time 0. Advance runs the same Walk twice: first to
 * find the new head state, then, after posing, from the old state to call the events in between.
 * Pose applies the curves of the clip it is given and rebinds when another clip was bound. The
 * generation counter, raised when playback starts or stops, tells a running Advance that the
 * playback it belongs to is over.
 */
using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Play head of one clip on one object tree, shared by the Animation and Animator components. Each advance poses
/// the tree at the new time first, then fires, in play order, every event the head passed; an event that restarts, stops or
/// destroys the player's object ends the advance. The head never moves in the frame the clip was started.
/// </summary>
internal sealed class ClipPlayer
{
    /// <summary>
    /// Tolerance in seconds: the head is a running sum of deltas, so exact comparison with a key
    /// time or the length could miss an event or fire it twice.
    /// </summary>
    private const double Epsilon = 1e-6;
    private const int MaxPassesPerFrame = 10000;

    /// <summary>
    /// Indexed by curve, like _steps, which holds the sprite key last applied (-1 for none yet).
    /// Both can be longer than the bound clip's curve list.
    /// </summary>
    private GameObject?[] _targets = Array.Empty<GameObject?>();
    private int[] _steps = Array.Empty<int>();
    private AnimationClip? _boundClip;
    /// <summary>
    /// True while the head stands at the start of a pass whose events at time 0 are still to fire.
    /// </summary>
    private bool _fresh;
    private long _startedFrame;
    private int _generation;

    public AnimationClip? Clip { get; private set; }
    public bool Playing { get; private set; }
    public double Time { get; private set; }
    public int Passes { get; private set; }
    public bool Backward { get; private set; }

    /// <summary>Passes completed plus the fraction of the current one (a finished Once clip reads 1).</summary>
    public double NormalizedTime
    {
        get
        {
            if (Clip == null || Clip.Length <= 0f) return 1;
            // A backward pass counts up as time falls: length 1, one pass done and the head back
            // at 0.75 gives 1 + (1 - 0.75) = 1.25.
            var f = Time / Clip.Length;
            return Passes + (Backward ? 1 - f : f);
        }
    }

    public void Start(AnimationClip clip, GameObject root, long frame)
    {
        Clip = clip;
        Playing = true;
        Time = 0;
        Passes = 0;
        Backward = false;
        _fresh = true;
        _startedFrame = frame;
        _generation++;
        // Binds even when the clip is unchanged, so children added or replaced since the last
        // start are found.
        Bind(clip, root);
        Sample(root);
    }

    public void Stop()
    {
        if (!Playing) return;
        Playing = false;
        _generation++;
    }

    /// <summary>Forgets the clip (a state without one).</summary>
    public void Clear()
    {
        Stop();
        Clip = null;
        Time = 0;
        Passes = 0;
        Backward = false;
    }

    /// <summary>Poses the tree at the current time of the current clip.</summary>
    public void Sample(GameObject root)
    {
        if (Clip != null) Pose(Clip, (float)Time, root);
    }

    /// <summary>Poses the tree as the clip stands at the time, without touching the play state.</summary>
    public void Pose(AnimationClip clip, float time, GameObject root)
    {
        // The binding is remembered by clip alone, so callers must keep passing the same root.
        if (_boundClip != clip) Bind(clip, root);
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var target = _targets[i];
            if (target.Alive()) Apply(curves[i], i, target!, time, root);
        }
    }

    public void Advance(GameObject root, double delta, long frame)
    {
        // With no positive delta nothing fires, not even an event at time 0; that one waits for
        // the first advance that moves the head.
        if (!Playing || Clip == null || frame == _startedFrame || delta <= 0) return;
        var clip = Clip;
        double t0 = Time, t = Time;
        bool back0 = Backward, back = Backward, fresh0 = _fresh, fresh = _fresh;
        int passes0 = Passes, passes = Passes;
        Walk(clip, ref t, ref back, ref passes, ref fresh, delta, null, 0);
        Time = t;
        Backward = back;
        Passes = passes;
        _fresh = fresh;
        // Taken before posing and firing, so a start or stop during either shows as a difference.
        var gen = _generation;
        Sample(root);
        // This walk changes only the local copies; an event already sees the final Time and Passes
        // of the frame.
        if (clip.Events.Count > 0 && !Walk(clip, ref t0, ref back0, ref passes0, ref fresh0, delta, root, gen)) return;
        if (gen != _generation) return;
        // Stopping comes after the events, so one at the very end still sees Playing as true.
        if (clip.WrapMode == WrapMode.Once && Time >= clip.Length - Epsilon) Stop();
    }

    public ClipPlayer Copy()
    {
        var copy = new ClipPlayer
        {
            Clip = Clip, Playing = Playing, Time = Time, Passes = Passes, Backward = Backward,
            _fresh = _fresh, _startedFrame = _startedFrame,
        };
        // The bound clip is not copied, so the copy's first pose resolves the paths in its own
        // tree.
        copy.Reserve(_targets.Length);
        return copy;
    }

    /// <summary>Makes room to bind clips of up to n curves without allocating then.</summary>
    public void Reserve(int n)
    {
        if (_targets.Length >= n) return;
        _targets = new GameObject?[n];
        _steps = new int[n];
    }

    /// <summary>Moves a head state by delta; with an object, fires the events passed (false: an event ended the advance).</summary>
    private bool Walk(AnimationClip clip, ref double t, ref bool back, ref int passes, ref bool fresh, double delta, GameObject? fireOn, int gen)
    {
        double length = clip.Length;
        // A pass of no length would use up none of the delta, so such a clip is walked as Once
        // whatever its mode.
        var mode = length <= Epsilon ? WrapMode.Once : clip.WrapMode;
        if (mode is WrapMode.Once or WrapMode.ClampForever)
        {
            var end = t + delta >= length - Epsilon ? length : t + delta;
            if (fireOn != null && !FireForward(clip, t, end, fresh, fireOn, gen)) return false;
            t = end;
            fresh = false;
            return true;
        }
        var remaining = delta;
        for (var guard = 0; guard < MaxPassesPerFrame; guard++)
        {
            if (!back)
            {
                var end = t + remaining;
                if (end < length - Epsilon)
                {
                    if (fireOn != null && !FireForward(clip, t, end, fresh, fireOn, gen)) return false;
                    t = end;
                    fresh = false;
                    return true;
                }
                if (fireOn != null && !FireForward(clip, t, length, fresh, fireOn, gen)) return false;
                // Loop of length 1 at 0.75 with delta 0.5: end is 1.25, events in (0.75, 1] fire,
                // and the remaining 0.25 is walked from 0 in the next round.
                remaining = end - length;
                passes++;
                // A loop re-enters at 0 with the start included. A turning run does not mark its
                // start fresh, so an event at a turning point fires once, on arrival.
                if (mode == WrapMode.Loop) { t = 0; fresh = true; }
                else { t = length; back = true; fresh = false; }
            }
            else
            {
                var end = t - remaining;
                if (end > Epsilon)
                {
                    if (fireOn != null && !FireBackward(clip, end, t, fireOn, gen)) return false;
                    t = end;
                    return true;
                }
                if (fireOn != null && !FireBackward(clip, 0, t, fireOn, gen)) return false;
                remaining -= t;
                t = 0;
                back = false;
                passes++;
            }
            // A loop that lands on its end rests at 0, and its time-0 events fire on the next
            // advance.
            if (remaining <= Epsilon) return true;
        }
        // Time left after the pass limit is dropped.
        return true;
    }

    /// <summary>Events in (a, b], or [a, b] at the start of a pass.</summary>
    private bool FireForward(AnimationClip clip, double a, double b, bool includeStart, GameObject root, int gen)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            double time = events[i].Time;
            if (time > b + Epsilon) break;
            // Skipping times up to a matches the b + Epsilon bound above: what one step fired, the
            // next leaves out.
            if (includeStart ? time < a - Epsilon : time <= a + Epsilon) continue;
            events[i].Action(root);
            // Later events belong to a playback that has been replaced, stopped or destroyed, so
            // they are dropped.
            if (gen != _generation || root.IsDestroyed) return false;
        }
        return true;
    }

    /// <summary>Events in [b, a) of a backward run, latest first.</summary>
    private bool FireBackward(AnimationClip clip, double b, double a, GameObject root, int gen)
    {
        var events = clip.Events;
        for (var i = events.Count - 1; i >= 0; i--)
        {
            double time = events[i].Time;
            if (time < b - Epsilon) break;
            if (time >= a - Epsilon) continue;
            events[i].Action(root);
            if (gen != _generation || root.IsDestroyed) return false;
        }
        return true;
    }

    private void Bind(AnimationClip clip, GameObject root)
    {
        var n = clip.Curves.Count;
        Reserve(n);
        for (var i = 0; i < n; i++)
        {
            _targets[i] = Resolve(root, clip.Curves[i].Path);
            // No key index equals -1, so the first pose after binding applies the sprite.
            _steps[i] = -1;
        }
        _boundClip = clip;
    }

    private void Apply(ClipCurve curve, int index, GameObject target, float time, GameObject root)
    {
        var tr = target.Transform;
        if (curve.Property == ClipProperty.Sprite)
        {
            var k = curve.SpriteIndexAt(time);
            // The sprite is looked up only when the key changes; in between, one set by other code
            // stays.
            if (_steps[index] == k) return;
            _steps[index] = k;
            var img = target.GetComponent<Image>();
            if (img != null) img.Sprite = root.Scene.Game.Resources.GetSprite(curve.SpriteKeys[k].Sprite);
            return;
        }
        var v = curve.Evaluate(time);
        switch (curve.Property)
        {
            // Each axis keeps the other's value, so X and Y curves can run side by side.
            case ClipProperty.LocalPositionX: tr.LocalPosition = new Vector2(v, tr.LocalPosition.Y); break;
            case ClipProperty.LocalPositionY: tr.LocalPosition = new Vector2(tr.LocalPosition.X, v); break;
            case ClipProperty.ScaleX: tr.LocalScale = new Vector2(v, tr.LocalScale.Y); break;
            case ClipProperty.ScaleY: tr.LocalScale = new Vector2(tr.LocalScale.X, v); break;
            case ClipProperty.Scale: tr.LocalScale = new Vector2(v, v); break;
            case ClipProperty.Rotation: tr.Rotation = v; break;
            case ClipProperty.Active:
                // Values between keys are interpolated, so keys 0 at 0 s and 1 at 1 s switch the
                // object on at 0.5 s.
                var on = v >= 0.5f;
                if (target.ActiveSelf != on) target.SetActive(on);
                break;
            case ClipProperty.Alpha:
                var img = target.GetComponent<Image>();
                if (img != null) img.Color = img.Color.WithAlpha(v);
                var txt = target.GetComponent<Text>();
                if (txt != null) txt.Color = txt.Color.WithAlpha(v);
                break;
        }
    }

    /// <summary>
    /// Walks one name per level: "Body/Arm" looks for "Body" under the root, then "Arm" under that.
    /// A missing level gives null.
    /// </summary>
    private static GameObject? Resolve(GameObject root, string path)
    {
        if (path.Length == 0) return root;
        var o = root;
        var start = 0;
        while (true)
        {
            var slash = path.IndexOf('/', start);
            var segment = path.AsSpan(start, (slash < 0 ? path.Length : slash) - start);
            GameObject? next = null;
            for (var i = 0; i < o.ChildCount; i++)
            {
                var ch = o.GetChild(i);
                // Among children of the same name the first one not destroyed wins.
                if (!ch.IsDestroyed && ch.Name.AsSpan().SequenceEqual(segment)) { next = ch; break; }
            }
            if (next == null) return null;
            o = next;
            if (slash < 0) return o;
            start = slash + 1;
        }
    }
}
