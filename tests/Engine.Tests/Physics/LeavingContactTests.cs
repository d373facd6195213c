/*
 * Checks how a contact ends when a side is switched off, removed, destroyed or unloaded instead of
 * moving away. Most tests step once to form the contact, drain the enters, act, and read the log
 * before stepping again. Exits must already be there, because they are sent during the call that
 * ends the contact. The frame number in each line proves when that happened.
 */
namespace GrillRush.Engine.Tests.Physics;

public class LeavingContactTests
{
    public static TheoryData<string, string, string[]> Leaves => new()
    {
        // The deactivated side still hears the exit so its flags end clear; a destroyed side hears nothing.
        { "A", "deactivate", new[] { "A exit B", "B exit A" } },
        { "B", "deactivate", new[] { "A exit B", "B exit A" } },
        { "A", "deactivate parent", new[] { "A exit B", "B exit A" } },
        { "A", "disable collider", new[] { "A exit B", "B exit A" } },
        { "B", "remove collider", new[] { "A exit B", "B exit A" } },
        { "A", "destroy", new[] { "B exit A" } },
        { "B", "destroy", new[] { "A exit B" } },
        { "B", "destroy parent", new[] { "A exit B" } },
    };

    [Theory]
    [MemberData(nameof(Leaves))]
    public void Leaving_ends_the_contact_at_once_for_the_sides_still_alive(string side, string how, string[] expected)
    {
        var f = new PhysicsFixture();
        var pa = f.Scene.Create("PA");
        var pb = f.Scene.Create("PB");
        // Each box has its own parent, so acting on a parent takes away one side only.
        var a = f.Box("A", 0f, 0f, parent: pa);
        var b = f.Box("B", 0.5f, 0f, parent: pb);
        f.Steps(1);
        f.Drain();

        var col = side == "A" ? a : b;
        var parent = side == "A" ? pa : pb;
        switch (how)
        {
            case "deactivate": col.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "disable collider": col.Enabled = false; break;
            // Only the collider component goes; the recorder and its object live on, so both sides
            // still hear the exit.
            case "remove collider": col.Destroy(col); break;
            case "destroy": f.Scene.Destroy(col.GameObject); break;
            case "destroy parent": f.Scene.Destroy(parent); break;
        }

        // The prefix is still frame 1, so no step was needed to deliver the exits.
        Assert.Equal(expected.Select(e => "1: " + e), f.Drain());
        Assert.Equal(0, f.World.ContactCount);
        // Further steps must neither repeat the exit nor find the pair again.
        f.Steps(2);
        Assert.Empty(f.Drain());
    }

    [Fact]
    public void A_reactivated_collider_that_still_overlaps_enters_again_on_the_next_step()
    {
        var f = new PhysicsFixture();
        var a = f.Box("A", 0f, 0f);
        f.Box("B", 0.5f, 0f);
        f.Steps(1);
        f.Drain();

        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        // Switching back on logs nothing by itself; the overlap is only found by the next step.
        Assert.Equal(new[] { "1: A exit B", "1: B exit A" }, f.Drain());

        f.Steps(1);
        // A registered again after B, so B now comes first.
        Assert.Equal(new[] { "2: B enter A", "2: A enter B" }, f.Drain());

        // The exits carry frame 2, since they come at once. Step 3 runs without A and logs
        // nothing, so the enters come in frame 4, again with B first.
        a.Enabled = false;
        f.Steps(1);
        a.Enabled = true;
        f.Steps(1);
        Assert.Equal(new[] { "2: B exit A", "2: A exit B", "4: B enter A", "4: A enter B" }, f.Drain());
    }

    [Fact]
    public void A_handler_destroying_what_enters_ends_each_catch_before_the_next_one()
    {
        var f = new PhysicsFixture();
        // The basket spans -2 to 2 and overlaps all three others, which do not overlap one
        // another, so there are exactly three pairs.
        var basket = f.Box("Basket", 0f, 0f, w: 4f);
        var catcher = basket.GameObject.AddComponent<CatchAndDestroy>();
        var v1 = f.Box("V1", -1f, 0f);
        var v2 = f.Box("V2", 1f, 0f);
        var stone = f.Box("Stone", 0f, 0.5f, w: 0.5f);
        v1.GameObject.Tag = v2.GameObject.Tag = "Veg";

        f.Steps(1);

        // The recorder sits before the catcher on the basket, so it still hears each enter; the vegetables never do.
        Assert.Equal(new[]
        {
            "1: Basket enter V1", "1: Basket exit V1",
            "1: Basket enter V2", "1: Basket exit V2",
            "1: Basket enter Stone", "1: Stone enter Basket",
        }, f.Drain());
        Assert.Equal(2, catcher.Caught);
        // Only the stone is left, since its tag does not match.
        Assert.Equal(1, f.World.ContactCount);
        f.Steps(2);
        Assert.Empty(f.Drain());
        Assert.False(v1.GameObject.Alive());
    }

    [Fact]
    public void A_side_that_never_heard_the_enter_hears_no_exit()
    {
        var f = new PhysicsFixture();
        var a = f.Box("A", 0f, 0f);
        // A's recorder logs the enter, then this handler deactivates A inside the same callback.
        // The contact ends before B is told of it, so B must not get an exit without an enter.
        a.GameObject.AddComponent<CatchAndDestroy>().DeactivateSelf = true;
        f.Box("B", 0.5f, 0f);

        f.Steps(1);

        Assert.Equal(new[] { "1: A enter B", "1: A exit B" }, f.Drain());
        Assert.Equal(0, f.World.ContactCount);
    }

    [Fact]
    public void Contacts_of_an_unloaded_scene_do_not_follow_into_the_next()
    {
        var f = new PhysicsFixture();
        var a = f.Box("A", 0f, 0f);
        f.Box("B", 0.5f, 0f);
        f.Steps(1);
        // Taken before the load, so the old world can still be inspected afterwards.
        var old = f.World;

        var next = f.Game.Scenes.LoadNow(new SceneDefinition(-1, "Next", s => s.Create("Empty")));
        f.Game.Step();

        Assert.Equal(0, old.ContactCount);
        Assert.Empty(old.Colliders);
        Assert.False(a.IsRegistered);
        // The next scene holds only an empty object, and no physics world exists for it.
        Assert.Null(next.FindSystem<PhysicsWorld>());
    }
}
