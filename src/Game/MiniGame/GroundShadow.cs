using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Keeps a shadow on the ground under a falling vegetable; it grows as the vegetable comes closer.</summary>
public sealed class GroundShadow : Component, ILateUpdatable
{
    public Transform Shadow = null!;
    /// <summary>World height of the ground the shadow lies on.</summary>
    public float GroundY;
    /// <summary>Height above the ground where the shadow is smallest.</summary>
    public float FadeHeight = 11f;

    public void LateUpdate()
    {
        var p = Transform.Position;
        Shadow.Position = new Vector2(p.X, GroundY);
        var near = 1f - Math.Clamp((p.Y - GroundY) / FadeHeight, 0f, 1f);
        var s = 0.45f + 0.55f * near;
        // The shadow is a child: undo the parent's scale so only the distance sizes it.
        var parent = Transform.WorldScale;
        Shadow.LocalScale = new Vector2(parent.X == 0 ? s : s / parent.X, parent.Y == 0 ? s : s / parent.Y);
    }
}
