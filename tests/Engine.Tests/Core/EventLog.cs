namespace GrillRush.Engine.Tests.Core;

/// <summary>Shared record of what fixtures saw; a class (not a list) so clones keep writing into the same log.</summary>
internal sealed class EventLog
{
    public List<string> Entries { get; } = new();

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    public List<string> Of(string label) => Entries.Where(e => e.StartsWith(label + ".", StringComparison.Ordinal)).ToList();
}
