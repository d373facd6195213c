using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.Tests.Orders;

/// <summary>
/// A kitchen seen from the counter: brings customers, waits for their walks, and hands items to them the way a drop does
/// (the item is held over the customer until its trigger notices it, then the hub's drop chain runs).
/// </summary>
internal sealed class CounterKit
{
    public CounterKit(int seed = 7) => K = new KitchenFixture(seed: seed);

    public KitchenFixture K { get; }
    public GameDriver Driver => K.Driver;
    public GameManager Hub => K.Hub;

    /// <summary>Drop code left when a customer took the item.</summary>
    public const int Served = DropStep.Third;
    /// <summary>Drop code left when nobody took the item and it went back home.</summary>
    public const int WentHome = DropStep.Home;

    /// <summary>Frames from a customer's arrival until its bubble shows (the walk-in clip starts on the next frame).</summary>
    public static readonly int WalkInFrames = GameDriver.FramesFor(Order.WalkSeconds) + 1;

    /// <summary>A catalogue entry written in the catalogue's own form.</summary>
    public static JsonItem Entry(int timer, params string[] items) =>
        JsonTree.Parse("{\"Timer\": " + timer + ", \"Reward\": 10, \"Order Array\": [" + string.Join(", ", items) + "]}").Root;

    public static string Burger(params string[] layers) => Layers("burger", layers);
    public static string HotDog(params string[] layers) => Layers("hotDog", layers);
    public static string Fries(string name = ItemNames.Fries) => "{\"Type\": \"fries\", \"Image name\": \"" + name + "\"}";
    public static string Drink(string name) => "{\"Type\": \"coldDrink\", \"Image name\": \"" + name + "\"}";

    private static string Layers(string type, string[] layers) =>
        "{\"Type\": \"" + type + "\"" + string.Concat(layers.Select((l, i) => ", \"" + i + "\": \"" + l + "\"")) + "}";

    /// <summary>
    /// The first seed whose kitchen, after the setup, is in the wanted state (the cake is drawn at random when the bubble
    /// shows, so tests about cakes look for a seed that draws them where they need them).
    /// </summary>
    public static CounterKit FirstSeedWhere(Func<CounterKit, bool> setUp)
    {
        for (var seed = 1; seed <= 200; seed++)
        {
            var c = new CounterKit(seed);
            if (setUp(c)) return c;
        }
        throw new InvalidOperationException("no seed up to 200 gives the wanted cakes");
    }

    public Order Slot(int index) => K.Slot(index);

    /// <summary>Frame count when the last customer brought by <see cref="Bring"/> arrived (its patience counts from there).</summary>
    public long ArrivalFrame { get; private set; }

    /// <summary>Steps until one frame before the last brought customer's patience of the given seconds runs out.</summary>
    public void StepToLastFrameOfPatience(int seconds) =>
        Driver.Step((int)(ArrivalFrame + GameDriver.FramesFor(seconds) - 1 - K.Game.Time.FrameCount));

    /// <summary>Steps until the slot has a customer (at most the given seconds); the customer has just arrived.</summary>
    public void StepUntilArrival(int slot, float atMostSeconds = 10f)
    {
        for (var f = GameDriver.FramesFor(atMostSeconds); f > 0 && !Slot(slot).HasCustomer; f--) Driver.Step();
        Assert.True(Slot(slot).HasCustomer, $"no customer reached slot {slot}");
    }

    /// <summary>Brings a customer with the entry to the slot, as the hub does, and waits until its bubble shows.</summary>
    public Order Bring(int slot, JsonItem entry)
    {
        ArrivalFrame = K.Game.Time.FrameCount;
        Hub.OrderManager.LoadOrder(entry, slot);
        Driver.Step(WalkInFrames);
        return Slot(slot);
    }

    /// <summary>An item of the kitchen with its kind, a trigger area like the real ones, at the top of the drag layer.</summary>
    public GameObject Item(string name, string tag, Action<ItemSpecifications> kind, float w = 60, float h = 60)
    {
        var scene = K.Scene;
        var item = SceneKit.Rect(scene, scene.Find("Drag Layer"), name, 0, -300, w, h);
        item.Tag = tag;
        var desc = item.AddComponent<ItemSpecifications>();
        desc.ItemName = name;
        kind(desc);
        item.AddComponent<BoxCollider>().IsTrigger = true;
        return item;
    }

    public GameObject Glass(string drink, int glass) => Item(drink, glass.ToString(), s => s.IsColdDrink = true, 52, 74);
    public GameObject FriesPortion(int portion) => Item(ItemNames.Fries, portion.ToString(), s => s.IsFries = true, 62, 62);

    /// <summary>A plate standing on a place, with its layer record filled as the plates fill it (empty layers as placeholders).</summary>
    public GameObject Plate(bool burger, int place, params string[] layers)
    {
        var plate = Item("Plate Place " + (place + 1), place.ToString(), s => s.IsPlate = true, 120, 70);
        var p = plate.AddComponent<GrillRush.Game.FastFood.Plate>();
        var n = burger ? 6 : 4;
        var names = Enumerable.Repeat(burger ? PlateMatch.BurgerPlaceholder : PlateMatch.HotDogPlaceholder, n).ToArray();
        layers.CopyTo(names, 0);
        (p.IsBurgerPlate, p.IsHotDogPlate, p.PlacedItems) = (burger, !burger, new GameObject?[n]);
        if (burger) p.BurgerInformation = names;
        else p.HotDogInformation = names;
        return plate;
    }

    /// <summary>Holds the item over the customer's face (offset in world units) for a frame, so the slot's trigger sees it.</summary>
    public void HoldOver(GameObject item, int slot, float dx = 0)
    {
        var face = K.Scene.Find("Order " + (slot + 1) + "/Customer/Face")!;
        item.Transform.Position = face.Transform.WorldCenter + new Vector2(dx, 0);
        Driver.Step();
    }

    /// <summary>Holds the item in the gap between two neighbouring slots' areas, touching both.</summary>
    public void HoldOverBoth(GameObject item, int left, int right)
    {
        var a = Area(left);
        var b = Area(right);
        item.Transform.Position = new Vector2((a.XMax + b.X) / 2f, a.Center.Y);
        Driver.Step();
        Assert.True(Slot(left).GetComponent<OrderTrigger>()!.IsEnterOtherItem && Slot(right).GetComponent<OrderTrigger>()!.IsEnterOtherItem,
            "the item does not touch both customers");
    }

    private RectF Area(int slot) => Slot(slot).GetComponent<BoxCollider>()!.WorldBox;

    /// <summary>Lets go of the item: the hub's drop chain runs; returns the code it ended with.</summary>
    public int Drop(GameObject item)
    {
        Hub.ItemHasBeenDropped(item);
        return Hub.SetTriggerOfGameManager;
    }

    /// <summary>Holds the item over the slot's customer and drops it there.</summary>
    public int Give(GameObject item, int slot)
    {
        HoldOver(item, slot);
        return Drop(item);
    }

    /// <summary>The customer has started to walk out (bubble gone, "Close" set).</summary>
    public bool IsLeaving(int slot) => Slot(slot).Animator.GetBool("Close");

    /// <summary>Sprite name of an image found by path.</summary>
    public string SpriteOf(string path) => K.Scene.Find(path, includeInactive: true)!.GetComponent<Image>()!.Sprite?.Name ?? "(none)";

    public bool Shown(string path) => K.Scene.Find(path, includeInactive: true)!.ActiveInHierarchy;
}
