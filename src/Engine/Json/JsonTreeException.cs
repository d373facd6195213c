namespace GrillRush.Engine;

/// <summary>Thrown when a text is not valid JSON; the message names the line and byte where reading stopped.</summary>
public sealed class JsonTreeException : Exception
{
    /// <summary>Creates the exception for a fault at a 1-based line and byte position.</summary>
    public JsonTreeException(long line, long bytePosition, string reason, Exception? inner = null)
        : base($"invalid JSON at line {line}, byte {bytePosition}: {reason}", inner)
    {
        Line = line;
        BytePosition = bytePosition;
    }

    /// <summary>1-based line of the fault.</summary>
    public long Line { get; }

    /// <summary>1-based byte position of the fault within its line.</summary>
    public long BytePosition { get; }
}
