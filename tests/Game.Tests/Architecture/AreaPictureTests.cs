using System.Text;

namespace GrillRush.Game.Tests.Architecture;

/// <summary>
/// The picture of the areas in docs/architecture.md is drawn from the compiled game: one arrow for each pair of areas where
/// one uses the other. Run with GRILLRUSH_WRITE_DOCS=1 to redraw it after a change of arrows.
/// </summary>
public class AreaPictureTests
{
    private const string Begin = "<!-- areas: drawn by AreaPictureTests from the compiled game -->";
    private const string End = "<!-- areas: end -->";

    /// <summary>The areas and the arrows between them as a Mermaid graph, lower areas drawn lower.</summary>
    public static string Picture(AssemblyUses uses)
    {
        var arrows = new SortedSet<(string From, string To)>();
        foreach (var (from, used) in uses.Uses)
        {
            var a = Area(from);
            foreach (var to in used)
            {
                var b = Area(to);
                if (a != b) arrows.Add((a, b));
            }
        }
        var text = new StringBuilder("```mermaid\ngraph BT\n");
        foreach (var (from, to) in arrows) text.Append($"    {from} --> {to}\n");
        return text.Append("```").ToString();
    }

    private static string Area(string fullName)
    {
        var ns = AssemblyUses.NamespaceOf(fullName);
        return ns == "GrillRush.Game" ? "Setup" : ns["GrillRush.Game.".Length..].Split('.')[0];
    }

    [Fact]
    public void The_picture_in_the_architecture_page_shows_the_arrows_the_code_has()
    {
        var page = Path.Combine(RepoFolder.Root(), "docs", "architecture.md");
        var text = File.ReadAllText(page);
        var start = text.IndexOf(Begin, StringComparison.Ordinal);
        var end = text.IndexOf(End, StringComparison.Ordinal);
        Assert.True(start >= 0 && end > start, $"{page} has no block between \"{Begin}\" and \"{End}\"");
        var drawn = Picture(AssemblyUses.Read(typeof(GrillRushSetup).Assembly.Location));
        var shown = text[(start + Begin.Length)..end].Trim('\n');
        if (shown != drawn && Environment.GetEnvironmentVariable("GRILLRUSH_WRITE_DOCS") == "1")
        {
            File.WriteAllText(page, text[..(start + Begin.Length)] + "\n" + drawn + "\n" + text[end..]);
            return;
        }
        Assert.True(shown == drawn, "docs/architecture.md shows other arrows than the code has; redraw it with " +
            "GRILLRUSH_WRITE_DOCS=1 dotnet test --filter AreaPictureTests. The code has:\n" + drawn);
    }
}
