using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// What the random player does. Taps and drags pick among the objects that react to the pointer and show on the canvas, so
/// every scene, dialog and station (the ones still to come included) is played without a list of names.
/// </summary>
internal static partial class SoakMoves
{
    public static List<ISoakMove> All() => new()
    {
        new Move(25, TapSomething),
        new Move(15, DragSomething),
        new Move(25, TapLikeACook),
        new Move(30, ServeLikeACook),
        new Move(6, CookABurger),
        new Move(6, EnterLevel),
        new Move(12, PlayLikeTheBot),
        new Move(3, BuySomething),
        new Move(6, CatchLikeAPlayer),
        new Move(8, Hover),
        new Move(4, TapAnywhere),
        new Move(14, WaitAWhile),
        new Move(1, WaitLong),
        new Move(2, Back),
        new Move(1, SwitchScene),
    };

    private static bool Reacts(GameObject o, bool drag)
    {
        foreach (var c in o.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is Button { Interactable: false }) return false; // a locked level, a spent power-up
            if (drag ? c is IBeginDragHandler or IDragHandler : c is IPointerClickHandler or IPointerDownHandler) return true;
        }
        return false;
    }

    private static List<(GameObject Obj, Vector2 At)> Touchable(SoakSession s, bool drag)
    {
        var found = new List<(GameObject, Vector2)>();
        foreach (var o in s.Objects())
            if (o.ActiveInHierarchy && Reacts(o, drag) && s.TouchPoint(o) is { } at && Reaches(s, o, at)) found.Add((o, at));
        return found;
    }

    // Only what a finger would reach: the topmost thing under the point is the object or part of it, not a dialog over it.
    private static bool Reaches(SoakSession s, GameObject o, Vector2 at)
    {
        for (var hit = s.Game.Pointer.Raycast(at).hit; hit != null; hit = hit.Parent)
            if (hit == o) return true;
        return false;
    }

    private static string? TapSomething(SoakSession s)
    {
        var all = Touchable(s, drag: false);
        if (all.Count == 0) return null;
        var (o, at) = s.Pick(all);
        TapAt(s, at);
        return $"tap \"{o.Path}\"";    }

    private static string? DragSomething(SoakSession s)
    {
        var from = Touchable(s, drag: true);
        if (from.Count == 0) return null;
        var (o, start) = s.Pick(from);
        // mostly onto something that shows (a customer, a plate, the bin), sometimes into the blue
        var targets = s.Objects().Where(t => t != o && t.ActiveInHierarchy).Select(t => (t, s.TouchPoint(t))).Where(t => t.Item2 != null).ToList();
        var end = targets.Count > 0 && s.Moves.Range(0, 5) > 0 ? s.Pick(targets).Item2!.Value : RandomPoint(s);
        var frames = s.Moves.Range(2, 25);
        CarryBetween(s, start, end, frames);
        return $"drag \"{o.Path}\" to {end} in {frames} frames";    }

    // A player who knows the game taps the way into a level and the supplies far more often than the links.
    private static readonly string[] CookTaps =
    {
        "Play Button", "Zone 1", "Zone 2", "Zone 3", "Target Play", "Next Level", "Play Again", "Plate Stack", "Burger Bun",
        "Hot Dog Bun", "Patty Box", "Sausage Box", "Fryer", "Auto Trash", "Time Stop", "Time Increase", "Resume Button",
        "Close", "Oops OK", "Close Ad", "Steak House Button",
        // what coins buy: the shop, the unlocks on offer (fast food) and the grills for sale (steak house)
        "Store Button", "Buy Grill", "Buy Juice Machine", "Buy Plate", "Buy Fries Machine", "Buy Burger", "Buy HotDog", "Buy Juice",
        "Buy Fries", "Shop Close", "Not Enough OK", "Drink Station 2", "Drink Station 3", "Grill 3", "Plate Place 3", "Purchase Yes",
        "Purchase Not Now", "Vege Grid 3", "Steak Grid 3", "Steak Grid 4", "Steak Grid 5", "Steak Grid 6", "Espetada Grill 2",
        "Espetada Grill 3", "Purchase OK", "Not Now",
    };

    private static readonly string[] CookTargets = { "Order 1", "Order 2", "Order 3", "Order 4", "Trash" };

    private static bool IsCookTap(GameObject o) => CookTaps.Contains(o.Name) || o.Name.StartsWith("Level ", StringComparison.Ordinal);

    private static string? TapLikeACook(SoakSession s)
    {
        var all = Touchable(s, drag: false).Where(t => IsCookTap(t.Obj)).ToList();
        if (all.Count == 0) return null;
        var (o, at) = s.Pick(all);
        TapAt(s, at);
        return $"tap \"{o.Path}\"";    }

    // Carries what can be carried onto a customer, a plate place or the bin.
    private static string? ServeLikeACook(SoakSession s)
    {
        var from = Touchable(s, drag: true);
        if (from.Count == 0) return null;
        var targets = s.Objects().Where(t => t.ActiveInHierarchy && (CookTargets.Contains(t.Name) || t.Name.StartsWith("Plate Place", StringComparison.Ordinal)))
            .Select(t => (t, s.TouchPoint(t))).Where(t => t.Item2 != null).ToList();
        if (targets.Count == 0) return null;
        var (o, start) = s.Pick(from);
        var (target, end) = s.Pick(targets);
        CarryBetween(s, start, end!.Value, 10);
        return $"carry \"{o.Path}\" onto \"{target.Path}\"";    }

    // The one dish random hands rarely finish: plate, bun, patty, ten seconds on the grill, meat onto the plate, plate onto
    // a customer (who may want something else). Without it the soak would seldom see an order paid or a level won.
    private static string? CookABurger(SoakSession s)
    {
        if (Reachable(s, "Plate Stack") == null || Reachable(s, "Patty Box") == null) return null;
        TapIfThere(s, "Plate Stack");
        TapIfThere(s, "Burger Bun");
        TapIfThere(s, "Patty Box");
        s.Driver.Wait(Constants.CookingTimeOfSteak + 0.2);
        // what is carried lies over its place, so these are touched where they show, not tested for being on top
        var customers = s.Objects().Where(o => o.Name.StartsWith("Order ", StringComparison.Ordinal) && s.TouchPoint(o) != null).ToList();
        if (Shown(s, "Grill 1") is not { } grill || Shown(s, "Plates/Plate Place 1") is not { } plate || customers.Count == 0)
            return "cook a burger (nobody to take it)";
        CarryBetween(s, grill, plate, 10);
        if (Shown(s, "Plates/Plate Place 1") is { } built && s.TouchPoint(s.Pick(customers)) is { } customer) CarryBetween(s, built, customer, 10);
        return "cook a burger and carry it to a customer";
    }

    private static void TapIfThere(SoakSession s, string name)
    {
        if (Reachable(s, name) is { } at) TapAt(s, at);
    }

    private static void CarryBetween(SoakSession s, Vector2 from, Vector2 to, int frames)
    {
        s.Driver.PressAt(from);
        for (var i = 1; i <= frames; i++) s.Driver.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        s.Driver.Release();
    }

    private static Vector2? Shown(SoakSession s, string name) => s.Driver.TryFind(name) is { } o ? s.TouchPoint(o) : null;

    private static Vector2? Reachable(SoakSession s, string name) =>
        s.Driver.TryFind(name) is { } o && s.TouchPoint(o) is { } at && Reaches(s, o, at) ? at : null;

    private static string? Hover(SoakSession s)
    {
        var from = Touchable(s, drag: true);
        if (from.Count == 0) return null;
        var (o, start) = s.Pick(from);
        var over = RandomPoint(s);
        var hold = s.Moves.Range(1, 120);
        s.Driver.PressAt(start);
        for (var i = 1; i <= 8; i++) s.Driver.MoveTo(Vector2.Lerp(start, over, i / 8f));
        s.Driver.Step(hold);
        var end = RandomPoint(s);
        s.Driver.MoveTo(end);
        s.Driver.Release();
        return $"hold \"{o.Path}\" over {over} for {hold} frames, let go at {end}";
    }

    private static string? TapAnywhere(SoakSession s)
    {
        var at = RandomPoint(s);
        TapAt(s, at);
        return $"tap at {at}";    }

    private static string? WaitAWhile(SoakSession s)
    {
        var frames = s.Moves.Range(1, 180);
        s.Driver.Step(frames);
        return $"wait {frames} frames";    }

    // Long enough for meat to burn, customers to run out of patience and clocks to run down.
    private static string? WaitLong(SoakSession s)
    {
        var frames = s.Moves.Range(300, 1800);
        s.Driver.Step(frames);
        return $"wait {frames} frames";    }

    private static string? Back(SoakSession s)
    {
        s.Driver.Back();
        return "back";    }

    private static string? SwitchScene(SoakSession s)
    {
        var scenes = s.Game.Scenes.Definitions;
        var d = s.Pick(scenes);
        s.Driver.LoadScene(d.Name);
        s.Driver.Step();
        return $"load-scene \"{d.Name}\"";    }

    private static void TapAt(SoakSession s, Vector2 at)
    {
        s.Driver.PressAt(at);
        s.Driver.Release();
    }

    private sealed class Move(int weight, Func<SoakSession, string?> play) : ISoakMove
    {
        public int Weight => weight;

        public string? Play(SoakSession s) => play(s);
    }

    private static Vector2 RandomPoint(SoakSession s) =>
        new(s.Moves.Range(0f, Screen.Width), s.Moves.Range(0f, Screen.Height));
}
