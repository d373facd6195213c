namespace GrillRush.Desktop.Tests;

public unsafe class CollapsedPictureTests
{
    private const uint Border = 0xFF203040, Body = 0xFFF0E0C0, Band = 0xFFD09030, Gloss = 0x80FFFFFF;

    // A panel: a 2-pixel border, a flat body, a darker band low down and a half-clear gloss strip near the top with
    // rounded-off ends (so its rows differ from the body's only in the middle).
    private static uint[] Panel(int w, int h, int bandFrom)
    {
        var p = new uint[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var edge = x < 2 || y < 2 || x >= w - 2 || y >= h - 2;
                var c = edge ? Border : y >= bandFrom ? Band : Body;
                if (!edge && y is >= 5 and < 9 && x >= 6 && x < w - 6) c = Gloss;
                p[y * w + x] = c;
            }
        return p;
    }

    // Where a pixel of the whole picture is read in the squeezed one.
    private static int SourceOf(CollapsedPicture.Segment[] segments, int at)
    {
        foreach (var s in segments)
            if (at >= s.From && at < s.To) return s.SourceFrom + (at - s.From) * (s.SourceTo - s.SourceFrom) / (s.To - s.From);
        throw new InvalidOperationException($"{at} is in no segment");
    }

    // A wall: a fine pattern across (no two neighbouring columns alike), plain bands down; turned, a curtain.
    private static uint[] Wall(int w, int h, bool turned)
    {
        var p = new uint[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var (across, down, length) = turned ? (y, x, w) : (x, y, h);
                var band = down < length / 3 ? 0u : down < length - 4 ? 0x303030u : 0x0F0F0Fu;
                p[y * w + x] = 0xFF000000u | ((uint)across * 2654435761u >> 8 & 0xFFFFFF) ^ band;
            }
        return p;
    }

    [Theory]
    [InlineData("panel", 480, 300, 240)]
    [InlineData("panel", 300, 640, 17)]   // the band starts right after the gloss: runs of every length next to each other
    [InlineData("panel", 1280, 80, 60)]
    [InlineData("wall", 640, 360, 0)]     // only the rows squeeze
    [InlineData("curtain", 360, 640, 0)]  // only the columns squeeze
    public void A_squeezed_picture_draws_back_every_pixel_and_filters_like_the_whole(string kind, int w, int h, int bandFrom)
    {
        var pixels = kind == "panel" ? Panel(w, h, bandFrom) : Wall(w, h, kind == "curtain");
        fixed (uint* p = pixels)
        {
            var c = CollapsedPicture.Of(p, w, h);
            Assert.NotNull(c);
            Assert.True(c!.SourceWidth * c.SourceHeight * 4 <= 3 * w * h, $"{c.SourceWidth}x{c.SourceHeight} saves too little of {w}x{h}");
            Assert.InRange(c.Columns.Length * c.Rows.Length, 2, CollapsedPicture.MaxPatches);
            if (kind == "wall") Assert.Equal(w, c.SourceWidth);
            if (kind == "curtain") Assert.Equal(h, c.SourceHeight);
            var squeezed = new uint[c.SourceWidth * c.SourceHeight];
            fixed (uint* q = squeezed) c.CopyTo(p, q);
            foreach (var segments in new[] { c.Columns, c.Rows })
            {
                Assert.Equal(0, segments[0].From);
                for (var i = 1; i < segments.Length; i++) Assert.Equal(segments[i - 1].To, segments[i].From);
                Assert.Equal(segments[^1].SourceTo, segments == c.Columns ? c.SourceWidth : c.SourceHeight);
            }
            Assert.Equal((w, h), (c.Columns[^1].To, c.Rows[^1].To));
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    Assert.True(pixels[y * w + x] == squeezed[SourceOf(c.Rows, y) * c.SourceWidth + SourceOf(c.Columns, x)], $"pixel {x},{y}");
            // A stretched texel's neighbours are copies of it, so filtering inside the run reads only its colour, and the
            // run's end texels keep the real neighbours for filtering at the run's edges.
            foreach (var s in c.Columns.Where(s => s.SourceTo - s.SourceFrom == 1 && s.To - s.From > 1))
                for (var y = 0; y < c.SourceHeight; y++)
                {
                    var row = y * c.SourceWidth;
                    Assert.Equal(squeezed[row + s.SourceFrom], squeezed[row + s.SourceFrom - 1]);
                    Assert.Equal(squeezed[row + s.SourceFrom], squeezed[row + s.SourceFrom + 1]);
                }
            foreach (var s in c.Rows.Where(s => s.SourceTo - s.SourceFrom == 1 && s.To - s.From > 1))
                for (var x = 0; x < c.SourceWidth; x++)
                {
                    Assert.Equal(squeezed[s.SourceFrom * c.SourceWidth + x], squeezed[(s.SourceFrom - 1) * c.SourceWidth + x]);
                    Assert.Equal(squeezed[s.SourceFrom * c.SourceWidth + x], squeezed[(s.SourceFrom + 1) * c.SourceWidth + x]);
                }
        }
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("short runs")]   // stripes 15 pixels wide: every run is one short of squeezing
    [InlineData("many runs")]    // a checkerboard of 16-pixel squares: squeezable, but in too many patches either way
    public void A_picture_that_would_not_pay_stays_whole(string kind)
    {
        const int w = 1200, h = 1200;
        var rng = new Random(5);
        var pixels = new uint[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                pixels[y * w + x] = kind switch
                {
                    "noise" => (uint)rng.Next() | 0xFF000000,
                    "short runs" => (x / (CollapsedPicture.MinRun - 1) + y / (CollapsedPicture.MinRun - 1)) % 2 == 0 ? Border : Body,
                    _ => (x / CollapsedPicture.MinRun + y / CollapsedPicture.MinRun) % 2 == 0 ? Border : Body,
                };
        fixed (uint* p = pixels) Assert.Null(CollapsedPicture.Of(p, w, h));
    }
}
