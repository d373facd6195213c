/*
 * Exercises saving and loading a Prefs store against a real directory on disk, through success,
 * leftovers and failure. NewFile builds a PrefsFile over the shared temp directory and log sink,
 * so a test can save through one instance and load through another, which proves that the data
 * went through the file. Sample supplies awkward keys and values, and the sink's entries show
 * whether a save or load complained. xUnit builds a new instance of the class for each test case,
 * so directory and sink start empty, and Dispose removes the directory afterwards.
 */
using System.Text;
using System.Text.Json;
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public sealed class PrefsFileTests : IDisposable
{
    /// <summary>
    /// Handed to PrefsFile through FixedClock, so a run does not depend on the machine's clock.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 3, 14, 9, 26, 53, TimeSpan.Zero);

    private readonly TempDirectory dir = new();
    private readonly MemoryLogSink sink = new();

    public void Dispose() => dir.Dispose();

    private PrefsFile NewFile() => new(dir.Path, new Log(sink), new FixedClock(Now));

    private string PrefsPath => dir.Combine("prefs.json");

    /// <summary>
    /// Built anew on each call, so a test can change its copy or save two equal stores without one
    /// affecting the other.
    /// </summary>
    private static Prefs Sample()
    {
        var prefs = new Prefs();
        prefs.SetInt("TotalCoinsFF", -130);
        prefs.SetInt("levelFF0AchievedStars", 3);
        prefs.SetInt("Glass 1 Purchased Unlocked", 1);
        // Quotes, a backslash, a tab and a trailing space must survive JSON escaping in a key, and
        // int.MinValue sits at the very edge of the value range.
        prefs.SetInt("Weird: key, with \"quotes\" \\ and\ttab ", int.MinValue);
        prefs.SetInt("max", int.MaxValue);
        prefs.SetInt("zero", 0);
        // A text made of digits must come back as a text and not turn into the number 12.
        prefs.SetString("Restart", "12");
        prefs.SetString("empty", "");
        prefs.SetString("Größe ✓", "line one\nline \"two\" ü");
        return prefs;
    }

    [Fact]
    public void Saved_store_loads_back_with_every_key_value_and_kind()
    {
        var saved = Sample();
        NewFile().Save(saved);

        var loaded = NewFile().Load();

        // Both sides are sorted because the test asks nothing of the order in which a store lists
        // its keys.
        Assert.Equal(saved.Keys.Order(StringComparer.Ordinal), loaded.Keys.Order(StringComparer.Ordinal));
        foreach (string key in saved.Keys)
        {
            Assert.Equal(saved.TryGetInt(key, out int a), loaded.TryGetInt(key, out int b));
            Assert.Equal(a, b);
            Assert.Equal(saved.GetString(key, "<none>"), loaded.GetString(key, "<none>"));
        }
        Assert.False(loaded.IsDirty);
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void File_is_UTF8_JSON_with_sorted_keys_in_two_groups_and_stable_across_saves()
    {
        var file = NewFile();
        file.Save(Sample());
        byte[] first = File.ReadAllBytes(PrefsPath);
        // A second, separately built store with equal content must give identical bytes.
        file.Save(Sample());

        Assert.Equal(first, File.ReadAllBytes(PrefsPath));
        // The u8 literal is the three-byte UTF-8 form of the mark, compared with the raw bytes
        // because decoding could hide it.
        Assert.False(first.AsSpan().StartsWith("\uFEFF"u8), "no byte-order mark");
        Assert.Contains("Größe ✓", Encoding.UTF8.GetString(first));
        using var document = JsonDocument.Parse(first);
        var root = document.RootElement;
        Assert.Equal(new[] { "ints", "texts" }, root.EnumerateObject().Select(m => m.Name));
        var ints = root.GetProperty("ints").EnumerateObject().Select(m => m.Name).ToArray();
        var texts = root.GetProperty("texts").EnumerateObject().Select(m => m.Name).ToArray();
        Assert.Equal(ints.Order(StringComparer.Ordinal), ints);
        Assert.Equal(texts.Order(StringComparer.Ordinal), texts);
        Assert.Equal(6, ints.Length);
        // Ordinal order goes by character code, so the capitals G and R come before the lowercase
        // e of "empty". A culture-aware sort would give another order.
        Assert.Equal(new[] { "Größe ✓", "Restart", "empty" }, texts);
        Assert.Equal("12", root.GetProperty("texts").GetProperty("Restart").GetString());
        Assert.Equal(-130, root.GetProperty("ints").GetProperty("TotalCoinsFF").GetInt32());
    }

    [Fact]
    public void Missing_file_gives_an_empty_store_quietly()
    {
        var prefs = NewFile().Load();

        Assert.Empty(prefs.Keys);
        Assert.Empty(sink.Entries);
        // Loading must not create the file it failed to find.
        Assert.Empty(dir.FileNames());
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"texts": {}, "ints": {}}""")]
    [InlineData("\uFEFF{\"ints\": {\"a\": 1}}")]
    public void Sparse_but_valid_files_load_without_complaint(string content)
    {
        // The encoding adds no mark of its own, so the only byte-order mark is the one in the last
        // row's content.
        File.WriteAllText(PrefsPath, content, new UTF8Encoding(false));

        var prefs = NewFile().Load();

        // Only the last row stores "a"; the other rows read the default 0.
        Assert.Equal(content.Contains("\"a\"") ? 1 : 0, prefs.GetInt("a"));
        Assert.Empty(sink.Entries);
        Assert.Equal(new[] { "prefs.json" }, dir.FileNames());
    }

    [Fact]
    public void Save_creates_missing_directories()
    {
        string nested = Path.Combine(dir.Path, "a", "b");
        // The clock argument is left out here, and neither of the two nested directories exists
        // yet.
        var file = new PrefsFile(nested, new Log(sink));
        var prefs = Sample();

        file.Save(prefs);

        Assert.True(File.Exists(Path.Combine(nested, "prefs.json")));
        Assert.False(file.LastSaveFailed);
        // Sample's writes made the store dirty, and a successful save clears that on the caller's
        // own object.
        Assert.False(prefs.IsDirty);
    }

    [Fact]
    public void Save_replaces_an_existing_file_whole_and_leaves_no_temp_file()
    {
        var file = NewFile();
        file.Save(Sample());
        var smaller = new Prefs();
        smaller.SetInt("only", 5);

        file.Save(smaller);

        // The second save leaves a backup beside the main file, and the temp file must be gone.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.FileNames());
        var loaded = NewFile().Load();
        // A single key shows that the save replaced the content; merging with the old file would
        // have kept Sample's keys.
        Assert.Equal(new[] { "only" }, loaded.Keys);
        Assert.Equal(5, loaded.GetInt("only"));
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void Temp_file_left_by_an_earlier_crash_changes_nothing()
    {
        NewFile().Save(Sample());
        byte[] good = File.ReadAllBytes(PrefsPath);
        // The JSON breaks off in the middle of a key, as if writing had stopped there.
        File.WriteAllText(dir.Combine("prefs.json.tmp"), """{"ints": {"TotalCo""");

        var file = NewFile();
        var loaded = file.Load();
        Assert.Equal(-130, loaded.GetInt("TotalCoinsFF"));
        Assert.Equal(good, File.ReadAllBytes(PrefsPath));

        loaded.SetInt("TotalCoinsFF", 20);
        // This save has to get past the stale temp file, and the listing below shows that it is
        // gone afterwards.
        file.Save(loaded);
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.FileNames());
        Assert.Equal(20, NewFile().Load().GetInt("TotalCoinsFF"));
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void Failure_halfway_through_a_save_keeps_the_old_file_and_logs_once()
    {
        NewFile().Save(Sample());
        byte[] good = File.ReadAllBytes(PrefsPath);
        var file = NewFile();
        // The hook runs during Save with the stream being written. It adds broken JSON and then
        // throws, so the failure comes when bytes are already out.
        file.AfterWrite = stream =>
        {
            stream.Write("{\"ints\": {\"half"u8);
            throw new IOException("disk full");
        };
        var changed = Sample();
        changed.SetInt("TotalCoinsFF", 999);

        file.Save(changed);

        Assert.True(file.LastSaveFailed);
        // The store stays dirty because its changes have not reached the disk, so a later save
        // still has a reason to run.
        Assert.True(changed.IsDirty);
        Assert.Equal(good, File.ReadAllBytes(PrefsPath));
        // The backup must hold the last good bytes too, not the half-written ones.
        Assert.Equal(good, File.ReadAllBytes(PrefsPath + ".bak"));
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.FileNames());
        var error = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("disk full", error.Text);

        file.AfterWrite = null;
        // The same instance and store are used again: the failure must not stick, and the 999 that
        // was not saved before must now arrive.
        file.Save(changed);
        Assert.False(file.LastSaveFailed);
        Assert.Equal(999, NewFile().Load().GetInt("TotalCoinsFF"));
    }

    [Fact]
    public void Save_that_cannot_open_its_temp_file_keeps_the_old_file_and_does_not_throw()
    {
        NewFile().Save(Sample());
        byte[] good = File.ReadAllBytes(PrefsPath);
        // A directory under the temp file's name keeps Save from opening that file.
        Directory.CreateDirectory(dir.Combine("prefs.json.tmp"));
        var file = NewFile();

        // An empty store differs from the saved one, so the byte comparison below would notice if
        // it got through.
        file.Save(new Prefs());

        Assert.True(file.LastSaveFailed);
        Assert.Equal(good, File.ReadAllBytes(PrefsPath));
        Assert.Equal(LogLevel.Error, Assert.Single(sink.Entries).Level);
    }

    [Fact]
    public void Save_into_a_directory_that_is_a_file_logs_and_does_not_throw()
    {
        File.WriteAllText(dir.Combine("blocker"), "not a directory");
        // The preferences directory is given as a path that is already a plain file, so it can
        // neither be created nor hold prefs.json.
        var file = new PrefsFile(dir.Combine("blocker"), new Log(sink));

        file.Save(Sample());

        Assert.True(file.LastSaveFailed);
        Assert.Contains("could not save preferences", Assert.Single(sink.Errors).Text);
        Assert.Equal("not a directory", File.ReadAllText(dir.Combine("blocker")));
    }
}
