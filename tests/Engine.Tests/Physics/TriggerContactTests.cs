/*
 * Checks which collider pairs make contact, whether they report trigger or collision events, and
 * in what order. Boxes come from PhysicsFixture and share one log, which is compared as a whole,
 * so an extra, missing or misplaced line fails the test. The leading number is the frame, which
 * also pins the step an event belongs to.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

public class TriggerContactTests
{
    [Fact]
    public void Crossing_triggers_enter_on_the_first_overlapping_step_and_exit_when_edges_only_touch()
    {
        var f = new PhysicsFixture();
        f.Box("A", 0f, 0f, stays: true);
        var b = f.Box("B", 3f, 0f, stays: true);
        // Halves are exact in floating point, so B really lands edge to edge with A instead of
        // slightly over or short.
        b.GameObject.AddComponent<StepMover>().PerStep = new Vector2(-0.5f, 0f);

        // B's centre is 3 - 0.5k after step k: touching at k = 4 and k = 8, overlapping on steps 5 to 7.
        f.Steps(10);

        Assert.Equal(new[]
        {
            "5: A enter B", "5: B enter A",
            "6: A stay B", "6: B stay A",
            "7: A stay B", "7: B stay A",
            "8: A exit B", "8: B exit A",
        }, f.Drain());
        Assert.Equal(0, f.World.ContactCount);
    }

    /// <summary>
    /// Columns: A is a trigger, B is a trigger, A's body, B's body, expected event. Null means no
    /// body and an empty event means silence, as for two solids without bodies; one body of any
    /// listed type is enough for a hit.
    /// </summary>
    public static TheoryData<bool, bool, BodyType?, BodyType?, string> PairKinds => new()
    {
        { true, true, null, null, "enter" },
        { true, false, null, null, "enter" },
        { false, true, null, BodyType.Dynamic, "enter" },
        { false, false, null, null, "" },
        { false, false, BodyType.Kinematic, null, "hit" },
        { false, false, null, BodyType.Static, "hit" },
        { false, false, BodyType.Dynamic, BodyType.Kinematic, "hit" },
    };

    [Theory]
    [MemberData(nameof(PairKinds))]
    public void A_pair_reports_trigger_events_with_a_trigger_and_collisions_only_between_solids_with_a_body(
        bool aTrigger, bool bTrigger, BodyType? aBody, BodyType? bBody, string expected)
    {
        var f = new PhysicsFixture();
        var a = f.Box("A", 0f, 0f, trigger: aTrigger);
        var b = f.Box("B", 0.5f, 0f, trigger: bTrigger);
        // Without gravity a dynamic body stays where it was placed during the step.
        if (aBody is { } ta) f.Body(a, ta, gravityScale: 0f);
        if (bBody is { } tb) f.Body(b, tb, gravityScale: 0f);

        f.Steps(1);

        var want = expected == "" ? Array.Empty<string>() : new[] { $"1: A {expected} B", $"1: B {expected} A" };
        Assert.Equal(want, f.Drain());
    }

    [Fact]
    public void Colliders_on_one_object_never_pair_with_each_other()
    {
        var f = new PhysicsFixture();
        var basket = f.Box("Basket", 0f, 0f);
        // The second collider takes its size from the same rect, so the two boxes coincide. Only
        // the rule about a shared object keeps the trigger from reporting it.
        var solid = basket.GameObject.AddComponent<BoxCollider>();
        f.Body(solid, BodyType.Kinematic);

        f.Steps(2);

        Assert.Empty(f.Drain());
        Assert.Equal(0, f.World.ContactCount);
    }

    [Fact]
    public void Enters_and_exits_follow_collider_registration_order_not_the_hierarchy()
    {
        var f = new PhysicsFixture();
        var x = f.Scene.Create("X");
        var y = f.Scene.Create("Y");
        var z = f.Scene.Create("Z");
        // The objects were created as X, Y, Z, but their colliders are added as Z, X, Y. The
        // expected pairs follow the second order, so hierarchy order would fail.
        foreach (var go in new[] { z, x, y })
        {
            go.Transform.Size = Vector2.One;
            go.AddComponent<ContactRecorder>().Log = f.Log;
            go.AddComponent<BoxCollider>().IsTrigger = true;
        }

        f.Steps(1);
        Assert.Equal(new[]
        {
            "1: Z enter X", "1: X enter Z", "1: Z enter Y", "1: Y enter Z", "1: X enter Y", "1: Y enter X",
        }, f.Drain());

        // Spread them out in reverse so the exit order cannot come from the order of movement.
        y.Transform.LocalPosition = new Vector2(10f, 0f);
        // Now all three are 10 or more apart, so every pair ends in the same step and only
        // registration can decide the order.
        x.Transform.LocalPosition = new Vector2(-10f, 0f);
        f.Steps(1);
        Assert.Equal(new[]
        {
            "2: Z exit X", "2: X exit Z", "2: Z exit Y", "2: Y exit Z", "2: X exit Y", "2: Y exit X",
        }, f.Drain());
    }

    [Fact]
    public void Every_enabled_handler_on_both_objects_is_told_and_a_disabled_one_is_not()
    {
        var f = new PhysicsFixture();
        var a = f.Box("A", 0f, 0f);
        f.Box("B", 0.5f, 0f);
        var second = a.GameObject.AddComponent<ContactRecorder>();
        second.Log = f.Log;
        var silenced = a.GameObject.AddComponent<ContactRecorder>();
        silenced.Log = f.Log;
        silenced.Enabled = false;

        f.Steps(1);

        // A's two enabled recorders write the same line once each, before B is told; the disabled
        // one would have added a third.
        Assert.Equal(new[] { "1: A enter B", "1: A enter B", "1: B enter A" }, f.Drain());
    }

    [Fact]
    public void An_instantiated_copy_takes_part_on_its_own()
    {
        var f = new PhysicsFixture();
        f.Box("Plate", 0f, 0f);
        var item = f.Box("Item", 0.5f, 0f);
        f.Steps(1);
        f.Drain();

        var copy = f.Scene.Instantiate(item.GameObject);
        copy.Name = "Copy";
        copy.Transform.LocalPosition = new Vector2(-0.5f, 0f); // over the plate, only touching the item
        // Set explicitly, so the copy's lines reach the shared log whatever list it came with.
        copy.GetComponent<ContactRecorder>()!.Log = f.Log;
        f.Steps(1);
        Assert.Equal(new[] { "2: Plate enter Copy", "2: Copy enter Plate" }, f.Drain());

        f.Scene.Destroy(copy);
        // The copy was destroyed, so only the plate hears the exit, and it does so without another
        // step.
        Assert.Equal(new[] { "2: Plate exit Copy" }, f.Drain());
        // Colliders[0] is the plate, which registered first. Its contact with the source item must
        // outlive the copy.
        Assert.True(f.World.AreInContact(f.World.Colliders[0], item));
    }

    [Fact]
    public void Nothing_is_reported_while_the_game_is_frozen()
    {
        var f = new PhysicsFixture();
        f.Box("A", 0f, 0f);
        var b = f.Box("B", 5f, 0f);
        f.Game.Time.TimeScale = 0f;

        b.Transform.LocalPosition = new Vector2(0.5f, 0f);
        // Frozen steps still advance the frame count but run no physics, so the overlap stays
        // unseen.
        f.Steps(3);
        Assert.Empty(f.Drain());

        f.Game.Time.TimeScale = 1f;
        f.Steps(1);
        // Three frozen frames have passed, so the first running step is frame 4.
        Assert.Equal(new[] { "4: A enter B", "4: B enter A" }, f.Drain());
    }
}
