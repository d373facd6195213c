using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>What the eye can tell of an object: whether it shows, its picture, its label and the number on it.</summary>
internal static class Looks
{
    public static bool Shows(GameObject? o) => o != null && !o.IsDestroyed && o.ActiveInHierarchy;

    /// <summary>Shows and draws a picture: a lock whose picture was taken away is no lock to the eye.</summary>
    public static bool Drawn(GameObject? o)
    {
        if (!Shows(o)) return false;
        var image = o!.GetComponent<Image>();
        return image != null && !image.IsDestroyed && image.Enabled && image.Color.A > 0.01f;
    }

    public static string? SpriteOf(GameObject? o) => o?.GetComponent<Image>()?.Sprite?.Name;

    public static string TextOf(GameObject o) => o.GetComponent<Text>()?.Content ?? "";

    /// <summary>A whole number shown on a label ("1:" reads 1, "/6" reads 6); 0 when there is none.</summary>
    public static int NumberOn(GameObject o)
    {
        var digits = new string(TextOf(o).Where(c => char.IsDigit(c) || c == '-').ToArray());
        return int.TryParse(digits, out var n) ? n : 0;
    }

    /// <summary>
    /// A customer's order bubble: whether the customer stands in its slot with the bubble up, and the patience its bar shows
    /// (full when the bar shows none).
    /// </summary>
    public static bool Bubble(GameObject slot, out float patience)
    {
        patience = 1f;
        var bubble = slot.Find("Bubble");
        if (!Shows(slot) || !Shows(bubble)) return false;
        patience = bubble!.Find("Patience/Fill")?.GetComponent<Image>()?.FillAmount ?? 1f;
        return true;
    }

    /// <summary>Shows, with its centre within <paramref name="within"/> of <paramref name="at"/> (food lying on a grill).</summary>
    public static bool Near(GameObject item, Vector2 at, float within) =>
        Shows(item) && Vector2.Distance(item.Transform.WorldCenter, at) <= within;

    /// <summary>A drink machine's glass is full once its level is topped up and the stream has stopped.</summary>
    public static bool Full(GameObject level, GameObject stream)
    {
        var image = level.GetComponent<Image>();
        return image != null && image.FillAmount >= 0.999f && !Shows(stream);
    }

    /// <summary>The clock as its two labels show it, in seconds.</summary>
    public static int Clock(GameObject minutes, GameObject seconds) => NumberOn(minutes) * 60 + NumberOn(seconds);

    /// <summary>Stars lit on the display.</summary>
    public static int Stars(IEnumerable<GameObject> stars) => stars.Count(st => SpriteOf(st) is { } name && name != "star-empty");

    /// <summary>A power-up button that can still be pressed.</summary>
    public static bool Offered(GameObject button) => Shows(button) && button.GetComponent<Button>()?.Interactable != false;
}
