using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Tests;

/// <summary>Pointer moves that stop before the release, so a test can look at the kitchen while something is carried.</summary>
internal static class Carry
{
    /// <summary>Presses on the object's centre and moves in equal steps to the target's centre; the pointer stays down.</summary>
    public static void PickUpAndHoldOver(this GameDriver d, GameObject item, GameObject target, int frames = 10)
    {
        var start = d.CanvasCenterOf(item);
        d.PressAt(start);
        d.MoveOn(target, frames);
    }

    /// <summary>Moves the held pointer in equal steps to the target's centre.</summary>
    public static void MoveOn(this GameDriver d, GameObject target, int frames = 10)
    {
        var from = d.PointerPosition;
        var to = d.CanvasCenterOf(target);
        for (var i = 1; i <= frames; i++) d.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
    }

    /// <summary>Plays on until the pointer reaches the object or a child of it (the target screen clears away), at most 10 s.</summary>
    public static void UntilTouchable(this GameDriver d, GameObject obj)
    {
        for (var f = 0; f < 600 && !Reaches(d, obj); f++) d.Step();
        Assert.True(Reaches(d, obj), $"\"{obj.Name}\" cannot be touched");
    }

    private static bool Reaches(GameDriver d, GameObject obj)
    {
        for (var hit = d.Game.Pointer.Raycast(d.CanvasCenterOf(obj)).hit; hit != null; hit = hit.Parent)
            if (hit == obj) return true;
        return false;
    }
}
