using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

public static partial class StationsBuilder
{
    private const float PulsePeak = 1.06f, PulseSeconds = 1.4f, MarkerSize = 46f;
    private static readonly Vector2 KetchupSize = new(46, 90);

    // What a tap source hands out: the item's name, what kind it is, and its looks (fresh, cooked or closing half, burnt).
    private readonly record struct Supply(string Name, string Sprite, Vector2 At, string Item, string Fresh, string? Cooked = null,
        string? Burnt = null);

    private static readonly Supply[] TapSupplies =
    {
        new("Patty Box", "Patty Box", KitchenPlan.PattyBox, ItemNames.Patty, "Patty Raw", "Patty Cooked", "Patty Burnt"),
        new("Sausage Box", "Sausage Box", KitchenPlan.SausageBox, ItemNames.Sausage, "Sausage Raw", "Sausage Cooked", "Sausage Burnt"),
        new("Plate Stack", "Plate Stack", KitchenPlan.PlateStack, "Plate", "Plate"),
        new("Burger Bun", "Burger Bun Box", KitchenPlan.BurgerBunBox, ItemNames.BurgerBun, "Burger Bun", "B-U"),
        new("Hot Dog Bun", "Hot Dog Bun Box", KitchenPlan.HotDogBunBox, ItemNames.HotDogBun, "Hot Dog Bun", "B-F"),
    };

    // The three burger vegetables, tagged with their layer kind "2" to "4".
    private static readonly string[] Vegetables = { ItemNames.Lettuce, ItemNames.Tomato, ItemNames.Onion };

    /// <summary>Builds the supplies along the front edge; returns the drag handlers that need the drag layer.</summary>
    private static List<ItemDrag> BuildSupplies(KitchenContext<GameManager> ctx, TableManager table)
    {
        var s = ctx.Scene;
        var templates = s.Create("Item Templates", ctx.Kitchen);
        templates.SetActive(false);
        // The child that marks a drag copy; it has no look of its own.
        var dragMark = s.Create("Drag Mark", templates);

        foreach (var supply in TapSupplies) TapSource(ctx, table, supply);

        var carried = new List<ItemDrag>();
        for (var i = 0; i < Vegetables.Length; i++)
        {
            var at = KitchenPlan.VegetableBowls[i];
            var bowl = SceneKit.Image(s, ctx.Kitchen, Vegetables[i], Vegetables[i] + " Bowl", at.X, at.Y,
                KitchenPlan.BowlSize.X, KitchenPlan.BowlSize.Y);
            bowl.GameObject.Tag = (i + 2).ToString();
            var desc = Describe(ctx, bowl.GameObject, Vegetables[i], Vegetables[i], Vegetables[i]);
            desc.IsVegetable = true;
            desc.IsCooked = true; // plates notice only "cooked" items
            carried.Add(DragSource(ctx, table, bowl, dragMark));
        }

        var k = KitchenPlan.Ketchup;
        var bottle = SceneKit.Image(s, ctx.Kitchen, ItemNames.Ketchup, "Ketchup Bottle", k.X, k.Y, KetchupSize.X, KetchupSize.Y);
        var sauce = Describe(ctx, bottle.GameObject, ItemNames.Ketchup, "Ketchup Bottle", "Ketchup");
        sauce.IsKetchup = true;
        sauce.IsCooked = true;
        // The squeeze over each hot dog is added by the plates; the bottle carries their clips.
        bottle.GameObject.AddComponent<Animation>().PlayAutomatically = false;
        carried.Add(DragSource(ctx, table, bottle, dragMark));
        return carried;
    }

    // A source sits in a holder beside its first-time marker (the tutorial shows it), which comes first.
    private static void TapSource(KitchenContext<GameManager> ctx, TableManager table, Supply supply)
    {
        var s = ctx.Scene;
        var holder = SceneKit.Rect(s, ctx.Kitchen, supply.Name + " Holder", supply.At.X, supply.At.Y, KitchenPlan.SupplySize.X,
            KitchenPlan.SupplySize.Y);
        var marker = SceneKit.Image(s, holder, "Marker", "hand", 0, KitchenPlan.SupplySize.Y / 2 + 22, MarkerSize, MarkerSize);
        marker.Transform.Rotation = 180f;
        marker.RaycastTarget = false;
        marker.GameObject.SetActive(false);

        var image = SceneKit.Image(s, holder, supply.Name, supply.Sprite, 0, 0, KitchenPlan.SupplySize.X, KitchenPlan.SupplySize.Y);
        image.PreserveAspect = true;
        var desc = Describe(ctx, image.GameObject, supply.Item, supply.Fresh, supply.Cooked, supply.Burnt);
        desc.IsPlate = supply.Item == "Plate";
        desc.IsBurger = supply.Item == ItemNames.BurgerBun;
        desc.IsHotDog = supply.Item == ItemNames.HotDogBun;
        desc.IsPatty = supply.Item == ItemNames.Patty;
        desc.IsSausage = supply.Item == ItemNames.Sausage;
        desc.BunMeatImage = desc.IsPatty || desc.IsSausage ? desc.CookImage : null;
        var tap = image.GameObject.AddComponent<TappingOnItem>();
        tap.TableManager = table;
        tap.Marker = marker.GameObject;
        Pulse(image.GameObject);
        if (!desc.IsPatty && !desc.IsSausage) return;
        MeatTag(s, holder, desc.IsPatty);
        // Meat is carried onto plates, which notice it through its trigger area, and hops on its burner once cooked.
        image.GameObject.AddComponent<BoxCollider>().IsTrigger = true;
        var hops = image.GameObject.AddComponent<Animation>();
        hops.PlayAutomatically = false;
        for (var i = 0; i < BurnerCount; i++)
            if ((i < 3) == desc.IsPatty) hops.AddClip(CookedHop(i));
    }

    /// <summary>
    /// The two meat crates look alike at a glance: each wears a tag of its own colour and shape along its front, a round red
    /// one reading "Patties" and a long yellow one reading "Sausages" (child 2 of the holder, never tapped, never copied).
    /// </summary>
    private static void MeatTag(Scene s, GameObject holder, bool patty)
    {
        var w = patty ? 84f : 100f;
        var tag = SceneKit.Image(s, holder, "Tag", "white", 0, -KitchenPlan.SupplySize.Y / 2 + 10, w, 22);
        tag.Color = patty ? PattyTag : SausageTag;
        tag.RaycastTarget = false;
        SceneKit.Label(s, tag.GameObject, "Label", patty ? "Patties" : "Sausages", 0, 0, w, 22, 17, patty ? Color.White : Palette.Ink, bold: true);
    }

    private static readonly Color PattyTag = Color.Hex("#b3261e"), SausageTag = Color.Hex("#ffd23f");

    private static ItemDrag DragSource(KitchenContext<GameManager> ctx, TableManager table, Image source, GameObject dragMark)
    {
        source.PreserveAspect = true;
        source.GameObject.AddComponent<BoxCollider>().IsTrigger = true;
        // The home marker stands apart from the source: a copy's reference to its own original would point at the copy.
        var at = source.Transform.LocalPosition;
        var home = SceneKit.Rect(ctx.Scene, source.GameObject.Parent, source.Name + " Home", at.X, at.Y, 0, 0);
        home.SetSiblingIndex(source.GameObject.SiblingIndex);
        var drag = source.GameObject.AddComponent<ItemDrag>();
        drag.IsMoveable = true;
        drag.PositionObject = home;
        drag.Camera = ctx.Camera;
        drag.TableManager = table;
        drag.DummyObjectForCloneChild = dragMark;
        Pulse(source.GameObject);
        return drag;
    }

    private static ItemSpecifications Describe(KitchenContext<GameManager> ctx, GameObject item, string name, string fresh, string? cooked,
        string? burnt = null)
    {
        var desc = item.AddComponent<ItemSpecifications>();
        desc.ItemName = name;
        desc.NormalImage = ctx.Sprite(fresh);
        desc.CookImage = cooked != null ? ctx.Sprite(cooked) : null;
        desc.BurnImage = burnt != null ? ctx.Sprite(burnt) : null;
        return desc;
    }

    private static void Pulse(GameObject source)
    {
        var pulse = source.AddComponent<UiTransition>();
        pulse.Duration = PulseSeconds;
        pulse.Ease = Ease.InOutSine;
        pulse.Effects.Add(new ScalePulseEffect { Pulse = true, Peak = new Vector2(PulsePeak, PulsePeak) });
        source.AddComponent<PulsingScale>().Transition = pulse;
    }
}
