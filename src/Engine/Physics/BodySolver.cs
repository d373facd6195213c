using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Moves bodies for one fixed step and pushes dynamic ones out of solid colliders that do not move by themselves (no body,
/// kinematic or static), along the axis of least overlap, stopping the velocity into the obstacle.
/// </summary>
internal static class BodySolver
{
    public static void Integrate(List<Body2D> bodies, Vector2 gravity, float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.BodyType == BodyType.Static) continue;
            var v = b.Velocity;
            if (b.BodyType == BodyType.Dynamic && b.GravityScale != 0f)
            {
                v += gravity * (b.GravityScale * dt);
                b.Velocity = v;
            }
            if (v != Vector2.Zero) b.Position += v * dt;
        }
    }

    /// <summary>Resolves overlaps; every pushed pair goes into <paramref name="pushed"/> so it counts as a contact this step.</summary>
    public static void PushOut(List<BoxCollider> colliders, HashSet<ColliderPair> pushed, long step)
    {
        pushed.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var body = a.StepBody;
            if (a.IsTrigger || body == null || body.BodyType != BodyType.Dynamic) continue;
            var boxA = a.WorldBox;
            for (var j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (b.IsTrigger || ReferenceEquals(b.GameObject, a.GameObject)) continue;
                if (b.StepBody is { BodyType: BodyType.Dynamic }) continue;
                if (!boxA.Overlaps(b.StepBox)) continue;
                var push = Separation(boxA, b.StepBox);
                body.Position += push;
                body.Velocity = StopInto(body.Velocity, push);
                boxA = a.WorldBox;
                pushed.Add(a.Id < b.Id ? new ColliderPair(a, b, true, step) : new ColliderPair(b, a, true, step));
            }
        }
    }

    private static Vector2 Separation(RectF a, RectF b)
    {
        float toLeft = a.XMax - b.X, toRight = b.XMax - a.X;
        float down = a.YMax - b.Y, up = b.YMax - a.Y;
        var px = MathF.Min(toLeft, toRight);
        var py = MathF.Min(down, up);
        if (px < py) return new Vector2(toRight <= toLeft ? toRight : -toLeft, 0f);
        return new Vector2(0f, up <= down ? up : -down);
    }

    private static Vector2 StopInto(Vector2 v, Vector2 push)
    {
        if ((push.X > 0f && v.X < 0f) || (push.X < 0f && v.X > 0f)) v.X = 0f;
        if ((push.Y > 0f && v.Y < 0f) || (push.Y < 0f && v.Y > 0f)) v.Y = 0f;
        return v;
    }
}
