/*
 * Checks the timing and lifetime of routines, delayed Invoke calls and Repeat steps, all of which
 * belong to a component. StartRoutine runs an iterator at once up to its first wait, then
 * World.Step moves the clock and resumes it when the wait is over. The frame counts follow from 60
 * frames to a second. Tests stop work through a handle, a name, the owner or the time scale, and
 * read the outcome from lists, counters and Scene.Routines.
 */
namespace GrillRush.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// The owner has woken but not started, as no frame has run. Tests that care about a nonzero
    /// frame count step the world themselves.
    /// </summary>
    private static (World w, Probe owner) Setup()
    {
        var w = new World();
        var owner = w.Scene.Create("Owner").AddComponent<Probe>();
        return (w, owner);
    }

    /// <summary>
    /// Logs "begin" once and "resumed" after each wait, so a count of 2 means that one wait is
    /// over. An iterator body does not run until it is first advanced, which makes "begin" proof
    /// that the routine was really started.
    /// </summary>
    private static IEnumerator<Wait> Steps(List<string> log, Wait wait, int waits = 1)
    {
        log.Add("begin");
        for (var i = 0; i < waits; i++)
        {
            yield return wait;
            log.Add("resumed");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        var (w, owner) = Setup();
        var log = new List<string>();
        owner.StartRoutine(Steps(log, Wait.NextFrame, waits: 2));
        Assert.Equal(new[] { "begin" }, log);

        w.Step();
        Assert.Equal(new[] { "begin", "resumed" }, log);
        w.Step();
        Assert.Equal(3, log.Count);
        // A routine that runs off its end leaves the scheduler by itself, in the same step as its
        // last resume.
        Assert.Equal(0, w.Scene.Routines.Count);
    }

    /// <summary>
    /// Where StartRoutine is called from: between frames, during a component's Update, or in the
    /// middle of another routine's step. The wait must last equally long in all three.
    /// </summary>
    public enum StartFrom { Outside, Update, Routine }

    /// <summary>
    /// Seconds times 60 gives the frames: 2.2 s is 132 and 0.5 s is 30. A wait of zero seconds
    /// still takes one frame and does not resume on the spot.
    /// </summary>
    [Theory]
    [InlineData(StartFrom.Outside, 10f, 600)]
    [InlineData(StartFrom.Update, 10f, 600)]
    [InlineData(StartFrom.Routine, 10f, 600)]
    [InlineData(StartFrom.Update, 0.5f, 30)]
    [InlineData(StartFrom.Routine, 2.2f, 132)]
    [InlineData(StartFrom.Outside, 0f, 1)]
    public void A_scaled_wait_resumes_on_exactly_the_frame_its_seconds_are_over(StartFrom from, float seconds, int frames)
    {
        var (w, owner) = Setup();
        w.Step(7);
        // Frame counts are not negative, so -1 stands for "not yet" in the Update guard and in the
        // StepUntil condition.
        long startedAt = -1, resumedAt = -1;
        IEnumerator<Wait> Timed()
        {
            startedAt = w.Game.Time.FrameCount;
            yield return Wait.Seconds(seconds);
            resumedAt = w.Game.Time.FrameCount;
        }
        IEnumerator<Wait> Outer()
        {
            // The wait moves the inner start into a later frame; without it Outer would run at
            // once and Timed would start from outside after all.
            yield return Wait.Seconds(1f);
            owner.StartRoutine(Timed());
        }
        switch (from)
        {
            case StartFrom.Outside: owner.StartRoutine(Timed()); break;
            // The hook runs in each Update. Timed sets startedAt during StartRoutine itself, so
            // the guard already blocks a second start in the next frame.
            case StartFrom.Update: owner.OnUpdate = p => { if (startedAt < 0) p.StartRoutine(Timed()); }; break;
            case StartFrom.Routine: owner.StartRoutine(Outer()); break;
        }

        w.StepUntil(() => resumedAt >= 0);
        Assert.Equal(frames, resumedAt - startedAt);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_and_invokes_but_not_real_time_waits()
    {
        var (w, owner) = Setup();
        var scaled = new List<string>();
        var real = new List<string>();
        var invoked = 0;
        owner.StartRoutine(Steps(scaled, Wait.Seconds(1f)));
        owner.StartRoutine(Steps(real, Wait.RealSeconds(1f)));
        owner.Invoke(() => invoked++, 1f);
        // Uses up half of each one-second delay, leaving 30 frames on all three.
        w.Step(30);

        w.Game.Time.TimeScale = 0f;
        var frozenFor = w.StepUntil(() => real.Count == 2);
        // The real-time wait goes on counting at scale zero and ends after its remaining 30
        // frames.
        Assert.Equal(30, frozenFor);
        w.Step(600);
        Assert.Equal(new[] { "begin" }, scaled);
        Assert.Equal(0, invoked);

        // Half a second of scaled time was still owed.
        w.Game.Time.TimeScale = 1f;
        Assert.Equal(30, w.StepUntil(() => scaled.Count == 2));
        Assert.Equal(1, invoked);
    }

    [Fact]
    public void Half_time_scale_doubles_a_scaled_wait()
    {
        var (w, owner) = Setup();
        var log = new List<string>();
        w.Game.Time.TimeScale = 0.5f;
        owner.StartRoutine(Steps(log, Wait.Seconds(1f)));
        // Each frame adds half of 1/60 s, so one scaled second takes 120 frames.
        Assert.Equal(120, w.StepUntil(() => log.Count == 2));
    }

    [Fact]
    public void Stopping_by_handle_ends_only_that_routine()
    {
        var (w, owner) = Setup();
        var stopped = new List<string>();
        var kept = new List<string>();
        var h = owner.StartRoutine(Steps(stopped, Wait.Seconds(0.5f)));
        owner.StartRoutine(Steps(kept, Wait.Seconds(0.5f)));
        Assert.True(w.Scene.Routines.IsRunning(h));

        owner.StopRoutine(h);
        // Stopping the same handle twice is allowed and leaves the other routine alone.
        owner.StopRoutine(h);
        w.Step(60);
        Assert.Equal(new[] { "begin" }, stopped);
        Assert.Equal(new[] { "begin", "resumed" }, kept);
        Assert.False(w.Scene.Routines.IsRunning(h));
    }

    [Fact]
    public void A_stale_handle_does_not_stop_the_routine_that_reused_its_slot()
    {
        var (w, owner) = Setup();
        var first = new List<string>();
        var second = new List<string>();
        var old = owner.StartRoutine(Steps(first, Wait.NextFrame));
        // The first routine ends here and frees its slot for the next one.
        w.Step();
        Assert.Equal(2, first.Count);

        var fresh = owner.StartRoutine(Steps(second, Wait.Seconds(0.5f)));
        // Makes sure the slot really was reused; otherwise the stop below would prove nothing
        // about stale handles.
        Assert.Equal(old.Slot, fresh.Slot);
        owner.StopRoutine(old);
        // CancelInvoke must tell the two handles apart as StopRoutine does, by more than the slot
        // number.
        owner.CancelInvoke(old);
        Assert.True(w.Scene.Routines.IsRunning(fresh));

        w.Step(30);
        Assert.Equal(new[] { "begin", "resumed" }, second);
    }

    public enum Ending { DeactivateSelf, DeactivateParent, DestroySelf, DestroyParent, DestroyComponent }

    [Theory]
    [InlineData(Ending.DestroyComponent)]
    [InlineData(Ending.DeactivateSelf)]
    [InlineData(Ending.DeactivateParent)]
    [InlineData(Ending.DestroySelf)]
    [InlineData(Ending.DestroyParent)]
    public void Routines_end_with_their_object_and_do_not_come_back_on_reactivation(Ending how)
    {
        var w = new World();
        var parent = w.Scene.Create("Parent");
        var go = w.Scene.Create("Owner", parent);
        var owner = go.AddComponent<Probe>();
        var log = new List<string>();
        var invoked = 0;
        owner.StartRoutine(Steps(log, Wait.Seconds(0.5f)));
        owner.Invoke(() => invoked++, 0.5f);
        // 10 of the 30 frames pass, so both the routine and the invoke are still waiting when the
        // ending comes.
        w.Step(10);

        switch (how)
        {
            // Off and on again with no frame between: the routine must be dropped at deactivation,
            // not at some later check that would find the object active.
            case Ending.DeactivateSelf: go.SetActive(false); go.SetActive(true); break;
            case Ending.DeactivateParent: parent.SetActive(false); parent.SetActive(true); break;
            case Ending.DestroySelf: w.Scene.Destroy(go); break;
            case Ending.DestroyParent: w.Scene.Destroy(parent); break;
            case Ending.DestroyComponent: owner.Destroy(owner); break;
        }
        // Well past the 20 frames that were left, so anything that survived would have fired by
        // now.
        w.Step(60);

        Assert.Equal(new[] { "begin" }, log);
        Assert.Equal(0, invoked);
        Assert.Equal(0, w.Scene.Routines.Count);
    }

    [Fact]
    public void Disabling_the_component_alone_keeps_its_routines_running()
    {
        var (w, owner) = Setup();
        var log = new List<string>();
        owner.StartRoutine(Steps(log, Wait.Seconds(0.5f)));
        // Unlike deactivating the object, this stops the owner's updates but not its routines.
        owner.Enabled = false;
        w.Step(30);
        Assert.Equal(new[] { "begin", "resumed" }, log);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var (w, owner) = Setup();
        owner.GameObject.SetActive(false);
        var log = new List<string>();
        var h = owner.StartRoutine(Steps(log, Wait.NextFrame));
        Assert.False(h.IsValid);
        // The iterator is not advanced even once, so "begin" is missing too.
        Assert.Empty(log);
    }

    [Fact]
    public void Invoke_fires_once_after_its_delay_and_cancels_by_name_or_handle()
    {
        var (w, owner) = Setup();
        var other = w.Scene.Create("Other").AddComponent<Probe>();
        var fired = new List<string>();
        owner.Invoke("Spawn", () => fired.Add("spawn"), 1f);
        // The same name may be pending twice; cancelling by name removes both. Names are kept per
        // component, so the entry of the other probe survives.
        owner.Invoke("Spawn", () => fired.Add("spawn again"), 1f);
        other.Invoke("Spawn", () => fired.Add("other spawn"), 1f);
        var byHandle = owner.Invoke(() => fired.Add("by handle"), 1f);
        owner.Invoke(() => fired.Add("plain"), 1f);
        Assert.True(owner.IsInvoking("Spawn"));

        owner.CancelInvoke("Spawn");
        owner.CancelInvoke(byHandle);
        Assert.False(owner.IsInvoking("Spawn"));
        Assert.True(other.IsInvoking("Spawn"));

        // One second is 60 frames: nothing after 59, both remaining calls on the next.
        w.Step(59);
        Assert.Empty(fired);
        w.Step();
        // Sorted, so the test does not depend on which of two calls due in the same frame goes
        // first.
        Assert.Equal(new[] { "other spawn", "plain" }, fired.OrderBy(x => x));
        w.Step(120);
        Assert.Equal(2, fired.Count);
        Assert.False(other.IsInvoking("Spawn"));
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_a_routine_started_there_keeps_the_slot()
    {
        var (w, owner) = Setup();
        var log = new List<string>();
        // Declared ahead so that Quitter can capture it. Quitter runs up to its first wait before
        // StartRoutine returns, so self is still the default there and can be used only after that
        // wait.
        RoutineHandle self = default;
        IEnumerator<Wait> Follower()
        {
            log.Add("follower begin");
            yield return Wait.NextFrame;
            log.Add("follower resumed");
        }
        IEnumerator<Wait> Quitter()
        {
            log.Add("1");
            yield return Wait.NextFrame;
            // Stopping does not cut the current step short: "2" is logged and Follower starts.
            // Clean-up of the stopped routine must then leave Follower alone, even if it got the
            // same slot.
            owner.StopRoutine(self);
            log.Add("2");
            owner.StartRoutine(Follower());
            yield return Wait.NextFrame;
            log.Add("never");
        }
        self = owner.StartRoutine(Quitter());

        w.Step(4);
        Assert.Equal(new[] { "1", "2", "follower begin", "follower resumed" }, log);
        Assert.Equal(0, w.Scene.Routines.Count);
    }

    [Fact]
    public void Stop_all_ends_every_routine_and_invoke_of_the_component_only()
    {
        var (w, owner) = Setup();
        var other = w.Scene.Create("Other").AddComponent<Probe>();
        var log = new List<string>();
        owner.StartRoutine(Steps(log, Wait.Seconds(0.1f)));
        owner.Invoke(() => log.Add("invoked"), 0.1f);
        other.StartRoutine(Steps(log, Wait.Seconds(0.1f)));

        owner.StopAllRoutines();
        w.Step(10);
        // Both routines log "begin" when started; the one "resumed" comes from the other probe
        // after 6 frames.
        Assert.Equal(new[] { "begin", "begin", "resumed" }, log);
    }

    /// <summary>
    /// The intervals include a single frame (1/60 s) and 0.3 s, or 18 frames, repeated enough times
    /// for a rounding drift between the two forms to show as a different frame number.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(0.5f, 7)]
    [InlineData(1f / 60f, 30)]
    [InlineData(0.3f, 4)]
    public void A_repeating_step_runs_on_the_frames_a_routine_looping_over_the_same_wait_resumes_on(float interval, int ticks)
    {
        var (w, owner) = Setup();
        w.Step(5);
        var byRoutine = new List<long>();
        var byStep = new List<long>();
        IEnumerator<Wait> Loop()
        {
            for (var i = 0; i < ticks; i++)
            {
                yield return Wait.Seconds(interval);
                byRoutine.Add(w.Game.Time.FrameCount);
            }
        }
        owner.StartRoutine(Loop());
        var handle = owner.Repeat(() =>
        {
            byStep.Add(w.Game.Time.FrameCount);
            // The return value decides whether to go on: true keeps the step repeating, and false
            // on the last wanted tick ends it.
            return byStep.Count < ticks;
        }, interval);

        w.StepUntil(() => byRoutine.Count == ticks && byStep.Count == ticks, 5000);
        Assert.Equal(byRoutine, byStep);
        Assert.False(w.Scene.Routines.IsRunning(handle)); // a false step ended it
        w.Step(120);
        Assert.Equal(ticks, byStep.Count);
    }

    public enum Stop { ByHandle, FromInside, StopAll, DeactivateObject, TimeScaleZero }

    /// <summary>
    /// Half a second is 30 frames, so 61 frames give ticks at 30 and 60. FromInside goes on to a
    /// third tick, at which it stops itself; the other cases are ended from outside after two.
    /// </summary>
    [Theory]
    [InlineData(Stop.ByHandle, 2)]
    [InlineData(Stop.FromInside, 3)]
    [InlineData(Stop.StopAll, 2)]
    [InlineData(Stop.DeactivateObject, 2)]
    [InlineData(Stop.TimeScaleZero, 2)]
    public void A_repeating_step_stops_with_its_handle_its_owner_and_the_clock(Stop how, int expected)
    {
        var (w, owner) = Setup();
        var ticks = 0;
        RoutineHandle handle = default;
        handle = owner.Repeat(() =>
        {
            ticks++;
            // The step still returns true afterwards, so the stop request has to win over the wish
            // to continue.
            if (how == Stop.FromInside && ticks == 3) owner.StopRoutine(handle);
            return true;
        }, 0.5f);
        w.Step(61); // two ticks
        switch (how)
        {
            case Stop.ByHandle: owner.StopRoutine(handle); break;
            case Stop.StopAll: owner.StopAllRoutines(); break;
            case Stop.DeactivateObject: owner.GameObject.SetActive(false); owner.GameObject.SetActive(true); break;
            case Stop.TimeScaleZero: w.Game.Time.TimeScale = 0f; break;
        }
        // Time for ten more ticks if the repeat were still counting.
        w.Step(300);
        Assert.Equal(expected, ticks);
        // A frozen clock pauses the repeat without ending it, so this is the one case whose handle
        // is still running.
        Assert.Equal(how == Stop.TimeScaleZero, w.Scene.Routines.IsRunning(handle));
    }

    [Fact]
    public void Delayed_calls_and_repeating_steps_with_kept_delegates_allocate_nothing()
    {
        var w = new World();
        var owner = w.Scene.Create("Quiet").AddComponent<Quiet>(); // a probe would record its own updates
        var calls = 0;
        // Both delegates are created once, outside the measured block. A capturing lambda written
        // inside the loop would allocate a new delegate on each pass.
        Action call = () => calls++;
        Func<bool> step = () => { calls++; return true; };
        var repeats = new RoutineHandle[8];
        for (var i = 0; i < repeats.Length; i++) repeats[i] = owner.Repeat(step, 0.1f * (i + 1));
        // Two seconds of warm-up let even the slowest repeat, at 0.8 s, fire twice before
        // measuring.
        w.Step(120);

        SteadyAllocation.AssertNone(3, () =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                owner.Invoke(call, 0.05f);
                owner.Invoke("Named", call, 0.2f);
                // "Named" needs 12 frames but is cancelled at most 9 frames after it is queued, so
                // these calls exercise queueing and cancelling without firing. The unnamed ones
                // come due after 3 frames and do run.
                if (frame % 10 == 0) owner.CancelInvoke("Named");
                w.Step();
            }
        });
        Assert.True(calls > 3 * 60, $"only {calls} calls were made");
        // The eight repeats must outlive the cancelling by name and the reuse of slots going on
        // around them.
        Assert.All(repeats, h => Assert.True(w.Scene.Routines.IsRunning(h)));
    }

    private sealed class Quiet : Component { }
}
