/*
 * Checks when destroyed objects and components stop counting as alive and when they really leave
 * the scene. Destroy marks the target and everything below it dead at once, while removal from the
 * parent and OnDestroy wait for the end of the frame. Probes record their own calls and can write
 * to a shared log, which gives the order across objects, and their OnUpdate callbacks let a test
 * destroy things in mid-frame. Delays run on scaled game time, at 60 steps to the second.
 */
namespace GrillRush.Engine.Tests.Core;

public class DestroyTests
{
    [Fact]
    public void Destroyed_object_is_gone_at_once_but_stays_in_its_parent_until_the_end_of_the_frame()
    {
        var log = new EventLog();
        GameObject parent = null!, target = null!;
        var w = new World(s =>
        {
            // Killer is added first so it updates before the target.
            var killer = Probe.On(s.Create("Killer"), log);
            parent = s.Create("Parent");
            target = s.Create("Target", parent);
            Probe.On(target, log);
            var later = Probe.On(s.Create("Later"), log);
            killer.OnUpdate = p =>
            {
                if (!target.Alive()) return;
                p.Destroy(target);
                // Logged right after Destroy, so it catches the state in between: the target is
                // dead but still counted among its parent's children.
                log.Add($"alive={target.Alive()} children={parent.ChildCount}");
            };
            // Later updates after the killer in the same frame and must see that same state.
            later.OnUpdate = _ => log.Add($"later sees alive={target.Alive()} children={parent.ChildCount}");
        });
        w.Step();

        var frame = log.Entries;
        Assert.Contains("alive=False children=1", frame);
        Assert.Contains("later sees alive=False children=1", frame);
        Assert.DoesNotContain("Target.Update", frame);
        Assert.DoesNotContain("Target.LateUpdate", frame);
        // The filter keeps OnEnable, OnDisable and OnDestroy but not Awake; Skip(1) drops
        // OnEnable.
        Assert.Equal(new[] { "Target.OnDisable", "Target.OnDestroy" }, frame.Where(e => e.StartsWith("Target.O")).Skip(1));
        // Later is the last object, so an OnDestroy after its LateUpdate falls at the end of the
        // frame.
        Assert.True(frame.IndexOf("Target.OnDestroy") > frame.IndexOf("Later.LateUpdate"));
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children()
    {
        var log = new EventLog();
        GameObject parent = null!, child = null!, grandchild = null!;
        var w = new World(s =>
        {
            parent = s.Create("Parent");
            child = s.Create("Child", parent);
            grandchild = s.Create("Grandchild", child);
            foreach (var o in new[] { parent, child, grandchild }) Probe.On(o, log);
        });
        w.Step();
        // Drops the entries of the first frame, whose Update calls would otherwise fail the check
        // below.
        log.Clear();

        w.Scene.Destroy(parent);
        // The descendants count as dead before any step has removed them.
        Assert.False(child.Alive());
        Assert.False(grandchild.Alive());
        Assert.False(grandchild.GetComponent<Probe>().Alive());

        w.Step();
        foreach (var name in new[] { "Parent", "Child", "Grandchild" })
        {
            Assert.Contains(name + ".OnDestroy", log.Entries);
            Assert.DoesNotContain(name + ".Update", log.Entries);
        }
        Assert.Empty(w.Scene.Roots);
        Assert.Null(w.Scene.Find("Grandchild", includeInactive: true));
    }

    /// <summary>
    /// The last number is delay / timeScale * 60: for example, 1 s at half speed takes 1 / 0.5 * 60
    /// = 120 steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(2f, 2f, 60)]
    public void Delayed_destroy_follows_scaled_time(float delay, float timeScale, int frames)
    {
        var w = new World();
        var go = w.Scene.Create("Smoke");
        var p = go.AddComponent<Probe>();
        w.Game.Time.TimeScale = timeScale;
        p.Destroy(go, delay);

        // Stopping one step short pins the exact frame: alive after frames - 1 steps, gone after
        // the next.
        w.Step(frames - 1);
        Assert.True(go.Alive());
        w.Step();
        Assert.False(go.Alive());
        Assert.Equal(1, p.Count("OnDestroy"));
    }

    [Fact]
    public void Delayed_destroy_waits_while_time_is_frozen()
    {
        var w = new World();
        var go = w.Scene.Create("Smoke");
        w.Scene.Destroy(go, 0.5f);
        w.Game.Time.TimeScale = 0f;
        // 300 steps are five real seconds, ten times the delay, yet no scaled time passes.
        w.Step(300);
        Assert.True(go.Alive());

        w.Game.Time.TimeScale = 1f;
        // The whole 0.5 s is still to run, which takes 30 steps.
        w.Step(30);
        Assert.False(go.Alive());
    }

    [Fact]
    public void Destroying_a_component_disables_it_at_once_and_removes_it_at_the_end_of_the_frame()
    {
        var w = new World();
        var go = w.Scene.Create("A");
        var p = go.AddComponent<Probe>();
        w.Step();

        p.Destroy(p);
        Assert.Equal("OnDisable", p.Seen[^1]);
        // Lookup already hides the dying component while the Components list below still holds it.
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go.Alive());
        Assert.Contains(p, go.Components);

        w.Step();
        // The first frame recorded five calls, Awake, OnEnable, Start, Update and LateUpdate,
        // which are skipped here.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, p.Seen.Skip(5));
        Assert.DoesNotContain(p, go.Components);
    }

    [Fact]
    public void Components_added_during_update_wake_at_once_and_start_next_frame()
    {
        var w = new World();
        var host = w.Scene.Create("Host");
        Probe? added = null;
        host.AddComponent<Probe>().OnUpdate = p =>
        {
            // The check limits this to one object, although the callback runs again in the second
            // frame.
            if (added == null) added = w.Scene.Create("Added").AddComponent<Probe>();
        };

        w.Step();
        Assert.NotNull(added);
        // Added in mid-frame, the probe gets neither Start nor Update until the next step.
        Assert.Equal(new[] { "Awake", "OnEnable" }, added!.Seen);

        w.Step();
        Assert.Equal(new[] { "Start", "Update", "LateUpdate" }, added.Seen.Skip(2));
    }

    [Theory]
    [InlineData("object", "later")]
    [InlineData("component", "later")]
    [InlineData("object", "earlier")]
    [InlineData("component", "earlier")]
    public void Destroying_during_update_does_not_break_the_frame(string what, string victim)
    {
        var log = new EventLog();
        var probes = new Dictionary<string, Probe>();
        var w = new World(s =>
        {
            foreach (var n in new[] { "A", "B", "C", "D" }) probes[n] = Probe.On(s.Create(n), log);
        });
        // B kills the victim in the first frame: an earlier (already updated) or a later one.
        var target = victim == "earlier" ? probes["A"] : probes["C"];
        probes["B"].OnUpdate = p =>
        {
            // B's callback runs in both frames; without this return it would destroy the dead
            // target again in the second.
            if (!target.Alive()) return;
            if (what == "object") p.Destroy(target.GameObject); else p.Destroy(target);
        };
        w.Step(2);

        var updates = log.Entries.Where(e => e.EndsWith(".Update")).ToList();
        // An earlier victim has already updated in frame one, so A appears once and is missing
        // from frame two. A later victim, C, never updates at all. In neither case may a neighbour
        // be skipped or run twice.
        var expected = victim == "earlier"
            ? new[] { "A.Update", "B.Update", "C.Update", "D.Update", "B.Update", "C.Update", "D.Update" }
            : new[] { "A.Update", "B.Update", "D.Update", "A.Update", "B.Update", "D.Update" };
        Assert.Equal(expected, updates);
        Assert.Equal(1, target.Count("OnDestroy"));
    }
}
