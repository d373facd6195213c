/*
 * Pins down the in-memory Prefs store: defaults, overwriting, the two kinds of value, change
 * tracking and key matching. A key holds either an int or a text, and reading it as the other kind
 * acts as if it were absent. Writes raise Version and set IsDirty, while MarkClean resets only the
 * dirty flag. Each test works on its own new store and touches no files.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public class PrefsTests
{
    [Fact]
    public void Absent_keys_read_as_their_defaults()
    {
        var prefs = new Prefs();

        Assert.Equal(0, prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(1, prefs.GetInt("SoundSource", 1));
        Assert.Equal("", prefs.GetString("Restart"));
        Assert.Equal("none", prefs.GetString("Restart", "none"));
        Assert.False(prefs.HasKey("GDRPEnable"));
        Assert.Empty(prefs.Keys);
        Assert.False(prefs.IsDirty);
    }

    [Fact]
    public void Writes_are_visible_at_once_and_overwrite()
    {
        var prefs = new Prefs();

        prefs.SetInt("TotalCoinsFF", 40);
        prefs.SetInt("TotalCoinsFF", -30);
        prefs.SetString("Restart", "12");
        prefs.SetInt("GDRPEnable", 0);

        // The unusual default 99 would show up if the stored negative number were taken for a
        // missing one.
        Assert.Equal(-30, prefs.GetInt("TotalCoinsFF", 99));
        Assert.Equal("12", prefs.GetString("Restart", "x"));
        // A stored 0 is present: only absence falls back to the default.
        Assert.True(prefs.HasKey("GDRPEnable"));
        Assert.Equal(0, prefs.GetInt("GDRPEnable", 5));
        Assert.Equal(new[] { "GDRPEnable", "Restart", "TotalCoinsFF" }, prefs.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Writing_the_other_kind_replaces_the_value()
    {
        var prefs = new Prefs();

        prefs.SetInt("Restart", 7);
        prefs.SetString("Restart", "3");
        Assert.Equal("3", prefs.GetString("Restart"));
        // The text "3" is not converted to a number: an int read gives the caller's default, 0
        // here and -1 on the next line.
        Assert.Equal(0, prefs.GetInt("Restart"));
        Assert.Equal(-1, prefs.GetInt("Restart", -1));
        Assert.False(prefs.TryGetInt("Restart", out _));

        prefs.SetInt("Restart", 9);
        Assert.Equal(9, prefs.GetInt("Restart"));
        Assert.Equal("", prefs.GetString("Restart"));
        Assert.Equal("fallback", prefs.GetString("Restart", "fallback"));
        Assert.False(prefs.TryGetString("Restart", out _));
        // Both kinds share one set of keys, so switching back and forth leaves a single entry.
        Assert.Single(prefs.Keys);
    }

    [Fact]
    public void Every_write_bumps_version_and_dirties_until_marked_clean()
    {
        var prefs = new Prefs();
        int start = prefs.Version;

        prefs.SetInt("a", 1);
        // Writing the same value again still counts as a write, so the three writes raise Version
        // by 3.
        prefs.SetInt("a", 1);
        prefs.SetString("b", "x");
        Assert.Equal(start + 3, prefs.Version);
        Assert.True(prefs.IsDirty);

        prefs.MarkClean();
        Assert.False(prefs.IsDirty);
        // Version only counts writes; marking clean must not rewind it.
        Assert.Equal(start + 3, prefs.Version);

        // Reads must change neither the flag nor the count.
        _ = prefs.GetInt("a");
        _ = prefs.HasKey("b");
        Assert.False(prefs.IsDirty);
        Assert.Equal(start + 3, prefs.Version);
    }

    [Fact]
    public void Keys_are_exact_ordinal_texts()
    {
        var prefs = new Prefs();

        prefs.SetInt("Glass 1 Available", 1);
        // A trailing space or another letter case makes a different key, so these three writes
        // leave three entries.
        prefs.SetInt("Glass 1 Available ", 2);
        prefs.SetInt("glass 1 available", 3);

        Assert.Equal(1, prefs.GetInt("Glass 1 Available"));
        Assert.Equal(2, prefs.GetInt("Glass 1 Available "));
        Assert.Equal(3, prefs.GetInt("glass 1 available"));
        Assert.Equal(3, prefs.Keys.Count);
    }

    [Fact]
    public void Null_keys_and_texts_are_rejected()
    {
        var prefs = new Prefs();

        Assert.Throws<ArgumentNullException>(() => prefs.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => prefs.SetString("k", null!));
        Assert.Throws<ArgumentNullException>(() => prefs.GetInt(null!));
        // The rejected writes must fail before they are counted, so Version is still at its
        // starting 0.
        Assert.Equal(0, prefs.Version);
    }
}
