namespace GrillRush.Engine;

/// <summary>One word of a script line; <see cref="Quoted"/> tells "5" (a text) from 5 (a number).</summary>
public readonly record struct ScriptToken(string Text, bool Quoted)
{
    /// <summary>The token as it would be written back: quoted texts in double quotes.</summary>
    public override string ToString() => Quoted ? ScriptText.Quote(Text) : Text;
}
