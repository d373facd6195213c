/*
 * Tests the slider by sending pointer presses, drags and releases at canvas positions to a small
 * world. Rig builds a track with a fill and a knob, and keeps each value the slider reports in a
 * list. The tests check that value, fill and knob agree, that listeners hear only of changes made
 * by the pointer, and that a step snaps the value.
 */
using GrillRush.Engine.Tests.Core;

namespace GrillRush.Engine.Tests.UI;

public class SliderTests
{
    // A 400-pixel track centred on canvas (640, 360), so its left end is at canvas x 440 and its right end at 840.
    private sealed class Rig
    {
        public readonly World World;
        /// <summary>
        /// Filled in by the scene builder passed to World below. Tests use these fields right after
        /// creating a Rig, so that builder has to run inside the World constructor.
        /// </summary>
        public Slider Slider = null!;
        public Image Fill = null!;
        public Transform Knob = null!;
        public readonly List<float> Heard = new();

        public Rig(float step = 0)
        {
            World = new World(s =>
            {
                World.AddCamera(s);
                var track = s.Create("Track");
                track.Transform.Size = new(400, 40);
                track.AddComponent<HitArea>();
                var fill = s.Create("Fill", track);
                fill.Transform.Size = new(400, 30);
                Fill = fill.AddComponent<Image>();
                var knob = s.Create("Knob", track);
                knob.Transform.Size = new(40, 40);
                knob.AddComponent<Image>();
                Knob = knob.Transform;
                Slider = track.AddComponent<Slider>();
                Slider.Fill = Fill;
                Slider.Handle = Knob;
                Slider.Step = step;
                // Added last, so building the slider cannot put anything in the list.
                Slider.AddListener(Heard.Add);
            });
        }
    }

    /// <summary>
    /// The value is (x - 440) / 400, held between 0 and 1: canvas x 540 gives 100 / 400 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(440f, 0f)]
    [InlineData(540f, 0.25f)]
    [InlineData(740f, 0.75f)]
    [InlineData(1000f, 1f)]  // past the end: held at the end
    [InlineData(100f, 0f)]
    public void Pressing_on_the_track_sets_the_value_there_and_moves_knob_and_fill(float canvasX, float value)
    {
        var r = new Rig();
        // Different from each expected value, so every case causes a change and the list of heard
        // values is not empty.
        r.Slider.Value = 0.5f;
        // a press on the track itself; a press past its ends reaches it by dragging out from the middle
        bool onTrack = canvasX is >= 440 and <= 840;
        r.World.Pointer(onTrack ? canvasX : 640, 360, true);
        if (!onTrack) { r.World.Pointer(canvasX, 365, true); }
        r.World.Pointer(canvasX, 365, false);

        Assert.Equal(value, r.Slider.Value, 3);
        Assert.Equal(value, r.Fill.FillAmount, 3);
        Assert.Equal(FillMethod.Horizontal, r.Fill.FillMethod);
        // The knob moves in track coordinates, whose zero is the centre: 0.25 puts it at -200 +
        // 100 = -100.
        Assert.Equal(-200 + 400 * value, r.Knob.LocalPosition.X, 2);
        Assert.Equal(value, r.Heard[^1], 3);
    }

    [Fact]
    public void A_drag_reports_each_change_once_and_a_step_snaps_the_value()
    {
        var r = new Rig(step: 0.25f);
        // Sets a known start from code, which listeners do not hear, so the first press that snaps
        // to 0 counts as no change.
        r.Slider.Value = 0;
        r.World.Pointer(450, 360, true);   // 0.025 snaps to 0: no change
        r.World.Pointer(500, 360, true);   // 0.15 -> 0.25
        r.World.Pointer(530, 360, true);   // 0.225 -> 0.25: same value, nothing to say
        r.World.Pointer(700, 360, true);   // 0.65 -> 0.75
        r.World.Pointer(700, 360, false);
        Assert.Equal(new[] { 0.25f, 0.75f }, r.Heard);
    }

    [Fact]
    public void Setting_the_value_from_code_moves_the_looks_but_tells_nobody_and_a_locked_slider_ignores_the_pointer()
    {
        var r = new Rig();
        // Above the range, so it is held at 1, which puts the knob at the right end, 200 from the
        // centre.
        r.Slider.Value = 2f;
        Assert.Equal(1f, r.Slider.Value);
        Assert.Equal(200f, r.Knob.LocalPosition.X, 2);
        Assert.Empty(r.Heard);

        r.Slider.Interactable = false;
        // On an unlocked slider this press would give 0.25, so a value still at 1 shows that the
        // pointer was ignored.
        r.World.Pointer(540, 360, true);
        r.World.Pointer(540, 360, false);
        Assert.Equal(1f, r.Slider.Value);
        Assert.Empty(r.Heard);
    }
}
