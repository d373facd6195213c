/*
 * Checks when PrefsAutoSaver writes the store: at a frame end after a change, and at Flush if a
 * change is still unsaved. Each test works in its own temp directory. Saved values are read back
 * through a second PrefsFile, so they come from the disk and not from the Prefs in memory.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public sealed class PrefsAutoSaverTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly MemoryLogSink sink = new();

    public void Dispose() => dir.Dispose();

    private string PrefsPath => dir.Combine("prefs.json");

    [Fact]
    public void Saves_only_at_the_first_frame_end_after_a_change()
    {
        var file = new PrefsFile(dir.Path, new Log(sink));
        var prefs = file.Load();
        var saver = new PrefsAutoSaver(prefs, file);

        saver.EndOfFrame();
        Assert.False(File.Exists(PrefsPath));

        prefs.SetInt("TotalCoinsFF", 10);
        prefs.SetInt("HighScoreFF", 20);
        saver.EndOfFrame();
        Assert.Equal(20, new PrefsFile(dir.Path, new Log()).Load().GetInt("HighScoreFF"));

        // Removing the file shows whether unchanged frames write again.
        File.Delete(PrefsPath);
        saver.EndOfFrame();
        saver.Flush();
        Assert.False(File.Exists(PrefsPath));

        prefs.SetInt("TotalCoinsFF", 11);
        saver.EndOfFrame();
        Assert.Equal(11, new PrefsFile(dir.Path, new Log()).Load().GetInt("TotalCoinsFF"));
        // Ordinary loads and saves log nothing.
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void Flush_writes_a_change_made_after_the_last_frame()
    {
        var file = new PrefsFile(dir.Path, new Log(sink));
        var prefs = new Prefs();
        var saver = new PrefsAutoSaver(prefs, file);

        prefs.SetString("Restart", "4");
        saver.Flush();

        Assert.Equal("4", new PrefsFile(dir.Path, new Log()).Load().GetString("Restart"));
        Assert.False(prefs.IsDirty);
    }

    [Fact]
    public void Store_loaded_with_contents_is_not_rewritten_until_it_changes()
    {
        File.WriteAllText(PrefsPath, """{"ints": {"a": 1}}""");
        var file = new PrefsFile(dir.Path, new Log(sink));
        var saver = new PrefsAutoSaver(file.Load(), file);

        saver.EndOfFrame();
        saver.Flush();

        // Comparing the raw text also catches a rewrite that keeps the values but changes the
        // layout.
        Assert.Equal("""{"ints": {"a": 1}}""", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void Failed_save_is_not_retried_every_frame_but_flush_retries_it()
    {
        var file = new PrefsFile(dir.Path, new Log(sink));
        var prefs = new Prefs();
        var saver = new PrefsAutoSaver(prefs, file);
        // The hook throws during the save, so the save fails as it would on a full disk.
        file.AfterWrite = _ => throw new IOException("disk full");

        prefs.SetInt("TotalCoinsFF", 70);
        saver.EndOfFrame();
        saver.EndOfFrame();
        saver.EndOfFrame();
        // Three frame ends with the same unsaved change leave one error line.
        Assert.Single(sink.Errors);

        file.AfterWrite = null;
        // Nothing is changed here, so the 70 from the failed save has to be still pending for
        // Flush to write it.
        saver.Flush();
        Assert.Equal(70, new PrefsFile(dir.Path, new Log()).Load().GetInt("TotalCoinsFF"));
        Assert.False(file.LastSaveFailed);
    }
}
