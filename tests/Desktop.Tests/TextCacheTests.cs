/*
 * Covers the reuse and the size limit of TextCache, and the byte form of the lines in a
 * TextLayout.
 */
using System.Text;

namespace GrillRush.Desktop.Tests;

public class TextCacheTests
{
    [Fact]
    public void SameTextGivesTheSameLayoutWithoutNewWork()
    {
        var cache = new TextCache();
        var first = cache.Get("Score 120");
        var again = cache.Get(new string("Score 120".AsSpan()));   // equal content, another string instance
        Assert.Same(first, again);
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void LinesAreNullTerminatedUtf8()
    {
        // The line break \r\n counts as one and leaves no \r behind. Widths holds one slot per
        // line and font, each NaN at first.
        var layout = new TextLayout("Café ×2\r\nnext");
        Assert.Equal(2, layout.Lines.Length);
        Assert.Equal(Encoding.UTF8.GetBytes("Café ×2\0"), layout.Lines[0]);
        Assert.Equal(Encoding.UTF8.GetBytes("next\0"), layout.Lines[1]);
        Assert.All(layout.Widths, w => Assert.True(float.IsNaN(w)));
        Assert.Equal(2 * FontSet.Count, layout.Widths.Length);
    }

    [Fact]
    public void StartsOverInsteadOfGrowingForEver()
    {
        var cache = new TextCache();
        for (var i = 0; i < TextCache.Capacity; i++) cache.Get("t" + i);
        Assert.Equal(TextCache.Capacity, cache.Count);
        // A new text on a full cache empties it first, so only this entry remains.
        cache.Get("one more");
        Assert.Equal(1, cache.Count);
    }
}
