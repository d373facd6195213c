/*
 * Checks which parts of the picture LayerCache.Changes asks to redraw when one list of draw
 * commands follows another. Frame plays one drawn frame against a cache and regions that the test
 * keeps between calls; the first call gives the cache something to compare with, and later calls
 * leave their differences in the regions. Covered then asks whether a place lies within one of
 * those regions. Together the tests hold the regions to two opposite demands: large enough to
 * cover old and new places, yet small and few.
 */
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests;

/// <summary>
/// Only what changed is drawn anew into the frame's picture: a region missing a changed command's old place leaves a trail
/// of it behind, one missing its new place shows it late; what did not change must not be drawn again for nothing.
/// </summary>
public class RedrawRegionsTests
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Shared by all commands, so that two commands differ only in their rectangles.
    /// </summary>
    private static readonly Sprite Picture = new ResourceStore(new Log()).AddSprite("picture", 64, 64);

    private static DrawCommand At(float x, float y, float w = 40, float h = 40) =>
        new() { Kind = DrawKind.Sprite, Sprite = Picture, Dest = new RectF(x, y, w, h), Color = new Color(1, 1, 1, 1) };

    // One drawn frame: its boxes, where it differs from the last, then the decision that remembers it.
    private static bool Frame(LayerCache cache, RedrawRegions regions, params DrawCommand[] commands)
    {
        var list = new RenderList();
        foreach (var c in commands) list.Add(c);
        // Begin hands out the boxes for this frame, and they have to be filled before Changes
        // compares them.
        var boxes = cache.Begin(list.Count);
        for (var i = 0; i < list.Count; i++) boxes[i] = LayerCache.BoxOf(list[i].Dest, list[i].Rotation);
        var lined = cache.Changes(list, regions, Width, Height);
        // Comes after Changes, because remembering this list first would leave no earlier frame to
        // compare it with.
        cache.Decide(list, true);
        return lined;
    }

    /// <summary>
    /// Pictures are 40 wide and start 120 apart, at 10, 130, 250 and so on; the 80 pixels between
    /// them keep one picture's region clear of its neighbours.
    /// </summary>
    private static DrawCommand[] Row(int count = 10) => Enumerable.Range(0, count).Select(i => At(i * 120 + 10, 600)).ToArray();

    private static bool Inside(in LayerCache.Box inner, in LayerCache.Box outer) =>
        inner.X0 >= outer.X0 && inner.Y0 >= outer.Y0 && inner.X1 <= outer.X1 && inner.Y1 <= outer.Y1;

    /// <summary>
    /// True when a single region holds the whole box; a box split between two regions does not
    /// count.
    /// </summary>
    private static bool Covered(RedrawRegions regions, RectF dest)
    {
        var box = LayerCache.BoxOf(dest, 0f);
        // Regions stop at the target's edges, so the part of a box outside the target must not be
        // asked for.
        box = new LayerCache.Box { X0 = MathF.Max(0, box.X0), Y0 = MathF.Max(0, box.Y0), X1 = MathF.Min(Width, box.X1), Y1 = MathF.Min(Height, box.Y1) };
        for (var i = 0; i < regions.Count; i++)
            if (Inside(box, regions[i])) return true;
        return false;
    }

    [Fact]
    public void A_moved_picture_is_redrawn_where_it_was_and_where_it_is_and_nothing_else_is()
    {
        var cache = new LayerCache();
        var regions = new RedrawRegions();
        var row = Row();
        // The first frame only fills the cache; its result says nothing about movement.
        Frame(cache, regions, row);
        row[4] = At(row[4].Dest.X + 7.5f, 603);
        Assert.True(Frame(cache, regions, row));
        Assert.Equal(1, regions.Count);
        Assert.True(Covered(regions, new RectF(490, 600, 40, 40)), "the old place is not redrawn: a trail stays");
        Assert.True(Covered(regions, new RectF(497.5f, 603, 40, 40)), "the new place is not redrawn");
        // Whole pixels around the two places and their filtering margin, no more.
        var r = regions[0];
        // The old place spans 490 to 530 across and the new one 497.5 to 537.5, so together they
        // reach from 490 to 537.5, and from 600 to 643 down. The margin and the rounding outwards
        // make that 488 to 540 and 598 to 645.
        Assert.Equal((488f, 598f, 540f, 645f), (r.X0, r.Y0, r.X1, r.Y1));
        Assert.False(Covered(regions, row[3].Dest));
        Assert.False(Covered(regions, row[5].Dest));
    }

    [Fact]
    public void An_unchanged_list_redraws_nothing_and_a_list_of_another_length_does_not_line_up()
    {
        var cache = new LayerCache();
        var regions = new RedrawRegions();
        Frame(cache, regions, Row());
        Assert.True(Frame(cache, regions, Row()));
        Assert.Equal(0, regions.Count);
        Assert.Equal(0f, regions.Area);
        // Eleven commands after ten cannot be paired up one by one, and Changes reports that with
        // false.
        Assert.False(Frame(cache, regions, Row(11)));
    }

    /// <summary>
    /// The counts sit around the limit: at MostRegions + 1, separate regions for all moved pictures
    /// would be one too many, so some have to be joined.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(RedrawRegions.MostRegions)]
    [InlineData(RedrawRegions.MostRegions + 1)]
    [InlineData(40)]
    public void However_many_things_move_the_regions_stay_few_and_cover_every_old_and_new_place(int moving)
    {
        // Seeding with the count gives every case the same layout on each run, so a failure can be
        // repeated.
        var random = new Random(moving);
        var cache = new LayerCache();
        var regions = new RedrawRegions();
        // Positions from -30 up to the far edges let pictures hang over the target's sides, which
        // exercises the clipping.
        var before = Enumerable.Range(0, 60).Select(_ => At(random.Next(-30, Width), random.Next(-30, Height), random.Next(4, 90), random.Next(4, 90))).ToArray();
        Frame(cache, regions, before);
        // Moved entries are replaced in the copy, so before keeps the old places for the checks
        // below.
        var after = (DrawCommand[])before.Clone();
        for (var i = 0; i < moving; i++) after[i] = At(after[i].Dest.X + random.Next(-40, 40), after[i].Dest.Y + random.Next(-40, 40), after[i].Dest.Width, after[i].Dest.Height);
        Assert.True(Frame(cache, regions, after));
        Assert.InRange(regions.Count, 1, RedrawRegions.MostRegions);
        for (var i = 0; i < moving; i++)
        {
            Assert.True(Covered(regions, before[i].Dest), $"command {i}'s old place is not redrawn");
            Assert.True(Covered(regions, after[i].Dest), $"command {i}'s new place is not redrawn");
        }
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            Assert.True(r.X0 >= 0 && r.Y0 >= 0 && r.X1 <= Width && r.Y1 <= Height, "a region reaches past the target");
            Assert.True(r.X0 == MathF.Floor(r.X0) && r.Y1 == MathF.Ceiling(r.Y1), "a region is not on whole pixels");
            for (var k = i + 1; k < regions.Count; k++) Assert.False(r.Overlaps(regions[k]), "two regions overlap: their pixels would be drawn twice");
        }
    }
}
