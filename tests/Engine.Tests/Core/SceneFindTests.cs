/*
 * Pins down how Scene.Find resolves a slash-separated query: the query must match whole trailing
 * segments of an object's path, inactive objects are passed over unless asked for, and the first
 * match in hierarchy order wins. Build makes the same small tree for each test, with the name
 * Grill 1 in three places, so a wrong order or a partial match shows up in the Path compared. The
 * later tests change the tree after a first lookup, so an answer remembered from before the change
 * would fail them.
 */
namespace GrillRush.Engine.Tests.Core;

public class SceneFindTests
{
    //  Kitchen / Grill 1 / Patty
    //  Menu / Grill 1 (inactive)
    //  Other / Kitchen / Grill 1
    //  Other / Kitchen / Grill 2 (under an inactive "Off")
    private static World Build() => new(s =>
    {
        var kitchen = s.Create("Kitchen");
        s.Create("Patty", s.Create("Grill 1", kitchen));
        s.Create("Grill 1", s.Create("Menu")).SetActive(false);
        var otherKitchen = s.Create("Kitchen", s.Create("Other"));
        s.Create("Grill 1", otherKitchen);
        var off = s.Create("Off", otherKitchen);
        s.Create("Grill 2", off);
        // Only the parent is switched off; Grill 2 itself never is, so a plain query misses it
        // purely because of its ancestor.
        off.SetActive(false);
    });

    [Theory]
    [InlineData("Grill 1", false, "Kitchen/Grill 1")]
    [InlineData("Kitchen/Grill 1", false, "Kitchen/Grill 1")]
    [InlineData("Other/Kitchen/Grill 1", false, "Other/Kitchen/Grill 1")]
    [InlineData("Grill 1/Patty", false, "Kitchen/Grill 1/Patty")]
    [InlineData("Patty", false, "Kitchen/Grill 1/Patty")]
    [InlineData("Menu/Grill 1", false, null)]
    [InlineData("Menu/Grill 1", true, "Menu/Grill 1")]
    [InlineData("Grill 2", false, null)]
    [InlineData("Off/Grill 2", true, "Other/Kitchen/Off/Grill 2")]
    [InlineData("chen/Grill 1", false, null)]
    [InlineData("Patty/Grill 1", false, null)]
    [InlineData("Nowhere/Kitchen/Grill 1", false, null)]
    [InlineData("Grill", false, null)]
    public void Find_matches_a_path_suffix_first_active_in_hierarchy_order(string query, bool includeInactive, string? expected)
    {
        var w = Build();
        Assert.Equal(expected, w.Scene.Find(query, includeInactive)?.Path);
    }

    [Fact]
    public void Find_skips_objects_that_were_switched_off_or_destroyed_since()
    {
        var w = Build();
        var first = w.Scene.Find("Kitchen/Grill 1")!;
        first.SetActive(false);
        // The query is a suffix of two paths, so with the root kitchen's grill off the search
        // moves on to the one below Other.
        Assert.Equal("Other/Kitchen/Grill 1", w.Scene.Find("Kitchen/Grill 1")?.Path);

        var second = w.Scene.Find("Kitchen/Grill 1")!;
        w.Scene.Destroy(second);
        Assert.Null(w.Scene.Find("Kitchen/Grill 1"));
        Assert.Same(first, w.Scene.Find("Kitchen/Grill 1", includeInactive: true));
    }

    [Fact]
    public void Find_follows_objects_moved_to_another_parent()
    {
        var w = Build();
        var patty = w.Scene.Find("Patty")!;
        patty.SetParent(w.Scene.Find("Other/Kitchen/Grill 1"));
        Assert.Same(patty, w.Scene.Find("Other/Kitchen/Grill 1/Patty"));
        // The shorter query now leads here too, because the root kitchen's Grill 1 has lost its
        // only child.
        Assert.Equal("Other/Kitchen/Grill 1/Patty", w.Scene.Find("Kitchen/Grill 1/Patty")?.Path);
        Assert.Equal(0, w.Scene.Find("Kitchen/Grill 1")!.ChildCount);
    }
}
