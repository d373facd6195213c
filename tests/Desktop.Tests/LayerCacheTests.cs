/*
 * Checks how LayerCache decides, frame by frame, which draw commands can come from a cached
 * picture and which must be drawn live. A frame goes through Begin, which hands out one box per
 * command, then the filling of those boxes, then Decide, which answers None, Build or Hold. The
 * cache carries its history from one frame to the next, so a test feeds the same instance a
 * sequence of lists, often starting from Settled. The later tests cover DriftFromDrawn, which
 * measures how far a new list is from the last one put through a frame, and BoxOf.
 */
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests;

public class LayerCacheTests
{
    /// <summary>
    /// One shared sprite, so commands built anew for each frame differ only in what a test changes.
    /// </summary>
    private static readonly Sprite Picture = new ResourceStore(new Log()).AddSprite("picture", 64, 64);

    private static DrawCommand At(float x, float y, float w = 40, float h = 40, float alpha = 1f) =>
        new() { Kind = DrawKind.Sprite, Sprite = Picture, Dest = new RectF(x, y, w, h), Color = new Color(1, 1, 1, alpha) };

    // One frame: the list, its boxes, the decision.
    private static LayerCache.Use Frame(LayerCache cache, RenderList list, bool allowed = true)
    {
        // The boxes must be filled between Begin and Decide, since overlaps are judged from them.
        var boxes = cache.Begin(list.Count);
        for (var i = 0; i < list.Count; i++) boxes[i] = LayerCache.BoxOf(list[i].Dest, list[i].Rotation);
        return cache.Decide(list, allowed);
    }

    private static RenderList List(params DrawCommand[] commands)
    {
        // Most tests build a new list per frame, so the cache has to recognise commands by their
        // content, not by the list object.
        var list = new RenderList();
        foreach (var c in commands) list.Add(c);
        return list;
    }

    // Ten still pictures in a row, far apart.
    private static DrawCommand[] Row() => Enumerable.Range(0, 10).Select(i => At(i * 120, 600)).ToArray();

    private static LayerCache Settled(RenderList list)
    {
        var cache = new LayerCache();
        // The stable frames all answer None and the one after them answers Build, so a loop that
        // is to reach the build needs StableFrames + 1 rounds.
        for (var f = 0; f < LayerCache.StableFrames; f++) Assert.Equal(LayerCache.Use.None, Frame(cache, list));
        Assert.Equal(LayerCache.Use.Build, Frame(cache, list));
        return cache;
    }

    [Fact]
    public void A_still_list_is_cached_once_it_has_not_changed_for_the_stable_frames_and_the_cache_then_holds()
    {
        var list = List(Row());
        var cache = Settled(list);
        Assert.Equal(10, cache.CachedCount);
        // Holding well past the rebuild interval shows that an unchanged list is not rebuilt just
        // because time passes.
        for (var f = 0; f < 3 * LayerCache.RebuildInterval; f++) Assert.Equal(LayerCache.Use.Hold, Frame(cache, list));
    }

    [Fact]
    public void What_changes_every_frame_stays_live_and_the_rest_is_cached()
    {
        var row = Row();
        var cache = new LayerCache();
        LayerCache.Use use = default;
        for (var f = 0; f <= LayerCache.StableFrames; f++)
        {
            // Alpha switches between 0.50 and 0.51, so this command differs from its predecessor
            // in each frame and never becomes stable.
            row[4] = At(480, 600, alpha: 0.5f + 0.01f * (f % 2));
            use = Frame(cache, List(row));
        }
        Assert.Equal(LayerCache.Use.Build, use);
        Assert.Equal(9, cache.CachedCount);
        Assert.False(cache.IsCached(4));
        Assert.True(cache.IsCached(5));
    }

    [Fact]
    public void A_still_picture_under_an_earlier_live_one_is_not_cached_since_the_cache_is_drawn_first()
    {
        var cache = new LayerCache();
        for (var f = 0; f <= LayerCache.StableFrames; f++)
        {
            var commands = Row();
            commands[0] = At(0, 600, alpha: f % 2 == 0 ? 0.5f : 0.6f);   // live, and overlapping the next
            commands[1] = At(20, 600);
            Frame(cache, List(commands));
        }
        // Command 0 covers x 0 to 40 and command 1 covers 20 to 60. If command 1 came from the
        // cache, command 0 would be drawn over it, reversing their order.
        Assert.False(cache.IsCached(0));
        Assert.False(cache.IsCached(1));
        Assert.True(cache.IsCached(2));
    }

    [Fact]
    public void A_live_picture_moving_over_a_cached_one_after_it_breaks_the_cache_which_is_built_again_without_that_one()
    {
        // The extra picture goes in front, so the row's indexes move up by one: the picture at x
        // 360 is now command 4.
        var commands = Row().Prepend(At(400, 100, alpha: 0.5f)).ToArray();
        var cache = Settled(List(commands));
        Assert.Equal(11, cache.CachedCount);
        // The first picture starts to move: the cache is built again at once without it, as it is still clear of the rest.
        commands[0] = At(400, 300, alpha: 0.5f);
        Assert.Equal(LayerCache.Use.Build, Frame(cache, List(commands)));
        Assert.Equal(10, cache.CachedCount);
        // The moved picture stays live at its new place, and the cache without it holds at once.
        Assert.Equal(LayerCache.Use.Hold, Frame(cache, List(commands)));
        // Over the cached picture at x 360: that one cannot come from the cache any more.
        commands[0] = At(370, 600, alpha: 0.5f);
        Assert.Equal(LayerCache.Use.Build, Frame(cache, List(commands)));
        // The live picture now covers x 370 to 410 and command 4 covers 360 to 400, so command 4
        // must be drawn live after it; command 6, at x 600, is clear.
        Assert.False(cache.IsCached(4));
        Assert.True(cache.IsCached(6));
    }

    [Fact]
    public void A_cached_picture_that_changes_breaks_the_cache_and_the_still_rest_is_cached_again_at_once()
    {
        var commands = Row();
        var cache = Settled(List(commands));
        commands[7] = At(840, 610);
        // The nine others were already still, so the new build does not wait for the stable frames
        // again.
        Assert.Equal(LayerCache.Use.Build, Frame(cache, List(commands)));
        Assert.Equal(9, cache.CachedCount);
        Assert.False(cache.IsCached(7));
    }

    [Fact]
    public void A_picture_added_or_removed_elsewhere_leaves_the_cache_holding()
    {
        var commands = Row().ToList();
        var cache = Settled(List(commands.ToArray()));
        commands.Insert(3, At(330, 100));   // clear of everything after it
        // The pictures after the new one have moved up an index, yet the cache must still match
        // them to what it holds.
        Assert.Equal(LayerCache.Use.Hold, Frame(cache, List(commands.ToArray())));
        Assert.False(cache.IsCached(3));
        Assert.True(cache.IsCached(4));
        commands.RemoveAt(3);
        Assert.Equal(LayerCache.Use.Hold, Frame(cache, List(commands.ToArray())));
        Assert.Equal(10, cache.CachedCount);
    }

    [Fact]
    public void Where_the_cache_is_not_allowed_every_frame_is_drawn_through()
    {
        var list = List(Row());
        var cache = Settled(list);
        Assert.Equal(LayerCache.Use.None, Frame(cache, list, allowed: false));
        Assert.Equal(0, cache.CachedCount);
        // The forbidden frame drops the cache but not the record of stillness, so the build comes
        // with the first allowed frame.
        Assert.Equal(LayerCache.Use.Build, Frame(cache, list));
    }

    /// <summary>
    /// Alpha counts in steps of 1/255: 0.99 rounds to 252, three below full, and 3 x 0.125 = 0.375.
    /// For the turn, 28.28 px times 0.01745 radians is 0.494.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, 1f, 0f, 0.3f)]     // moved a third of a pixel
    [InlineData(0f, -0.6f, 1f, 0f, 0.6f)]
    [InlineData(0f, 0f, 0.99f, 0f, 0.375f)]  // three steps of alpha, an eighth of a pixel each
    [InlineData(0.1f, 0f, 0.996f, 0f, 0.125f)] // one step outweighs the tenth of a pixel
    [InlineData(0f, 0f, 1f, 1f, 0.494f)]     // turned by a degree: its corners (28.3 px out) move half a pixel
    public void A_list_drifts_from_what_was_drawn_by_the_most_any_command_moved(
        float dx, float dy, float alpha, float degrees, float drift)
    {
        var commands = Row();
        var cache = new LayerCache();
        // This frame sets the reference that the drift is measured from.
        Frame(cache, List(commands));
        Assert.Equal(0f, cache.DriftFromDrawn(List(commands)));
        var drifted = (DrawCommand[])commands.Clone();
        drifted[4] = At(480 + dx, 600 + dy, alpha: alpha);
        drifted[4].Rotation = degrees;
        drifted[7] = At(840 + dx / 2, 600); // a smaller move elsewhere does not add to it
        // The result is the largest single drift, not a sum: in the first case 0.3 and 0.15 give
        // 0.3.
        Assert.Equal(drift, cache.DriftFromDrawn(List(drifted)), 0.01f);
    }

    [Fact]
    public void A_slow_drift_adds_up_from_what_was_drawn_and_a_changed_list_drifts_without_end()
    {
        var commands = Row();
        var cache = new LayerCache();
        Frame(cache, List(commands));
        // Lists built but not drawn leave the reference where it was.
        foreach (var x in new[] { 0.2f, 0.4f, 0.6f })
        {
            var step = (DrawCommand[])commands.Clone();
            step[0] = At(x, 600);
            // Measured against the drawn frame this gives 0.2, 0.4 and 0.6; a reference that moved
            // along would give 0.2 each time.
            Assert.Equal(x, cache.DriftFromDrawn(List(step)), 0.001f);
        }
        // Nine commands against ten, or another kind of command in the same place, cannot be
        // expressed as a distance, so the drift is infinite.
        Assert.Equal(float.PositiveInfinity, cache.DriftFromDrawn(List(commands[..9])));
        var texted = (DrawCommand[])commands.Clone();
        texted[2] = texted[2] with { Kind = DrawKind.Text, Text = "12", FontSize = 20, Sprite = null };
        Assert.Equal(float.PositiveInfinity, cache.DriftFromDrawn(List(texted)));
    }

    [Fact]
    public void A_turned_picture_reaches_as_far_as_its_corners_do()
    {
        var flat = LayerCache.BoxOf(new RectF(0, 0, 100, 10), 0f);
        var turned = LayerCache.BoxOf(new RectF(0, 0, 100, 10), 90f);
        // Turned by 90 degrees the picture stands 100 high, and the box must exceed even that;
        // flat, it is 10 high and the box may add less than 10.
        Assert.True(turned.Y1 - turned.Y0 > 100f);
        Assert.True(flat.Y1 - flat.Y0 < 20f);
    }
}
