namespace GrillRush.Engine;

/// <summary>One parsed script command: its 1-based line, its name ("tap", "expect-pref", ...) and its arguments.</summary>
public sealed record ScriptCommand(int Line, string Name, IReadOnlyList<ScriptToken> Args)
{
    /// <summary>Text of argument i.</summary>
    public string Arg(int i) => Args[i].Text;
}
