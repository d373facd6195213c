using System.Text.RegularExpressions;

namespace GrillRush.Game.Tests.Architecture;

/// <summary>Every test of the repository is named as a sentence with underscores (<c>A_full_rack_ignores_the_click</c>).</summary>
public partial class TestNameTests
{
    // a test attribute, further attributes, then the method's name
    [GeneratedRegex(@"\[(?:\w*Fact|\w*Theory)\b[^\]]*\]\s*(?:\[[^\]]*\]\s*)*public\s+(?:async\s+)?(?:static\s+)?[\w<>]+\s+(\w+)\s*\(")]
    private static partial Regex TestMethod();

    // words joined by underscores; no word is itself joined in camel case (a unit such as "dB" is a word)
    [GeneratedRegex(@"^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    [GeneratedRegex(@"[a-z]{2}[A-Z]")]
    private static partial Regex CamelJoint();

    [Fact]
    public void Every_test_method_is_named_as_a_sentence_with_underscores()
    {
        var root = RepoFolder.Root();
        var folders = new[] { "tests", "bench", "tools" }.Select(f => Path.Combine(root, f)).Where(Directory.Exists);
        var odd = new List<string>();
        var seen = 0;
        foreach (var file in folders.SelectMany(f => Directory.GetFiles(f, "*.cs", SearchOption.AllDirectories)))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative.Contains("/obj/") || relative.Contains("/bin/")) continue;
            foreach (Match m in TestMethod().Matches(File.ReadAllText(file)))
            {
                seen++;
                var name = m.Groups[1].Value;
                if (!Sentence().IsMatch(name) || CamelJoint().IsMatch(name)) odd.Add($"{relative}: {name}");
            }
        }
        Assert.True(seen > 0, "no test methods found under " + root);
        Assert.True(odd.Count == 0, "tests not named as sentences (Words_joined_like_this):\n" + string.Join("\n", odd));
    }
}
