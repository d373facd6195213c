/*
 * Checks AtlasPacker.Pack, which gives each size a page and position and returns page heights
 * through an out parameter. Seeded random sizes test bounds, overlap and waste; two small fixed
 * inputs pin the layout and the refusal.
 */
namespace GrillRush.Desktop.Tests;

public class AtlasPackerTests
{
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 1400)]
    public void Random_rectangles_land_inside_their_page_without_overlapping(int seed, int count)
    {
        var rng = new Random(seed);
        var sizes = new List<(int, int)>();
        // Width and height are drawn separately: about one in four is large (up to 700 or 500),
        // the rest small, so big and tiny rectangles mix.
        for (var i = 0; i < count; i++) sizes.Add((1 + rng.Next(rng.Next(4) == 0 ? 700 : 60), 1 + rng.Next(rng.Next(4) == 0 ? 500 : 70)));

        var placed = AtlasPacker.Pack(sizes, 1024, 1024, out var heights);

        Assert.Equal(count, placed.Length);
        var area = sizes.Sum(s => (long)s.Item1 * s.Item2);
        Assert.True(heights.Sum(h => 1024L * h) < area * 2, $"pages {string.Join(",", heights)} for {area} px: packed too loosely");
        for (var i = 0; i < count; i++)
        {
            var (w, h) = sizes[i];
            var p = placed[i];
            Assert.InRange(p.Page, 0, heights.Length - 1);
            // Bounds use the page's reported height, not 1024, which also keeps the grid indexing
            // below in range.
            Assert.True(p.X >= 0 && p.Y >= 0 && p.X + w <= 1024 && p.Y + h <= heights[p.Page], $"rect {i} {w}x{h} at {p} leaves its page");
        }
        // Overlaps checked on a coarse grid of each page: every pixel claimed at most once.
        var owner = heights.Select(h => new int[1024 * h]).ToArray();
        for (var i = 0; i < count; i++)
        {
            var (w, h) = sizes[i];
            var p = placed[i];
            for (var y = p.Y; y < p.Y + h; y++)
                for (var x = p.X; x < p.X + w; x++)
                {
                    ref var cell = ref owner[p.Page][y * 1024 + x];
                    Assert.True(cell == 0, $"rects {cell - 1} and {i} overlap at {x},{y} on page {p.Page}");
                    // Stored as i + 1 because 0 means free; the message subtracts 1 again.
                    cell = i + 1;
                }
        }
    }

    [Fact]
    public void A_page_is_only_as_tall_as_its_content_rounded_up_to_64_rows()
    {
        var placed = AtlasPacker.Pack(new[] { (2048, 700), (2048, 700), (1000, 100) }, 4096, 4096, out var heights);
        // Two 2048-wide rectangles fill the 4096 row, so the third starts at 700 and ends at 800,
        // rounded up to 13 * 64 = 832.
        Assert.Equal(new[] { 832 }, heights);
        Assert.Equal((0, 0), (placed[0].X, placed[0].Y));
        Assert.Equal((2048, 0), (placed[1].X, placed[1].Y));
        Assert.Equal(700, placed[2].Y);
    }

    [Fact]
    public void A_rectangle_larger_than_a_page_is_refused()
    {
        Assert.Throws<ArgumentException>(() => AtlasPacker.Pack(new[] { (100, 5000) }, 4096, 4096, out _));
    }
}
