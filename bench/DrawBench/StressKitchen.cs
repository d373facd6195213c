using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// Four times the busiest kitchen in one scene: every customer slot (with its customer and order), plate place, held plate
/// and the grill with its six burners and their meat copied three more times, each copy a few pixels off the original so
/// all of them are drawn, and handed to their managers so the kitchen's own loops run over all of them: 16 customers,
/// 24 burners, 24 plate places.
/// </summary>
internal static class StressKitchen
{
    public const int Copies = 3;

    public static void Quadruple(BusyKitchen k)
    {
        var hub = k.Hub;
        var scene = k.Game.Scenes.Active!;
        var orders = hub.orderManagerFF.orders.ToList();
        var places = hub.plateManagerFF.plates.ToList();
        var placed = hub.plateManagerFF.platesPlaced.ToList();
        var grills = hub.grillManagerFF.grills.ToList();
        var roots = new List<GameObject>(orders.Concat(places));
        var held = placed.First(p => p.Alive())!.Parent!;
        roots.Add(held);
        roots.Add(hub.grillManagerFF.GameObject);
        foreach (var g in hub.grillManagerFF.grills)
        {
            var meat = g.GetComponent<GrillFF>()!.itemOnGrillForCook;
            if (meat.Alive() && !roots.Any(r => IsUnder(meat!, r)) && !roots.Contains(meat!)) roots.Add(meat!);
        }

        for (var copy = 1; copy <= Copies; copy++)
        {
            var offset = new Vector2(7f * copy, 5f * copy);
            foreach (var root in roots)
            {
                var clone = scene.Instantiate(root, root.Parent);
                clone.SetSiblingIndex(root.SiblingIndex + 1);
                clone.Transform.LocalPosition += offset;
                if (root.GetComponent<OrderFF>() != null) orders.Add(clone);
                if (root.GetComponent<PlatePlacementFF>() != null) places.Add(clone);
                if (root == held)
                    foreach (var plate in clone.Children)
                        if (plate.GetComponent<PlateFF>() != null) placed.Add(plate);
                if (root == hub.grillManagerFF.GameObject)
                    foreach (var burner in clone.Children)
                        if (burner.GetComponent<GrillFF>() != null) grills.Add(burner);
            }
        }
        hub.orderManagerFF.orders = orders.ToArray();
        hub.plateManagerFF.plates = places.ToArray();
        hub.plateManagerFF.platesPlaced = placed.ToArray();
        hub.grillManagerFF.grills = grills.ToArray();
        k.Driver.Step(2);
        Console.WriteLine($"stress-kitchen {hub.orderManagerFF.orders.Length} customer slots, {grills.Count} burners, " +
            $"{places.Count} plate places, {placed.Count(p => p.Alive())} plates");
    }

    private static bool IsUnder(GameObject o, GameObject root)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
