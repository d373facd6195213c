namespace GrillRush.Engine;

/// <summary>Stops a script: a failed expectation (exit 1) or a script that cannot run (exit 2), tied to its line.</summary>
public sealed class ScriptException : Exception
{
    /// <summary>Exit code of a failed expectation.</summary>
    public const int Failed = 1;

    /// <summary>Exit code of a bad script: unknown command, wrong arguments, missing object or file.</summary>
    public const int Invalid = 2;

    /// <summary>Creates the exception; the message reads "line N: reason".</summary>
    public ScriptException(int line, string reason, int exitCode = Invalid, Exception? inner = null)
        : base($"line {line}: {reason}", inner)
    {
        Line = line;
        Reason = reason;
        ExitCode = exitCode;
    }

    /// <summary>Script line (1-based) of the command.</summary>
    public int Line { get; }

    /// <summary>What went wrong, without the line prefix.</summary>
    public string Reason { get; }

    /// <summary>1 for a failed expectation, 2 for a script that cannot run.</summary>
    public int ExitCode { get; }
}
