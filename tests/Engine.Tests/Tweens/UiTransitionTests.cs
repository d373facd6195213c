/*
 * Tests UiTransition, which drives a list of effects on one object forward or in reverse and
 * reports each finished run to its listeners. MakePopup builds the panel most tests share, with a
 * log that records the direction and frame of each report. The tests cover exact end poses, runs
 * without animation, turning around half way, starting a new run from a completion, pulses and
 * copies. Durations turn into frames at 60 to the second, as for tweens.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Tweens;

public class UiTransitionTests
{
    private sealed class Popup
    {
        public required UiTransition Transition;
        public required Image Frame;
        public required Text Label;
        /// <summary>
        /// One entry per finished run, in order, as direction and frame number, so tests can check
        /// both how often and when a run reported.
        /// </summary>
        public readonly List<string> Log = new();
    }

    /// <summary>A panel with a label child and a transition that slides it in, grows it and fades both in.</summary>
    private static Popup MakePopup(Stage stage, float seconds = 0.5f)
    {
        var panel = stage.Scene.Create("Panel");
        var frame = panel.AddComponent<Image>();
        var label = panel.CreateChild("Caption").AddComponent<Text>();
        var t = panel.AddComponent<UiTransition>();
        t.Duration = seconds;
        // OutBack shoots past its end before it settles, so tests that expect the exact end pose
        // also show that the overshoot leaves nothing behind.
        t.Ease = Ease.OutBack;
        t.Effects.Add(new MoveEffect { From = new Vector2(0f, -400f), To = new Vector2(0f, 20f) });
        t.Effects.Add(new ScalePulseEffect { From = new Vector2(0.5f, 0.5f), To = Vector2.One });
        // The caption is a child with its own text colour, so this single effect must reach down
        // the tree and not only fade the panel's image.
        t.Effects.Add(new FadeEffect { From = 0f, To = 1f });
        var popup = new Popup { Transition = t, Frame = frame, Label = label };
        // The frame number is read when the run ends, not when the listener is added.
        t.onForwardComplete.Add(() => popup.Log.Add($"forward@{stage.Game.Time.FrameCount}"));
        t.onReverseComplete.Add(() => popup.Log.Add($"reverse@{stage.Game.Time.FrameCount}"));
        return popup;
    }

    [Fact]
    public void Forward_then_reverse_lands_on_the_exact_end_and_start_poses()
    {
        var stage = new Stage();
        var p = MakePopup(stage);
        var tr = p.Transition.Transform;
        stage.Mark();
        p.Transition.Play();
        // Play puts the start pose on at once, before any frame is stepped; otherwise the panel
        // would show in its old place for a frame.
        Assert.Equal(new Vector2(0f, -400f), tr.LocalPosition);
        Assert.Equal(0f, p.Label.Color.A);
        Assert.True(p.Transition.IsPlaying);

        // 0.5 s is 30 frames: nothing is reported after 29, and the next frame both sets the end
        // pose and reports.
        stage.Step(29);
        Assert.Empty(p.Log);
        stage.Step();
        Assert.Equal(new[] { $"forward@{stage.Game.Time.FrameCount}" }, p.Log);
        Assert.Equal(30, stage.Since);
        Assert.Equal(new Vector2(0f, 20f), tr.LocalPosition);
        Assert.Equal(Vector2.One, tr.LocalScale);
        Assert.Equal(1f, p.Frame.Color.A);
        Assert.Equal(1f, p.Label.Color.A);
        Assert.False(p.Transition.IsPlaying);

        p.Transition.PlayReverse();
        Assert.True(p.Transition.IsReversing);
        stage.Step(30);
        Assert.Equal(2, p.Log.Count);
        Assert.StartsWith("reverse@", p.Log[1]);
        Assert.Equal(new Vector2(0f, -400f), tr.LocalPosition);
        Assert.Equal(new Vector2(0.5f, 0.5f), tr.LocalScale);
        Assert.Equal(0f, p.Label.Color.A);
    }

    [Fact]
    public void With_transitions_off_a_run_jumps_to_its_end_and_reports_at_once()
    {
        var stage = new Stage();
        var p = MakePopup(stage);
        p.Transition.TransitionsEnabled = false;
        // No frame is stepped in this test, so pose and report must both come from inside the Play
        // and PlayReverse calls.
        p.Transition.Play();
        Assert.Single(p.Log);
        Assert.Equal(new Vector2(0f, 20f), p.Transition.Transform.LocalPosition);
        Assert.Equal(1f, p.Label.Color.A);
        Assert.False(p.Transition.IsPlaying);

        p.Transition.PlayReverse();
        Assert.Equal(2, p.Log.Count);
        Assert.StartsWith("reverse@", p.Log[1]);
        Assert.Equal(new Vector2(0f, -400f), p.Transition.Transform.LocalPosition);
    }

    [Fact]
    public void Turning_around_mid_way_continues_from_the_current_pose()
    {
        var stage = new Stage();
        var p = MakePopup(stage);
        // Linear ease keeps progress in step with time: after 12 of 30 frames y is -400 + 420 *
        // 0.4 = -232.
        p.Transition.Ease = Ease.Linear;
        p.Transition.Play();
        stage.Step(12);
        var mid = p.Transition.Transform.LocalPosition;
        p.Transition.PlayReverse();
        Assert.Equal(mid, p.Transition.Transform.LocalPosition);
        // The way back takes as long as the way already gone, 12 frames and not the full 30. Only
        // the reverse run reports; the interrupted forward run stays silent.
        stage.Step(11);
        Assert.Empty(p.Log);
        stage.Step();
        Assert.Single(p.Log);
        Assert.StartsWith("reverse@", p.Log[0]);
        Assert.Equal(new Vector2(0f, -400f), p.Transition.Transform.LocalPosition);
    }

    [Fact]
    public void A_completion_that_retargets_the_move_and_plays_again_walks_a_path()
    {
        // a truck: each finished move sets the next leg from where it stands and plays forward again
        var stage = new Stage();
        var truck = stage.Scene.Create("Truck");
        var move = truck.AddComponent<UiTransition>();
        move.Duration = 0.25f;
        var leg = new MoveEffect { From = Vector2.Zero, To = new Vector2(10f, 0f) };
        move.Effects.Add(leg);
        Vector2[] points = { new(10f, 0f), new(10f, 10f), new(0f, 10f) };
        var reached = new List<(Vector2, long)>();
        // Starts at 1 because points[0] is already the goal of the first leg.
        var next = 1;
        stage.Mark();
        move.onForwardComplete.Add(() =>
        {
            reached.Add((truck.Transform.LocalPosition, stage.Since));
            // Ends the path by not playing again; without it the index would run past the array.
            if (next >= points.Length) return;
            // The same effect object is changed and reused, so the new ends must be set before
            // Play, which starts from them.
            leg.From = truck.Transform.LocalPosition;
            leg.To = points[next++];
            move.Play();
        });
        move.Play();
        stage.Step(100);
        // Each leg is 0.25 s, or 15 frames. The even spacing shows that a Play made inside a
        // completion loses no frame and is not cancelled by the run that is just ending.
        Assert.Equal(new[] { (points[0], 15L), (points[1], 30L), (points[2], 45L) }, reached);
    }

    [Fact]
    public void A_pulse_peaks_half_way_and_comes_back()
    {
        var stage = new Stage();
        var go = stage.Scene.Create("Coin");
        var t = go.AddComponent<UiTransition>();
        t.Ease = Ease.Linear;
        t.Duration = 0.5f;
        // With Pulse on, the scale goes to Peak and back in a single run: 1.5 at frame 15 of 30
        // and exactly 1 at the end.
        t.Effects.Add(new ScalePulseEffect { Peak = new Vector2(1.5f, 1.5f), Pulse = true });
        t.Play();
        stage.Step(15);
        Assert.Equal(1.5f, go.Transform.LocalScale.X, 4);
        stage.Step(15);
        Assert.Equal(Vector2.One, go.Transform.LocalScale);
    }

    [Fact]
    public void A_copied_transition_has_its_own_effects_and_moves_only_the_copy()
    {
        var stage = new Stage();
        var p = MakePopup(stage);
        var copyObject = stage.Scene.Instantiate(p.Transition.GameObject);
        var copy = copyObject.GetComponent<UiTransition>()!;
        Assert.Equal(3, copy.Effects.Count);
        // Changes the copy only; if both transitions shared effect objects, the original's goal
        // would move too and the next check would fail.
        copy.GetEffect<MoveEffect>()!.To = new Vector2(300f, 0f);
        Assert.Equal(new Vector2(0f, 20f), p.Transition.GetEffect<MoveEffect>()!.To);

        copy.Play();
        stage.Step(30);
        Assert.Equal(new Vector2(300f, 0f), copyObject.Transform.LocalPosition);
        // The original was never played, so it still stands where it was created and not at its
        // effect's start pose.
        Assert.Equal(Vector2.Zero, p.Transition.Transform.LocalPosition);
        Assert.False(p.Transition.IsPlaying);
        // The copied fade must work on the copy's own caption, found again under the copied
        // object.
        Assert.Equal(1f, copyObject.Find("Caption")!.GetComponent<Text>()!.Color.A);
    }
}
