/*
 * Checks that the longest run of fully opaque rows is returned as a first row and an end row that
 * is not included, or (0, 0) when there is none.
 */
namespace GrillRush.Desktop.Tests;

public unsafe class OpaqueRowsTests
{
    // Rows of a 3-pixel-wide picture, by alpha: '#' opaque, '.' clear, '+' half.
    [Theory]
    [InlineData(new[] { "###", "###", "###" }, 0, 3)]
    [InlineData(new[] { "...", "###", "###", "#+#", "###" }, 1, 3)]
    [InlineData(new[] { "###", "...", "###", "###" }, 2, 4)]
    [InlineData(new[] { "+++", "..." }, 0, 0)]
    public void The_longest_run_of_fully_opaque_rows_is_found(string[] rows, int top, int bottom)
    {
        // Alpha is the top byte and the colour stays the same throughout, so alpha alone tells the
        // rows apart.
        var pixels = rows.SelectMany(r => r.Select(c => c switch { '#' => 0xFF336699u, '+' => 0x80336699u, _ => 0x00336699u })).ToArray();
        fixed (uint* p = pixels)
            Assert.Equal((top, bottom), RenderAssets.OpaqueRows(p, 3, rows.Length));
    }
}
