namespace GrillRush.Game.Data;

/// <summary>Collects catalogue problems, each prefixed with the file and, where it applies, the entry and item.</summary>
internal sealed class CatalogueProblems
{
    private readonly string file;
    private readonly List<string> problems = new();

    public CatalogueProblems(string file) => this.file = file;

    public IReadOnlyList<string> List => problems;

    public void File(string text) => problems.Add($"{file}: {text}");

    public void Entry(int entry, string text) => problems.Add($"{file}: entry {entry}: {text}");

    public void Item(int entry, int item, string text) => problems.Add($"{file}: entry {entry}: item {item}: {text}");
}
