namespace GrillRush.Engine;

/// <summary>
/// A prepared UI transition of its object: a list of effects (move, scale pulse, fade) run together over one duration with
/// one ease, forward (start to end) or in reverse, on scaled time through the scene's <see cref="TweenRunner"/>. Turning
/// around mid-way continues from the current pose; otherwise a run starts from its far end.
/// </summary>
public sealed class UiTransition : Component, ICloneHook
{
    private List<TransitionEffect> _effects = new();
    private TweenHandle _tween;
    private Action<float>? _pose;
    private Action? _finished;
    private float _progress;
    private bool _reverse;

    /// <summary>The effects, applied in list order.</summary>
    public List<TransitionEffect> Effects => _effects;

    /// <summary>Seconds of a full run.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Shape of the run; the reverse run retraces it backwards.</summary>
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Scaled seconds to wait before a run from the far end begins.</summary>
    public float Delay { get; set; }

    /// <summary>When off, a run jumps to its end pose at once and reports completion right away.</summary>
    public bool TransitionsEnabled { get; set; } = true;

    /// <summary>Called, in order, when a forward run ends.</summary>
    public List<Action> onForwardComplete { get; } = new();

    /// <summary>Called, in order, when a reverse run ends.</summary>
    public List<Action> onReverseComplete { get; } = new();

    /// <summary>True while a run (or its delay) is under way.</summary>
    public bool IsPlaying => Tween.IsRunning(_tween);

    /// <summary>True while the run under way is the reverse one.</summary>
    public bool IsReversing => IsPlaying && _reverse;

    /// <summary>Linear progress of the pose: 0 start, 1 end.</summary>
    public float Progress => _progress;

    /// <summary>The first effect of the type, or null.</summary>
    public T? GetEffect<T>() where T : TransitionEffect
    {
        foreach (var e in _effects)
            if (e is T t) return t;
        return null;
    }

    /// <summary>Runs forward, towards the end pose.</summary>
    public void Play() => Run(forward: true);

    /// <summary>Runs in reverse, towards the start pose.</summary>
    public void PlayReverse() => Run(forward: false);

    /// <summary>Stops a run where it is, without completion calls.</summary>
    public void Stop()
    {
        Tween.Stop(_tween);
        _tween = default;
    }

    /// <summary>Stops any run and poses the object at the linear progress (0 start, 1 end).</summary>
    public void SetProgress(float progress)
    {
        Stop();
        Pose(Math.Clamp(progress, 0f, 1f));
    }

    private void Run(bool forward)
    {
        var turning = IsPlaying && _reverse == forward;
        Stop();
        _reverse = !forward;
        var target = forward ? 1f : 0f;
        if (!TransitionsEnabled || !GameObject.ActiveInHierarchy)
        {
            Pose(target);
            Report(forward);
            return;
        }
        if (!turning) Pose(1f - target);
        _pose ??= Pose;
        _finished ??= Finished;
        _tween = Tween.Value(this, _progress, target, MathF.Abs(target - _progress) * Duration, _pose, Ease.Linear, _finished);
        if (!turning && Delay > 0f) _tween.SetDelay(Delay);
    }

    private void Pose(float progress)
    {
        _progress = progress;
        var t = Easing.Evaluate(Ease, progress);
        for (var i = 0; i < _effects.Count; i++) _effects[i].Apply(GameObject, t);
    }

    private void Finished()
    {
        _tween = default;
        Report(!_reverse);
    }

    private void Report(bool forward)
    {
        var list = forward ? onForwardComplete : onReverseComplete;
        for (var i = 0; i < list.Count; i++) list[i]();
    }

    /// <inheritdoc />
    public void AfterClone(Component original, Func<object?, object?> remap)
    {
        _effects = new List<TransitionEffect>(_effects.Count);
        foreach (var e in ((UiTransition)original)._effects) _effects.Add(e.Copy());
        _tween = default;
        _pose = null; // bound to the original
        _finished = null;
    }
}
