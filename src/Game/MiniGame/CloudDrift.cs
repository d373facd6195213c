using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Drifts a cloud sideways and brings it back in on the other side once it has left the view.</summary>
public sealed class CloudDrift : Component, IUpdatable
{
    /// <summary>Units per second (negative drifts left).</summary>
    public float Speed = 0.3f;
    /// <summary>Half the width of the strip the cloud wraps around in.</summary>
    public float Wrap = 11f;

    public void Update()
    {
        var p = Transform.LocalPosition;
        var x = p.X + Speed * Time.DeltaTime;
        if (x > Wrap) x -= 2f * Wrap;
        else if (x < -Wrap) x += 2f * Wrap;
        Transform.LocalPosition = new Vector2(x, p.Y);
    }
}
