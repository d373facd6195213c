using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>Loads, checks and parses both order catalogues into <see cref="JsonDataHandler"/>'s process-wide fields.</summary>
public static class OrderCatalogues
{
    /// <summary>Resource name of the steak-house catalogue.</summary>
    public const string SteakHouse = "AllData";

    /// <summary>Resource name of the fast-food catalogue.</summary>
    public const string FastFood = "AllDataFF";

    /// <summary>
    /// Reads every kitchen's catalogue in the order of their names ("AllData", then "AllDataFF") through
    /// <paramref name="loadText"/> (null: missing) and keeps text and document of each. Any problem is logged as an error
    /// and thrown as one <see cref="CatalogueException"/>; nothing is kept then.
    /// </summary>
    public static void Load(Func<string, string?> loadText, Log log)
    {
        var kinds = KitchenKind.All.OrderBy(k => k.Catalogue, StringComparer.Ordinal).ToList();
        var texts = kinds.Select(k => loadText(k.Catalogue)).ToList();
        var problems = new List<string>();
        for (var i = 0; i < kinds.Count; i++)
        {
            if (texts[i] == null)
                problems.Add($"{kinds[i].Catalogue}: the text resource is missing");
            else
                problems.AddRange(kinds[i].CheckCatalogue(kinds[i].Catalogue, texts[i]!));
        }

        if (problems.Count > 0)
        {
            foreach (string problem in problems)
                log.Error(problem);
            throw new CatalogueException(problems);
        }

        for (var i = 0; i < kinds.Count; i++) kinds[i].KeepCatalogue(texts[i]!, JsonTree.Parse(texts[i]!));
    }
}
