using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak-house tutorial: its pointing hand "Tutorial Hand" over the kitchen and the marks it points at (plate stack,
/// first serving place, trays, grills, bin, rice bowl and the first skewer bar for sale), each a fingertip away from its thing.
/// </summary>
public static class SteakTutorialBuilder
{
    private const float HandSize = 64f;
    // The hand points up: its centre sits below and a little right of the fingertip.
    private static readonly Vector2 Fingertip = new(6, -26);

    /// <summary>Builds the hand and the marks; call after the kitchen.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var s = ctx.Scene;
        var tot = ctx.Manager<Tutorial>("Tutorial");
        tot.GameManager = ctx.Hub;
        ctx.Hub.Tutorial = tot;
        tot.Dummy = s.Create("Step Timer", tot.GameObject);
        var marks = s.Create("Tutorial Marks", ctx.Ui);
        tot.PlatePosition = Mark(ctx, marks, "Plate Stack");
        tot.OrderPosition = Mark(ctx, marks, "Serving Place 1");
        tot.SteakPosition = Mark(ctx, marks, "Steak 1");
        tot.VegetablePosition = Mark(ctx, marks, "Potato");
        tot.SteakGrill = Mark(ctx, marks, "Steak Grid 1");
        tot.VegetableGrill = Mark(ctx, marks, "Vege Grid 1");
        tot.TrashPosition = Mark(ctx, marks, "Trash");
        tot.BowlPosition = Mark(ctx, marks, "Rice Bowl");
        tot.EspetadaGrill = Mark(ctx, marks, "Espetada Grill 2");
        tot.HandImage1 = ctx.Sprite("hand");
        tot.HandImage2 = ctx.Sprite("hand-2");
        var hand = SceneKit.Image(s, ctx.Ui, "Tutorial Hand", "hand", 0, 0, HandSize, HandSize);
        hand.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        tot.Hand = hand.GameObject;
    }

    private static GameObject Mark(KitchenContext<GameManager> ctx, GameObject marks, string thing)
    {
        var target = SceneSearch.Deep(ctx.Kitchen, thing);
        var at = (target?.Transform.Position ?? Vector2.Zero) + Fingertip;
        return SceneKit.Rect(ctx.Scene, marks, thing + " Mark", at.X, at.Y, 0, 0);
    }
}
