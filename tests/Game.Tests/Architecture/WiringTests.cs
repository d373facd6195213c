namespace GrillRush.Game.Tests.Architecture;

/// <summary>
/// Components get the objects they use from their builders; only builders (an area's Scenes/ folder) look children up by
/// position.
/// </summary>
public class WiringTests
{
    [Fact]
    public void No_component_reads_a_child_by_its_position()
    {
        var game = Path.Combine(RepoFolder.Root(), "src", "Game");
        var readers = Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(game, f).Replace('\\', '/'))
            .Where(f => !f.Contains("/Scenes/") && !f.StartsWith("obj/") && !f.StartsWith("bin/"))
            .Where(f => File.ReadAllText(Path.Combine(game, f)).Contains("GetChild(", StringComparison.Ordinal))
            .ToList();
        Assert.True(readers.Count == 0, "components reading children by position (wire the object in the builder instead):\n" + string.Join("\n", readers));
    }
}
