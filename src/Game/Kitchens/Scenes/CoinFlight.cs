using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The flight of five coins from a paying customer to the coin bar, as both kitchens show it.</summary>
public static class CoinFlight
{
    public const int Coins = 5;
    public const float Seconds = 1.3f;

    /// <summary>
    /// A slot's coins: a holder named <paramref name="name"/> over the customer with five hidden coins and the clip named like
    /// it that pops them up and flies them to the bar (<paramref name="toBar"/> from the holder). The caller adds its script.
    /// </summary>
    public static GameObject Holder(Scene s, GameObject root, string name, Vector2 at, Vector2 toBar)
    {
        var holder = SceneKit.Rect(s, root, name, at.X, at.Y, 200, 80);
        var clip = new AnimationClip(name, Seconds);
        for (var c = 0; c < Coins; c++)
        {
            // A flying coin peaks at 1.1 times its 44 px.
            var coin = SceneKit.Image(s, holder, "Coin " + (c + 1), "coin-48", 0, 0, 44, 44).GameObject;
            coin.SetActive(false);
            Curves(clip, coin.Name, c, toBar);
        }
        var anim = holder.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(clip);
        return holder;
    }

    /// <summary>
    /// "Coins 1" … one holder per customer slot, above the customer's head (<paramref name="slotAt"/>), flying to
    /// <paramref name="bar"/>, each with the kitchen's script (<paramref name="wire"/> connects it).
    /// </summary>
    public static GameObject[] Holders<TScript>(Scene s, GameObject root, int slots, Func<int, Vector2> slotAt, Vector2 bar,
        Action<TScript> wire) where TScript : Component, new()
    {
        var holders = new GameObject[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var at = slotAt(slot) + new Vector2(0, 90);
            holders[slot] = Holder(s, root, "Coins " + (slot + 1), at, bar - at);
            wire(holders[slot].AddComponent<TScript>());
        }
        return holders;
    }

    /// <summary>
    /// The kitchen's "Coins Animation" and its holders "Coins 1" … (<see cref="Holders{TScript}"/>), whose coins fly
    /// <paramref name="delay"/> seconds after their customer paid.
    /// </summary>
    public static CoinsAnimationManager Flights<THub>(KitchenContext<THub> ctx, GameObject root, int slots, Func<int, Vector2> slotAt,
        Vector2 bar, float delay) where THub : Component
    {
        var manager = ctx.Manager<CoinsAnimationManager>("Coins Animation");
        manager.Coins = Holders(ctx.Scene, root, slots, slotAt, bar, (CoinsAnimationScript script) => script.Delay = delay);
        return manager;
    }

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
