using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The barrel bin "Trash" in the corner of the work surface, with its cost label (child 0) and its trigger area.</summary>
public static class SteakBinBuilder
{
    private static readonly Vector2 AreaMargin = new(20, 24);

    /// <summary>Builds the bin, wires it to the hub and points every grill's automatic trashing at it.</summary>
    public static Trash Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var at = SteakHousePlan.Bin;
        var size = SteakHousePlan.BinSize;
        var image = SceneKit.Image(s, ctx.Kitchen, "Trash", "barrel-bin-closed", at.X, at.Y, size.X, size.Y);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var bin = image.GameObject;
        var area = bin.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = size + AreaMargin;
        area.Offset = new Vector2(0, AreaMargin.Y / 2f);

        var trash = bin.AddComponent<Trash>();
        trash.gameManager = ctx.Hub;
        trash.openTrashLid = ctx.Sprite("barrel-bin-open");
        trash.closeTrashLid = image.Sprite;
        trash.trashSource = bin.AddComponent<AudioSource>();
        trash.trashSound = "trash";
        trash.trashText = CostLabel(s, bin, size.Y);
        SceneKit.ExpectIndex(trash.trashText.GameObject, Trash.CostChild);
        ctx.Hub.trash = trash;

        foreach (var go in ctx.Hub.grillManager.grills)
        {
            var grill = go.GetComponent<Grill>()!;
            grill.trash = bin;
            grill.positionObject = bin;
            grill.trashLids = new[] { trash.closeTrashLid, trash.openTrashLid };
        }
        return trash;
    }

    // "-10" rising over the rim after each throw; its clip is named like the label and ends by hiding it.
    private static Text CostLabel(Scene s, GameObject bin, float height)
    {
        var y = height / 2 + 14;
        var label = SceneKit.Label(s, bin, "Trash Cost", "-" + Constants.trashedCoins, 0, y, 120, 50, 36, Palette.WarningInk, bold: true);
        label.Outline = Color.White;
        var anim = label.GameObject.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Trash Cost", 0.7f)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0, y), new Keyframe(0.7f, y + 36))
            .Curve("", ClipProperty.Alpha, new Keyframe(0, 1f), new Keyframe(0.5f, 1f), new Keyframe(0.7f, 0f))
            .Event(0.7f, go => go.Parent!.GetComponent<Trash>()!.doOffAnimText()));
        label.GameObject.SetActive(false);
        return label;
    }
}
