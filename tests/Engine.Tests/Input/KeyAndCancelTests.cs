/*
 * Tests who answers the back and pause keys and how a running drag is called off. Recorders placed
 * in a small scene write to one shared log, while Press and World.Pointer feed input and step the
 * game, since input is acted on during a frame. Keys go to a single handler, the topmost one that
 * is active, enabled and seen by a camera, with the persistent scene ahead of the loaded one. The
 * drag tests start from Dragging, which returns a world with a drag already under way.
 */
using System.Numerics;
using GrillRush.Engine.Tests.Core;

namespace GrillRush.Engine.Tests.Input;

/// <summary>Writes the keys it hears into a shared log; <see cref="Pause"/> off makes it a back-only handler.</summary>
internal sealed class KeyRecorder : Component, IBackKeyHandler, IPauseKeyHandler
{
    public EventLog Log = new();
    public bool Pause = true;
    public Action? OnBack;

    public void OnBackKey()
    {
        Log.Add(Name + ":Back");
        OnBack?.Invoke();
    }

    public void OnPauseKey()
    {
        // The component remains a pause handler with Pause off: it still receives the key and
        // merely logs nothing, which is how a test sees the key being swallowed.
        if (Pause) Log.Add(Name + ":Pause");
    }
}

/// <summary>A drag target that can be called off.</summary>
internal sealed class CancellableDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, ICancelDragHandler,
    IPointerUpHandler, IPointerClickHandler
{
    public EventLog Log = new();

    public void OnBeginDrag(PointerEventData e) => Log.Add("BeginDrag");
    public void OnDrag(PointerEventData e) => Log.Add("Drag");
    public void OnEndDrag(PointerEventData e) => Log.Add("EndDrag");
    public void OnCancelDrag(PointerEventData e) => Log.Add("CancelDrag");
    public void OnPointerUp(PointerEventData e) => Log.Add("Up");
    public void OnPointerClick(PointerEventData e) => Log.Add("Click");
}

public sealed class KeyAndCancelTests
{
    private static void Press(World w, Action<bool> set)
    {
        set(true);
        // The key needs a frame while down and another while up; without the second, the next
        // Press would look like the same key still being held.
        w.Step();
        set(false);
        w.Step();
    }

    private static KeyRecorder Screen(Scene s, string name, EventLog log, GameObject? parent = null)
    {
        var r = s.Create(name, parent).AddComponent<KeyRecorder>();
        // Replaces the recorder's own log with the shared one, so that the order of answers across
        // handlers can be compared.
        r.Log = log;
        return r;
    }

    [Fact]
    public void A_key_goes_to_the_topmost_shown_handler_only_and_falls_through_once_it_is_hidden()
    {
        var log = new EventLog();
        KeyRecorder dialog = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            var screen = Screen(s, "Screen", log);
            dialog = Screen(s, "Dialog", log, screen.GameObject); // a child is drawn after its parent: on top
            dialog.OnBack = () => dialog.GameObject.SetActive(false);
        });
        // The dialog answers this press and hides itself in OnBack, so the second press and the
        // pause key fall through to Screen.
        Press(w, w.Game.Input.SetBackKey);
        Press(w, w.Game.Input.SetBackKey);
        Press(w, w.Game.Input.SetPauseKey);
        Assert.Equal(new[] { "Dialog:Back", "Screen:Back", "Screen:Pause" }, log.Entries);
    }

    [Fact]
    public void A_handler_without_a_pause_answer_swallows_the_pause_key_and_a_disabled_one_counts_for_nothing()
    {
        var log = new EventLog();
        KeyRecorder top = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            Screen(s, "Screen", log);
            top = Screen(s, "Settings", log);
            top.Pause = false;
        });
        // Settings was created after Screen and lies on top, so it takes the key silently and
        // Screen must not get it.
        Press(w, w.Game.Input.SetPauseKey);
        Assert.Empty(log.Entries);
        // Disabling the component is enough to take it out of the running; its object stays
        // active.
        top.Enabled = false;
        Press(w, w.Game.Input.SetPauseKey);
        Assert.Equal(new[] { "Screen:Pause" }, log.Entries);
    }

    [Fact]
    public void The_persistent_overlay_answers_before_the_scene_and_a_handler_no_camera_sees_is_passed_over()
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            var cam = World.AddCamera(s);
            cam.CullingMask = Layers.Mask(Layers.Default);
            Screen(s, "Screen", log);
            var hidden = Screen(s, "Unseen", log);
            hidden.GameObject.Layer = Layers.UI; // this scene's camera draws only the default layer
        });
        var overlay = Screen(w.Game.PersistentScene, "Overlay", log);
        // This is the same layer as Unseen, but in the persistent scene the handler does get the
        // key, ahead of Screen.
        overlay.GameObject.Layer = Layers.UI;
        Press(w, w.Game.Input.SetBackKey);
        // With the overlay gone the key must reach Screen, although Unseen was created later and
        // would otherwise lie on top.
        overlay.GameObject.SetActive(false);
        Press(w, w.Game.Input.SetBackKey);
        Assert.Equal(new[] { "Overlay:Back", "Screen:Back" }, log.Entries);
    }

    [Fact]
    public void Holding_a_key_answers_once()
    {
        var log = new EventLog();
        var w = new World(s => { World.AddCamera(s); Screen(s, "Screen", log); });
        w.Game.Input.SetBackKey(true);
        // Ten frames with the key down give one answer, as only the change from up to down counts.
        w.Step(10);
        Assert.Equal(new[] { "Screen:Back" }, log.Entries);
    }

    /// <summary>
    /// Presses on an item and moves far enough to start a drag, then clears the log so that a test
    /// sees only what happens after the drag began. The flag picks the component that takes the
    /// drag, and with it whether the drag can be cancelled.
    /// </summary>
    private static (World w, EventLog log) Dragging(bool cancellable)
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            World.AddCamera(s);
            var item = s.Create("Item");
            // Puts the item under the canvas pixel pressed below, given the default camera that
            // maps one world unit to one pixel.
            item.Transform.Position = World.CanvasToWorld(400, 300);
            item.AddComponent<HitArea>();
            if (cancellable) item.AddComponent<CancellableDrag>().Log = log;
            else item.AddComponent<PointerRecorder>().Log = log;
        });
        w.Pointer(400, 300, true);
        w.Pointer(420, 300, true);
        log.Clear();
        return (w, log);
    }

    [Fact]
    public void The_right_button_calls_a_drag_off_and_the_release_then_ends_nothing()
    {
        var (w, log) = Dragging(cancellable: true);
        // The primary button stays down throughout, so the drag is ended by the cancel and not by
        // a release.
        Press(w, w.Game.Input.SetSecondaryButton);
        Assert.False(w.Game.Pointer.IsDragging);
        w.Pointer(600, 300, true); // the finger moves on: no more drag events
        w.Pointer(600, 300, false);
        Assert.Equal(new[] { "CancelDrag" }, log.Entries); // no drag end, no click
    }

    [Fact]
    public void A_drag_that_cannot_be_called_off_goes_on_through_a_right_click()
    {
        var (w, log) = Dragging(cancellable: false);
        // The refusal is reported by false and leaves the drag running, so the release further
        // down still brings Up and EndDrag.
        Assert.False(w.Game.Pointer.CancelDrag());
        Press(w, w.Game.Input.SetSecondaryButton);
        w.Pointer(600, 300, false);
        Assert.Equal(new[] { "Item:Up", "Item:EndDrag" }, log.Entries);
    }
}
