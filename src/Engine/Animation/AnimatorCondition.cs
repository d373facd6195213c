namespace GrillRush.Engine;

/// <summary>A transition condition: the bool parameter must have the value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value)
{
    /// <summary>The parameter must be true.</summary>
    public static AnimatorCondition If(string parameter) => new(parameter, true);

    /// <summary>The parameter must be false.</summary>
    public static AnimatorCondition IfNot(string parameter) => new(parameter, false);
}
