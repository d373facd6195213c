/*
 * Checks how BoxCollider.WorldBox follows from rect, pivot, scale, offset and parent, and that a
 * settled world steps without allocating. The setup name in each data row selects a branch of the
 * switch, and the default row matches none, so it tests the untouched object. The allocation test
 * calls FixedStep on the world directly, which keeps the rest of the game loop out of the
 * measurement.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

public class ColliderBoxTests
{
    /// <summary>
    /// RectF takes the minimum corner, then the size. For the scaled row, 4 x 4 times (0.5, 2)
    /// gives 2 x 8, centred on the origin, so the corner is (-1, -4).
    /// </summary>
    public static TheoryData<string, RectF> Boxes => new()
    {
        { "rect size by default", new RectF(-1f, -0.5f, 2f, 1f) },
        { "pivot at the corner", new RectF(0f, 0f, 2f, 1f) },
        { "own size, scaled", new RectF(-1f, -4f, 2f, 8f) },
        { "offset follows a flipped scale", new RectF(-4f, -0.5f, 4f, 1f) },
        { "under a scaled parent", new RectF(11f, -1f, 4f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_world_box_is_the_rect_centre_plus_the_scaled_offset_with_the_size_times_the_absolute_scale(string setup, RectF expected)
    {
        var f = new PhysicsFixture();
        var go = f.Scene.Create("Item");
        go.Transform.Size = new Vector2(2f, 1f);
        var col = go.AddComponent<BoxCollider>();
        switch (setup)
        {
            case "pivot at the corner": go.Transform.Pivot = Vector2.Zero; break;
            case "own size, scaled":
                col.Size = new Vector2(4f, 4f);
                go.Transform.LocalScale = new Vector2(0.5f, 2f);
                break;
            case "offset follows a flipped scale":
                // Offset 1 times scale -2 puts the centre at -2; the width uses the absolute
                // scale, 2 x 2 = 4, so the left edge is -4.
                col.Offset = new Vector2(1f, 0f);
                go.Transform.LocalScale = new Vector2(-2f, 1f);
                break;
            case "under a scaled parent":
                var parent = f.Scene.Create("Parent");
                parent.Transform.LocalPosition = new Vector2(10f, 0f);
                parent.Transform.LocalScale = new Vector2(2f, 2f);
                go.SetParent(parent);
                // The centre is at 10 + 1.5 x 2 = 13 and the doubled width is 4, giving a left
                // edge of 11.
                go.Transform.LocalPosition = new Vector2(1.5f, 0f);
                break;
        }

        Assert.Equal(expected, col.WorldBox);
    }

    [Fact]
    public void The_default_size_follows_later_changes_of_the_rect()
    {
        var f = new PhysicsFixture();
        var col = f.Box("Plate", 0f, 0f, w: 1f, h: 1f, record: false);
        col.Transform.Size = new Vector2(120f, 70f);
        // No size was ever assigned to the collider, so it must read the rect anew.
        Assert.Equal(new Vector2(120f, 70f), col.Size);
        Assert.Equal(new RectF(-60f, -35f, 120f, 70f), col.WorldBox);
    }

    [Fact]
    public void Steady_contacts_and_resting_bodies_allocate_nothing_per_step()
    {
        var f = new PhysicsFixture();
        var stays = new List<StayCounter>();
        for (var i = 0; i < 40; i++)
        {
            var col = f.Box("T" + i, i * 0.5f, 0f, record: false);
            stays.Add(col.GameObject.AddComponent<StayCounter>());
        }
        f.Box("Floor", 0f, -5f, w: 50f, trigger: false, record: false);
        f.Body(f.Box("Veg", 0f, -4f, trigger: false, record: false));
        f.Body(f.Box("Basket", 3f, -4f, trigger: false, record: false), BodyType.Kinematic);
        var world = f.World;
        // These steps let contacts form and buffers grow before anything is measured.
        for (var i = 0; i < 120; i++) world.FixedStep();
        var before = stays[1].Stays;
        var contacts = world.ContactCount;

        SteadyAllocation.AssertNone(3, () =>
        {
            for (var i = 0; i < 200; i++) world.FixedStep();
        });

        // Three rounds of 200 steps with two neighbours each give 1200 stays; T3 only touches T1's
        // edge and does not count.
        Assert.Equal(before + 3 * 400, stays[1].Stays); // T1 overlaps T0 and T2
        Assert.Equal(contacts, world.ContactCount);
    }
}
