/*
 * Exercises PrefsFile across starts and saves when prefs.json, its backup or a temp file is
 * missing, damaged or replaced by a folder. Put lays out the starting directory, Load repairs it,
 * and AssertKept confirms that what was moved aside kept its content. A second PrefsFile on the
 * same directory plays the next start of the game. The fixed clock makes the names of moved files
 * predictable. Instances made by NewFile share one sink, so a count of log lines covers all of
 * them in that test.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

/// <summary>The last good save kept as prefs.json.bak, and what a start does with it when prefs.json is gone or broken.</summary>
public sealed class PrefsBackupTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2025, 3, 14, 9, 26, 53, TimeSpan.Zero);
    /// <summary>
    /// Now in the form that follows ".corrupt-" in a moved file's name; the two must change
    /// together.
    /// </summary>
    private const string Stamp = "20250314T092653Z";
    private const string Good = """{"ints": {"TotalCoinsFF": 340, "CurrentLevelFF": 12}, "texts": {"Restart": "11"}}""";
    /// <summary>
    /// Cut off in the middle of the number 340, so it is not valid JSON and must not be read as 34.
    /// </summary>
    private const string Broken = """{"ints": {"TotalCoinsFF": 34""";
    // stands for a folder in the file's place, with one file in it
    private const string Folder = "<folder>";

    private readonly TempDirectory dir = new();
    private readonly MemoryLogSink sink = new();

    public void Dispose() => dir.Dispose();

    private PrefsFile NewFile() => new(dir.Path, new Log(sink), new FixedClock(Now));

    /// <summary>
    /// A readable backup is used and stays in place; an unreadable one is moved aside like the main
    /// file, and an absent file leaves no moved name. A broken main file with a good backup
    /// therefore ends as three files: the restored one, the backup and the moved original.
    /// </summary>
    public static TheoryData<string?, string?, bool, string[]> Starts() => new()
    {
        // prefs.json, prefs.json.bak (null: absent), restored?, the files afterwards
        { Broken, Good, true, ["prefs.json", "prefs.json.bak", "prefs.json.corrupt-" + Stamp] },
        { null, Good, true, ["prefs.json", "prefs.json.bak"] },
        { Broken, Broken, false, ["prefs.json.bak.corrupt-" + Stamp, "prefs.json.corrupt-" + Stamp] },
        { Broken, null, false, ["prefs.json.corrupt-" + Stamp] },
        { null, Broken, false, ["prefs.json.bak.corrupt-" + Stamp] },
        { "", Good, true, ["prefs.json", "prefs.json.bak", "prefs.json.corrupt-" + Stamp] },
        { Folder, Good, true, ["prefs.json", "prefs.json.bak", "prefs.json.corrupt-" + Stamp] },
        { Folder, null, false, ["prefs.json.corrupt-" + Stamp] },
        { Broken, Folder, false, ["prefs.json.bak.corrupt-" + Stamp, "prefs.json.corrupt-" + Stamp] },
        { null, Folder, false, ["prefs.json.bak.corrupt-" + Stamp] },
        { Folder, Folder, false, ["prefs.json.bak.corrupt-" + Stamp, "prefs.json.corrupt-" + Stamp] },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_main_file_that_cannot_be_read_is_restored_from_the_backup_with_one_line(string? main, string? backup, bool restored, string[] files)
    {
        Put("prefs.json", main);
        Put("prefs.json.bak", backup);

        var file = NewFile();
        var prefs = file.Load();

        // 340 and "11" are the values in Good; 0 and the empty text are what a store without these
        // keys returns.
        Assert.Equal(restored ? 340 : 0, prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(restored ? "11" : "", prefs.GetString("Restart"));
        Assert.Equal(files, dir.FileNames());
        // One line covers the whole start, even when both files were unusable.
        var line = Assert.Single(sink.Entries).Text;
        Assert.Contains(restored ? "restored the last good save" : "started with empty preferences", line);
        if (main == Folder || backup == Folder) Assert.Contains("it is a folder, not a file", line);
        // what was moved aside stays as it was, for the player to recover
        if (main != null) AssertKept(main, "prefs.json.corrupt-" + Stamp);
        // A backup that was used for restoring was not moved, so it has no moved copy to check.
        if (backup != null && !restored) AssertKept(backup, "prefs.json.bak.corrupt-" + Stamp);
        // the next save reaches the disk, and so does its backup
        prefs.SetInt("TotalCoinsFF", 341);
        file.Save(prefs);
        Assert.False(file.LastSaveFailed, file.LastFailure);
        // Save refreshes the backup too, so both files now hold the 341 byte for byte.
        Assert.Equal(File.ReadAllBytes(dir.Combine("prefs.json")), File.ReadAllBytes(dir.Combine("prefs.json.bak")));
        if (restored)
        {
            // Drops the line from the first start, so that the check below sees only the second
            // one.
            sink.Clear();
            Assert.Equal(341, NewFile().Load().GetInt("TotalCoinsFF"));
            Assert.Empty(sink.Entries);
        }
    }

    [Theory]
    [InlineData("prefs.json.bak", "the backup")]
    [InlineData("prefs.json.tmp", "the temp file")]
    [InlineData("prefs.json.bak.tmp", "the backup's temp file")]
    public void A_folder_where_a_save_writes_is_moved_aside_beside_a_good_file_and_the_backup_is_kept_again(string name, string what)
    {
        File.WriteAllText(dir.Combine("prefs.json"), Good);
        Put(name, Folder);

        var file = NewFile();
        var prefs = file.Load();
        prefs.SetInt("TotalCoinsFF", 400);
        file.Save(prefs);

        Assert.Equal(400, NewFile().Load().GetInt("TotalCoinsFF"));
        Assert.Equal(12, prefs.GetInt("CurrentLevelFF"));
        var line = Assert.Single(sink.Entries).Text;
        Assert.Equal($"{what} {dir.Combine(name)} is a folder; moved it to {dir.Combine(name + ".corrupt-" + Stamp)}", line);
        AssertKept(Folder, name + ".corrupt-" + Stamp);
        Assert.False(file.LastSaveFailed, file.LastFailure);
        Assert.Equal(File.ReadAllBytes(dir.Combine("prefs.json")), File.ReadAllBytes(dir.Combine("prefs.json.bak")));
        // The comparison goes by position, so the expected names are sorted to match the listing.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak", name + ".corrupt-" + Stamp }.Order(StringComparer.Ordinal), dir.FileNames());
    }

    [Fact]
    public void A_prefs_file_that_turns_into_a_folder_during_a_session_is_told_and_the_next_start_moves_it_aside()
    {
        var file = NewFile();
        var prefs = file.Load();
        prefs.SetInt("TotalCoinsFF", 10);
        file.Save(prefs);
        // The backup holds 10 at this point, and the failed save of 20 must leave it so.
        var backup = File.ReadAllBytes(dir.Combine("prefs.json.bak"));
        File.Delete(dir.Combine("prefs.json"));
        Put("prefs.json", Folder);

        prefs.SetInt("TotalCoinsFF", 20);
        file.Save(prefs);

        Assert.Equal($"{dir.Combine("prefs.json")} is a folder", file.LastFailure);
        Assert.Equal(backup, File.ReadAllBytes(dir.Combine("prefs.json.bak")));
        var next = NewFile();
        // The 20 never reached the disk, so the next start falls back to the 10 in the backup.
        Assert.Equal(10, next.Load().GetInt("TotalCoinsFF"));
        Assert.False(next.LastSaveFailed, next.LastFailure);
        AssertKept(Folder, "prefs.json.corrupt-" + Stamp);
    }

    /// <summary>
    /// A null content writes nothing and leaves the file absent, while an empty text still creates
    /// a file.
    /// </summary>
    private void Put(string name, string? content)
    {
        if (content == Folder)
        {
            Directory.CreateDirectory(dir.Combine(name));
            File.WriteAllText(Path.Combine(dir.Combine(name), "inside.txt"), "kept");
        }
        else if (content != null) File.WriteAllText(dir.Combine(name), content);
    }

    /// <summary>
    /// A folder counts as kept when the file that Put placed inside it is still there with its
    /// text.
    /// </summary>
    private void AssertKept(string content, string movedName)
    {
        if (content == Folder) Assert.Equal("kept", File.ReadAllText(Path.Combine(dir.Combine(movedName), "inside.txt")));
        else Assert.Equal(content, File.ReadAllText(dir.Combine(movedName)));
    }

    [Fact]
    public void Every_good_save_is_also_the_backup_and_a_failed_save_leaves_both_alone()
    {
        var file = NewFile();
        var prefs = new Prefs();
        prefs.SetInt("TotalCoinsFF", 10);
        file.Save(prefs);
        prefs.SetInt("TotalCoinsFF", 20);
        file.Save(prefs);
        var saved = File.ReadAllBytes(dir.Combine("prefs.json"));
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json.bak")));

        // The hook makes the save fail; this message and code come out as "the disk is full" in
        // LastFailure.
        file.AfterWrite = _ => throw new IOException("No space left on device", 28);
        prefs.SetInt("TotalCoinsFF", 30);
        file.Save(prefs);

        Assert.Equal("the disk is full", file.LastFailure);
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json")));
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json.bak")));
        // The failed save may not leave a temp file behind.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.FileNames());
    }

    [Fact]
    public void A_failing_save_is_reported_once_while_it_keeps_failing_and_again_when_it_recovers()
    {
        var file = NewFile();
        var changes = new List<string?>();
        // StatusChanged passes the failure text, and null once a save works again.
        file.StatusChanged += changes.Add;
        var prefs = new Prefs();
        file.AfterWrite = _ => throw new IOException("No space left on device", 28);
        for (int i = 0; i < 3; i++)
        {
            prefs.SetInt("n", i);
            file.Save(prefs);
        }
        file.AfterWrite = null;
        prefs.SetInt("n", 9);
        file.Save(prefs);

        // Four saves raise two events: the first failure and the recovery.
        Assert.Equal(new[] { "the disk is full", null }, changes);
        Assert.Single(sink.Errors);
        Assert.Contains("the disk is full", sink.Errors.Single().Text);
        Assert.Equal(9, NewFile().Load().GetInt("n"));
    }
}
