using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// Four times the busiest kitchen in one scene, laid out as a bigger kitchen seen from twice as far: the kitchen is drawn
/// at half size in the top-left quarter of the canvas and three copies fill the other quarters, so nothing is drawn on top
/// of anything it would not cover in one kitchen. Each copy has its own wall, work surface and counter, and every customer
/// slot (with its customer and order), plate place, held plate and the grill with its six burners and their meat, handed
/// to their managers so the kitchen's own loops run over all of them: 16 customers, 24 burners, 24 plate places. The
/// stations (fryer, drinks, boxes, bowls, trash) and the HUD stay one each.
/// </summary>
internal static class StressKitchen
{
    public const int Copies = 3;
    private const float Scale = 0.5f;

    public static void Quadruple(BusyKitchen k) => Multiply(k, Copies);

    /// <summary>The kitchen at half size in the top-left quarter and <paramref name="copies"/> (0 to 3) copies beside and below it.</summary>
    public static void Multiply(BusyKitchen k, int copies)
    {
        var hub = k.Hub;
        var scene = k.Game.Scenes.Active!;
        var kitchen = scene.Find("Kitchen")!;
        var orders = hub.OrderManager.Orders.ToList();
        var places = hub.PlateManager.Plates.ToList();
        var placed = hub.PlateManager.PlatesPlaced.ToList();
        var grills = hub.GrillManager.Grills.ToList();
        var roots = new List<GameObject>(kitchen.Children.Where(IsScenery));
        roots.AddRange(orders.Concat(places));
        var held = placed.First(p => p.Alive())!.Parent!;
        roots.Add(held);
        roots.Add(hub.GrillManager.GameObject);
        foreach (var g in hub.GrillManager.Grills)
        {
            var meat = g.GetComponent<Grill>()!.ItemOnGrillForCook;
            if (meat.Alive() && !roots.Any(r => IsUnder(meat!, r)) && !roots.Contains(meat!)) roots.Add(meat!);
        }
        if (roots.Any(r => !IsUnder(r, kitchen))) throw new InvalidOperationException("stress kitchen: a copied object is outside the kitchen");

        // The kitchen (world origin at the canvas centre) shrinks into the top-left quarter; a copy moves by a whole
        // kitchen in the kitchen's own units, which is half the canvas on screen.
        var canvas = new Vector2(1280f, 720f);
        kitchen.Transform.LocalScale *= Scale;
        kitchen.Transform.LocalPosition += new Vector2(-canvas.X, canvas.Y) * (Scale / 2f);
        for (var copy = 1; copy <= copies; copy++)
        {
            var offset = new Vector2(copy % 2, -(copy / 2)) * canvas;
            foreach (var root in roots)
            {
                var clone = scene.Instantiate(root, root.Parent);
                clone.SetSiblingIndex(root.SiblingIndex + copy);
                clone.Transform.LocalPosition += offset;
                if (root.GetComponent<Order>() != null) orders.Add(clone);
                if (root.GetComponent<PlatePlacement>() != null) places.Add(clone);
                if (root == held)
                    foreach (var plate in clone.Children)
                        if (plate.GetComponent<Plate>() != null) placed.Add(plate);
                if (root == hub.GrillManager.GameObject)
                    foreach (var burner in clone.Children)
                        if (burner.GetComponent<Grill>() != null) grills.Add(burner);
            }
        }
        hub.OrderManager.Orders = orders.ToArray();
        hub.PlateManager.Plates = places.ToArray();
        hub.PlateManager.PlatesPlaced = placed.ToArray();
        hub.GrillManager.Grills = grills.ToArray();
        k.Driver.Step(2);
        Console.WriteLine($"stress-kitchen {hub.OrderManager.Orders.Length} customer slots, {grills.Count} burners, " +
            $"{places.Count} plate places, {placed.Count(p => p.Alive())} plates, laid out 2 by 2 at half size");
    }

    // Pictures and nothing else (wall, work surface, counter, cake stand): the room each copy needs around its content.
    private static bool IsScenery(GameObject o) =>
        o.ActiveSelf && o.GetComponent<Image>() != null && Pictures(o);

    private static bool Pictures(GameObject o) =>
        o.Components.All(c => c is Image) && o.Children.All(Pictures);

    private static bool IsUnder(GameObject o, GameObject root)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
