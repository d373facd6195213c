/*
 * Compares the README's key table with SavedKeys.Table in both directions. The rows are parsed
 * into a dictionary by key; then the fixed keys must match their row in type, range and default,
 * and the listed keys must be known to the game.
 */
using System.Text.RegularExpressions;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Saves;

/// <summary>The README's key table is what scripts and modders read: it must say what the game's table does.</summary>
public class ReadmeKeysTests
{
    /// <summary>
    /// The compiler fills in this source file's path, so the README is found from the source
    /// folder, three levels up, wherever the tests run.
    /// </summary>
    private static string Readme([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "README.md"));

    [Fact]
    public void Every_fixed_key_is_in_the_readme_table_with_its_type_range_and_default()
    {
        var rows = new Dictionary<string, (string Type, string Valid, string Default)>(StringComparer.Ordinal);
        // One row may name several keys, which then share its cells. A quoted piece followed by "
        // +" is the start of a composed name and is skipped.
        foreach (Match row in Regex.Matches(Readme(), @"^\| (""[^|]*"") \| (int|text) \| ([^|]+) \| ([^|]+) \|", RegexOptions.Multiline))
            foreach (Match key in Regex.Matches(row.Groups[1].Value, "\"([^\"]+)\"(?! \\+)"))
                rows[key.Groups[1].Value] = (row.Groups[2].Value, row.Groups[3].Value.Trim(), row.Groups[4].Value.Trim());

        foreach (var (key, rule) in SavedKeys.Table.FixedKeys)
        {
            Assert.True(rows.TryGetValue(key, out var row), $"\"{key}\" is missing from the README's key table");
            Assert.Equal((rule.IsText ? "text" : "int", rule.Range, rule.DefaultShown), row);
        }
        // In a composed name such as "a" + n + "b", the pattern picks up the text between the
        // inner quotes, " + n + ", as a key. Its leading space is what excuses it here.
        foreach (var key in rows.Keys)
            Assert.True(SavedKeys.Table.Find(key) != null || key.StartsWith(' '), $"the README lists \"{key}\", which the game's table does not know");
    }
}
