using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The kitchen's objects: wall, counter and the four customer slots "Order 1" to "Order 4" (tags "0" to "3").</summary>
public static class KitchenLayout
{
    /// <summary>Horizontal centres of the four counter slots.</summary>
    public static readonly float[] SlotX = { -450f, -150f, 150f, 450f };

    /// <summary>What the builders hand on to the wiring.</summary>
    public sealed record Parts(GameObject Root, GameObject[] Slots, GameObject[] CoinBursts);

    /// <summary>Builds the kitchen under a root named "Kitchen".</summary>
    public static Parts Build(Scene scene)
    {
        var root = scene.Create("Kitchen");
        SceneKit.Image(scene, root, "Wall", "bg-wall", 0, 0, Screen.Width, Screen.Height);
        var slots = new GameObject[4];
        var bursts = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            slots[i] = Slot(scene, root, i);
            var holder = SceneKit.Rect(scene, root, "Coins " + (i + 1), SlotX[i], 200, 80, 80);
            var burst = SceneKit.Image(scene, holder, "Burst", "coin", 0, 0, 80, 80).GameObject;
            burst.SetActive(false);
            bursts[i] = holder;
        }
        SceneKit.Image(scene, root, "Counter", "counter", 0, -150, Screen.Width, 150);
        return new Parts(root, slots, bursts);
    }

    private static GameObject Slot(Scene scene, GameObject root, int index)
    {
        var slot = SceneKit.Rect(scene, root, "Order " + (index + 1), SlotX[index], 60, 240, 260);
        slot.Tag = index.ToString();
        var look = index % 5;
        SceneKit.Image(scene, slot, "Body", "Body " + look, 0, -40);
        SceneKit.Image(scene, slot, "Face", "c" + look, 0, 60, 128, 128);
        var bubble = SceneKit.Image(scene, slot, "Bubble", "bubble", 0, 230, 240, 130).GameObject;
        var bar = SceneKit.Image(scene, bubble, "Patience", "patience-fill", 0, 42, 180, 14);
        bar.FillMethod = FillMethod.Horizontal;
        SceneKit.Label(scene, bubble, "Order Text", "", 0, 0, 220, 60, 22, Palette.Ink, bold: true);
        slot.SetActive(false);
        return slot;
    }

    /// <summary>The order slot's parts the slot component writes to.</summary>
    public static (Image patience, Text label) SlotParts(GameObject slot) =>
        (slot.Find("Bubble/Patience")!.GetComponent<Image>()!, slot.Find("Bubble/Order Text")!.GetComponent<Text>()!);

    /// <summary>Centre of a slot in world units (for layouts that align to it).</summary>
    public static Vector2 SlotCenter(int index) => new(SlotX[index], 60);
}
