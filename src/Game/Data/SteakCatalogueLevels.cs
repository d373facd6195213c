using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>
/// The steak-house catalogue against its levels: a level's third number is the size of its order range, so it must lie between 1
/// and the number of entries, and an entry a level may draw must ask only for what that level has opened.
/// </summary>
internal static class SteakCatalogueLevels
{
    public static void Check(JsonItem orders, IReadOnlyList<SteakLevelTable.Row> levels, CatalogueProblems problems)
    {
        if (orders.Count == 0) return; // reported as an empty list already
        var open = new HashSet<string>(StringComparer.Ordinal);
        var checkedUpTo = 0;
        for (var l = 0; l < levels.Count; l++)
        {
            var row = levels[l];
            foreach (var thing in row.Opens)
            {
                var code = SteakItemCodes.CodeOf(thing);
                if (code != null) open.Add(code);
            }
            if (row.OrderRange < 1)
            {
                problems.File($"level {l + 1}: the order range {row.OrderRange} is below 1 (customers draw entries 0 to range - 1)");
                continue;
            }
            if (row.OrderRange > orders.Count)
                problems.File($"level {l + 1}: the order range {row.OrderRange} reaches past the {orders.Count} entries of \"Orders List\"");
            // Entries first drawn at this level must be servable with what is open now.
            for (var e = checkedUpTo; e < Math.Min(row.OrderRange, orders.Count); e++)
                foreach (var code in Codes(orders[e]))
                    if (SteakItemCodes.All.Contains(code) && !open.Contains(code))
                    {
                        problems.Entry(e, $"asks for \"{code}\" ({SteakItemCodes.ThingOf(code)}), which level {l + 1} has not opened yet");
                        break;
                    }
            checkedUpTo = Math.Max(checkedUpTo, Math.Min(row.OrderRange, orders.Count));
        }
    }

    private static IEnumerable<string> Codes(JsonItem entry)
    {
        if (entry.Kind != JsonKind.Object || !entry.TryGet("Order Array", out var items) || items.Kind != JsonKind.Array) yield break;
        for (var j = 0; j < items.Count; j++)
            if (items[j].Kind == JsonKind.Object && items[j].TryGet("Image name", out var name) && name.Kind == JsonKind.String)
                yield return name.AsString();
    }
}
