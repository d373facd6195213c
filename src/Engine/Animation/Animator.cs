namespace GrillRush.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: holds this object's parameter values and current state, plays
/// the state's clip through the same sampling as <see cref="Animation"/> (its events fire too, with this object) and switches
/// state without blending. Each frame: a transition that holds is taken before the clip advances (so a parameter set
/// anywhere takes effect on the next update), otherwise the clip advances and transitions are checked again.
/// </summary>
public sealed class Animator : Component, IUpdatable, ICloneHook
{
    private const double Epsilon = 1e-6;

    private ClipPlayer _player = new();
    private bool[] _values = Array.Empty<bool>();
    private AnimatorController? _readyFor;
    private int _state = -1;
    private float _speed = 1f;

    private AnimatorController? _controller;

    /// <summary>The state machine definition (shared between objects and copies).</summary>
    /// <remarks>Setting it makes room for its parameters and clips, so the first walk of a hidden object allocates nothing.</remarks>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            if (value == null) return;
            _values = value.ResetValues(_values);
            _player.Reserve(value.MostCurves());
        }
    }

    /// <summary>Play-rate multiplier (0 or more).</summary>
    public float Speed { get => _speed; set => _speed = MathF.Max(0f, value); }

    /// <summary>Name of the current state, or null without a controller.</summary>
    public string? CurrentState => Ready() && _state >= 0 ? Controller!.States[_state].Name : null;

    /// <summary>Normalized time of the current state's clip (passes plus fraction; 1 for a state without clip).</summary>
    public float NormalizedTime => Ready() ? (float)_player.NormalizedTime : 0f;

    /// <summary>True when the current state has the name.</summary>
    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Sets a bool parameter; an unknown name is logged and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        if (!Ready()) return;
        var i = Controller!.ParameterIndex(name);
        if (i < 0) { Game.Log.Message($"Animator of {GameObject.Path}: no parameter \"{name}\""); return; }
        _values[i] = value;
    }

    /// <summary>Reads a bool parameter (false when unknown).</summary>
    public bool GetBool(string name)
    {
        if (!Ready()) return false;
        var i = Controller!.ParameterIndex(name);
        return i >= 0 && _values[i];
    }

    /// <summary>Jumps to the named state and plays its clip from the start; false when the name is unknown.</summary>
    public bool Play(string state)
    {
        if (!Ready()) return false;
        var i = Controller!.StateIndex(state);
        if (i < 0) return false;
        Enter(i);
        return true;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Ready();

    /// <inheritdoc />
    public void Update()
    {
        if (!Ready() || _state < 0) return;
        if (TryTransition()) return;
        var st = Controller!.States[_state];
        _player.Advance(GameObject, (double)Time.DeltaTime * _speed * st.Speed, Game.Time.FrameCount);
        if (GameObject.IsDestroyed) return;
        TryTransition();
    }

    private bool Ready()
    {
        var c = Controller;
        if (c == null) return false;
        if (_readyFor == c) return true;
        _readyFor = c;
        _values = c.ResetValues(_values);
        _state = -1;
        _player.Clear();
        if (c.States.Count > 0) Enter(0);
        return true;
    }

    private bool TryTransition()
    {
        var c = Controller!;
        var any = c.AnyTransitions;
        for (var i = 0; i < any.Count; i++)
            if (any[i].To != _state && Holds(any[i])) { Enter(any[i].To); return true; }
        var own = c.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (own[i].From == _state && Holds(own[i])) { Enter(own[i].To); return true; }
        return false;
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.ExitTime is { } exit && _player.NormalizedTime < exit - Epsilon) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (_values[t.ParameterIndices[i]] != conditions[i].Value) return false;
        return true;
    }

    private void Enter(int state)
    {
        _state = state;
        var clip = Controller!.States[state].Clip;
        if (clip != null) _player.Start(clip, GameObject, Game.Time.FrameCount);
        else _player.Clear();
    }

    /// <inheritdoc />
    public void AfterClone(Component original, Func<object?, object?> remap) =>
        _player = ((Animator)original)._player.Copy(); // same state and time; targets are found again in the copy's tree
}
