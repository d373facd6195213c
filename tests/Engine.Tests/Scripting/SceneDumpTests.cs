/*
 * Checks the JSON that SceneDump.ToJson makes of a running game by parsing it back and reading
 * single objects from it. Each test builds a PlayWorld, changes it if needed, dumps it, and looks
 * objects up by full path with Object, which walks the nested children through Search. The
 * expected values depend on how PlayWorld sets up its two scenes, so a change there can break
 * these tests without a change to the dump.
 */
using System.Text.Json;
using GrillRush.Engine.Tests.Testing;

namespace GrillRush.Engine.Tests.Scripting;

public class SceneDumpTests
{
    /// <summary>
    /// Tries the scene's root objects in order and returns the first match in their trees. A
    /// missing path throws instead of returning null, and the test for destroyed objects relies on
    /// that exception to prove absence.
    /// </summary>
    private static JsonElement Object(JsonElement scene, string path)
    {
        foreach (var o in scene.GetProperty("objects").EnumerateArray())
            if (Search(o, path) is { } found) return found;
        throw new Xunit.Sdk.XunitException($"no {path} in the dump");
    }

    /// <summary>
    /// Checks the object itself before its children, depth first. JsonElement is a struct, so the
    /// nullable return is what tells "not in this branch" apart from a match.
    /// </summary>
    private static JsonElement? Search(JsonElement o, string path)
    {
        if (o.GetProperty("path").GetString() == path) return o;
        foreach (var ch in o.GetProperty("children").EnumerateArray())
            if (Search(ch, path) is { } found) return found;
        return null;
    }

    [Fact]
    public void The_dump_holds_both_trees_with_every_field()
    {
        var w = new PlayWorld();
        w.Driver.Tap("Add");

        // The elements read below belong to this document and can be used only until it is
        // disposed at the end of the test.
        using var doc = JsonDocument.Parse(SceneDump.ToJson(w.Game));
        var root = doc.RootElement;
        var scenes = root.GetProperty("scenes");

        // A tap takes two frames, and nothing else has run since the world was built.
        Assert.Equal(2, root.GetProperty("frame").GetInt64());
        // The order matters as well as the names: the lookups below use index 0 for Counter and 1
        // for Persistent.
        Assert.Equal(new[] { "Counter", "Persistent" }, scenes.EnumerateArray().Select(s => s.GetProperty("name").GetString()));
        var add = Object(scenes[0], "Panel/Add");
        Assert.True(add.GetProperty("active").GetProperty("self").GetBoolean());
        Assert.True(add.GetProperty("active").GetProperty("inHierarchy").GetBoolean());
        Assert.Equal("UI", add.GetProperty("layer").GetString());
        Assert.Equal("", add.GetProperty("tag").GetString());
        var rect = add.GetProperty("rect");
        Assert.Equal(new[] { -360.0, 170.0, 120.0, 60.0 },
            new[] { "x", "y", "w", "h" }.Select(k => rect.GetProperty(k).GetDouble()));
        Assert.Equal(JsonValueKind.Null, add.GetProperty("sprite").ValueKind);
        Assert.Equal("#ffffffff", add.GetProperty("color").GetString());
        Assert.Equal(new[] { "Image", "Button", "CounterButton" }, add.GetProperty("components").EnumerateArray().Select(c => c.GetString()));
        var label = add.GetProperty("children")[0];
        Assert.Equal("Panel/Add/Label", label.GetProperty("path").GetString());
        Assert.Equal("1", label.GetProperty("text").GetString());

        Assert.Equal("chip", Object(scenes[0], "Board/Chip").GetProperty("sprite").GetString());
        Assert.Equal("#14283c80", Object(scenes[0], "Panel/Popup").GetProperty("color").GetString());
        // The label is switched on itself but sits under the inactive Popup, so the two flags
        // differ here.
        var hidden = Object(scenes[0], "Panel/Popup/Label").GetProperty("active");
        Assert.True(hidden.GetProperty("self").GetBoolean());
        Assert.False(hidden.GetProperty("inHierarchy").GetBoolean());
        Assert.Equal("hello", Object(scenes[1], "Toast").GetProperty("text").GetString());
        Assert.Equal(new[] { "Camera" }, Object(scenes[1], "Overlay Camera").GetProperty("components").EnumerateArray().Select(c => c.GetString()));
    }

    [Fact]
    public void Texts_with_quotes_and_symbols_read_back_unchanged()
    {
        var w = new PlayWorld();
        const string odd = "Say \"hi\" \\ <b>5 × ★</b>\nnext";
        w.Scene.Find("Add/Label")!.GetComponent<Text>()!.Content = odd;

        var json = SceneDump.ToJson(w.Game);
        using var doc = JsonDocument.Parse(json);

        Assert.Equal(odd, Object(doc.RootElement.GetProperty("scenes")[0], "Panel/Add/Label").GetProperty("text").GetString());
        Assert.Contains("×", json);
    }

    [Fact]
    public void Objects_destroyed_this_frame_are_left_out()
    {
        var w = new PlayWorld();
        // No frame runs between this call and the dump, so the dump has to skip an object that is
        // marked as destroyed in the current frame.
        w.Scene.Destroy(w.Chip);

        using var doc = JsonDocument.Parse(SceneDump.ToJson(w.Game));

        Assert.Throws<Xunit.Sdk.XunitException>(() => Object(doc.RootElement.GetProperty("scenes")[0], "Board/Chip"));
        // The sibling is still found, so the exception above comes from the missing chip and not
        // from a broken lookup.
        Assert.Equal("Board/Plate", Object(doc.RootElement.GetProperty("scenes")[0], "Board/Plate").GetProperty("path").GetString());
    }
    [Theory]
    [InlineData("Panel/Add", "", true)]
    [InlineData("Panel", "", true)] // draws nothing itself, but its button shows
    [InlineData("Panel/Popup", "", false)] // inactive
    [InlineData("Board/Meter", "empty", false)]
    [InlineData("Board/Meter", "clear", false)]
    [InlineData("Board/Chip", "away", false)] // off the canvas
    [InlineData("Board/Grill 1", "", false)] // nothing drawn, nothing under it
    public void The_dump_says_whether_a_player_could_see_each_object_and_each_image_fill(string path, string change, bool visible)
    {
        var w = new PlayWorld();
        // Null for objects without an image; the rows that change the image name Board/Meter,
        // which has one.
        var image = w.Scene.Find(path, includeInactive: true)!.GetComponent<Image>();
        if (change == "empty") image!.FillAmount = 0f;
        if (change == "clear") image!.Color = new Color(1, 1, 1, 0);
        if (change == "away") w.Chip.Transform.Position = new System.Numerics.Vector2(5000f, 0f);

        using var doc = JsonDocument.Parse(SceneDump.ToJson(w.Game));
        var o = Object(doc.RootElement.GetProperty("scenes")[0], path);

        Assert.Equal(visible, o.GetProperty("visible").GetBoolean());
        var meter = w.Scene.Find("Board/Meter")!.GetComponent<Image>()!;
        // Runs for each row, so the fill is checked at 0 in the "empty" row as well as at its
        // starting value; three decimals absorb the step from float to double.
        Assert.Equal(meter.FillAmount, Object(doc.RootElement.GetProperty("scenes")[0], "Board/Meter").GetProperty("fill").GetDouble(), 3);
        Assert.Equal(JsonValueKind.Null, Object(doc.RootElement.GetProperty("scenes")[0], "Board/Grill 1").GetProperty("fill").ValueKind);
    }
}
