/*
 * Tests the Animator state machine: bools choose the state, the state's clip moves the object, and
 * clip events call back into test code. MakeSlot builds a customer slot with any-state
 * transitions, while the lid test uses transitions between named states. Stage.Step advances the
 * game by frames, 60 to a second of clip time, and Stage.Since counts them from the last Mark,
 * which gives the numbers in the logs.
 */
using GrillRush.Engine.Tests.Tweens;

namespace GrillRush.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>A customer slot: walks in on "Open", out on "Close"; both clips end with a call, as the order slot needs.</summary>
    private sealed class Slot
    {
        public required Animator Animator;
        public readonly List<string> Log = new();
    }

    /// <summary>
    /// onLeft runs inside the event that ends "Leave", so a test can change the bools while the
    /// animator is still handling that frame.
    /// </summary>
    private static Slot MakeSlot(Stage stage, Action<Slot>? onLeft = null)
    {
        var go = stage.Scene.Create("Order 1");
        var animator = go.AddComponent<Animator>();
        var slot = new Slot { Animator = animator };
        var arrive = new AnimationClip("Arrive", 0.5f)
            .Curve("", ClipProperty.LocalPositionX, new Keyframe(0f, -600f), new Keyframe(0.5f, 0f))
            .Event(0.5f, _ => slot.Log.Add($"showOrder@{stage.Since}"));
        var leave = new AnimationClip("Leave", 0.25f)
            .Curve("", ClipProperty.LocalPositionX, new Keyframe(0f, 0f), new Keyframe(0.25f, 600f))
            .Event(0.25f, _ => { slot.Log.Add($"left@{stage.Since}"); onLeft?.Invoke(slot); });
        // "Empty" is added first and is therefore the starting state. "Arrive" demands that
        // "Close" is off, so "Close" wins when both bools are set.
        animator.Controller = new AnimatorController()
            .AddBool("Open").AddBool("Close")
            .AddState("Empty", null)
            .AddState("Arrive", arrive)
            .AddState("Leave", leave)
            .AddAnyTransition("Arrive", AnimatorCondition.If("Open"), AnimatorCondition.IfNot("Close"))
            .AddAnyTransition("Leave", AnimatorCondition.If("Close"));
        return slot;
    }

    [Fact]
    public void Bools_switch_states_and_the_clips_events_fire_at_their_frames()
    {
        var stage = new Stage();
        var slot = MakeSlot(stage);
        var a = slot.Animator;
        stage.Step(3);
        Assert.Equal("Empty", a.CurrentState);

        stage.Mark();
        a.SetBool("Open", true);
        a.SetBool("Close", false);
        Assert.True(a.GetBool("Open"));
        stage.Step();
        Assert.Equal("Arrive", a.CurrentState);
        // The step that enters a state shows its clip at time 0; the clip starts to advance with
        // the next step.
        Assert.Equal(-600f, a.Transform.LocalPosition.X);
        stage.Step(40);
        // One step to enter plus 30 for 0.5 s makes 31. "Open" stays set for the remaining steps,
        // yet the state is not entered again, so there is one entry.
        Assert.Equal(new[] { "showOrder@31" }, slot.Log);
        Assert.Equal("Arrive", a.CurrentState);
        Assert.Equal(0f, a.Transform.LocalPosition.X);

        stage.Mark();
        a.SetBool("Open", false);
        a.SetBool("Close", true);
        stage.Step(30);
        // Counted from the second mark: one step to enter plus 15 for 0.25 s.
        Assert.Equal("left@16", slot.Log[^1]);
        Assert.Equal("Leave", a.CurrentState);
        Assert.Equal(600f, a.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_new_customer_sent_in_from_the_leaving_call_arrives_on_that_same_frame()
    {
        var stage = new Stage();
        var slot = MakeSlot(stage, s =>
        {
            s.Animator.SetBool("Open", true);
            s.Animator.SetBool("Close", false);
        });
        var a = slot.Animator;
        stage.Mark();
        a.SetBool("Open", true);
        stage.Step(31);
        a.SetBool("Open", false);
        a.SetBool("Close", true);
        stage.Step(16);
        // The bools set by the callback take effect within the step that fired it, so the object
        // is already back at the start of "Arrive".
        Assert.Equal("Arrive", a.CurrentState);
        Assert.Equal(-600f, a.Transform.LocalPosition.X);
        stage.Step(30);
        // Leaving ends at 31 + 16 = 47. The new arrival was entered in that same step, so it needs
        // just 30 more and ends at 77, not 78.
        Assert.Equal(new[] { "showOrder@31", "left@47", "showOrder@77" }, slot.Log);
    }

    [Fact]
    public void Exit_time_transitions_follow_the_clip_end_and_unknown_names_change_nothing()
    {
        var stage = new Stage();
        var sink = new MemoryLogSink();
        stage.Game.Log.AddSink(sink);
        var go = stage.Scene.Create("Lid");
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController()
            .AddBool("Open")
            .AddState("Shut", null)
            .AddState("Opening", new AnimationClip("Opening", 0.2f).Curve("", ClipProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(0.2f, 70f)))
            .AddState("Up", null)
            .AddTransition("Shut", "Opening", AnimatorCondition.If("Open"))
            .AddTransition("Opening", "Up", 1f)
            .AddTransition("Up", "Shut", AnimatorCondition.IfNot("Open"));
        Assert.Equal("Shut", animator.CurrentState);
        stage.Mark();
        animator.SetBool("Open", true);
        // The misspelling is deliberate: an unknown name is logged once, reads as false and leaves
        // the real "Open" alone.
        animator.SetBool("Opne", true);
        Assert.False(animator.GetBool("Opne"));
        Assert.Single(sink.Entries, e => e.Text.Contains("Opne"));
        Assert.False(animator.Play("Nowhere"));

        // The first step enters "Opening" at time 0, so after 12 steps the 0.2 s clip stands at
        // 11/60 s. The 13th reaches its end and moves on to "Up" at once.
        stage.Step(12);
        Assert.Equal("Opening", animator.CurrentState);
        stage.Step();
        Assert.Equal("Up", animator.CurrentState);
        // "Up" has no clip, so the last pose of "Opening" stays.
        Assert.Equal(70f, go.Transform.Rotation);
        animator.SetBool("Open", false);
        stage.Step();
        Assert.Equal("Shut", animator.CurrentState);
    }

    [Fact]
    public void A_copied_animator_keeps_its_own_parameters_and_state()
    {
        var stage = new Stage();
        var slot = MakeSlot(stage);
        slot.Animator.SetBool("Open", true);
        stage.Step(10);
        var copy = stage.Scene.Instantiate(slot.Animator.GameObject).GetComponent<Animator>()!;
        Assert.Equal("Arrive", copy.CurrentState);
        Assert.Equal(slot.Animator.NormalizedTime, copy.NormalizedTime);

        // The copy took over "Open" as true, so this also relies on "Close" having priority.
        copy.SetBool("Close", true);
        stage.Step();
        Assert.Equal("Leave", copy.CurrentState);
        Assert.Equal("Arrive", slot.Animator.CurrentState);
        Assert.False(slot.Animator.GetBool("Close"));
        stage.Step(20);
        Assert.Equal(600f, copy.Transform.LocalPosition.X);
        // The original has now had 10 + 1 + 20 = 31 steps, just enough to finish arriving; the
        // copy needed 16 of its 21 to finish leaving.
        Assert.Equal(0f, slot.Animator.Transform.LocalPosition.X);
    }
}
