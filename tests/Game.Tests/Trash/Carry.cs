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

    /// <summary>Presses on the item's centre, carries it in steps to the canvas point and stops there, held.</summary>
    public static void HoldAt(this GameDriver d, GameObject item, Vector2 point, int frames = 12)
    {
        var from = d.CanvasCenterOf(item);
        d.PressAt(from);
        for (var i = 1; i <= frames; i++) d.MoveTo(Vector2.Lerp(from, point, i / (float)frames));
    }

    /// <summary>Carries the item to the canvas point and lets go there.</summary>
    public static void DropAt(this GameDriver d, GameObject item, Vector2 point)
    {
        d.HoldAt(item, point);
        d.Release();
    }

    /// <summary>The object's drawn rectangle on the canvas (y down).</summary>
    public static RectF Drawn(this GameDriver d, GameObject o)
    {
        var centre = d.CanvasCenterOf(o);
        var size = o.Transform.WorldRect;
        return new RectF(centre.X - size.Width / 2f, centre.Y - size.Height / 2f, size.Width, size.Height);
    }

    /// <summary>Two pixels inside an edge ("top", "bottom", "left", "right") of a drawn rectangle; the top a fifth of the way along.</summary>
    public static Vector2 Inside(RectF r, string edge) => edge switch
    {
        "top" => new Vector2(r.X + r.Width * 0.2f, r.Y + 2f),
        "bottom" => new Vector2(r.X + r.Width / 2f, r.YMax - 2f),
        "left" => new Vector2(r.X + 2f, r.Y + r.Height / 2f),
        "right" => new Vector2(r.XMax - 2f, r.Y + r.Height / 2f),
        _ => throw new ArgumentOutOfRangeException(nameof(edge)),
    };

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
