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
    /// Reads "AllData" then "AllDataFF" through <paramref name="loadText"/> (null: missing) and stores text and document of each.
    /// Any problem is logged as an error and thrown as one <see cref="CatalogueException"/>; nothing is stored then.
    /// </summary>
    public static void Load(Func<string, string?> loadText, Log log)
    {
        string? steakText = loadText(SteakHouse);
        string? fastFoodText = loadText(FastFood);
        var problems = new List<string>();
        if (steakText == null)
            problems.Add($"{SteakHouse}: the text resource is missing");
        else
            problems.AddRange(CatalogueCheck.CheckSteakHouse(SteakHouse, steakText));
        if (fastFoodText == null)
            problems.Add($"{FastFood}: the text resource is missing");
        else
            problems.AddRange(CatalogueCheck.CheckFastFood(FastFood, fastFoodText));

        if (problems.Count > 0)
        {
            foreach (string problem in problems)
                log.Error(problem);
            throw new CatalogueException(problems);
        }

        JsonDataHandler.SteakHouseText = steakText!;
        JsonDataHandler.SteakHouseCatalogue = JsonTree.Parse(steakText!);
        JsonDataHandler.FastFoodText = fastFoodText!;
        JsonDataHandler.FastFoodCatalogue = JsonTree.Parse(fastFoodText!);
    }
}
