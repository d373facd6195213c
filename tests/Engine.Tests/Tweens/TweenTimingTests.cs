/*
 * Fixes how seconds turn into frames for tweens: 60 frames to a second at normal time scale, with
 * the completion called in the very frame that sets the end value. Tests usually step to one frame
 * before the expected end, check that nothing has finished, then step once more. Other code may
 * chain work from completions, so a tween that ends one frame early or late would add up to
 * visible drift.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Tweens;

public class TweenTimingTests
{
    /// <summary>
    /// Frames are (seconds + delay) * 60, so 0.3 s after a 0.2 s delay ends on frame 30. A tween of
    /// no length still takes one frame and does not finish inside the call that starts it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, 18)]
    [InlineData(0.5f, 0f, 30)]
    [InlineData(2f, 0f, 120)]
    [InlineData(0.3f, 0.2f, 30)]
    [InlineData(0f, 0f, 1)]
    public void A_move_lands_exactly_on_its_last_frame_then_calls_back(float seconds, float delay, int frames)
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var target = stage.Scene.Create("Meat").Transform;
        target.Position = new Vector2(0.1f, 7f);
        // Uneven start and end values make the exact comparison below strict: adding up rounded
        // steps could miss the target by a last digit.
        var to = new Vector2(123.456f, -0.3f);
        var done = 0;
        var h = Tween.MoveTo(owner, target, to, seconds, Ease.InOutSine, () => done++).SetDelay(delay);

        stage.Step(frames - 1);
        Assert.Equal(0, done);
        Assert.True(Tween.IsRunning(h));
        if (frames > 1) Assert.NotEqual(to, target.Position);

        stage.Step();
        Assert.Equal(1, done);
        Assert.Equal(to, target.Position);
        Assert.False(Tween.IsRunning(h));

        stage.Step(5);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_tween_started_inside_a_frame_also_takes_eighteen_frames_for_point_three_seconds()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        long doneAt = -1;
        // The holder clears this action before running it, so just one tween is started. The mark
        // is set in the same frame, which makes 18 the distance from the starting frame to the
        // finishing one.
        owner.OnUpdate = () =>
        {
            stage.Mark();
            Tween.ScaleTo(owner, owner.Transform, 2f, 0.3f, onComplete: () => doneAt = stage.Since);
        };
        stage.Step(40);
        Assert.Equal(18, doneAt);
        Assert.Equal(new Vector2(2f, 2f), owner.Transform.LocalScale);
    }

    [Fact]
    public void A_chain_of_timer_tweens_started_from_completions_keeps_exact_spacing()
    {
        // the blink timer: scale tweens of a dummy to the scale it already has, each ending by starting the next
        var stage = new Stage();
        var owner = stage.Holder();
        var dummy = stage.Scene.Create("dumy").Transform;
        var at = new List<long>();
        var waits = new[] { 3f, 1.5f, 3f, 1.5f };
        void Next()
        {
            at.Add(stage.Since);
            // The time was added just before, so Count - 1 is the index of the next wait: the
            // first call uses waits[0], and the fifth finds Count at 5 and ends the chain.
            if (at.Count <= waits.Length) Tween.ScaleTo(owner, dummy, 1f, waits[at.Count - 1], onComplete: Next);
        }
        stage.Mark();
        Next();
        stage.Step(600);
        // Running sums of the waits at 60 frames a second: 180, then +90, +180 and +90. A frame
        // lost at any hand-over would shift all later entries.
        Assert.Equal(new long[] { 0, 180, 270, 450, 540 }, at);
    }

    [Fact]
    public void A_frozen_time_scale_freezes_tweens_and_they_resume_where_they_stood()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var target = stage.Scene.Create("Item").Transform;
        var done = 0;
        Tween.MoveTo(owner, target, new Vector2(100f, 0f), 0.3f, Ease.Linear, () => done++, local: true);
        stage.Step(6);
        var mid = target.LocalPosition;
        // Six of 18 frames at linear ease is a third of the way, about 33.3.
        Assert.InRange(mid.X, 33f, 34f);

        stage.Game.Time.TimeScale = 0f;
        stage.Step(100);
        Assert.Equal(mid, target.LocalPosition);
        Assert.Equal(0, done);

        stage.Game.Time.TimeScale = 1f;
        // Six frames were used before the freeze, so 12 remain: after 11 it must still run, and
        // the twelfth ends it. The 100 frozen frames count for nothing.
        stage.Step(11);
        Assert.Equal(0, done);
        stage.Step();
        Assert.Equal(1, done);
        Assert.Equal(new Vector2(100f, 0f), target.LocalPosition);
    }

    [Fact]
    public void A_half_time_scale_doubles_the_frames()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        // At half speed a frame advances the tween by 1/120 s, so 0.3 s takes 36 frames.
        stage.Game.Time.TimeScale = 0.5f;
        var h = Tween.Value(owner, 0f, 1f, 0.3f, _ => { });
        stage.Step(35);
        Assert.True(Tween.IsRunning(h));
        stage.Step();
        Assert.False(Tween.IsRunning(h));
    }

    /// <summary>
    /// An even number of ping-pong loops ends back at the start value and an odd number at the far
    /// one; Restart ends at the far value. Each loop is 0.25 s, or 15 frames, and the completion
    /// comes once, after the last loop.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.PingPong, 2, 0f)]
    [InlineData(LoopMode.PingPong, 3, 10f)]
    [InlineData(LoopMode.Restart, 3, 10f)]
    public void Loops_run_their_count_and_end_on_the_right_side(LoopMode mode, int loops, float end)
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var values = new List<float>();
        var done = 0;
        Tween.Value(owner, 0f, 10f, 0.25f, values.Add, Ease.Linear, () => done++).SetLoops(loops, mode);
        stage.Step(15 * loops - 1);
        Assert.Equal(0, done);
        stage.Step();
        Assert.Equal(1, done);
        Assert.Equal(end, values[^1]);
        // the value after the first loop's turn: back down in ping-pong, restarted near 0 otherwise
        var afterTurn = values[15];
        if (mode == LoopMode.PingPong) Assert.InRange(afterTurn, 9f, 9.5f);
        else Assert.InRange(afterTurn, 0.5f, 1f);
    }

    [Fact]
    public void An_endless_loop_keeps_going_until_stopped()
    {
        var stage = new Stage();
        var owner = stage.Holder();
        var done = 0;
        var h = Tween.Value(owner, 0f, 1f, 0.1f, _ => { }, onComplete: () => done++).SetLoops(-1, LoopMode.PingPong);
        // 600 frames are a hundred loops of six frames. Neither the turns nor the final Stop may
        // call the completion.
        stage.Step(600);
        Assert.True(Tween.IsRunning(h));
        Tween.Stop(h);
        Assert.False(Tween.IsRunning(h));
        Assert.Equal(0, done);
    }
}
