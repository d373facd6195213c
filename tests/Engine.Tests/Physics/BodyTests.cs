/*
 * Moves Body2D objects through whole game steps and checks position, velocity and the contact log.
 * Each test places boxes with PhysicsFixture, attaches bodies, sets velocity or gravity, and only
 * then steps. Sixty steps make one second, which is where the expected distances and speeds come
 * from. Drain empties the log, so each check sees only the events since the previous one.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_falling_body_lands_on_a_floor_stops_and_hits_it_once()
    {
        var f = new PhysicsFixture();
        // The floor's top is at 0.5 and the vegetable's underside at 2.5, which makes the gap of
        // 2.
        var floor = f.Box("Floor", 0f, 0f, w: 10f, trigger: false);
        var veg = f.Box("Veg", 0f, 3f, trigger: false);
        var body = f.Body(veg);

        // Semi-implicit Euler: the drop after k steps is g*dt^2*k(k+1)/2, which first exceeds the 2-unit gap at k = 38.
        f.Steps(37);
        // After 37 steps the drop is about 1.92 units, so nothing may be reported yet.
        Assert.Empty(f.Drain());
        f.Steps(1);
        Assert.Equal(new[] { "38: Floor hit Veg", "38: Veg hit Floor" }, f.Drain());

        // Gravity keeps pulling during these steps, yet the contact must neither flicker nor hit
        // again.
        f.Steps(120);
        Assert.Empty(f.Drain());
        Assert.Equal(1f, body.Position.Y, 4);
        Assert.Equal(0f, body.Velocity.Y);
        Assert.True(f.World.AreInContact(floor, veg));

        var floorSaw = floor.GetComponent<ContactRecorder>()!.Collisions.Single();
        Assert.Same(body, floorSaw.Body);
        Assert.Same(veg, floorSaw.Collider);
        // A Collision describes the other side: the floor is given the vegetable's body, while the
        // vegetable gets null because the floor has none.
        Assert.Null(veg.GetComponent<ContactRecorder>()!.Collisions.Single().Body);

        // Writing the position lifts the body clear at once, but the parting is only reported by
        // the next step.
        body.Position = new Vector2(0f, 5f);
        f.Steps(1);
        Assert.Equal(new[] { $"{f.Frame}: Floor part Veg", $"{f.Frame}: Veg part Floor" }, f.Drain());
    }

    /// <summary>
    /// In the first row one step moves the ball 30/60 = 0.5, from -1.2 to -0.7. It then overlaps
    /// the wall by 0.3 in x but by more than 10 in y, so it is pushed back along x to -1, where the
    /// half widths of 0.5 meet.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Pushes => new()
    {
        // start x, y, velocity x, y -> resting x, velocity y kept (gravity off)
        { -1.2f, 0f, 30f, 2f, -1f, 2f },   // into a wall from the left
        { 1.2f, 0f, -30f, 2f, 1f, 2f },    // from the right
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_dynamic_body_is_pushed_out_along_the_shallow_axis_and_stops_only_on_that_axis(
        float x, float y, float vx, float vy, float restX, float keptVy)
    {
        var f = new PhysicsFixture();
        f.Box("Wall", 0f, 0f, w: 1f, h: 20f, trigger: false, record: false);
        var body = f.Body(f.Box("Ball", x, y, trigger: false, record: false), gravityScale: 0f);
        body.Velocity = new Vector2(vx, vy);

        f.Steps(1);

        Assert.Equal(restX, body.Position.X, 4);
        Assert.Equal(0f, body.Velocity.X);
        Assert.Equal(keptVy, body.Velocity.Y);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(BodyType.Static)]
    [InlineData(BodyType.Kinematic)]
    public void Solid_colliders_that_do_not_move_by_themselves_hold_a_dynamic_body(BodyType? obstacle)
    {
        var f = new PhysicsFixture();
        var floor = f.Box("Floor", 0f, 0f, w: 10f, trigger: false, record: false);
        // The null case leaves the floor as a bare collider without any body.
        if (obstacle is { } t) f.Body(floor, t);
        var body = f.Body(f.Box("Veg", 0f, 1f, trigger: false, record: false));

        f.Steps(60);

        Assert.Equal(1f, body.Position.Y, 4);
        // The push must go wholly to the dynamic body; the obstacle may not give way.
        Assert.Equal(Vector2.Zero, floor.Transform.Position);
    }

    [Fact]
    public void Dynamic_bodies_fall_through_triggers_and_each_other()
    {
        var f = new PhysicsFixture();
        f.Box("Area", 0f, 0f, w: 10f, trigger: true, record: false);
        var lower = f.Body(f.Box("Lower", 0f, 0f, trigger: false, record: false), gravityScale: 0f);
        var upper = f.Body(f.Box("Upper", 0f, 0.5f, trigger: false, record: false));

        f.Steps(60);

        Assert.Equal(Vector2.Zero, lower.Position);
        // Sixty steps of free fall cover about 4.99 units, from 0.5 to roughly -4.49, so any hold
        // on the way would fail this.
        Assert.True(upper.Position.Y < -4f);
    }

    [Fact]
    public void Kinematic_and_static_bodies_ignore_gravity_and_a_kinematic_one_follows_its_velocity()
    {
        var f = new PhysicsFixture();
        var kinematic = f.Body(f.Box("K", 0f, 0f, record: false), BodyType.Kinematic);
        var fixedOne = f.Body(f.Box("S", 5f, 0f, record: false), BodyType.Static);
        kinematic.Velocity = new Vector2(6f, 0f);
        // The static body gets the same velocity as the kinematic one, to show that it is ignored.
        fixedOne.Velocity = new Vector2(6f, 0f);

        f.Steps(60);

        Assert.Equal(6f, kinematic.Position.X, 3);
        Assert.Equal(0f, kinematic.Position.Y);
        Assert.Equal(new Vector2(5f, 0f), fixedOne.Position);
    }

    [Fact]
    public void Gravity_stops_while_the_time_scale_is_zero_and_resumes_after()
    {
        var f = new PhysicsFixture();
        var body = f.Body(f.Box("Veg", 0f, 3f, record: false));
        f.World.Gravity = new Vector2(0f, -6f);
        f.Steps(30);
        var (y, v) = (body.Position.Y, body.Velocity);

        // Steps still run game frames here, but with no scaled time the position and velocity must
        // stay exactly equal.
        f.Game.Time.TimeScale = 0f;
        f.Steps(60);
        Assert.Equal(y, body.Position.Y);
        Assert.Equal(v, body.Velocity);

        f.Game.Time.TimeScale = 1f;
        f.Steps(30);
        // Two runs of 30 steps add up to one second at -6; time spent frozen must not be caught up
        // afterwards.
        Assert.Equal(-6f, body.Velocity.Y, 3);
    }

    [Fact]
    public void Gravity_scale_and_the_world_gravity_set_the_fall()
    {
        var f = new PhysicsFixture();
        var half = f.Body(f.Box("Half", 0f, 0f, record: false), gravityScale: 0.5f);
        var none = f.Body(f.Box("None", 5f, 0f, record: false), gravityScale: 0f);

        f.Steps(60);

        Assert.Equal(-9.81f * 0.5f, half.Velocity.Y, 3);
        Assert.Equal(Vector2.Zero, none.Velocity);
        Assert.Equal(new Vector2(5f, 0f), none.Position);
    }
}
