using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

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
        var tot = ctx.Manager<Totorial>("Tutorial");
        tot.gameManager = ctx.Hub;
        ctx.Hub.totrial = tot;
        tot.dumy = s.Create("Step Timer", tot.GameObject);
        var marks = s.Create("Tutorial Marks", ctx.Ui);
        tot.platePosition = Mark(ctx, marks, "Plate Stack");
        tot.orderPosition = Mark(ctx, marks, "Serving Place 1");
        tot.steakPosition = Mark(ctx, marks, "Steak 1");
        tot.vegiPosition = Mark(ctx, marks, "Potato");
        tot.steakGrill = Mark(ctx, marks, "Steak Grid 1");
        tot.vegiGrill = Mark(ctx, marks, "Vege Grid 1");
        tot.trashPosition = Mark(ctx, marks, "Trash");
        tot.bowlPosition = Mark(ctx, marks, "Rice Bowl");
        tot.espetadaGrill = Mark(ctx, marks, "Espetada Grill 2");
        tot.handImage1 = ctx.Sprite("hand");
        tot.handImage2 = ctx.Sprite("hand-2");
        var hand = SceneKit.Image(s, ctx.Ui, "Tutorial Hand", "hand", 0, 0, HandSize, HandSize);
        hand.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        tot.hand = hand.GameObject;
    }

    private static GameObject Mark(KitchenContext<GameManager> ctx, GameObject marks, string thing)
    {
        var target = SceneSearch.Deep(ctx.Kitchen, thing);
        var at = (target?.Transform.Position ?? Vector2.Zero) + Fingertip;
        return SceneKit.Rect(ctx.Scene, marks, thing + " Mark", at.X, at.Y, 0, 0);
    }
}
