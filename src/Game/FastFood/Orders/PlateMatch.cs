using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Whether a plate's layer record is exactly what a customer wants: every named layer (placeholders skipped) is wanted and
/// there are as many as wanted. Layer order does not matter; a missing or an extra layer does.
/// </summary>
public static class PlateMatch
{
    /// <summary>Name record entry of an empty burger layer.</summary>
    public const string BurgerPlaceholder = "Burger Item";
    /// <summary>Name record entry of an empty hot-dog layer.</summary>
    public const string HotDogPlaceholder = "hot Dog Item";

    /// <summary>Checks the first placedItems.Length names of the record, in index order, against the wanted list.</summary>
    public static bool Matches(string[]? names, GameObject?[]? placedItems, string placeholder, List<string> wanted)
    {
        if (names == null || placedItems == null) return false;
        var n = Math.Min(placedItems.Length, names.Length);
        var found = 0;
        for (var i = 0; i < n; i++)
        {
            var name = names[i];
            if (name == placeholder) continue;
            if (!wanted.Contains(name)) return false;
            found++;
        }
        return found == wanted.Count;
    }
}
