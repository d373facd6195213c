namespace GrillRush.Engine;

/// <summary>
/// A switch from a state (or from any other state) to a state, taken when every condition holds and, with an exit time,
/// once the state's normalized time (1 = end of its first pass) has reached it.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(int from, int to, float? exitTime, AnimatorCondition[] conditions, int[] parameters)
    {
        From = from;
        To = to;
        ExitTime = exitTime;
        Conditions = conditions;
        ParameterIndices = parameters;
    }

    /// <summary>Index of the source state, or -1 for any state.</summary>
    public int From { get; }

    /// <summary>Index of the destination state.</summary>
    public int To { get; }

    /// <summary>Normalized time the source state must have reached, if any.</summary>
    public float? ExitTime { get; }

    /// <summary>Conditions that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions { get; }

    internal int[] ParameterIndices { get; }
}
