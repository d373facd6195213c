using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The counter manager, the grill with its burners, the supplies the player taps or drags from, and the hub's two drag-hint
/// hands. The burners' bin is built after them, so that wiring is left to a <see cref="DeferredWiring"/> that runs when the
/// finished scene wakes.
/// </summary>
public static partial class StationsBuilder
{
    private const float HandSize = 64f, HandMoveSeconds = 1.1f;

    // The drag hands point (fingertip up) at the first burner of their kind and glide to the first plate place of that kind.
    private static readonly Vector2 Fingertip = new(6, -26);

    /// <summary>Builds the stations and wires their managers to the hub.</summary>
    public static void Build(KitchenContext<GameManager> ctx)
    {
        var hub = ctx.Hub;
        var table = ctx.Manager<TableManager>("Table Manager");
        table.GameManager = hub;
        hub.TableManager = table;

        var burners = BuildGrill(ctx, table);
        var carried = BuildSupplies(ctx, table);
        hub.PattyHand = DragHand(ctx, "Patty Hand", new Vector2(KitchenPlan.BurnerX[0], KitchenPlan.PattyRowY),
            new Vector2(KitchenPlan.PlateX[0], KitchenPlan.BurgerPlateY));
        hub.SausageHand = DragHand(ctx, "Sausage Hand", new Vector2(KitchenPlan.BurnerX[0], KitchenPlan.SausageRowY),
            new Vector2(KitchenPlan.PlateX[0], KitchenPlan.HotDogPlateY));

        foreach (var burner in burners) burner.ParentForDragItem = ctx.DragLayer;
        foreach (var drag in carried) drag.Parent = ctx.DragLayer;
        // the bin is built after the grill
        table.GameObject.AddComponent<DeferredWiring>().Wire = () =>
        {
            var bin = hub.Trash.Alive() ? hub.Trash.GameObject : null;
            foreach (var burner in burners) burner.Trash = bin;
        };
    }

    // A pointing hand over the kitchen (in the interface layer, above every station), hidden until the grill shows it.
    private static GameObject DragHand(KitchenContext<GameManager> ctx, string name, Vector2 from, Vector2 to)
    {
        var image = SceneKit.Image(ctx.Scene, ctx.Ui, name, "hand", from.X + Fingertip.X, from.Y + Fingertip.Y, HandSize, HandSize);
        image.RaycastTarget = false;
        image.Enabled = false;
        var move = image.GameObject.AddComponent<UiTransition>();
        move.Duration = HandMoveSeconds;
        move.Ease = Ease.InOutSine;
        move.Effects.Add(new MoveEffect { From = from + Fingertip, To = to + Fingertip });
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
