namespace GrillRush.Engine;

/// <summary>Raised by <see cref="GameDriver"/> when it cannot do what it was asked (object missing, no camera sees it, ...).</summary>
public sealed class DriverException : Exception
{
    /// <summary>Creates the exception with a message ready to show the user.</summary>
    public DriverException(string message, string? query = null, IReadOnlyList<string>? nearNames = null) : base(message)
    {
        Query = query;
        NearNames = nearNames ?? Array.Empty<string>();
    }

    /// <summary>The name or path that was looked up, when the failure was a lookup.</summary>
    public string? Query { get; }

    /// <summary>Similar names or paths that do exist (best first).</summary>
    public IReadOnlyList<string> NearNames { get; }
}
