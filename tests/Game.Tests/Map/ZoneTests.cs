/*
 * Checks how saved progress and the two "came from" flags decide what the zone map shows, and
 * where the truck drives when a zone is pressed. Preferences are set through KitchenFixture, since
 * the map reads them as its scene starts; the tests then tap zones by name and inspect panels,
 * popup and truck. The zone thresholds are 15 and 30 completed levels.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Map;

[Collection(CatalogueStorageCollection.Name)]
public class ZoneTests
{
    /// <summary>
    /// Both sides of each threshold are covered: 14 keeps zone 2 shut and 15 opens it, 29 and 30 do
    /// the same for zone 3.
    /// </summary>
    public static TheoryData<int, int, string?> Gates => new()
    {
        // "CurrentLevelFF", zone number, message (null: the zone opens)
        { 0, 1, null },
        { 14, 2, "Please complete Fast food Zone !!" },
        { 15, 2, null },
        { 29, 3, "Please complete Cafe Zone !!" },
        { 30, 3, null },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void A_zone_opens_from_its_progress_and_otherwise_names_the_zone_to_complete(int progress, int zone, string? message)
    {
        // The main-menu flag makes the scene start on the plain map, where the zone buttons can be
        // tapped. Without it the first zone's panel would already be open.
        var k = new KitchenFixture(p => { p.SetInt("CurrentLevelFF", progress); p.SetInt("CameFromMainMenu", 1); });
        var button = "Zone " + zone;
        Assert.Equal(message == null ? "zone-" + zone : "zone-locked", k.Driver.Find(button).GetComponent<Image>()!.Sprite!.Name);
        k.Driver.Tap(button);
        var panel = k.Driver.Find("Zone Panel " + zone, includeInactive: true);
        Assert.Equal(message == null, panel.ActiveInHierarchy);
        var popup = k.Driver.Find("Oops Popup", includeInactive: true);
        Assert.Equal(message != null, popup.ActiveInHierarchy);
        if (message != null)
        {
            Assert.Equal(message, k.Driver.Find("Oops Popup/Box/Message").GetComponent<Text>()!.Content);
            k.Driver.Tap("Oops OK");
            Assert.False(popup.ActiveInHierarchy);
            return;
        }
        // Closing one panel must also hide the Zones parent that holds them all, which brings back
        // the plain map.
        k.Driver.Tap("Zone Panel " + zone + "/Close");
        Assert.False(k.Driver.Find("Zones", includeInactive: true).ActiveInHierarchy);
    }

    public static TheoryData<int, int, int, int> Handovers => new()
    {
        // came from a level result, came from the main menu, "CurrentLevelFF", zone panel on top (0: the plain map)
        { 0, 0, 20, 1 }, // straight into the scene: the first zone's panel, as the scene starts
        { 1, 0, 14, 1 },
        { 1, 0, 15, 2 },
        { 1, 0, 30, 3 },
        { 0, 1, 20, 0 },
        { 1, 1, 30, 0 }, // the result's panel opens and the main-menu rule closes it again at once
    };

    [Theory]
    [MemberData(nameof(Handovers))]
    public void The_map_shows_the_plain_map_after_the_menu_and_the_next_levels_zone_after_a_result(int fromResult, int fromMenu,
        int progress, int panel)
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt("CameFromLevelComplete", fromResult);
            p.SetInt("CameFromMainMenu", fromMenu);
            p.SetInt("CurrentLevelFF", progress);
        });
        // The fallback of -1 tells missing flags from reset ones: two stored zeros add up to 0,
        // two absent keys to -2.
        Assert.Equal(0, k.Prefs.GetInt("CameFromLevelComplete", -1) + k.Prefs.GetInt("CameFromMainMenu", -1));
        var zones = k.Driver.Find("Zones", includeInactive: true);
        Assert.Equal(panel != 0, zones.ActiveInHierarchy);
        if (panel == 0) return;
        // More than one panel can be active at once, so the last active child is taken as the one
        // on top.
        var top = Enumerable.Range(0, zones.ChildCount).Select(zones.GetChild).Last(p => p.ActiveSelf);
        Assert.Equal("Zone Panel " + panel, top.Name);
    }

    [Fact]
    public void The_truck_drives_towards_the_way_point_of_the_zone_pressed()
    {
        var k = new KitchenFixture(p => p.SetInt("CameFromMainMenu", 1));
        var path = k.Scene.FindObjectOfType<MoveOnPath>()!;
        var truck = k.Driver.Find("Truck");
        k.Driver.Tap("Zone 3"); // closed: the message shows, the truck still drives
        k.Driver.Wait(2.5f);
        // Zone 3 lies at way point 1 and zone 1 at way point 3, so the index is not the zone
        // number. A small tolerance is used because the position is a float.
        Assert.True(System.Numerics.Vector2.Distance(path.WayPoints[1], truck.Transform.LocalPosition) < 0.01f);
        k.Driver.Tap("Oops OK");
        k.Driver.Tap("Zone 1");
        k.Driver.Wait(2.5f);
        Assert.True(System.Numerics.Vector2.Distance(path.WayPoints[3], truck.Transform.LocalPosition) < 0.01f);
        // StopPoint and CurrentPosition agree only when the truck has arrived; here both hold zone
        // 1's way point.
        Assert.Equal((3, 3), (path.StopPoint, path.CurrentPosition));
        Assert.Equal(3, k.Log.Messages.Count(m => m.Text == "ok")); // one per way point passed
    }
}
