namespace GrillRush.Engine;

/// <summary>
/// The shareable definition of a small state machine: bool parameters with defaults, states with clips and transitions.
/// The first state added is the entry state. Built fluently; names are checked when added.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<string> _parameters = new();
    private readonly List<bool> _defaults = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyTransitions = new();
    private readonly List<AnimatorTransition> _transitions = new();

    /// <summary>Parameter names in declaration order.</summary>
    public IReadOnlyList<string> Parameters => _parameters;

    /// <summary>States in declaration order; the first is the entry state.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions from any state, checked first, in declaration order.</summary>
    public IReadOnlyList<AnimatorTransition> AnyTransitions => _anyTransitions;

    /// <summary>Transitions from a given state, in declaration order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Declares a bool parameter.</summary>
    public AnimatorController AddBool(string name, bool defaultValue = false)
    {
        if (_parameters.Contains(name)) throw new ArgumentException($"Parameter \"{name}\" is declared twice.", nameof(name));
        _parameters.Add(name);
        _defaults.Add(defaultValue);
        return this;
    }

    /// <summary>Declares a state playing the clip (null for none) at the speed.</summary>
    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (StateIndex(name) >= 0) throw new ArgumentException($"State \"{name}\" is declared twice.", nameof(name));
        _states.Add(new AnimatorState(name, clip, MathF.Max(0f, speed)));
        return this;
    }

    /// <summary>A transition between two states, taken as soon as the conditions hold.</summary>
    public AnimatorController AddTransition(string from, string to, params AnimatorCondition[] conditions) =>
        Add(_transitions, RequireState(from), to, null, conditions);

    /// <summary>A transition between two states, taken once the source reached the exit time and the conditions hold.</summary>
    public AnimatorController AddTransition(string from, string to, float exitTime, params AnimatorCondition[] conditions) =>
        Add(_transitions, RequireState(from), to, exitTime, conditions);

    /// <summary>A transition from every other state, taken as soon as the conditions hold.</summary>
    public AnimatorController AddAnyTransition(string to, params AnimatorCondition[] conditions) =>
        Add(_anyTransitions, -1, to, null, conditions);

    /// <summary>Index of the state with the name, or -1.</summary>
    public int StateIndex(string name)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return i;
        return -1;
    }

    /// <summary>Index of the parameter with the name, or -1.</summary>
    public int ParameterIndex(string name) => _parameters.IndexOf(name);

    internal bool[] NewValues() => _defaults.ToArray();

    /// <summary>Sets the values to the defaults, in the same array when it has the right length.</summary>
    internal bool[] ResetValues(bool[] values)
    {
        if (values.Length != _defaults.Count) return NewValues();
        for (var i = 0; i < values.Length; i++) values[i] = _defaults[i];
        return values;
    }

    /// <summary>The most curves any state's clip has (what a player bound to this controller needs room for).</summary>
    internal int MostCurves()
    {
        var most = 0;
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Clip is { } clip && clip.Curves.Count > most) most = clip.Curves.Count;
        return most;
    }

    private AnimatorController Add(List<AnimatorTransition> list, int from, string to, float? exitTime, AnimatorCondition[] conditions)
    {
        var indices = new int[conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            indices[i] = ParameterIndex(conditions[i].Parameter);
            if (indices[i] < 0) throw new ArgumentException($"Unknown parameter \"{conditions[i].Parameter}\".", nameof(conditions));
        }
        list.Add(new AnimatorTransition(from, RequireState(to), exitTime, (AnimatorCondition[])conditions.Clone(), indices));
        return this;
    }

    private int RequireState(string name)
    {
        var i = StateIndex(name);
        return i >= 0 ? i : throw new ArgumentException($"Unknown state \"{name}\".", nameof(name));
    }
}
