using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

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
        trash.GameManager = ctx.Hub;
        trash.OpenTrashLid = ctx.Sprite("barrel-bin-open");
        trash.CloseTrashLid = image.Sprite;
        trash.TrashSource = bin.AddComponent<AudioSource>();
        trash.TrashSound = "trash";
        trash.TrashText = CostLabel(s, bin, size.Y);
        ctx.Hub.Trash = trash;

        foreach (var go in ctx.Hub.GrillManager.Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            grill.Trash = bin;
            grill.PositionObject = bin;
            grill.TrashLids = new[] { trash.CloseTrashLid, trash.OpenTrashLid };
        }
        return trash;
    }

    // "-10" rising over the rim after each throw; its clip is named like the label and ends by hiding it.
    private static Text CostLabel(Scene s, GameObject bin, float height)
    {
        var y = height / 2 + 14;
        var label = SceneKit.Label(s, bin, "Trash Cost", "-" + Constants.TrashedCoins, 0, y, 120, 50, 36, Palette.WarningInk, bold: true);
        label.Outline = Color.White;
        var anim = label.GameObject.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Trash Cost", 0.7f)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0, y), new Keyframe(0.7f, y + 36))
            .Curve("", ClipProperty.Alpha, new Keyframe(0, 1f), new Keyframe(0.5f, 1f), new Keyframe(0.7f, 0f))
            .Event(0.7f, go => go.Parent!.GetComponent<Trash>()!.DoOffAnimText()));
        label.GameObject.SetActive(false);
        return label;
    }
}
