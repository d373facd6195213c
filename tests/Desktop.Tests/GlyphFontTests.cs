/*
 * Checks GlyphFont.Measure against a tiny hand-made font whose advances differ, so each expected
 * width shows which glyphs were counted.
 */
using Raylib_cs;

namespace GrillRush.Desktop.Tests;

public class GlyphFontTests
{
    private static GlyphFont Font() => new(24, new[]
    {
        new GlyphFont.Glyph('?', 0, 0, 9, new Rectangle(0, 0, 8, 20)),
        new GlyphFont.Glyph('a', 0, 0, 12, new Rectangle(0, 0, 11, 20)),
        new GlyphFont.Glyph(' ', 0, 0, 6, new Rectangle(0, 0, 0, 0)),
        new GlyphFont.Glyph('i', 0, 0, 0, new Rectangle(0, 0, 5, 20)),          // no advance: its width counts
        new GlyphFont.Glyph(0x2605, 0, 0, 20, new Rectangle(0, 0, 19, 20)),     // ★
    }, 4);

    /// <summary>
    /// Widths are plain sums without gaps: "a a" is 12 + 6 + 12 = 30. The surrogate pair must give
    /// one '?' (9), not two (18), and '\r' adds nothing.
    /// </summary>
    [Theory]
    [InlineData("a", 12f)]
    [InlineData("a a", 30f)]
    [InlineData("ii", 10f)]
    [InlineData("\u2605a", 32f)]
    [InlineData("z", 9f)]                    // missing glyphs are drawn and measured as '?'
    [InlineData("\U0001F354", 9f)]           // a surrogate pair is one (missing) codepoint
    [InlineData("a\r", 12f)]
    public void Lines_measure_as_the_sum_of_their_advances(string text, float width)
    {
        Assert.Equal(width, Font().Measure(text, 0, text.Length));
    }

    [Fact]
    public void Measuring_a_slice_reads_only_that_line()
    {
        const string text = "aa\n\u2605";
        Assert.Equal(24f, Font().Measure(text, 0, 2));
        // The second number is an end index, exclusive: 3 to 4 covers just the star after the line
        // break.
        Assert.Equal(20f, Font().Measure(text, 3, 4));
    }
}
