/*
 * Sets up the two things the player fills before serving: the drink glasses with their dispensers,
 * and the rice bowl with its cooker. Build runs BuildDrinks, then BuildRice, whose bowl it stores
 * on the table manager. Glass and bowl go through the same chain: Holder creates the picture with
 * its sign and home marker, Draggable finds that marker by name, and Announced finds the sign, so
 * Holder has to come first. Their drags start disabled and not moveable.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

public static partial class SteakSuppliesBuilder
{
    /// <summary>
    /// Heights are measured from the dispenser's centre, which is also the glass's centre.
    /// </summary>
    private const float StreamWidth = 7f, NozzleY = 52f, StreamBottom = 2f;

    private readonly record struct Drink(string Code, Color Liquid);

    /// <summary>
    /// The index ties everything together: entry 0 gives "Glass 1", tag "0", "Dispenser 1" and
    /// ColdDrinks[0]. A further drink also needs an entry in SteakHousePlan.GlassX. Each code
    /// doubles as item name and sprite name.
    /// </summary>
    private static readonly Drink[] Drinks =
    {
        new("5-0", Color.Hex("#C9772B")),
        new("5-1", Color.Hex("#E2364F")),
    };

    /// <summary>The drink machine and its manager: two glasses ("Glass 1", "Glass 2", tags "0", "1") that fill only once open.</summary>
    private static void BuildDrinks(KitchenContext<GameManager> ctx, TableManager table)
    {
        var s = ctx.Scene;
        var at = SteakHousePlan.DrinkMachine;
        var size = SteakHousePlan.DrinkMachineSize;
        // Created before the glasses, so they are drawn in front of the machine.
        var machine = SceneKit.Image(s, ctx.Kitchen, "Drink Machine", "steak-drink-machine", at.X, at.Y, size.X, size.Y);
        machine.RaycastTarget = false;
        var manager = ctx.Manager<ColdDrinkManager>("Drink Manager");
        manager.GameManager = ctx.Hub;
        ctx.Hub.ColdDrinkManager = manager;
        manager.ColdDrinks = new ColdDrink[Drinks.Length];
        var glasses = new GameObject[Drinks.Length];
        for (var i = 0; i < Drinks.Length; i++) glasses[i] = Glass(ctx, table, i);
        // The dispensers come after the glasses, so stream and level are drawn over them.
        for (var i = 0; i < Drinks.Length; i++) manager.ColdDrinks[i] = Dispenser(ctx, manager, glasses[i], i);
    }

    private static Vector2 GlassAt(int index) => new(SteakHousePlan.GlassX[index], SteakHousePlan.GlassY);

    private static GameObject Glass(KitchenContext<GameManager> ctx, TableManager table, int index)
    {
        var glass = Holder(ctx, "Glass " + (index + 1), "Steak Glass Empty", GlassAt(index), SteakHousePlan.GlassSize);
        glass.Tag = index.ToString();
        var desc = glass.AddComponent<ItemSpecifications>();
        desc.ItemName = Drinks[index].Code;
        desc.IsDrink = true;
        desc.IsCooked = true; // plates take only what is ready
        desc.NormalImage = ctx.Sprite(Drinks[index].Code);
        glass.AddComponent<BoxCollider>().IsTrigger = true;
        var drag = Draggable(ctx, table, glass, null);
        // Draggable has just set IsMoveable to true, so this must stay after that call.
        drag.IsMoveable = false;
        drag.Enabled = false;
        Announced(ctx, glass, "Steak Glass Empty");
        return glass;
    }

    /// <summary>
    /// Stands directly under the kitchen rather than in the glass's holder, yet covers the glass
    /// exactly because both take their place from GlassAt and their size from GlassSize.
    /// </summary>
    private static ColdDrink Dispenser(KitchenContext<GameManager> ctx, ColdDrinkManager manager, GameObject glass, int index)
    {
        var s = ctx.Scene;
        var at = GlassAt(index);
        var size = SteakHousePlan.GlassSize;
        var go = SceneKit.Rect(s, ctx.Kitchen, "Dispenser " + (index + 1), at.X, at.Y, size.X, size.Y);
        var height = NozzleY - StreamBottom;
        // An image is placed by its centre: height is 52 - 2 = 50, so the centre lies at 2 + 25 =
        // 27 and the stream spans 2 to 52.
        var stream = SceneKit.Image(s, go, "Stream", "drink-stream", 0, StreamBottom + height / 2f, StreamWidth, height);
        stream.Color = Drinks[index].Liquid;
        stream.RaycastTarget = false;
        stream.GameObject.SetActive(false);
        // The drink's own picture lies over the empty glass, and a fill amount of 0 keeps it
        // hidden at first.
        var level = SceneKit.Image(s, go, "Level", Drinks[index].Code, 0, 0, size.X, size.Y);
        level.RaycastTarget = false;
        level.FillMethod = FillMethod.Vertical;
        level.FillOrigin = 0;
        level.FillAmount = 0f;
        go.AddComponent<PouringImages>().Images = new[] { ctx.Sprite("drink-stream"), ctx.Sprite("drink-stream-2") };
        var dispenser = go.AddComponent<ColdDrink>();
        dispenser.ColdDrinkManager = manager;
        dispenser.GameManager = ctx.Hub;
        (dispenser.Stream, dispenser.Level) = (stream.GameObject, level);
        dispenser.GlassToBeFilled = glass;
        dispenser.Dummy = s.Create("Pour Timer", go);
        dispenser.DrinkFillSource = go.AddComponent<AudioSource>();
        (dispenser.DrinkFillSound, dispenser.GlassFullSound) = ("pour", "glass-full");
        return dispenser;
    }

    /// <summary>The rice cooker (child 0 its lid) and "Rice Bowl" in front of it: touched empty, it fills; full, it is dragged.</summary>
    private static GameObject BuildRice(KitchenContext<GameManager> ctx, TableManager table, GameObject mark)
    {
        var s = ctx.Scene;
        var at = SteakHousePlan.RiceCooker;
        var size = SteakHousePlan.RiceCookerSize;
        var cooker = SceneKit.Image(s, ctx.Kitchen, "Rice Cooker", "rice-cooker", at.X, at.Y, size.X, size.Y);
        cooker.RaycastTarget = false;
        // The lid's centre is 14 below the cooker's top edge; being 50 high, it reaches 11 above
        // that edge and 39 below it.
        var lid = SceneKit.Image(s, cooker.GameObject, "Lid", "rice-cooker-lid-closed", 0, size.Y / 2 - 14, size.X, 50);
        lid.RaycastTarget = false;

        var bowl = Holder(ctx, "Rice Bowl", "Rice Bowl Empty", SteakHousePlan.RiceBowl, SteakHousePlan.RiceBowlSize);
        var desc = bowl.AddComponent<ItemSpecifications>();
        (desc.ItemName, desc.IsBowl, desc.IsCooked) = ("4-0", true, true);
        desc.NormalImage = ctx.Sprite("4-0");
        bowl.AddComponent<BoxCollider>().IsTrigger = true;
        var drag = Draggable(ctx, table, bowl, mark);
        drag.IsMoveable = false;
        drag.Enabled = false;
        var rice = bowl.AddComponent<Bowl>();
        rice.RiceCooker = cooker.GameObject;
        rice.Lid = lid;
        rice.OpenLidRiceCooker = ctx.Sprite("rice-cooker-lid-open");
        rice.CloseLidRiceCooker = ctx.Sprite("rice-cooker-lid-closed");
        rice.FilledRice = ctx.Sprite("4-0");
        rice.EmptyBowl = ctx.Sprite("Rice Bowl Empty");
        rice.RiceFillSource = bowl.AddComponent<AudioSource>();
        rice.RiceFillSound = "glass-full";
        rice.Enabled = false;
        var anim = Announced(ctx, bowl, "Rice Bowl Empty");
        // Joins "Coin Bar" on the bowl's own Animation. The event at 0.3 s, before the clip ends
        // at 0.5 s, looks up Bowl on the animated object, so clip and component must share one
        // object.
        anim.AddClip(new AnimationClip("Rice Pouring", 0.5f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.15f, 0.9f), new Keyframe(0.5f, 1f))
            .Event(0.3f, go => go.GetComponent<Bowl>()!.RemoveRiceCover()));
        return bowl;
    }
}
