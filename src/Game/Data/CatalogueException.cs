namespace GrillRush.Game.Data;

/// <summary>Thrown at start-up when an order catalogue is missing or broken; lists every problem found.</summary>
public sealed class CatalogueException : Exception
{
    /// <summary>Creates the exception from the problems, one per line of the message.</summary>
    public CatalogueException(IReadOnlyList<string> problems)
        : base("the order catalogues are broken:" + Environment.NewLine + string.Join(Environment.NewLine, problems))
    {
        Problems = problems;
    }

    /// <summary>The problems, each naming its file and entry.</summary>
    public IReadOnlyList<string> Problems { get; }
}
