/*
 * Walks the items of one fast-food order and reports what breaks the kitchen's rules into the
 * shared problem list, without throwing or stopping at the first fault. Each item is first
 * identified by its type, then its layers or its picture name are checked against the name sets in
 * ItemNames. The type's index comes back to the outer loop, which counts items per type once the
 * whole order is read. A separate lazy walk yields the names an order uses and reports nothing, so
 * it tolerates malformed items.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>Checks the "Order Array" of one fast-food entry against what the bubble can show and a plate can carry.</summary>
internal static class FastFoodItemCheck
{
    /// <summary>
    /// The order is fixed: CheckItem returns these positions as literals 0 to 3, and perType is
    /// indexed by them. Reordering or adding a type means changing both places.
    /// </summary>
    private static readonly string[] Types = { "burger", "hotDog", "fries", "coldDrink" };
    private static readonly string[] BurgerNeeds = { ItemNames.BurgerBun, ItemNames.Patty, ItemNames.BurgerTop };
    private static readonly string[] HotDogNeeds = { ItemNames.HotDogBun, ItemNames.Sausage, ItemNames.HotDogTop };

    public static void CheckItems(JsonItem items, int i, CatalogueProblems problems)
    {
        if (items.Count > 4)
            problems.Entry(i, $"\"Order Array\" has {items.Count} items (1 to 4)");
        Span<int> perType = stackalloc int[Types.Length];
        for (int j = 0; j < items.Count; j++)
        {
            // An item of unknown type gives -1 and is left out of the tally; one with a known type
            // counts even if its layers or image were faulty.
            int type = CheckItem(items[j], i, j, problems);
            if (type >= 0)
                perType[type]++;
        }
        for (int t = 0; t < Types.Length; t++)
        {
            if (perType[t] > 1)
                problems.Entry(i, $"\"Order Array\" has {perType[t]} \"{Types[t]}\" items (at most one of each type)");
        }
    }

    /// <summary>The item names an entry's items use (layers, fries and drinks), skipping members that are not strings.</summary>
    public static IEnumerable<string> NamesUsed(JsonItem items)
    {
        for (int j = 0; j < items.Count; j++)
        {
            var item = items[j];
            if (item.Kind != JsonKind.Object || item.Count == 0) continue;
            // An item with a string "Image name" yields that name alone; only without one are its
            // members read as layers, from index 1 to pass over "Type".
            if (item.TryGet("Image name", out var image) && image.Kind == JsonKind.String)
            {
                yield return image.AsString();
                continue;
            }
            for (int k = 1; k < item.Count; k++)
                if (item[k].Kind == JsonKind.String) yield return item[k].AsString();
        }
    }

    // Returns the index of the item's type in Types, or -1 when it has none we know.
    private static int CheckItem(JsonItem item, int i, int j, CatalogueProblems problems)
    {
        if (item.Kind != JsonKind.Object)
        {
            problems.Item(i, j, "not an object");
            return -1;
        }
        // The empty test must come first, as it keeps index 0 from being read on an empty object.
        // "Type" has to lead because the layer checks treat everything from index 1 on as a layer.
        if (item.Count == 0 || item.KeyAt(0) != "Type" || item[0].Kind != JsonKind.String)
        {
            problems.Item(i, j, "the first member is not a string \"Type\"");
            return -1;
        }
        string type = item[0].AsString();
        switch (type)
        {
            case "burger":
                CheckLayers(item, type, 6, ItemNames.BurgerLayers, BurgerNeeds, i, j, problems);
                return 0;
            case "hotDog":
                CheckLayers(item, type, 4, ItemNames.HotDogLayers, HotDogNeeds, i, j, problems);
                return 1;
            case "fries":
                CheckImage(item, type, ItemNames.FriesPortions, i, j, problems);
                return 2;
            case "coldDrink":
                CheckImage(item, type, ItemNames.Drinks, i, j, problems);
                return 3;
            default:
                problems.Item(i, j, $"\"Type\" \"{type}\" is unknown (burger, hotDog, fries or coldDrink)");
                return -1;
        }
    }

    private static void CheckLayers(JsonItem item, string type, int most, IReadOnlySet<string> allowed,
        string[] needs, int i, int j, CatalogueProblems problems)
    {
        // The leading "Type" is not a layer: a burger with "Type", bun, patty and top has Count 4,
        // so 3 layers.
        int layers = item.Count - 1;
        if (layers < 1 || layers > most)
            problems.Item(i, j, $"\"{type}\" has {layers} layers (1 to {most})");
        // Holds only names that passed CheckName, so a misspelt "Patty" is reported twice: as an
        // unknown name, and as a needed layer that is lacking.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int k = 1; k < item.Count; k++)
        {
            if (item[k].Kind != JsonKind.String)
            {
                problems.Item(i, j, $"layer \"{item.KeyAt(k)}\" is not a string");
                continue;
            }
            string name = item[k].AsString();
            if (!CheckName(name, allowed, $"a \"{type}\" layer", i, j, problems))
                continue;
            // A plate holds each kind of layer once, so a repeated layer can never be matched.
            if (!seen.Add(name))
                problems.Item(i, j, $"\"{name}\" is listed twice");
        }
        foreach (string need in needs)
        {
            if (!seen.Contains(need))
                problems.Item(i, j, $"\"{type}\" lacks \"{need}\" (every {type} the plate builds has it)");
        }
    }

    private static void CheckImage(JsonItem item, string type, IReadOnlySet<string> allowed, int i, int j, CatalogueProblems problems)
    {
        if (!item.TryGet("Image name", out var image) || image.Kind != JsonKind.String)
            problems.Item(i, j, "\"Image name\" is missing or not a string");
        else
            CheckName(image.AsString(), allowed, $"a \"{type}\" item", i, j, problems);
    }

    /// <summary>
    /// Reports at most one problem per name: "Ketchup" in a burger is known to the kitchen, so it
    /// fails only the second test, as not a burger layer.
    /// </summary>
    private static bool CheckName(string name, IReadOnlySet<string> allowed, string what, int i, int j, CatalogueProblems problems)
    {
        if (!ItemNames.All.Contains(name))
        {
            problems.Item(i, j, $"\"{name}\" is not a known item name");
            return false;
        }
        if (!allowed.Contains(name))
        {
            problems.Item(i, j, $"\"{name}\" is not {what}");
            return false;
        }
        return true;
    }
}
