using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// What coins buy in the kitchen: the unlock manager with its things (from <see cref="UnlockTable"/>) and their sale hand and
/// glow, the purchase dialog "Purchase Dialogue" ("Purchase Yes", "Purchase Not Now"), the lock manager whose lock buttons
/// sit on the burners and plate places of the shop's lock lists, and the kitchen's own upgrade shop. Call after the stations,
/// plates, drinks and the HUD exist.
/// </summary>
public static class UnlocksBuilder
{
    private const float GlowSize = 150f, HandSize = 64f, DialogPopSeconds = 0.25f, LentTagGap = 28f;

    /// <summary>Builds it all and wires it to the hub.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var hub = ctx.Hub;
        var um = ctx.Manager<UnlockThingsManager>("Unlock Manager");
        um.GameManager = hub;
        um.PopDownSource = um.GameObject.AddComponent<AudioSource>();
        hub.UnlockThingsManager = um;
        var things = new List<UnlockThings>();
        foreach (var row in UnlockTable.Things)
        {
            var go = ctx.Kitchen.Find(row.Name) ?? SceneSearch.Deep(ctx.Kitchen, row.Name)
                ?? throw new InvalidOperationException($"unlockable \"{row.Name}\" is not in the kitchen");
            things.Add(Thing(ctx, um, go, row));
        }
        um.UnlockThings = things.ToArray();
        um.PurchaseDialogue = PurchaseDialogue(ctx, um);
        LockManager(ctx);
    }

    private static UnlockThings Thing(KitchenContext<GameManager> ctx, UnlockThingsManager um, GameObject go, UnlockTable.Thing row)
    {
        var thing = go.AddComponent<UnlockThings>();
        thing.UnlockThingsManager = um;
        thing.RandomNumberForOrder = row.OrderRange;
        thing.AvailableAtLevel = row.AvailableAtLevel;
        thing.PopUpSource = um.PopDownSource;
        thing.Hands = new[] { ctx.Sprite("hand"), ctx.Sprite("hand-2") };
        var (lockAt, handAt, announcementAt) = (UnlockThings.StationLockChild, UnlockThings.StationHandChild, UnlockThings.StationAnnouncementChild);
        switch (row.Kind)
        {
            case UnlockTable.Kind.Burner:
                thing.Price100 = true;
                (lockAt, handAt, announcementAt) = (Grill.LockChild, Grill.UnlockHandChild, Grill.UnlockAnnouncementChild);
                break;
            case UnlockTable.Kind.PlatePlace:
                thing.Price60 = true;
                (lockAt, handAt, announcementAt) = (PlatePlacement.LockChild, PlatePlacement.UnlockHandChild, PlatePlacement.UnlockAnnouncementChild);
                break;
            default:
                thing.Price50 = true;
                AddPop(go.GetChild(UnlockThings.ItemChild));
                break;
        }
        GameObject? At(int index) => index < go.ChildCount ? go.GetChild(index) : null;
        (thing.Item, thing.Lock, thing.Hand, thing.Announcement) = (At(UnlockThings.ItemChild), At(lockAt), At(handAt), At(announcementAt));
        DressHand(ctx, thing.Hand!, go);
        DressGlow(ctx, thing.Announcement!, go);
        // under the thing, and under its progress ring where it has one (a drink station's refill ring hangs below the glass):
        // above a glass it would cover the dispenser's stream
        thing.Loan.Tag = LentTag.Build(ctx.Scene, go, -TagDepth(go));
        return thing;
    }

    // How far under the thing's middle its lent tag stands: under the thing, and under a progress ring hanging below it
    // (a drink station's refill ring, on its dispenser beside it).
    private static float TagDepth(GameObject thing)
    {
        var box = thing.Transform.WorldRect;
        var depth = box.Height / 2 + LentTagGap;
        foreach (var sibling in thing.Parent?.Children ?? Enumerable.Empty<GameObject>())
        {
            if (sibling.Find("Ring") is not { } ring) continue;
            var r = ring.Transform.WorldRect;
            if (r.X < box.XMax && box.X < r.XMax && r.Y < box.Y)
                depth = MathF.Max(depth, box.Center.Y - r.Y + LentTag.HalfHeight + 2);
        }
        return depth;
    }

    // The hand points down at the thing from above it; it is drawn at its own size whatever the thing's scale.
    private static void DressHand(KitchenContext<GameManager> ctx, GameObject hand, GameObject thing)
    {
        var scale = thing.Transform.WorldScale.X;
        hand.Transform.LocalPosition = new Vector2(0, thing.Transform.Size.Y / 2 + HandSize / 2 / scale);
        hand.Transform.Size = new Vector2(HandSize, HandSize) / scale;
        hand.Transform.Rotation = 180f;
        var image = hand.AddComponent<Image>();
        image.Sprite = ctx.Sprite("hand");
        image.RaycastTarget = false;
    }

    // A warm glow that breathes behind the thing while it is on offer.
    private static void DressGlow(KitchenContext<GameManager> ctx, GameObject glow, GameObject thing)
    {
        var scale = thing.Transform.WorldScale.X;
        glow.Transform.Size = new Vector2(GlowSize, GlowSize) / scale;
        var image = glow.AddComponent<Image>();
        image.Sprite = ctx.Sprite("unlock-glow");
        image.RaycastTarget = false;
        var anim = glow.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.Clip = new AnimationClip("Glow", 1.2f, WrapMode.Loop)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.85f), new Keyframe(0.6f, 1.1f), new Keyframe(1.2f, 0.85f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0.6f), new Keyframe(0.6f, 1f), new Keyframe(1.2f, 0.6f));
    }

    // A bought glass pops once to say it is part of the kitchen now.
    private static void AddPop(GameObject item)
    {
        var anim = item.GetComponent<Animation>() ?? item.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Coin Bar", 0.5f)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.2f, 1.35f), new Keyframe(0.5f, 1f)));
    }

    private static GameObject PurchaseDialogue(KitchenContext<GameManager> ctx, UnlockThingsManager um)
    {
        var s = ctx.Scene;
        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Purchase Backdrop");
        var card = PurchaseCard.Build(s, backdrop, "Purchase Text", out var message, out var lines);
        (um.PurchaseMessage, um.PurchaseLines) = (message, lines);
        SceneKit.Button(s, card, "Purchase Yes", "button-green", 105, -90, "Yes", um.ClickOnOk, 190, 70, 32);
        BackKeyAction.Press(backdrop, SceneKit.Button(s, card, "Purchase Not Now", "button-red", -105, -90, "Not Now", um.ClickOnNotNow,
            190, 70, 28));
        var anim = card.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        // the kitchen waits while the player decides; both buttons let it run again
        anim.AddClip(new AnimationClip(UnlockThingsManager.PopUpClip, DialogPopSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.6f), new Keyframe(0.15f, 1.06f), new Keyframe(DialogPopSeconds, 1f))
            .Event(DialogPopSeconds, go => go.GetComponent<ClipActions>()!.PauseGame()));
        anim.AddClip(new AnimationClip(UnlockThingsManager.PopDownClip, DialogPopSeconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(DialogPopSeconds, 0.6f))
            .Event(DialogPopSeconds, go => go.GetComponent<ClipActions>()!.DoOffBlackImage()));
        card.AddComponent<ClipActions>();
        backdrop.SetActive(false);
        return card;
    }

    private static void LockManager(KitchenContext<GameManager> ctx)
    {
        var shop = UpgradeShopBuilder.Build(ctx.Scene, ctx.Ui, "Upgrade Shop Popup", "Kitchen");
        shop.Popup.SetActive(false);
        var locks = ctx.Manager<GrillRush.Game.FastFood.LockManager>("Lock Manager");
        locks.UpgradeMenu = shop.Popup;
        locks.EquipmentMenu = shop.Manager.EquipmentMenu;
        locks.IngredientMenu = shop.Manager.IngredientMenu;
        locks.ContainerForScroll = shop.Focus;
        shop.Manager.Closed = () =>
        {
            locks.UpgradeItemController();
            locks.GrillUpgraded();
        };
        var coins = ctx.Hub.UiManager;
        shop.Manager.CoinsChanged = () => coins.ShowCoins();
        ctx.Hub.UiManager.UpgradeMenu = shop.Popup;
        (locks.Grills, locks.GrillsLockButton) = LockButtons(ctx, UpgradeTable.GrillLocks, Grill.LockChild, "Grill", locks);
        (locks.Plates, locks.PlatesLockButton) = LockButtons(ctx, UpgradeTable.PlateLocks, PlatePlacement.LockChild, "Plate", locks);
    }

    // The lock of each governed burner or place becomes a button that opens the shop at the entry selling it.
    private static (GameObject[] things, GameObject[] buttons) LockButtons(KitchenContext<GameManager> ctx, string[] names,
        int lockChild, string entry, GrillRush.Game.FastFood.LockManager locks)
    {
        var things = new GameObject[names.Length];
        var buttons = new GameObject[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            things[i] = SceneSearch.Deep(ctx.Kitchen, names[i]) ?? throw new InvalidOperationException($"\"{names[i]}\" is not in the kitchen");
            buttons[i] = things[i].GetChild(lockChild);
            buttons[i].AddComponent<Button>().AddListener(() => locks.ShowUpgradeMenu(entry));
        }
        return (things, buttons);
    }
}
