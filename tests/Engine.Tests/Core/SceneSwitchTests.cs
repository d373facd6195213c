/*
 * Checks when scenes are swapped and which lifecycle calls objects get on the way. Each test makes
 * a Fixture, whose probes all write to one log, so the order of calls across objects and scenes
 * can be compared. Start loads Menu at once, runs a frame and clears the log; a test then asks for
 * another scene and steps the game, since a requested load takes effect only at the end of a
 * frame. The remaining tests cover objects kept in the persistent scene, held async loads and
 * unknown scenes.
 */
namespace GrillRush.Engine.Tests.Core;

public class SceneSwitchTests
{
    /// <summary>Build index 0 "Menu" and 1 "Kitchen", each with probes logging into one log.</summary>
    private sealed class Fixture
    {
        public readonly Game Game = new();
        public readonly EventLog Log = new();
        /// <summary>
        /// Read when the Menu builder runs, so it must be set before Start or LoadNow; setting it
        /// later adds nothing to the scene already built.
        /// </summary>
        public Action<Scene>? ExtraMenu;

        public Fixture()
        {
            Game.Scenes.Register(new SceneDefinition(0, "Menu", s =>
            {
                Probe.On(s.Create("Menu A"), Log);
                Probe.On(s.Create("Menu B"), Log);
                ExtraMenu?.Invoke(s);
            }));
            Game.Scenes.Register(new SceneDefinition(1, "Kitchen", s => Probe.On(s.Create("Kitchen A"), Log)));
            Game.Scenes.Register(new SceneDefinition(-1, "MiniGame", s => Probe.On(s.Create("Basket"), Log)));
        }

        public Scene Start()
        {
            var s = Game.Scenes.LoadNow(0);
            // One frame lets the probes get their first-frame calls out of the way, so the cleared
            // log holds only what the test itself causes.
            Game.Step();
            Log.Clear();
            return s;
        }
    }

    [Fact]
    public void Load_switches_at_the_end_of_the_frame_after_the_old_scene_ran_it_through()
    {
        var f = new Fixture();
        var menu = f.Start();
        // The load is requested in the middle of the update pass, before Menu B has had its turn,
        // to show that the rest of the frame still runs in the old scene.
        menu.Find("Menu A")!.GetComponent<Probe>()!.OnUpdate = p => p.Game.Scenes.Load(1);

        f.Game.Step();
        var e = f.Log.Entries;
        Assert.Equal(new[] { "Menu A.Update", "Menu B.Update", "Menu A.LateUpdate", "Menu B.LateUpdate" }, e.Take(4));
        // The old scene is torn down completely before the new one wakes; the two never overlap in
        // the log.
        Assert.True(e.IndexOf("Menu B.OnDestroy") < e.IndexOf("Kitchen A.Awake"));
        Assert.Equal("Kitchen", f.Game.Scenes.Active!.Name);
        Assert.True(menu.IsUnloaded);
        // Waking belongs to the switching frame, while Start and the first Update wait for the
        // next step.
        Assert.Equal(new[] { "Kitchen A.Awake", "Kitchen A.OnEnable" }, f.Log.Of("Kitchen A"));

        f.Game.Step();
        Assert.Equal(new[] { "Kitchen A.Start", "Kitchen A.Update", "Kitchen A.LateUpdate" }, f.Log.Of("Kitchen A").Skip(2));
        Assert.DoesNotContain("Menu A.Update", e.Skip(4));
    }

    [Fact]
    public void Every_old_component_that_woke_gets_its_destroy_and_nothing_else_does()
    {
        var f = new Fixture();
        GameObject shut = null!, never = null!;
        f.ExtraMenu = s =>
        {
            shut = s.Create("Shut");
            Probe.On(shut, f.Log);
            var quiet = Probe.On(s.Create("Quiet"), f.Log);
            // Disabled before the scene wakes, but its object stays active: it still wakes and so
            // is owed OnDestroy, yet has no enabled state to leave and gets no OnDisable.
            quiet.Enabled = false;
            never = s.Create("Never");
            Probe.On(never, f.Log);
            // Inactive from the builder on, so this probe never wakes and must hear nothing at
            // unload.
            never.SetActive(false);
        };
        var menu = f.Start();
        // Done after Start cleared the log, so this OnDisable is recorded; the unload must then
        // add OnDestroy without a second OnDisable.
        shut.SetActive(false);
        // Gathered before the switch, because the test needs the references afterwards;
        // includeInactive brings in Shut and Never as well.
        var probes = menu.FindObjectsOfType<Probe>(includeInactive: true);

        f.Game.Scenes.Load("Kitchen");
        f.Game.Step();

        foreach (var n in new[] { "Menu A", "Menu B", "Shut", "Quiet" }) Assert.Contains(n + ".OnDestroy", f.Log.Entries);
        Assert.Empty(f.Log.Of("Never"));
        Assert.DoesNotContain("Quiet.OnDisable", f.Log.Entries);
        Assert.Equal(new[] { "Shut.OnDisable", "Shut.OnDestroy" }, f.Log.Of("Shut"));
        Assert.All(probes, p => Assert.False(p.Alive()));
        Assert.Equal(0, menu.Routines.Count);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_children_and_keep_updating()
    {
        var f = new Fixture();
        var menu = f.Start();
        var music = menu.Create("Music");
        var child = menu.Create("Speaker", music);
        var keep = Probe.On(music, f.Log);
        f.Game.Scenes.DontDestroyOnLoad(music);

        f.Game.Scenes.Load(1);
        f.Game.Step();
        f.Game.Scenes.Load("MiniGame");
        // With the step above this makes three frames: one ending in Kitchen, one ending in
        // MiniGame and one inside MiniGame. The kept probe updates in each, hence the count of 3
        // below.
        f.Game.Step(); f.Game.Step();

        Assert.True(music.Alive() && child.Alive());
        Assert.Same(f.Game.PersistentScene, music.Scene);
        Assert.Same(f.Game.PersistentScene, child.Scene);
        Assert.Contains(music, f.Game.PersistentScene.Roots);
        Assert.Equal(0, keep.Count("OnDestroy"));
        Assert.Equal(3, keep.Count("Update"));
        Assert.Equal("MiniGame", f.Game.Scenes.Active!.Name);
    }

    [Fact]
    public void An_object_kept_across_loads_from_inside_the_builder_wakes_with_the_scene()
    {
        var f = new Fixture();
        Probe kept = null!;
        f.ExtraMenu = s =>
        {
            var go = s.Create("Ads");
            kept = Probe.On(go, f.Log);
            s.Game.Scenes.DontDestroyOnLoad(go);
        };
        f.Game.Scenes.LoadNow(0);
        // Moving the object out of the scene while it is still being built must neither lose nor
        // repeat its waking calls.
        Assert.Equal(new[] { "Awake", "OnEnable" }, kept.Seen);

        f.Game.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, kept.Seen);
    }

    [Fact]
    public void An_async_load_completes_at_the_end_of_the_next_frame_and_can_be_held()
    {
        var f = new Fixture();
        f.Start();
        var op = f.Game.Scenes.LoadAsync(1);
        op.AllowSceneActivation = false;

        f.Game.Run(5 / 60f);
        // While activation is held the load stays unfinished, however many frames pass, and Menu
        // goes on running.
        Assert.False(op.IsDone);
        Assert.Equal("Menu", f.Game.Scenes.Active!.Name);

        op.AllowSceneActivation = true;
        f.Game.Step();
        // Allowing activation does not finish the load in the same step: this frame still belongs
        // to Menu, and the switch comes at the end of the next one.
        Assert.False(op.IsDone);
        Assert.Contains("Menu A.Update", f.Log.Entries);
        f.Game.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Kitchen", f.Game.Scenes.Active!.Name);
    }

    [Fact]
    public void Unknown_scenes_are_refused_at_the_call()
    {
        var f = new Fixture();
        f.Start();
        Assert.Throws<ArgumentException>(() => f.Game.Scenes.Load(7));
        Assert.Throws<ArgumentException>(() => f.Game.Scenes.Load("Steak House"));
        // Stepping past the point where a switch would happen proves that the refused calls left
        // no load pending.
        f.Game.Step();
        Assert.Equal("Menu", f.Game.Scenes.Active!.Name);
    }
}
