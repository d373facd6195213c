using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The counter manager and everything the player drags from: the plate stacks, the steak, vegetable and skewer trays along the
/// front edge, the drink machine with "Glass 1" and "Glass 2", and the rice cooker with "Rice Bowl". Each free thing sits in a
/// holder whose child 1 announces it when it opens; until then it is greyed and cannot be dragged.
/// </summary>
public static partial class SteakSuppliesBuilder
{
    private const float HopSeconds = 0.6f;

    /// <summary>Builds the supplies and wires the counter manager; call after the grills, whose names the hops use.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var table = ctx.Manager<TableManager>("Table Manager");
        table.GameManager = ctx.Hub;
        ctx.Hub.TableManager = table;
        var templates = s.Create("Item Templates", ctx.Kitchen);
        templates.SetActive(false);
        var mark = s.Create("Drag Mark", templates);

        PlateStack(ctx, table, "Plate Stack", SteakPlates.Plate, SteakHousePlan.PlateStack, desc => desc.IsPlate = true);
        PlateStack(ctx, table, "Skewer Plate Stack", SteakPlates.SkewerPlate, SteakHousePlan.SkewerPlateStack, desc => desc.IsEspetadaPlate = true);
        foreach (var food in Foods) Tray(ctx, table, food, mark);
        BuildDrinks(ctx, table);
        table.Bowl = BuildRice(ctx, table, mark);
    }

    // What a tray hands out: the thing's name, its item code, where it stands, its kind and the grills that cook it.
    private readonly record struct Food(string Thing, string Code, string Tray, Vector2 At, Vector2 TraySize, char Kind);

    private static readonly Food[] Foods =
    {
        new("Steak 1", "0-0", "Steak 1 Tray", new(SteakHousePlan.SteakTrayX[0], SteakHousePlan.TrayY), SteakHousePlan.SteakTraySize, 'S'),
        new("Steak 2", "0-1", "Steak 2 Tray", new(SteakHousePlan.SteakTrayX[1], SteakHousePlan.TrayY), SteakHousePlan.SteakTraySize, 'S'),
        new("Potato", "1-1", "Potato Crate", new(SteakHousePlan.VegetableX[0], SteakHousePlan.TrayY), SteakHousePlan.VegetableCrateSize, 'V'),
        new("Brocoly", "1-2", "Brocoly Crate", new(SteakHousePlan.VegetableX[1], SteakHousePlan.TrayY), SteakHousePlan.VegetableCrateSize, 'V'),
        new("Corn", "1-3", "Corn Crate", new(SteakHousePlan.VegetableX[2], SteakHousePlan.TrayY), SteakHousePlan.VegetableCrateSize, 'V'),
        new("Capsicum", "1-0", "Capsicum Crate", new(SteakHousePlan.VegetableX[3], SteakHousePlan.TrayY), SteakHousePlan.VegetableCrateSize, 'V'),
        new("BBQ", "2-0", "BBQ Tray", SteakHousePlan.SkewerTray, SteakHousePlan.SkewerTraySize, 'B'),
    };

    private static void Tray(KitchenContext<GameManager> ctx, TableManager table, Food food, GameObject mark)
    {
        var source = Holder(ctx, food.Thing, food.Tray, food.At, food.TraySize);
        var desc = source.AddComponent<ItemSpecifications>();
        (desc.ItemName, desc.IsSteak, desc.IsVegetable, desc.IsBbq) = (food.Code, food.Kind == 'S', food.Kind == 'V', food.Kind == 'B');
        desc.NormalImage = ctx.Sprite(food.Code + " Raw");
        desc.CookedImage = ctx.Sprite(food.Code);
        desc.BurnedSprite = ctx.Sprite(food.Code + " Burnt");
        if (desc.IsSteak)
        {
            desc.ImagesForFirstSteakAnimation = Enumerable.Range(1, 5).Select(i => ctx.Sprite(food.Code + " Flip " + i)).ToArray();
            desc.GlowImageOfSteak = ctx.Sprite("Steak Glow");
        }
        var drag = Draggable(ctx, table, source, mark);
        drag.Enabled = false;
        source.AddComponent<BoxCollider>().IsTrigger = true;
        var anim = Announced(ctx, source, food.Tray);
        // Cooked food hops on its grill to say "take me"; the clip is named after the grill (a steak's with " C").
        if (desc.IsVegetable) for (var i = 1; i <= 3; i++) anim.AddClip(Hop("Vege Grid " + i));
        if (desc.IsSteak) for (var i = 1; i <= 6; i++) anim.AddClip(Hop("Steak Grid " + i + " C"));
    }

    private static void PlateStack(KitchenContext<GameManager> ctx, TableManager table, string name, string code, Vector2 at,
        Action<ItemSpecifications> kind)
    {
        var s = ctx.Scene;
        var size = SteakHousePlan.StackSize;
        var stack = SceneKit.Image(s, ctx.Kitchen, name, "Plate Stack " + code, at.X, at.Y, size.X, size.Y);
        stack.PreserveAspect = true;
        var go = stack.GameObject;
        var desc = go.AddComponent<ItemSpecifications>();
        desc.ItemName = code;
        desc.NormalImage = ctx.Sprite(code);
        kind(desc);
        go.AddComponent<BoxCollider>().IsTrigger = true;
        // No drag mark: a plate's children are its highlight and what is laid on it.
        Draggable(ctx, table, go, null);
        var plate = go.AddComponent<Plate>();
        plate.PlateManager = ctx.Hub.PlateManager;
        plate.ItemPlaceSound = "pop";
        plate.ItemPlaceSource = go.AddComponent<AudioSource>();
        go.AddComponent<PlateTrigger>();
        go.AddComponent<PlateSpecifications>();
        var anim = go.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        for (var slot = 0; slot < SteakHousePlan.SlotX.Length; slot++) anim.AddClip(ServingClip(slot));
        plate.PlateAnim = anim;
    }

    // The plate lifts towards its customer and shrinks away; the clip's end serves the order.
    private static AnimationClip ServingClip(int slot)
    {
        var y = SteakHousePlan.ServingY;
        const float t = 0.6f;
        return new AnimationClip("Order Plate " + slot, t)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0, y), new Keyframe(0.15f, y - 4), new Keyframe(t, y + 60))
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.15f, 1.08f), new Keyframe(t, 0.6f))
            .Event(t, go => go.GetComponent<Plate>()!.OrderServed());
    }

    // A free thing in its holder: the thing, its "New" sign, its home marker (a copy's reference to the thing itself
    // would point at the copy, so home stands apart).
    private static GameObject Holder(KitchenContext<GameManager> ctx, string thing, string sprite, Vector2 at, Vector2 size)
    {
        var s = ctx.Scene;
        var holder = SceneKit.Rect(s, ctx.Kitchen, thing + " Holder", at.X, at.Y, size.X, size.Y);
        var image = SceneKit.Image(s, holder, thing, sprite, 0, 0, size.X, size.Y);
        image.PreserveAspect = true;
        image.Color = SteakHouseLook.Locked;
        var sign = SceneKit.Image(s, holder, "New Sign", "new-sign", 0, size.Y / 2 + 16, 72, 32);
        sign.RaycastTarget = false;
        var pop = sign.GameObject.AddComponent<Animation>();
        pop.Clip = new AnimationClip("New", 2.4f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.3f), new Keyframe(0.2f, 1.15f), new Keyframe(0.35f, 1f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0, 1f), new Keyframe(2f, 1f), new Keyframe(2.4f, 0f))
            .Event(2.4f, go => go.SetActive(false));
        pop.PlayAutomatically = false;
        sign.GameObject.SetActive(false);
        SceneKit.Rect(s, holder, thing + " Home", 0, 0, 0, 0);
        return image.GameObject;
    }

    private static ItemDrag Draggable(KitchenContext<GameManager> ctx, TableManager table, GameObject source, GameObject? mark)
    {
        var drag = source.AddComponent<ItemDrag>();
        drag.IsMoveable = true;
        drag.PositionObject = source.Parent?.Find(source.Name + " Home") ?? SceneKit.Rect(ctx.Scene, source.Parent, source.Name + " Home",
            source.Transform.LocalPosition.X, source.Transform.LocalPosition.Y, 0, 0);
        drag.Camera = ctx.Camera;
        drag.TableManager = table;
        drag.Parent = ctx.DragLayer;
        drag.DummyObjectForCloneChild = mark;
        return drag;
    }

    // The thing opens through its unlock component, which pulses it with "Coin Bar".
    private static Animation Announced(KitchenContext<GameManager> ctx, GameObject thing, string sprite)
    {
        var unlock = thing.AddComponent<UnlockThings>();
        unlock.OriginalImage = ctx.Sprite(sprite);
        unlock.PopUpSource = thing.AddComponent<AudioSource>();
        unlock.Announcement = thing.Parent!.Find("New Sign");
        // on the holder, where the "New" sign shows: a copy dragged off the thing carries no tag
        unlock.Loan.Tag = LentTag.Build(ctx.Scene, thing.Parent!, thing.Transform.Size.Y / 2 * thing.Transform.WorldScale.Y + 16);
        var anim = thing.GetComponent<Animation>() ?? thing.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Coin Bar", 0.8f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.2f, 1.2f), new Keyframe(0.45f, 0.95f), new Keyframe(0.8f, 1f)));
        return anim;
    }

    private static AnimationClip Hop(string name) =>
        new AnimationClip(name, HopSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.15f, 1.14f), new Keyframe(0.3f, 1f),
                new Keyframe(0.42f, 1.07f), new Keyframe(HopSeconds, 1f));
}
