/*
 * Checks what PrefsFile.Load does with damaged content, at two levels. A file that is wrong as a
 * whole is moved aside and the store starts empty; a file with one bad entry keeps the others and
 * is written back without it. Tests write raw content to PrefsPath, load it through NewFile, then
 * look at the store, the directory and the shared log sink. A repeated NewFile().Load() plays the
 * next start.
 */
using System.Text;
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public sealed class PrefsFileCorruptTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2025, 3, 14, 9, 26, 53, TimeSpan.Zero);
    /// <summary>
    /// The suffix is Now in UTC, so a change to one needs the other.
    /// </summary>
    private const string CorruptName = "prefs.json.corrupt-20250314T092653Z";

    private readonly TempDirectory dir = new();
    private readonly MemoryLogSink sink = new();

    public void Dispose() => dir.Dispose();

    private PrefsFile NewFile() => new(dir.Path, new Log(sink), new FixedClock(Now));

    private string PrefsPath => dir.Combine("prefs.json");

    /// <summary>
    /// Each case spoils the file as a whole: it does not parse, has the wrong shape, or names a key
    /// or group twice. In the last one, 0xC3 opens a two-byte UTF-8 sequence that the quote after
    /// it cannot complete.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "garbage bytes", [0x00, 0xFF, 0x13, 0x37, 0xC0, 0x80] },
        { "empty file", [] },
        { "truncated", Utf8("""{"ints": {"TotalCoinsFF": 12, "Cur""") },
        { "trailing comma", Utf8("""{"ints": {"a": 1,}}""") },
        { "array at top", Utf8("""[{"ints": {}}]""") },
        { "plain number", Utf8("42") },
        { "ints is an array", Utf8("""{"ints": [1, 2]}""") },
        { "texts is null", Utf8("""{"texts": null}""") },
        { "unknown member", Utf8("""{"ints": {}, "coins": {"a": 1}}""") },
        { "key repeated", Utf8("""{"ints": {"a": 1, "a": 2}}""") },
        { "key of both kinds", Utf8("""{"ints": {"a": 1}, "texts": {"a": "1"}}""") },
        { "group repeated", Utf8("""{"ints": {"a": 1}, "ints": {"b": 2}}""") },
        { "invalid UTF-8 in a key", [.. Utf8("{\"texts\": {\""), 0xC3, .. Utf8("\": \"v\"}}")] },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_file_is_moved_aside_logged_once_and_gives_defaults(string why, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var prefs = NewFile().Load();

        Assert.True(prefs.Keys.Count == 0, why);
        Assert.Equal(0, prefs.GetInt("TotalCoinsFF"));
        // prefs.json itself is gone until the next save, and no backup was made from the bad
        // content.
        Assert.Equal(new[] { CorruptName }, dir.FileNames());
        Assert.Equal(content, File.ReadAllBytes(dir.Combine(CorruptName)));
        var line = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(dir.Combine(CorruptName), line.Text);
        Assert.DoesNotContain('\n', line.Text);
    }

    /// <summary>
    /// These files parse and have the right shape, so the sound entries, keep and name, must
    /// survive. Some stand after the bad entry, so reading has to go on past it. 2147483648 is one
    /// above int.MaxValue.
    /// </summary>
    public static TheoryData<string, string, string> BadValues() => new()
    {
        // what, the bad entry as the file holds it, the key it costs
        { "int holds text", """{"ints": {"keep": 7, "bad": "12"}, "texts": {"name": "x"}}""", "bad" },
        { "int holds fraction", """{"ints": {"keep": 7, "bad": 1.5}, "texts": {"name": "x"}}""", "bad" },
        { "int too large", """{"ints": {"bad": 2147483648, "keep": 7}, "texts": {"name": "x"}}""", "bad" },
        { "int holds boolean", """{"ints": {"keep": 7, "bad": true}, "texts": {"name": "x"}}""", "bad" },
        { "int holds null", """{"ints": {"keep": 7, "bad": null}, "texts": {"name": "x"}}""", "bad" },
        { "text holds number", """{"ints": {"keep": 7}, "texts": {"name": "x", "bad": 3}}""", "bad" },
        { "text holds object", """{"ints": {"keep": 7}, "texts": {"bad": {"a": 1}, "name": "x"}}""", "bad" },
        // a control character in a key is shown escaped, so the line stays one printable line
        { "key with a NUL holds text", """{"ints": {"keep": 7, "a\u0000b": "x"}, "texts": {"name": "x"}}""", "a\\u0000b" },
        { "empty int key", """{"ints": {"keep": 7, "": 3}, "texts": {"name": "x"}}""", "" },
        { "empty text key", """{"ints": {"keep": 7}, "texts": {"": "3", "name": "x"}}""", "" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void One_bad_value_costs_only_its_own_key_with_one_line_and_the_file_is_written_back_clean(string why, string content, string key)
    {
        File.WriteAllText(PrefsPath, content);

        var prefs = NewFile().Load();

        Assert.False(prefs.HasKey(key), why);
        Assert.Equal(7, prefs.GetInt("keep"));
        Assert.Equal("x", prefs.GetString("name"));
        var line = Assert.Single(sink.Entries);
        // An empty key is named in words, since a bare pair of quotes would be easy to miss.
        Assert.Contains(key.Length == 0 ? "an empty key" : $"\"{key}\"", line.Text);
        Assert.DoesNotContain(dir.FileNames(), n => n.Contains("corrupt"));
        // No Save was called, so it was Load that wrote the file back; the bad key must be gone
        // from its text.
        Assert.DoesNotContain($"\"{key}\":", File.ReadAllText(PrefsPath));
        Assert.Equal(7, NewFile().Load().GetInt("keep"));
        Assert.Single(sink.Entries); // the second start reads it clean
    }

    [Fact]
    public void A_huge_bad_value_or_key_is_shown_cut_in_its_log_line()
    {
        var name = new string('k', 5000);
        File.WriteAllText(PrefsPath, "{\"ints\": {\"" + name + "\": \"" + new string('v', 100_000) + "\"}}");

        NewFile().Load();

        var line = Assert.Single(sink.Entries).Text;
        // Leaves room for a path and the cut pieces, but not for the 5000-character key or the
        // 100,000-character value.
        Assert.True(line.Length < 700, $"{line.Length} characters");
        // The cut key still shows at least 200 characters, and the ellipsis after the closing
        // quote marks the cut.
        Assert.Contains(new string('k', 200) + "\"…", line);
    }

    [Fact]
    public void Save_after_a_corrupt_load_writes_a_fresh_file_and_leaves_the_copy_alone()
    {
        byte[] garbage = Utf8("""{"ints": {"TotalCoinsFF": 5""");
        File.WriteAllBytes(PrefsPath, garbage);
        var file = NewFile();
        var prefs = file.Load();

        // 0 is also the default, so only HasKey below can tell a saved 0 from a missing key.
        prefs.SetInt("TotalCoinsFF", 0);
        file.Save(prefs);

        Assert.Equal(new[] { "prefs.json", "prefs.json.bak", CorruptName }, dir.FileNames());
        Assert.Equal(garbage, File.ReadAllBytes(dir.Combine(CorruptName)));
        Assert.True(NewFile().Load().HasKey("TotalCoinsFF"));
        Assert.Single(sink.Entries);
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_gets_a_counter()
    {
        File.WriteAllText(PrefsPath, "first");
        NewFile().Load();
        File.WriteAllText(PrefsPath, "second");
        NewFile().Load();
        File.WriteAllText(PrefsPath, "third");
        NewFile().Load();

        // The clock is fixed, so all three moves want the same name; the second and third get -1
        // and -2 instead of replacing an earlier copy.
        Assert.Equal(new[] { CorruptName, CorruptName + "-1", CorruptName + "-2" }, dir.FileNames());
        Assert.Equal("first", File.ReadAllText(dir.Combine(CorruptName)));
        Assert.Equal("second", File.ReadAllText(dir.Combine(CorruptName + "-1")));
        Assert.Equal("third", File.ReadAllText(dir.Combine(CorruptName + "-2")));
        Assert.Equal(3, sink.Errors.Count());
    }

    [Fact]
    public void Corrupt_file_that_cannot_be_moved_is_never_overwritten()
    {
        // Every name it could be moved to is taken, so it has to stay where it is.
        Directory.CreateDirectory(dir.Combine(CorruptName));
        // Together with the plain name this takes 1000 names, up to -999.
        for (int i = 1; i < 1000; i++)
            Directory.CreateDirectory(dir.Combine(CorruptName + "-" + i));
        File.WriteAllText(PrefsPath, "not json");
        var file = NewFile();

        var prefs = file.Load();
        Assert.Empty(prefs.Keys);
        prefs.SetInt("TotalCoinsFF", 50);
        // The bad file could not be copied away, so writing here would destroy its only copy; the
        // save has to refuse.
        file.Save(prefs);

        Assert.Equal("not json", File.ReadAllText(PrefsPath));
        Assert.True(file.LastSaveFailed);
        Assert.Contains("will not save", Assert.Single(sink.Entries).Text);
    }

    [Fact]
    public void Timestamp_is_the_UTC_time_of_the_clock()
    {
        // 23:59:07 at five hours behind UTC is 04:59:07 on the next day, so the stamp rolls over
        // into the next year as well.
        var local = new DateTimeOffset(2024, 12, 31, 23, 59, 7, TimeSpan.FromHours(-5));
        File.WriteAllText(PrefsPath, "[");

        new PrefsFile(dir.Path, new Log(sink), new FixedClock(local)).Load();

        Assert.Equal(new[] { "prefs.json.corrupt-20250101T045907Z" }, dir.FileNames());
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
