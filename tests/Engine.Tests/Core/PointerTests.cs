/*
 * Drives the pointer through World.Pointer, with a canvas position and a pressed flag, and checks
 * which object receives which events. Scenes are built from HitArea zones or Images carrying a
 * PointerRecorder, TapRecorder or Button, and recorders that share a log show the order across
 * objects. The tests cover the drag threshold, clicks, draw order, the search up the parent chain,
 * and what takes an object out of hit testing. A gesture needs a press call before its moves and
 * release, as the pressed object is remembered between calls.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Core;

public class PointerTests
{
    /// <summary>A 100×100 touch zone centred on a canvas point, under the 1:1 camera.</summary>
    private static GameObject Zone(Scene s, string name, float canvasX, float canvasY, GameObject? parent = null)
    {
        var go = s.Create(name, parent);
        // The position is set in world space after parenting, so a child zone lands on its canvas
        // point whatever its parent's position.
        go.Transform.Position = World.CanvasToWorld(canvasX, canvasY);
        go.AddComponent<HitArea>();
        return go;
    }

    /// <summary>
    /// Adds the component and then points it at the shared log. Recorders write only on pointer
    /// events, so setting the log after AddComponent loses nothing. A component of another type is
    /// added too, but the log is not passed to it.
    /// </summary>
    private static T Handler<T>(GameObject go, EventLog log) where T : Component, new()
    {
        var h = go.AddComponent<T>();
        if (h is PointerRecorder p) p.Log = log;
        if (h is TapRecorder t) t.Log = log;
        return h;
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, true)]
    [InlineData(5.9f, true)]
    [InlineData(6f, false)]
    [InlineData(25f, false)]
    public void A_press_turns_into_a_drag_once_it_moves_six_pixels_and_a_drag_is_never_a_click(float moved, bool click)
    {
        var log = new EventLog();
        var w = new World(s => { World.AddCamera(s); Handler<PointerRecorder>(Zone(s, "Item", 400, 300), log); });

        w.Pointer(400, 300, true);
        w.Pointer(400 + moved, 300, true);
        w.Pointer(400 + moved, 300, false);

        // The limit is inclusive: 5.9 px still clicks, while 6 px gives BeginDrag and Drag in the
        // same move. After a drag, Up comes before EndDrag and there is no Click.
        var expected = click
            ? new[] { "Item:Down", "Item:Up", "Item:Click" }
            : new[] { "Item:Down", "Item:BeginDrag", "Item:Drag", "Item:Up", "Item:EndDrag" };
        Assert.Equal(expected, log.Entries);
    }

    [Fact]
    public void A_drag_reports_every_move_and_ends_on_release_wherever_the_pointer_is()
    {
        var log = new EventLog();
        var w = new World(s => { World.AddCamera(s); Handler<PointerRecorder>(Zone(s, "Item", 400, 300), log); });

        w.Pointer(400, 300, true);
        w.Pointer(403, 300, true);   // under the threshold
        w.Pointer(410, 300, true);   // begins
        w.Pointer(410, 300, true);   // held still: nothing to report
        w.Pointer(900, 650, true);   // far off the item
        w.Pointer(900, 650, false);

        // The move to 410 is 10 px from the press and yields BeginDrag with the first Drag; the
        // move to 900 yields the second. The release at that same point adds no further Drag.
        Assert.Equal(new[] { "Item:Down", "Item:BeginDrag", "Item:Drag", "Item:Drag", "Item:Up", "Item:EndDrag" }, log.Entries);
        Assert.Null(w.Game.Pointer.Pressed);
    }

    [Fact]
    public void Releasing_elsewhere_sends_up_to_the_pressed_object_and_clicks_nothing()
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            World.AddCamera(s);
            Handler<TapRecorder>(Zone(s, "A", 300, 300), log);
            Handler<TapRecorder>(Zone(s, "B", 800, 300), log);
        });

        w.Pointer(300, 300, true);
        w.Pointer(800, 300, true);
        w.Pointer(800, 300, false);
        // B hears nothing although the pointer was released over it, since the press belongs to A.
        Assert.Equal(new[] { "A:Down", "A:Up" }, log.Entries);

        // Back over the pressed object before the release: that is a click again.
        log.Clear();
        w.Pointer(300, 300, true);
        w.Pointer(800, 300, true);
        // This is 10 px from the press point, beyond the drag threshold, yet it still clicks
        // because a TapRecorder takes no drags.
        w.Pointer(310, 300, true);
        w.Pointer(310, 300, false);
        Assert.Equal(new[] { "A:Down", "A:Up", "A:Click" }, log.Entries);
    }

    [Theory]
    [InlineData("later sibling", "Top")]
    [InlineData("child over parent", "Child")]
    [InlineData("later root", "Second")]
    public void The_topmost_object_in_draw_order_takes_the_press(string layout, string expected)
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            World.AddCamera(s);
            switch (layout)
            {
                case "later sibling":
                    // The shared parent makes the two zones siblings; without it this case would
                    // repeat the one with two roots.
                    var board = s.Create("Board");
                    Handler<TapRecorder>(Zone(s, "Bottom", 500, 400, board), log);
                    Handler<TapRecorder>(Zone(s, "Top", 530, 400, board), log);
                    break;
                case "child over parent":
                    var parent = Zone(s, "Parent", 500, 400);
                    Handler<TapRecorder>(parent, log);
                    Handler<TapRecorder>(Zone(s, "Child", 520, 410, parent), log);
                    break;
                case "later root":
                    Handler<TapRecorder>(Zone(s, "First", 500, 400), log);
                    Handler<TapRecorder>(Zone(s, "Second", 510, 400), log);
                    break;
            }
        });

        // The point lies inside both zones in each layout. For the siblings, Bottom covers x 450
        // to 550 and Top 480 to 580, so draw order alone decides who takes the press.
        w.Pointer(515, 405, true);
        w.Pointer(515, 405, false);
        Assert.Equal(new[] { expected + ":Down", expected + ":Up", expected + ":Click" }, log.Entries);
    }

    [Fact]
    public void Moving_an_object_to_the_end_of_its_siblings_puts_it_on_top()
    {
        var log = new EventLog();
        GameObject bottom = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            bottom = Zone(s, "Bottom", 500, 400);
            Handler<TapRecorder>(bottom, log);
            Handler<TapRecorder>(Zone(s, "Top", 500, 400), log);
        });
        // Both zones are roots at the same spot, so this also shows that the order of roots can be
        // changed after the scene is built.
        bottom.SetAsLastSibling();

        w.Pointer(500, 400, true);
        Assert.Equal(new[] { "Bottom:Down" }, log.Entries);
    }

    [Fact]
    public void Handlers_are_found_up_the_parent_chain_and_the_event_names_the_hit_object()
    {
        var log = new EventLog();
        GameObject picture = null!;
        PointerRecorder rec = null!;
        var w = new World(s =>
        {
            World.AddCamera(s, halfHeight: 5f);
            var item = s.Create("Item");
            rec = Handler<PointerRecorder>(item, log);
            // Holder has no handler, so the search must pass through it to reach the recorder on
            // Item.
            var holder = s.Create("Holder", item);
            picture = s.Create("Picture", holder);
            // World Y runs up and canvas Y runs down, so -1 lands 72 px below the canvas centre.
            picture.Transform.Position = new Vector2(2f, -1f);
            picture.Transform.Size = new Vector2(1f, 1f);
            picture.AddComponent<Image>();
        });

        // World (2,-1) under a 5-unit camera: 72 px per unit from the canvas centre.
        w.Pointer(640 + 2 * 72, 360 + 72, true);
        Assert.Same(picture, w.Game.Pointer.Pressed);
        Assert.Equal(2f, rec.LastWorld.X, 4);
        Assert.Equal(-1f, rec.LastWorld.Y, 4);
        w.Pointer(640 + 2 * 72, 360 + 72, false);
        // The entries say Item because the recorder writes its own name; the object actually hit
        // is the picture checked through Pressed.
        Assert.Equal(new[] { "Item:Down", "Item:Up", "Item:Click" }, log.Entries);
    }

    [Fact]
    public void Objects_on_a_layer_the_camera_hides_are_neither_drawn_nor_hit()
    {
        var log = new EventLog();
        Camera cam = null!;
        var w = new World(s =>
        {
            cam = World.AddCamera(s);
            var under = Zone(s, "Under", 640, 360);
            Handler<TapRecorder>(under, log);
            under.Layer = Layers.UI;
            var over = s.Create("Over");
            over.Layer = 8;
            // Over is created after Under and covers the same point, so it would take the press if
            // its layer were visible.
            over.AddComponent<Image>().Color = new Color(1, 0, 0);
            Handler<TapRecorder>(over, log);
        });
        cam.CullingMask = Layers.Mask(Layers.UI);

        var list = new RenderList();
        SceneRenderer.Build(w.Game, list);
        // Under has a HitArea and no Image: it can be pressed but adds nothing to the render list.
        Assert.Equal(0, list.Count);
        w.Pointer(640, 360, true);
        Assert.Equal(new[] { "Under:Down" }, log.Entries);

        cam.CullingMask = Layers.Everything;
        SceneRenderer.Build(w.Game, list);
        Assert.Equal(1, list.Count);
        // The press on Under must end before a new one can look for its target again.
        w.Pointer(640, 360, false);
        w.Pointer(640, 360, true);
        // Looking at the last entry skips whatever the release has just sent to Under.
        Assert.Equal("Over:Down", log.Entries[^1]);
    }

    [Fact]
    public void Inactive_objects_disabled_hit_targets_and_images_without_raycast_let_the_pointer_through()
    {
        var log = new EventLog();
        GameObject hidden = null!, off = null!, glass = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            // Created first, so the three objects that should let the pointer through all lie
            // above it.
            Handler<TapRecorder>(Zone(s, "Back", 640, 360), log);
            hidden = Zone(s, "Hidden", 640, 360);
            off = Zone(s, "Off", 640, 360);
            glass = s.Create("Glass");
            glass.AddComponent<Image>().RaycastTarget = false;
            // They do get handlers; if one of them were hit, its own Down would show up in the
            // log.
            foreach (var o in new[] { hidden, off, glass }) Handler<TapRecorder>(o, log);
        });
        hidden.SetActive(false);
        off.GetComponent<HitArea>()!.Enabled = false;

        w.Pointer(640, 360, true);
        Assert.Equal(new[] { "Back:Down" }, log.Entries);
    }

    [Fact]
    public void A_button_calls_its_listeners_on_a_click_only_while_interactable()
    {
        Button button = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            var go = s.Create("Play");
            go.AddComponent<Image>();
            button = go.AddComponent<Button>();
        });
        var clicks = 0;
        button.AddListener(() => clicks++);
        void Tap() { w.Pointer(640, 360, true); w.Pointer(640, 360, false); }

        button.Interactable = false;
        Tap();
        Assert.Equal(0, clicks);
        Assert.Equal(Vector2.One, button.Transform.LocalScale);

        button.Interactable = true;
        w.Pointer(640, 360, true);
        // Press and release are split here because the button is smaller only while held; the
        // release brings the scale back to exactly one.
        Assert.True(button.Transform.LocalScale.X < 1f);
        w.Pointer(640, 360, false);
        Assert.Equal(1, clicks);
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
    }
}
