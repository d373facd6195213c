using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The flight of five coins from a paying customer to the coin bar.</summary>
public static class CoinFlight
{
    /// <summary>Each coin pops out of the customer's head, hangs a moment and flies to the bar, a little after the one before it.</summary>
    public static void Curves(AnimationClip clip, string path, int index, Vector2 toBar)
    {
        var start = index * 0.08f;
        var pop = start + 0.25f;
        var end = start + 0.9f;
        var spreadX = (index - 2) * 26f;
        clip.Curve(path, ClipProperty.Active, new Keyframe(0, 0), new Keyframe(start, 1), new Keyframe(end, 1), new Keyframe(end + 0.01f, 0))
            .Curve(path, ClipProperty.LocalPositionX, new Keyframe(start, 0), new Keyframe(pop, spreadX), new Keyframe(end, toBar.X))
            .Curve(path, ClipProperty.LocalPositionY, new Keyframe(start, 0), new Keyframe(pop, 55 + (index % 2) * 14), new Keyframe(end, toBar.Y))
            .Curve(path, ClipProperty.Scale, new Keyframe(start, 0.4f), new Keyframe(pop, 1.1f), new Keyframe(end, 0.7f));
    }
}
