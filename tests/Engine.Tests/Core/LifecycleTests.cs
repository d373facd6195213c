/*
 * Pins down when components receive Awake, OnEnable, Start, Update, LateUpdate and OnDisable.
 * Objects are made either in a running world, where Awake comes as soon as the component is added,
 * or inside the World builder callback, where it waits until the callback has returned. Probe and
 * Wired record what happened, World.Step advances frames, and most checks compare whole sequences,
 * so order counts as much as presence. Several tests clear the shared log midway and judge the
 * later part alone.
 */
namespace GrillRush.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Added_component_wakes_at_once_starts_next_frame_then_updates_every_frame()
    {
        var w = new World();
        var p = w.Scene.Create("A").AddComponent<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Seen);

        w.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, p.Seen);

        w.Step(2);
        Assert.Equal(1, p.Count("Start"));
        Assert.Equal(3, p.Count("Update"));
    }

    private sealed class Wired : Component
    {
        public GameObject? Partner;
        public bool PartnerSeenInAwake;
        public EventLog? Log;

        protected internal override void Awake()
        {
            // The answer is frozen at the moment of Awake, so a Partner assigned later cannot turn
            // it true.
            PartnerSeenInAwake = Partner != null;
            Log?.Add(Name + ".Awake");
        }
    }

    [Fact]
    public void While_building_awake_waits_for_the_wiring_then_runs_in_hierarchy_order()
    {
        var log = new EventLog();
        Wired first = null!, child = null!, second = null!;
        new World(s =>
        {
            var a = s.Create("A");
            var b = s.Create("B");
            var ac = s.Create("A1", a);
            // Added against hierarchy order, wired only afterwards.
            second = b.AddComponent<Wired>();
            child = ac.AddComponent<Wired>();
            first = a.AddComponent<Wired>();
            Assert.Empty(log.Entries);
            // Log is set here too: an Awake that ran earlier would leave no entry, and the final
            // comparison would come up short.
            foreach (var x in new[] { first, child, second }) { x.Log = log; x.Partner = a; }
        });

        Assert.Equal(new[] { "A.Awake", "A1.Awake", "B.Awake" }, log.Entries);
        Assert.True(first.PartnerSeenInAwake && child.PartnerSeenInAwake && second.PartnerSeenInAwake);
    }

    public static TheoryData<string> BuilderSteps => new() { "toggle active", "toggle enabled", "instantiate" };

    [Theory]
    [MemberData(nameof(BuilderSteps))]
    public void Nothing_wakes_before_the_builder_returns(string step)
    {
        Wired target = null!;
        new World(s =>
        {
            var go = s.Create("Panel");
            target = go.AddComponent<Wired>();
            switch (step)
            {
                case "toggle active": go.SetActive(false); go.SetActive(true); break;
                case "toggle enabled": target.Enabled = false; target.Enabled = true; break;
                // The copy becomes the target, so the wiring below and the final assert concern
                // the clone and not the object it came from.
                case "instantiate": target = s.Instantiate(go).GetComponent<Wired>()!; break;
            }
            target.Partner = go;
        });

        Assert.True(target.PartnerSeenInAwake);
    }

    [Fact]
    public void Inactive_objects_wake_on_first_activation_including_children_of_an_inactive_parent()
    {
        var log = new EventLog();
        GameObject panel = null!;
        Probe probe = null!;
        var w = new World(s =>
        {
            panel = s.Create("Panel");
            probe = Probe.On(panel, log);
            Probe.On(s.Create("Row", panel), log);
            panel.SetActive(false);
        });
        w.Step(3);
        // Three frames pass without even an Awake, because the panel was switched off before the
        // builder returned.
        Assert.Empty(log.Entries);

        panel.SetActive(true);
        Assert.Equal(new[] { "Panel.Awake", "Panel.OnEnable", "Row.Awake", "Row.OnEnable" }, log.Entries);

        log.Clear();
        w.Step();
        // The frame runs in phases across objects: both Starts, then both Updates, then both
        // LateUpdates, with the parent ahead of its child in each phase.
        Assert.Equal(new[] { "Panel.Start", "Row.Start", "Panel.Update", "Row.Update", "Panel.LateUpdate", "Row.LateUpdate" }, log.Entries);

        panel.SetActive(false);
        panel.SetActive(true);
        w.Step();
        Assert.Equal(1, probe.Count("Awake"));
        Assert.Equal(1, probe.Count("Start"));
        // Seen is not touched by log.Clear, so these counts span the whole life: one OnEnable from
        // the first activation and one from the off-and-on above.
        Assert.Equal(2, probe.Count("OnEnable"));
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_resumes_them()
    {
        var w = new World();
        var p = w.Scene.Create("A").AddComponent<Probe>();
        w.Step();

        p.Enabled = false;
        // The repeated assignment changes nothing, so a single OnDisable is expected below.
        p.Enabled = false;
        w.Step(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable" }, p.Seen);

        p.Enabled = true;
        w.Step();
        // The first six entries were checked above; what follows shows that enabling again brings
        // no second Awake or Start.
        Assert.Equal(new[] { "OnEnable", "Update", "LateUpdate" }, p.Seen.Skip(6));
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_starts_only_once_enabled()
    {
        var w = new World();
        var p = w.Scene.Create("A").AddComponent<Probe>();
        p.Enabled = false;
        w.Step(2);
        // Start stays owed across the disabled frames and is paid in the first frame after
        // enabling.
        Assert.Equal(0, p.Count("Start"));

        p.Enabled = true;
        w.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate" }, p.Seen);
    }

    [Fact]
    public void Deactivating_a_parent_reaches_only_the_children_that_are_active()
    {
        var log = new EventLog();
        GameObject root = null!, off = null!;
        var w = new World(s =>
        {
            root = s.Create("Root");
            Probe.On(root, log);
            var on = s.Create("On", root);
            Probe.On(on, log);
            Probe.On(s.Create("Deep", on), log);
            off = s.Create("Off", root);
            Probe.On(off, log);
        });
        // Switched off by itself before the log is cleared, so its own OnDisable does not mix with
        // those caused by the root.
        off.SetActive(false);
        w.Step();
        log.Clear();

        root.SetActive(false);
        Assert.Equal(new[] { "Root.OnDisable", "On.OnDisable", "Deep.OnDisable" }, log.Entries);
        Assert.False(off.ActiveInHierarchy);

        log.Clear();
        root.SetActive(true);
        Assert.Equal(new[] { "Root.OnEnable", "On.OnEnable", "Deep.OnEnable" }, log.Entries);
        // Off keeps its own inactive flag while the root goes down and up, which is why it gets no
        // OnEnable here.
        Assert.False(off.ActiveSelf);

        log.Clear();
        w.Step();
        Assert.DoesNotContain("Off.Update", log.Entries);
        Assert.Contains("Deep.Update", log.Entries);
    }

    private sealed class HideOnAwake : Component
    {
        protected internal override void Awake() => GameObject.SetActive(false);
    }

    [Fact]
    public void An_object_hidden_by_its_own_awake_leaves_the_rest_of_its_tree_asleep_until_shown()
    {
        Probe sibling = null!, child = null!;
        GameObject dialog = null!;
        var w = new World(s =>
        {
            dialog = s.Create("Dialog");
            // Added ahead of the sibling probe so that its Awake hides the dialog before the
            // probe's turn comes.
            dialog.AddComponent<HideOnAwake>();
            sibling = dialog.AddComponent<Probe>();
            child = s.Create("Body", dialog).AddComponent<Probe>();
        });
        w.Step();
        Assert.Empty(sibling.Seen);
        Assert.Empty(child.Seen);

        // HideOnAwake has already had its one Awake, so showing the dialog does not hide it again
        // and the waiting components wake now.
        dialog.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, sibling.Seen);
        Assert.Equal(new[] { "Awake", "OnEnable" }, child.Seen);
    }
}
