using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Drifts a cloud sideways and brings it back in on the other side once it has left the view.</summary>
public sealed class CloudDrift : Component, IUpdatable
{
    /// <summary>Units per second (negative drifts left).</summary>
    public float speed = 0.3f;
    /// <summary>Half the width of the strip the cloud wraps around in.</summary>
    public float wrap = 11f;

    public void Update()
    {
        var p = Transform.LocalPosition;
        var x = p.X + speed * Time.DeltaTime;
        if (x > wrap) x -= 2f * wrap;
        else if (x < -wrap) x += 2f * wrap;
        Transform.LocalPosition = new Vector2(x, p.Y);
    }
}
