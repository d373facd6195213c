using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's unlock manager with its 17 things (the ten free ones first, then the seven grills for sale) and the
/// purchase dialog "Purchase Dialogue" (child 0 the message) with "Purchase OK" and "Not Now".
/// </summary>
public static class SteakUnlocksBuilder
{
    /// <summary>The free things, opened by the levels.</summary>
    public static readonly string[] FreeThings =
        { "Glass 1", "Glass 2", "Rice Bowl", "BBQ", "Potato", "Brocoly", "Corn", "Capsicum", "Steak 1", "Steak 2" };

    /// <summary>The grills for sale.</summary>
    public static readonly string[] GrillsForSale =
        { "Vege Grid 3", "Steak Grid 3", "Steak Grid 4", "Steak Grid 5", "Steak Grid 6", "Espetada Grill 2", "Espetada Grill 3" };

    /// <summary>Builds the dialog and wires every thing to the manager; call last.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var um = ctx.Manager<UnlockThingsManager>("Unlock Manager");
        um.GameManager = ctx.Hub;
        ctx.Hub.UnlockThingManager = um;
        um.PopDownSource = um.GameObject.AddComponent<AudioSource>();
        um.UnlockThings = FreeThings.Concat(GrillsForSale).Select(name => Thing(ctx.Kitchen, name)).ToArray();
        foreach (var thing in um.UnlockThings) thing.UnlockThingsManager = um;

        var backdrop = MenuKit.Dimmer(s, ctx.Ui, "Purchase Backdrop");
        var dialog = PurchaseCard.Build(s, backdrop, "Purchase Message", out var message, out var lines);
        (um.PurchaseMessage, um.PurchaseLines) = (message, lines);
        SceneKit.Button(s, dialog, "Purchase OK", "button-green", -105, -90, "Buy", um.ClickOnOk, 190, 70, 32);
        BackKeyAction.Press(backdrop, SceneKit.Button(s, dialog, "Not Now", "button-red", 105, -90, "Not now", um.ClickOnNotNow, 190, 70, 28));
        dialog.AddComponent<ClipActions>();
        var anim = dialog.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Purchase Pop up", 0.25f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.5f), new Keyframe(0.16f, 1.06f), new Keyframe(0.25f, 1f)));
        anim.AddClip(new AnimationClip("Purchase Pop down", 0.2f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.2f, 0.4f))
            .Event(0.2f, go => go.GetComponent<ClipActions>()!.DoOffBlackImage()));
        backdrop.SetActive(false);
        um.PurchaseDialogue = dialog;
    }

    // The thing's unlock component: on the thing itself, or, for a skewer bar, on its lock of the same name.
    private static UnlockThings Thing(GameObject kitchen, string name)
    {
        var go = SceneSearch.Deep(kitchen, name)!;
        return go.GetComponent<UnlockThings>() ?? go.Find(name)!.GetComponent<UnlockThings>()!;
    }
}
