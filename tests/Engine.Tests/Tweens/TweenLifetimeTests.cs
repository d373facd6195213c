/*
 * Checks when a tween ends early and what its handle still means afterwards. Each test builds its
 * own Stage, lets a Holder own the tweens and steps whole frames, at 60 to the second. A tween
 * depends on both its owner, which must be active, and its target, which must exist. A tween cut
 * short must leave its completion callback uncalled, while Complete calls it, so the tests count
 * callbacks as well as comparing positions.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Tweens;

public class TweenLifetimeTests
{
    [Fact]
    public void A_stale_handle_never_stops_the_newer_tween_in_its_slot()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var target = stage.Scene.Create("Item").Transform;
        var old = Tween.MoveTo(owner, target, new Vector2(5f, 0f), 0.1f);
        // 0.1 s is six frames, so the first tween ends here by itself and gives its slot back.
        stage.Step(6);
        Assert.False(Tween.IsRunning(old));

        var done = 0;
        var fresh = Tween.MoveTo(owner, target, new Vector2(50f, 0f), 0.1f, onComplete: () => done++);
        // The slot is the same but the handles differ, so a handle must carry more than its slot
        // number. Without the equal slots the rest of the test would prove nothing.
        Assert.Equal(old.Slot, fresh.Slot);
        Assert.NotEqual(old, fresh);

        // Both calls get a handle whose tween is over, and must do nothing to the tween now in
        // that slot.
        Tween.Stop(old);
        Tween.Complete(old);
        Assert.True(Tween.IsRunning(fresh));
        Assert.Equal(0, done);
        stage.Step(6);
        Assert.Equal(1, done);
        Assert.Equal(new Vector2(50f, 0f), target.Position);
        // A default handle belongs to no tween; stopping it must be harmless.
        Tween.Stop(default);
        Assert.False(Tween.IsRunning(default));
    }

    /// <summary>
    /// Each name needs a matching case in the switch below; without one nothing ends the tween,
    /// which is still running after 10 of its 30 frames, and the test fails. Names that begin with
    /// "owner" also get the check that the target stands still.
    /// </summary>
    public static TheoryData<string> Endings => new() { "owner deactivated", "owner's parent deactivated", "owner destroyed",
        "owner component destroyed", "target destroyed", "target's parent destroyed", "inactive target destroyed", "scene unloaded" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_tween_dies_with_its_owner_or_its_target(string ending)
    {
        var stage = new Stage();
        var parent = stage.Scene.Create("Panel");
        var owner = stage.Holder("Owner", parent);
        var box = stage.Scene.Create("Box");
        var target = stage.Scene.Create("Target", box).Transform;
        var done = 0;
        var h = Tween.MoveTo(owner, target, new Vector2(90f, 0f), 0.5f, Ease.Linear, () => done++, local: true);
        stage.Step(10);
        switch (ending)
        {
            case "owner deactivated": owner.GameObject.SetActive(false); break;
            case "owner's parent deactivated": parent.SetActive(false); break;
            case "owner destroyed": stage.Scene.Destroy(owner.GameObject); break;
            // Here the handle is checked only after one more frame, unlike the endings that
            // destroy a whole object and are checked at once.
            case "owner component destroyed": owner.Destroy(owner); stage.Step(); break;
            case "target destroyed": stage.Scene.Destroy(target.GameObject); break;
            case "target's parent destroyed": stage.Scene.Destroy(box); break;
            // The target is inactive before it is destroyed, so this covers a tween whose target
            // gets no deactivation at the moment of destruction.
            case "inactive target destroyed": target.GameObject.SetActive(false); stage.Scene.Destroy(target.GameObject); stage.Step(); break;
            case "scene unloaded": stage.Game.Scenes.LoadNow(new SceneDefinition(-1, "Next", _ => { })); break;
        }
        // Taken after the ending, so any later movement comes from a tween that outlived it. The
        // 60 frames below are far more than the 20 the tween had left.
        var where = target.LocalPosition;
        Assert.False(Tween.IsRunning(h));
        stage.Step(60);
        Assert.Equal(0, done);
        if (ending.StartsWith("owner")) Assert.Equal(where, target.LocalPosition);
        if (ending == "owner deactivated")
        {
            // Waking the owner must not revive the tween: deactivation ends it for good and does
            // not pause it.
            owner.GameObject.SetActive(true);
            stage.Step(60);
            Assert.Equal(where, target.LocalPosition);
        }
    }

    /// <summary>
    /// Owner and target follow different rules: deactivating the owner ends the tween, while an
    /// inactive target is still moved. The 12 frames are the full 0.2 s.
    /// </summary>
    [Fact]
    public void A_deactivated_target_keeps_moving_when_its_owner_lives()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var target = stage.Scene.Create("Hidden").Transform;
        target.GameObject.SetActive(false);
        Tween.MoveTo(owner, target, new Vector2(0f, 40f), 0.2f);
        stage.Step(12);
        Assert.Equal(new Vector2(0f, 40f), target.Position);
    }

    [Fact]
    public void An_inactive_owner_starts_nothing()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        owner.GameObject.SetActive(false);
        var called = false;
        // Setter and completion raise the same flag, so either one running would be noticed. The
        // 20 frames are well past the six this tween would need.
        var h = Tween.Value(owner, 0f, 1f, 0.1f, _ => called = true, onComplete: () => called = true);
        Assert.False(h.IsValid);
        stage.Step(20);
        Assert.False(called);
    }

    [Fact]
    public void Stop_all_of_a_target_spares_other_targets_and_complete_jumps_to_the_end()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var a = stage.Scene.Create("A").Transform;
        var b = stage.Scene.Create("B").Transform;
        var doneA = 0;
        var doneB = 0;
        Tween.MoveTo(owner, a, new Vector2(10f, 0f), 1f, onComplete: () => doneA++);
        Tween.ScaleTo(owner, a, 3f, 1f, onComplete: () => doneA++);
        var hb = Tween.RotateTo(owner, b, 90f, 1f, onComplete: () => doneB++);
        stage.Step(10);
        var aPos = a.Position;
        // All three tweens share one owner, so the single survivor shows that StopAll picks by
        // target and not by owner.
        Tween.StopAll(a);
        Assert.Equal(1, stage.Scene.GetSystem<TweenRunner>().Count);

        // Complete sets the end value and calls back inside the call itself, since both are
        // checked before another frame is stepped.
        Tween.Complete(hb);
        Assert.Equal(90f, b.Rotation);
        Assert.Equal(1, doneB);
        // Runs past the point where the one-second tweens would have ended, to show that stopped
        // ones never call back and the completed one does not call twice.
        stage.Step(60);
        Assert.Equal(0, doneA);
        Assert.Equal(aPos, a.Position);
        Assert.Equal(1, doneB);
    }

    [Fact]
    public void Fades_reach_the_exact_alpha_of_images_and_labels_and_leave_the_colour()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var go = stage.Scene.Create("Label");
        var image = go.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var text = go.AddComponent<Text>();
        text.Color = new Color(1f, 0f, 0f, 0.1f);
        Tween.FadeTo(owner, image, 0.25f, 0.3f);
        // OutBounce comes near its end several times on the way, so the exact 0.9 alpha after 18
        // frames shows that the last frame sets the target value. Only alpha may change; red,
        // green and blue are compared exactly too.
        Tween.FadeTo(owner, text, 0.9f, 0.3f, Ease.OutBounce);
        stage.Step(9);
        Assert.InRange(image.Color.A, 0.26f, 0.99f);
        stage.Step(9);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.Color);
        Assert.Equal(new Color(1f, 0f, 0f, 0.9f), text.Color);
    }

    [Fact]
    public void Steady_ticking_allocates_nothing()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var target = stage.Scene.Create("Spinner").Transform;
        var image = target.GameObject.AddComponent<Image>();
        float sink = 0;
        // Made once and shared by the value tweens, so that no new delegate is created for each of
        // them.
        Action<float> setter = v => sink = v;
        for (var i = 0; i < 8; i++)
        {
            Tween.MoveTo(owner, target, new Vector2(i, i), 0.2f + i * 0.05f).SetLoops(-1, LoopMode.PingPong);
            Tween.FadeTo(owner, image, 0f, 0.3f).SetLoops(-1);
            Tween.Value(owner, 0f, 1f, 0.1f, setter, Ease.OutElastic).SetLoops(-1, LoopMode.PingPong);
        }
        var runner = stage.Scene.GetSystem<TweenRunner>();
        // Lets one-time work of the first frames happen before allocation is measured.
        stage.Step(10);
        SteadyAllocation.AssertNone(3, () =>
        {
            // Calls the runner directly, so the rest of a game frame is not measured.
            for (var i = 0; i < 70; i++) runner.FrameUpdate();
        });
        // Eight rounds of three endless tweens; the count shows that none ended or got dropped
        // during the measurement.
        Assert.Equal(24, runner.Count);
        // The range is wider than 0 to 1 because OutElastic swings past both the start and end
        // values.
        Assert.InRange(sink, -1f, 2f);
    }
}
