/*
 * Runs the driver against a small game world and checks what a player's actions lead to. The test
 * components turn clicks, drags, the back key and the bell into prefs, sprites, scenes and sounds,
 * which the assertions then read. Driver actions such as Tap, Drag, Back and Wait run game frames
 * themselves, so results can be checked as soon as they return. Each test builds its own
 * PlayWorld, and frame counts and prefs start fresh with it.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Testing;

public class GameDriverTests
{
    [Fact]
    public void Tap_clicks_through_the_pointer_in_two_frames_and_leaves_the_pointer_there()
    {
        var w = new PlayWorld();
        var before = w.Game.Time.FrameCount;

        w.Driver.Tap("Add");

        Assert.Equal(before + 2, w.Game.Time.FrameCount);
        Assert.Equal(1, w.Game.Prefs.GetInt("Taps"));
        Assert.Equal("1", w.Scene.Find("Add/Label")!.GetComponent<Text>()!.Content);
        // UI camera is 1:1, so world (-300, 200) sits at canvas (340, 160).
        Assert.Equal(new Vector2(340f, 160f), w.Driver.PointerPosition);
        // Further frames must neither move the pointer nor press it again.
        w.Driver.Step(3);
        Assert.Equal(new Vector2(340f, 160f), w.Game.Input.PointerPosition);
        Assert.False(w.Game.Input.PointerHeld);
    }

    [Fact]
    public void Tap_on_a_draggable_clicks_it_without_moving_it()
    {
        var w = new PlayWorld();
        var at = w.Chip.Transform.Position;

        w.Driver.Tap("Chip");

        Assert.Equal(1, w.Game.Prefs.GetInt("ChipClicks"));
        // DragEvents counts drag starts, so 0 means the press and release never became a drag.
        Assert.Equal(0, w.Chip.GetComponent<DragChip>()!.DragEvents);
        Assert.Equal(at, w.Chip.Transform.Position);
    }

    [Fact]
    public void Drag_carries_the_object_to_the_target_centre_and_drops_it_there_without_a_click()
    {
        var w = new PlayWorld();
        var before = w.Game.Time.FrameCount;

        w.Driver.Drag("Chip", "Plate");

        Assert.Equal(before + 12, w.Game.Time.FrameCount);
        // The chip follows the pointer, so an exact match means the last move reached the plate's
        // centre before the release. The chip tests that same position when it decides whether it
        // was served.
        Assert.Equal(new Vector2(150f, 80f), w.Chip.Transform.WorldCenter);
        Assert.Equal(1, w.Chip.GetComponent<DragChip>()!.DragEvents);
        Assert.Equal(1, w.Game.Prefs.GetInt("OnPlate"));
        Assert.Equal("chip-served", w.Chip.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(0, w.Game.Prefs.GetInt("ChipClicks"));
        Assert.False(w.Game.Input.PointerHeld);
    }

    [Fact]
    public void Dragging_off_a_button_clicks_neither_end()
    {
        var w = new PlayWorld();

        w.Driver.Drag("Add", "Freeze");

        // The key must be missing altogether, because GetInt would also give 0 for a count that
        // was never stored.
        Assert.False(w.Game.Prefs.HasKey("Taps"));
        Assert.Equal(1f, w.Game.Time.TimeScale);
    }

    /// <summary>
    /// World zero under the UI camera is canvas (640, 360), and canvas y grows downwards. For the
    /// plate at (150, 80) the world camera gives 640 + (150 - 100) * 2 = 740 and 360 - 80 * 2 =
    /// 200.
    /// </summary>
    [Theory]
    [InlineData("Board/Chip", 440f, 360f)]   // world camera: 2 px per unit, looking at (100, 0)
    [InlineData("Plate", 740f, 200f)]
    [InlineData("Add", 340f, 160f)]          // UI layer goes through the 1:1 UI camera
    [InlineData("Toast", 640f, 360f)]        // persistent scene, its overlay camera
    public void Canvas_centre_goes_through_the_camera_that_sees_the_layer(string name, float x, float y)
    {
        var w = new PlayWorld();

        Assert.Equal(new Vector2(x, y), w.Driver.CanvasCenterOf(w.Driver.Find(name)));
    }

    [Fact]
    public void An_object_no_camera_sees_cannot_be_tapped()
    {
        var w = new PlayWorld();
        // The chip stays active and can still be found, so the tap fails only when its canvas
        // position is needed.
        w.Scene.Find("World Camera")!.GetComponent<Camera>()!.Enabled = false;

        var e = Assert.Throws<DriverException>(() => w.Driver.Tap("Chip"));
        Assert.Equal("no camera sees \"Board/Chip\" (layer Default)", e.Message);
    }

    [Theory]
    [InlineData("Chip", false, "Board/Chip")]
    [InlineData("Label", false, "Panel/Add/Label")]          // the popup's label is inactive
    [InlineData("Add/Label", false, "Panel/Add/Label")]
    [InlineData("Toast", false, "Toast")]                     // falls through to the persistent scene
    [InlineData("Popup/Label", true, "Panel/Popup/Label")]
    [InlineData("Label", true, "Panel/Add/Label")]           // an active match still wins
    public void Find_takes_the_first_active_match_by_name_or_path_suffix(string query, bool includeInactive, string path)
    {
        var w = new PlayWorld();

        Assert.Equal(path, w.Driver.Find(query, includeInactive).Path);
    }

    /// <summary>
    /// Names are case-sensitive, yet the hints look wider: at similar names, at the last part of a
    /// path and at inactive objects. With nothing close, the message ends after "not found".
    /// </summary>
    [Theory]
    [InlineData("Grill 9", "object \"Grill 9\" not found (near: \"Grill 1\", \"Grill 2\")")]
    [InlineData("chip", "object \"chip\" not found (near: \"Chip\")")]
    [InlineData("Kitchen/Chip", "object \"Kitchen/Chip\" not found (near: \"Board/Chip\")")]
    [InlineData("Popup", "object \"Popup\" not found (it is inactive: \"Panel/Popup\")")]
    [InlineData("Zebra", "object \"Zebra\" not found")]
    public void A_missing_object_names_what_is_near(string query, string message)
    {
        var w = new PlayWorld();

        var e = Assert.Throws<DriverException>(() => w.Driver.Find(query));
        Assert.Equal(message, e.Message);
        Assert.Equal(query, e.Query);
    }

    /// <summary>
    /// At 60 frames a second, 0.01 s is 0.6 frames and runs one, while 0.008 s is 0.48 and runs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(0.01, 1)]
    [InlineData(0.008, 0)]
    [InlineData(2.49, 149)]
    [InlineData(30, 1800)]
    public void Wait_runs_whole_frames_rounded_to_the_nearest(double seconds, int frames)
    {
        var w = new PlayWorld();

        w.Driver.Wait(seconds);

        Assert.Equal(frames, w.Game.Time.FrameCount);
    }

    [Fact]
    public void A_negative_wait_is_refused()
    {
        var w = new PlayWorld();
        Assert.Throws<ArgumentOutOfRangeException>(() => w.Driver.Wait(-0.5));
    }

    [Fact]
    public void A_frozen_game_still_runs_frames_but_its_routines_wait()
    {
        var w = new PlayWorld();
        w.Driver.Tap("Freeze");
        // Read after the tap, because game time may still move during the tap's own two frames.
        var frozenAt = w.Game.Time.Time;

        w.Driver.Wait(2);

        // Two frames for the tap and 120 for the wait: frames go on counting while game time
        // stands still.
        Assert.Equal(2 + 120, w.Game.Time.FrameCount);
        Assert.Equal(frozenAt, w.Game.Time.Time);
        Assert.False(w.Driver.TakeSoundSince("Bell"));
        w.Game.Time.TimeScale = 1f;
        // The bell waits for one second of game time, so the frozen frames brought it no closer
        // and it rings only now.
        w.Driver.Wait(1);
        Assert.True(w.Driver.TakeSoundSince("Bell"));
    }

    [Fact]
    public void Back_holds_the_key_for_one_frame_and_the_scene_reacts_while_held()
    {
        var w = new PlayWorld();

        w.Driver.Back();

        Assert.Equal("Other", w.Game.Scenes.Active!.Name);
        // One frame runs with the key down, in which BackWatcher loads the scene, and one with it
        // up again.
        Assert.Equal(2, w.Game.Time.FrameCount);
        Assert.False(w.Game.Input.BackHeld);
    }

    [Fact]
    public void Sounds_are_taken_since_the_last_check()
    {
        var w = new PlayWorld();
        w.Driver.Wait(0.5);
        Assert.False(w.Driver.TakeSoundSince("Bell"));

        // Together the waits make 1.1 s, just past the bell's one second.
        w.Driver.Wait(0.6);
        // Looking at Sounds does not use them up; TakeSoundSince does, so this check has to come
        // first.
        Assert.Equal(new[] { "Bell" }, w.Driver.Sounds.Select(s => s.Clip));
        Assert.True(w.Driver.TakeSoundSince("Bell"));
        Assert.Empty(w.Driver.Sounds);
        Assert.False(w.Driver.TakeSoundSince("Bell"));
    }

    [Fact]
    public void A_muted_sound_does_not_count_as_played()
    {
        var w = new PlayWorld();
        w.Game.Audio.MasterVolume = 0f;

        w.Driver.Wait(1.1);

        // The sound is still listed, so the refusal below comes from its volume and not from a
        // bell that failed to ring.
        Assert.Single(w.Driver.Sounds);
        Assert.False(w.Driver.TakeSoundSince("Bell"));
    }

    [Fact]
    public void Load_scene_by_name_or_index_replaces_what_find_sees()
    {
        var w = new PlayWorld();

        w.Driver.LoadScene("Other");
        Assert.Equal("Title", w.Driver.Find("Title").Path);
        // TryFind returns null where Find would throw. Toast is still found next because it lives
        // in the persistent scene, which loading leaves in place.
        Assert.Null(w.Driver.TryFind("Chip"));
        Assert.Equal("hello", w.Driver.Find("Toast").GetComponent<Text>()!.Content);

        w.Driver.LoadScene(0);
        Assert.Equal("Board/Chip", w.Driver.Find("Chip").Path);
    }
}
