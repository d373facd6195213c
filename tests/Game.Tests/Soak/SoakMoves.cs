using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// What the soak's own hand does. Taps and drags pick among the objects that react to the pointer and show on the canvas, so
/// every scene, dialog and station (the ones still to come included) is played without a list of names.
/// </summary>
internal static partial class SoakMoves
{
    /// <summary>Thrown into the bot's play: what a stray finger or a distracted moment of a player does in a level.</summary>
    public static List<ISoakMove> Interruptions() => new()
    {
        new Move(20, TapSomething),
        new Move(8, TapAnywhere),
        new Move(12, DragSomething),
        new Move(8, Hover),
        new Move(10, CarryAndRightClick),
        new Move(8, Back),
        new Move(8, PauseKey),
        new Move(5, ShopTap),
        new Move(8, BuySomething),
        new Move(8, PowerUpTap),
        new Move(4, WaitAWhile),
    };

    /// <summary>Between levels: mostly the way into the next one; now and then the menus, the shop and the mini-game.</summary>
    public static List<ISoakMove> BetweenLevels() => new()
    {
        new Move(60, EnterLevel),
        new Move(8, TapSomething),
        new Move(4, DragSomething),
        new Move(10, BuySomething),
        new Move(4, WatchAVideo),
        new Move(4, PlayTheMiniGame),
        new Move(3, Back),
        new Move(2, SwitchScene),
        new Move(4, WaitAWhile),
        new Move(1, WaitLong),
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
        return $"tap \"{o.Path}\"";
    }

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
        return $"drag \"{o.Path}\" to {end} in {frames} frames";
    }

    // Picks something up, carries it part of the way and calls the drag off with the right button: it flies home.
    private static string? CarryAndRightClick(SoakSession s)
    {
        var from = Touchable(s, drag: true);
        if (from.Count == 0) return null;
        var (o, start) = s.Pick(from);
        var towards = RandomPoint(s);
        var frames = s.Moves.Range(3, 20);
        s.Driver.PressAt(start);
        for (var i = 1; i <= frames; i++) s.Driver.MoveTo(Vector2.Lerp(start, towards, i / (float)frames / 2));
        var at = s.Driver.PointerPosition;
        s.Driver.Input(at, down: true, back: false, secondary: true);
        s.Driver.Input(at, down: false, back: false);
        return $"carry \"{o.Path}\" {frames} frames, then right-click";
    }

    private static void CarryBetween(SoakSession s, Vector2 from, Vector2 to, int frames)
    {
        s.Driver.PressAt(from);
        for (var i = 1; i <= frames; i++) s.Driver.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        s.Driver.Release();
    }

    private static Vector2? Reachable(SoakSession s, string name) =>
        s.Driver.TryFind(name) is { } o && s.TouchPoint(o) is { } at && Reaches(s, o, at) ? at : null;

    private static void TapIfThere(SoakSession s, string name)
    {
        if (Reachable(s, name) is { } at) TapAt(s, at);
    }

    // Holds what it picked up over some point (the bin, a customer) for a while, then lets go somewhere else.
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
        return $"tap at {at}";
    }

    private static string? WaitAWhile(SoakSession s)
    {
        var frames = s.Moves.Range(1, 180);
        s.Driver.Step(frames);
        return $"wait {frames} frames";
    }

    // Long enough for meat to burn, customers to run out of patience and clocks to run down.
    private static string? WaitLong(SoakSession s)
    {
        var frames = s.Moves.Range(300, 1800);
        s.Driver.Step(frames);
        return $"wait {frames} frames";
    }

    private static string? Back(SoakSession s)
    {
        s.Driver.Back();
        return "back";
    }

    // Space or P, pressed and let go as a key tap does.
    private static string? PauseKey(SoakSession s)
    {
        var at = s.Driver.PointerPosition;
        s.Driver.Input(at, down: false, back: false, pause: true);
        s.Driver.Input(at, down: false, back: false);
        return "pause key";
    }

    // What opens the shop or a purchase in a level: a lock cover, a thing on offer, a grill for sale.
    private static string? ShopTap(SoakSession s)
    {
        var names = new List<string>();
        if (FastFoodInPlay(s))
        {
            names.AddRange(UnlockTable.Things.Select(t => t.Name));
            names.AddRange(UpgradeTable.GrillLocks.Concat(UpgradeTable.PlateLocks).Select(n => n + "/Lock Cover"));
        }
        else if (SteakHouseInPlay(s)) names.AddRange(GrillRush.Game.SteakHouse.SteakUnlocksBuilder.GrillsForSale);
        var reachable = names.Where(n => Reachable(s, n) != null).ToList();
        if (reachable.Count == 0) return null;
        var name = s.Pick(reachable);
        TapIfThere(s, name);
        return $"tap \"{name}\"";
    }

    private static readonly string[] PowerUpButtons = { "Auto Trash", "Time Stop", "Time Increase" };

    private static string? PowerUpTap(SoakSession s)
    {
        var reachable = PowerUpButtons.Where(n => Reachable(s, n) != null).ToList();
        if (reachable.Count == 0) return null;
        var name = s.Pick(reachable);
        TapIfThere(s, name);
        return $"tap \"{name}\"";
    }

    // A script's load-scene, from wherever the session is; not over a result, which a player leaves only by its buttons
    // or by closing the game (both pay the level's earning).
    private static string? SwitchScene(SoakSession s)
    {
        if (ResultShows(s)) return null;
        var scenes = s.Game.Scenes.Definitions;
        var d = s.Pick(scenes);
        s.Driver.LoadScene(d.Name);
        s.Driver.Step();
        return $"load-scene \"{d.Name}\"";
    }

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
