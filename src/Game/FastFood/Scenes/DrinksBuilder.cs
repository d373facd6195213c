using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The drink machine "Drink Machine" and its manager: three dispensers whose glasses "Glass 1" to "Glass 3" (tags "0" to "2")
/// hold Cola, Orange Juice and Lemonade. Each glass stands in its "Drink Station N", laid out as the kitchen unlocks expect of a
/// station holding an item (0 glass, 1 lock cover, 2 hand hint, 3 announcement); the glasses still for sale are greyed under
/// a lock and stay dry until bought.
/// </summary>
public static class DrinksBuilder
{

    private const string PourSound = "pour", FullSound = "glass-full";
    private const float StreamWidth = 8f, LockSize = 34f;
    // Where the nozzles end, above the glass centres.
    private const float NozzleY = 57f, StreamBottom = 4f;

    private readonly record struct Drink(string Name, Color Liquid, string Level, Color LevelTint);

    // Orange juice and lemonade are drawn in the empty glass's own shape, so their pictures rise inside it; the cola cup is
    // not, so its level is the empty glass tinted with the cola.
    private static readonly Drink[] Drinks =
    {
        new(ItemNames.Cola, Color.FromBytes(85, 172, 238), "Glass Empty", new Color(0.385f, 0.714f, 0.948f)),
        new(ItemNames.OrangeJuice, Color.FromBytes(255, 159, 46), ItemNames.OrangeJuice, Color.White),
        new(ItemNames.Lemonade, Color.FromBytes(255, 228, 90), ItemNames.Lemonade, Color.White),
    };

    private static readonly Color LockedGlass = new(0.5f, 0.5f, 0.55f, 1f);

    /// <summary>Builds the machine and wires its manager to the hub; call after the stations (the counter manager exists).</summary>
    public static ColdDrinkManager Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var at = KitchenPlan.DrinkMachine;
        var size = KitchenPlan.DrinkMachineSize;
        var machine = SceneKit.Image(s, ctx.Kitchen, "Drink Machine", "drink-machine", at.X, at.Y, size.X, size.Y).GameObject;

        var manager = ctx.Manager<ColdDrinkManager>("Drink Manager");
        manager.GameManager = ctx.Hub;
        ctx.Hub.ColdDrinkManager = manager;
        var count = KitchenPlan.GlassX.Length;
        var stands = new GameObject[count];
        var glasses = new ItemDrag[count];
        for (var i = 0; i < count; i++) (stands[i], glasses[i]) = Stand(ctx, machine, i);
        // The dispensers come after every glass, so stream and level are drawn over the glass.
        manager.ColdDrinks = new ColdDrink[count];
        for (var i = 0; i < count; i++) manager.ColdDrinks[i] = Dispenser(ctx, machine, manager, glasses[i].GameObject, i);
        manager.GlassPlaces = stands;
        foreach (var glass in glasses) glass.Parent = ctx.DragLayer;
        return manager;
    }

    private static Vector2 GlassAt(int index) =>
        new Vector2(KitchenPlan.GlassX[index], KitchenPlan.GlassY) - KitchenPlan.DrinkMachine;

    private static (GameObject stand, ItemDrag drag) Stand(KitchenContext<GameManager> ctx, GameObject machine, int index)
    {
        var s = ctx.Scene;
        var at = GlassAt(index);
        var size = KitchenPlan.GlassSize;
        var name = "Glass " + (index + 1);
        var stand = SceneKit.Rect(s, machine, "Drink Station " + (index + 1), at.X, at.Y, size.X, size.Y);
        var image = SceneKit.Image(s, stand, name, "Glass Empty", 0, 0, size.X, size.Y);
        var glass = image.GameObject;
        glass.Tag = index.ToString();
        var desc = glass.AddComponent<ItemSpecifications>();
        desc.ItemName = Drinks[index].Name;
        desc.IsColdDrink = true;
        desc.NormalImage = ctx.Sprite(Drinks[index].Name);
        glass.AddComponent<BoxCollider>().IsTrigger = true;

        // The home marker stands apart from the glass: a carried copy's reference to its own original would point at the copy.
        var home = SceneKit.Rect(s, machine, name + " Home", at.X, at.Y, 0, 0);
        var drag = glass.AddComponent<ItemDrag>();
        drag.PositionObject = home;
        drag.Camera = ctx.Camera;
        drag.TableManager = ctx.Hub.TableManager;
        SceneKit.ExpectIndex(glass, UnlockThings.ItemChild);
        // glasses still for sale (the kitchen unlocks sell them) are greyed under a lock
        if (!Array.Exists(UnlockTable.Things, t => t.Name == stand.Name)) return (stand, drag);

        image.Color = LockedGlass;
        drag.Enabled = false;
        var cover = SceneKit.Image(s, stand, "Lock", "lock", 0, 0, LockSize, LockSize);
        cover.PreserveAspect = true;
        SceneKit.ExpectIndex(cover.GameObject, UnlockThings.StationLockChild);
        SceneKit.ExpectIndex(SceneKit.Hidden(s, stand, "Unlock Hand"), UnlockThings.StationHandChild);
        SceneKit.ExpectIndex(SceneKit.Hidden(s, stand, "Unlock Announcement"), UnlockThings.StationAnnouncementChild);
        return (stand, drag);
    }

    private static ColdDrink Dispenser(KitchenContext<GameManager> ctx, GameObject machine, ColdDrinkManager manager, GameObject glass, int index)
    {
        var s = ctx.Scene;
        var at = GlassAt(index);
        var size = KitchenPlan.GlassSize;
        var drink = Drinks[index];
        var go = SceneKit.Rect(s, machine, "Dispenser " + (index + 1), at.X, at.Y, size.X, size.Y);

        var height = NozzleY - StreamBottom;
        var stream = SceneKit.Image(s, go, "Stream", "drink-stream", 0, StreamBottom + height / 2f, StreamWidth, height);
        stream.Color = drink.Liquid;
        stream.RaycastTarget = false;
        stream.GameObject.AddComponent<PouringImages>().Images = new[] { ctx.Sprite("drink-stream"), ctx.Sprite("drink-stream-2") };
        stream.GameObject.SetActive(false);

        var level = SceneKit.Image(s, go, "Level", drink.Level, 0, 0, size.X, size.Y);
        level.Color = drink.LevelTint;
        level.RaycastTarget = false;
        level.FillMethod = FillMethod.Vertical;
        level.FillOrigin = 0;
        level.FillAmount = 0f;

        var dispenser = go.AddComponent<ColdDrink>();
        dispenser.ColdDrinkManager = manager;
        (dispenser.Stream, dispenser.Level) = (stream.GameObject, level);
        dispenser.GlassToBeFilled = glass;
        dispenser.Dummy = s.Create("Pour Timer", go);
        dispenser.DrinkFillSource = go.AddComponent<AudioSource>();
        (dispenser.DrinkFillSound, dispenser.GlassFullSound) = (PourSound, FullSound);
        dispenser.Ring = ProgressRing.Build(s, go, "Ring", 0, -size.Y / 2 - 6); // at the glass's foot, clear of the stream
        return dispenser;
    }
}
