using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The trash bin "Trash" between the grill and the plates, with its trigger area and the red cost label "Trash Cost" that
/// rises over it after each throw.
/// </summary>
public static class TrashBuilder
{
    private const string OpenLid = "bin-open", ClosedLid = "bin-closed";
    private const string ThrowSound = "trash", LidSound = "lid";
    private const float CostRise = 36f, CostFont = 36f;
    // The trigger area reaches a little past the bin, so an item held just above its rim counts as over it.
    private static readonly Vector2 AreaMargin = new(20, 24);

    /// <summary>Builds the bin and wires it to the hub; call before the drag layer is made.</summary>
    public static Trash Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var hub = ctx.Hub;
        var foot = KitchenPlan.Bin.Y - KitchenPlan.BinSize.Y / 2f;
        var image = SceneKit.Image(s, ctx.Kitchen, "Trash", ClosedLid, KitchenPlan.Bin.X, KitchenPlan.Bin.Y, 0, KitchenPlan.BinSize.Y);
        var closed = image.Sprite;
        var height = KitchenPlan.BinSize.Y;
        var width = closed != null ? height * closed.Width / closed.Height : KitchenPlan.BinSize.X;
        image.Transform.Size = new Vector2(width, height);
        image.RaycastTarget = false;
        var bin = image.GameObject;

        var area = bin.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = new Vector2(width, height) + AreaMargin;
        area.Offset = new Vector2(0, AreaMargin.Y / 2f);

        var trash = bin.AddComponent<Trash>();
        trash.GameManager = hub;
        trash.TrashLids = new[] { ctx.Sprite(OpenLid), closed };
        trash.ItemPlaceSource = bin.AddComponent<AudioSource>();
        (trash.ItemPlaceSound, trash.LidSound) = (ThrowSound, LidSound);
        trash.GoldCut = CostLabel(ctx, foot + height);
        hub.Trash = trash;
        return trash;
    }

    // "-10" over the rim, hidden until the first throw; its transition lifts it while it shows.
    private static GameObject CostLabel(KitchenContext<GameManager> ctx, float rim)
    {
        var at = new Vector2(KitchenPlan.Bin.X, rim + 14f);
        var label = SceneKit.Label(ctx.Scene, ctx.Kitchen, "Trash Cost", "-" + Constants.TrashedCoins, at.X, at.Y, 120, 50, CostFont,
            new Color(1f, 0f, 0f, 0f), bold: true);
        label.Outline = Color.White;
        var rise = label.GameObject.AddComponent<UiTransition>();
        rise.Duration = Trash.CostSeconds;
        rise.Ease = Ease.OutQuad;
        rise.Effects.Add(new MoveEffect { From = at, To = at + new Vector2(0, CostRise) });
        label.GameObject.SetActive(false);
        return label.GameObject;
    }
}
