/*
 * Checks how PrefsFile keeps prefs.json.bak in step with prefs.json and falls back on it at load,
 * and how it reports failing saves. Tests plant files or save through the AfterWrite hook, then
 * compare values, directory listings, raw bytes and log entries. Loads use a fresh PrefsFile from
 * NewFile, which stands for a new game start in the same directory. The fixed clock makes the
 * names of files moved aside predictable.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

/// <summary>The last good save kept as prefs.json.bak, and what a start does with it when prefs.json is gone or broken.</summary>
public sealed class PrefsBackupTests : IDisposable
{
    /// <summary>
    /// Now and Stamp must be changed together: 09:26:53 UTC on 14 March 2025 is written as
    /// 20250314T092653Z.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2025, 3, 14, 9, 26, 53, TimeSpan.Zero);
    private const string Stamp = "20250314T092653Z";
    private const string Good = """{"ints": {"TotalCoinsFF": 340, "CurrentLevelFF": 12}, "texts": {"Restart": "11"}}""";
    /// <summary>
    /// Cut off inside the number 340, so a reader that accepted partial input would show up as 34
    /// coins.
    /// </summary>
    private const string Broken = """{"ints": {"TotalCoinsFF": 34""";

    private readonly TempDirectory dir = new();
    private readonly MemoryLogSink sink = new();

    public void Dispose() => dir.Dispose();

    private PrefsFile NewFile() => new(dir.Path, new Log(sink), new FixedClock(Now));

    /// <summary>
    /// The file lists must be in ordinal order, because FileNames sorts that way and the lists are
    /// compared element by element; ".bak.corrupt-" therefore comes before ".corrupt-". The row
    /// with "" shows that an empty prefs.json counts as broken, not as absent: it is moved aside
    /// like the others.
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
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void AMainFileThatCannotBeReadIsRestoredFromTheBackupWithOneLine(string? main, string? backup, bool restored, string[] files)
    {
        if (main != null) File.WriteAllText(dir.Combine("prefs.json"), main);
        if (backup != null) File.WriteAllText(dir.Combine("prefs.json.bak"), backup);

        var prefs = NewFile().Load();

        // 340 and "11" can come only from Good; 0 and "" are what an empty store returns for
        // absent keys.
        Assert.Equal(restored ? 340 : 0, prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(restored ? "11" : "", prefs.GetString("Restart"));
        Assert.Equal(files, dir.FileNames());
        // One entry is expected even when both files are broken and two are moved aside.
        var line = Assert.Single(sink.Entries).Text;
        Assert.Contains(restored ? "restored the last good save" : "started with empty preferences", line);
        // what was moved aside stays as it was, for the player to recover
        if (main != null) Assert.Equal(main, File.ReadAllText(dir.Combine("prefs.json.corrupt-" + Stamp)));
        if (backup != null && !restored) Assert.Equal(backup, File.ReadAllText(dir.Combine("prefs.json.bak.corrupt-" + Stamp)));
        if (restored)
        {
            // The sink is cleared so that the check below sees just the entries of the second
            // start.
            sink.Clear();
            Assert.Equal(340, NewFile().Load().GetInt("TotalCoinsFF")); // written back: the next start needs no backup
            Assert.Empty(sink.Entries);
        }
    }

    [Fact]
    public void EveryGoodSaveIsAlsoTheBackupAndAFailedSaveLeavesBothAlone()
    {
        var file = NewFile();
        var prefs = new Prefs();
        prefs.SetInt("TotalCoinsFF", 10);
        file.Save(prefs);
        prefs.SetInt("TotalCoinsFF", 20);
        file.Save(prefs);
        // The bytes hold the second save, 20. The backup must equal them, so it follows the newest
        // good save and does not lag one save behind.
        var saved = File.ReadAllBytes(dir.Combine("prefs.json"));
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json.bak")));

        file.AfterWrite = _ => throw new IOException("No space left on device", 28);
        prefs.SetInt("TotalCoinsFF", 30);
        file.Save(prefs);

        // LastFailure holds a worded cause, not the exception's own message.
        Assert.Equal("the disk is full", file.LastFailure);
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json")));
        Assert.Equal(saved, File.ReadAllBytes(dir.Combine("prefs.json.bak")));
        // No temp file may be left behind by the failed save.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.FileNames());
    }

    [Fact]
    public void AFailingSaveIsReportedOnceWhileItKeepsFailingAndAgainWhenItRecovers()
    {
        var file = NewFile();
        var changes = new List<string?>();
        file.StatusChanged += changes.Add;
        var prefs = new Prefs();
        file.AfterWrite = _ => throw new IOException("No space left on device", 28);
        // Each round changes the store and fails again, yet the three failures must give one event
        // and one error entry.
        for (int i = 0; i < 3; i++)
        {
            prefs.SetInt("n", i);
            file.Save(prefs);
        }
        file.AfterWrite = null;
        prefs.SetInt("n", 9);
        file.Save(prefs);

        // The null is the recovery: StatusChanged passes the failure text when saving starts to
        // fail and null once a save succeeds.
        Assert.Equal(new[] { "the disk is full", null }, changes);
        Assert.Single(sink.Errors);
        Assert.Contains("the disk is full", sink.Errors.Single().Text);
        Assert.Equal(9, NewFile().Load().GetInt("n"));
    }
}
