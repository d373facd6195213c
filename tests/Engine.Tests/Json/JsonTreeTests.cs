/*
 * Checks JsonTree.Parse and the JsonItem values read from its Root. Tests parse a short text, walk
 * it by key or position, and compare the values, or the exception type, with what is expected. Two
 * kinds of failure are kept apart: bad text, including a repeated member, fails in Parse with a
 * JsonTreeException that gives line and byte, while a wrong kind, key or position fails later, at
 * the read itself.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests.Json;

public class JsonTreeTests
{
    [Fact]
    public void Object_members_keep_file_order_even_when_keys_sort_differently()
    {
        var root = JsonTree.Parse("""{"b": 1, "a": 2, "10": 3, "2": 4, "Z": 5}""").Root;

        Assert.Equal(5, root.Count);
        // The keys are chosen so that any sorting shows: ordinal order would give "10", "2", "Z",
        // "a", "b".
        Assert.Equal(new[] { "b", "a", "10", "2", "Z" }, Enumerable.Range(0, root.Count).Select(root.KeyAt));
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Enumerable.Range(0, root.Count).Select(i => root[i].AsInt()));
        // A string index looks up a key and an int index a position, so "10" finds the third
        // member although the object has only five.
        Assert.Equal(3, root["10"].AsInt());
    }

    public static TheoryData<string, long, long, string> Duplicates() => new()
    {
        // text, line and byte of the second occurrence, the message after them
        { """{"k": "first", "x": 0, "k": "second"}""", 1, 24, "the member \"k\" appears twice in the top-level object" },
        { "{\"Orders List\": [\n  {\"Timer\": 45},\n  {\"Timer\": 55, \"Timer\": -1}]}", 3, 17, "the member \"Timer\" appears twice in \"Orders List\"[1]" },
        { """{"a": [[1], {"b": {"c": 1, "c": 2}}]}""", 1, 28, "the member \"c\" appears twice in \"a\"[1].\"b\"" },
        // the same name escaped differently is still the same name
        { """{"Timer": 1, "Tim\u0065r": 2}""", 1, 14, "the member \"Timer\" appears twice in the top-level object" },
        { "{\"k\\u0000\": 1, \"k\\u0000\": 2}", 1, 16, "the member \"k\\u0000\" appears twice in the top-level object" },
    };

    [Theory]
    [MemberData(nameof(Duplicates))]
    public void A_member_written_twice_is_refused_naming_where_and_which(string text, long line, long position, string reason)
    {
        var error = Assert.Throws<JsonTreeException>(() => JsonTree.Parse(text));

        Assert.Equal($"invalid JSON at line {line}, byte {position}: {reason}", error.Message);
    }

    [Fact]
    public void Equal_names_in_different_objects_are_fine()
    {
        // Names need to be unique only within one object, so siblings in a list and nested objects
        // may reuse "Timer".
        var root = JsonTree.Parse("""{"Timer": 1, "list": [{"Timer": 2}, {"Timer": 3}], "inner": {"Timer": 4}}""").Root;

        Assert.Equal(3, root["list"][1]["Timer"].AsInt());
        Assert.Equal(4, root["inner"]["Timer"].AsInt());
    }

    [Fact]
    public void Nested_values_are_reached_by_key_and_position()
    {
        var root = JsonTree.Parse("""
            {"Orders List": [
              {"Timer": 45, "Order Array": [{"Type": "burger", "0": "Burger Bun", "1": "Patty", "2": "B-U"}]},
              {"Timer": 60, "Order Array": [{"Type": "fries", "Image name": "Fries"}, {"Type": "coldDrink", "Image name": "Cola"}]}
            ]}
            """).Root;

        var orders = root["Orders List"];
        Assert.Equal(JsonKind.Array, orders.Kind);
        Assert.Equal(2, orders.Count);
        var burger = orders[0]["Order Array"][0];
        Assert.Equal(4, burger.Count);
        // Positions count members, not numeric-looking keys: burger[0] is the value of "Type",
        // while the member named "0" is at position 1.
        Assert.Equal(new[] { "burger", "Burger Bun", "Patty", "B-U" }, Enumerable.Range(0, 4).Select(i => burger[i].AsString()));
        Assert.Equal("Cola", orders[1]["Order Array"][1]["Image name"].AsString());
        Assert.Equal(60, orders[1]["Timer"].AsInt());
    }

    [Theory]
    [InlineData("{}", JsonKind.Object, 0)]
    [InlineData("[]", JsonKind.Array, 0)]
    [InlineData("[1, [2, 3], {}]", JsonKind.Array, 3)]
    [InlineData("""{"a": null, "b": [true]}""", JsonKind.Object, 2)]
    public void CountsArrayElementsAndObjectMembers(string text, JsonKind kind, int count)
    {
        var root = JsonTree.Parse(text).Root;
        Assert.Equal(kind, root.Kind);
        Assert.Equal(count, root.Count);
    }

    [Theory]
    [InlineData("\"text\"", JsonKind.String)]
    [InlineData("-12", JsonKind.Number)]
    [InlineData("false", JsonKind.Bool)]
    [InlineData("null", JsonKind.Null)]
    public void Scalars_report_their_kind_and_have_no_count(string text, JsonKind kind)
    {
        var root = JsonTree.Parse(text).Root;
        Assert.Equal(kind, root.Kind);
        // Scalars throw instead of reporting a count of 0, so a loop over the wrong kind of value
        // does not pass for an empty one.
        Assert.Throws<InvalidOperationException>(() => root.Count);
        Assert.Throws<InvalidOperationException>(() => root[0]);
    }

    [Fact]
    public void Reads_integers_strings_and_raw_text()
    {
        // A raw C# string, so the backslashes reach the parser and it is the parser that decodes
        // them.
        var root = JsonTree.Parse("""{"n": -7, "big": 2147483647, "s": "Caf\u00e9 \"1\"\n", "f": 1.5, "o": {"x": [1, 2]}}""").Root;

        Assert.Equal(-7, root["n"].AsInt());
        Assert.Equal(int.MaxValue, root["big"].AsInt());
        Assert.Equal("Café \"1\"\n", root["s"].AsString());
        // ToString gives back the source text of the value, spacing included.
        Assert.Equal("""{"x": [1, 2]}""", root["o"].ToString());
        Assert.False(root["f"].TryGetInt(out _));
        Assert.True(root["n"].TryGetInt(out int n) && n == -7);
        // The exception tells the cause: FormatException for a number that is not an int,
        // InvalidOperationException for a value of another kind.
        Assert.Throws<FormatException>(() => root["f"].AsInt());
        Assert.Throws<InvalidOperationException>(() => root["s"].AsInt());
        Assert.Throws<InvalidOperationException>(() => root["n"].AsString());
    }

    [Fact]
    public void Missing_members_and_positions_fail_clearly()
    {
        var root = JsonTree.Parse("""{"Timer": 45, "list": [1]}""").Root;

        var missing = Assert.Throws<KeyNotFoundException>(() => root["Reward"]);
        Assert.Contains("\"Reward\"", missing.Message);
        Assert.False(root.TryGet("timer", out _)); // keys compare case-sensitively
        Assert.True(root.Has("Timer"));
        // Has answers false on an array, where KeyAt below throws.
        Assert.False(root["list"].Has("Timer"));
        // Two members make 0 and 1 the valid positions, so 2 is the first one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => root[2]);
        Assert.Throws<ArgumentOutOfRangeException>(() => root.KeyAt(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => root["list"][1]);
        Assert.Throws<InvalidOperationException>(() => root["list"].KeyAt(0));
    }

    [Fact]
    public void Default_item_reads_as_null()
    {
        // A default item was never taken from a tree, yet its Kind and Has must still answer.
        JsonItem item = default;
        Assert.Equal(JsonKind.Null, item.Kind);
        Assert.False(item.Has("a"));
    }

    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("{\"a\": 1,}", 1, 9)]
    [InlineData("{\n  \"a\": 1\n  \"b\": 2\n}", 3, 3)]
    [InlineData("[1, 2\n", 2, 1)]
    [InlineData("{\"a\": tru}", 1, 10)]
    public void Parse_errors_name_line_and_byte(string text, long line, long position)
    {
        var error = Assert.Throws<JsonTreeException>(() => JsonTree.Parse(text));
        Assert.Equal(line, error.Line);
        Assert.Equal(position, error.BytePosition);
        Assert.Contains($"line {line}, byte {position}", error.Message);
    }

    [Theory]
    [InlineData("""["Patty", "Patty"]""", "Patty")]
    [InlineData("""["Crème brûlée 🍰", "Crème brûlée 🍰"]""", "Crème brûlée 🍰")]
    [InlineData("""["", ""]""", "")]
    [InlineData("""["tab\there \u00e9", "tab\there \u00e9"]""", "tab\there é")]
    public void Equal_texts_read_as_equal_strings_and_plain_ones_are_made_once_per_tree(string json, string expected)
    {
        var root = JsonTree.Parse(json).Root;
        var first = root[0].AsString();

        Assert.Equal(expected, first);
        Assert.Equal(expected, root[1].AsString());
        if (json.Contains('\\')) return; // escaped texts are decoded afresh each read
        // Same, not just Equal: both positions return one string object. Accents and emoji count
        // as plain here, since only a backslash makes a text escaped.
        Assert.Same(first, root[1].AsString());
        // Both positions have been read by now, so the hundred further reads have nothing left to
        // create.
        SteadyAllocation.AssertNone(3, () =>
        {
            for (var i = 0; i < 100; i++) _ = root[i % 2].AsString();
        });
    }
}
