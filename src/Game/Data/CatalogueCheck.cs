using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>Start-up check of the order catalogues: finds entries the kitchens could never show or serve.</summary>
public static class CatalogueCheck
{
    private const string OrdersList = "Orders List";
    private const string OrderArray = "Order Array";

    /// <summary>
    /// Problems of the fast-food catalogue text, empty when it is sound. <paramref name="stages"/> are the kitchen's stages
    /// as things are bought (the shipped unlock list when null): every order range must fit the catalogue, and every entry
    /// a stage may draw must use only what the kitchen has at that stage.
    /// </summary>
    public static IReadOnlyList<string> CheckFastFood(string resourceName, string json, IReadOnlyList<UnlockTable.OrderStage>? stages = null)
    {
        stages ??= UnlockTable.OrderStages;
        var problems = new CatalogueProblems(resourceName);
        if (!TryReadOrders(json, problems, out var orders))
            return problems.List;
        if (orders.Count < 3)
            problems.File($"\"{OrdersList}\" has {orders.Count} entries (at least 3: the first customer of the game orders entry 2)");
        int widest = stages.Count == 0 ? 0 : stages.Max(st => st.OrderRange);
        if (orders.Count >= 3 && orders.Count < widest)
            problems.File($"\"{OrdersList}\" has {orders.Count} entries, fewer than the widest order range {widest} of the kitchen unlocks");
        for (int i = 0; i < orders.Count; i++)
        {
            if (!TryReadEntry(orders[i], i, problems, out var items))
                continue;
            FastFoodItemCheck.CheckItems(items, i, problems);
            CheckStages(items, i, stages, problems);
        }
        return problems.List;
    }

    // The first stage that may draw entry i and lacks one of its items is reported: a customer would order what the
    // kitchen cannot make yet.
    private static void CheckStages(JsonItem items, int i, IReadOnlyList<UnlockTable.OrderStage> stages, CatalogueProblems problems)
    {
        for (int s = 0; s < stages.Count; s++)
        {
            if (i >= stages[s].OrderRange) continue;
            foreach (string name in FastFoodItemCheck.NamesUsed(items))
            {
                // unknown names are reported by the item check already
                if (stages[s].Items.Contains(name) || !ItemNames.All.Contains(name)) continue;
                problems.Entry(i, $"uses \"{name}\", which the kitchen does not have yet at order range {stages[s].OrderRange}");
                return;
            }
        }
    }

    /// <summary>
    /// Problems of the steak-house catalogue text, empty when it is sound. <paramref name="levels"/> are the steak-house levels
    /// (the shipped ones when null): each level's order range must fit the catalogue, and every entry a level may draw must use
    /// only what is open by then.
    /// </summary>
    public static IReadOnlyList<string> CheckSteakHouse(string resourceName, string json, IReadOnlyList<SteakLevelTable.Row>? levels = null)
    {
        var problems = new CatalogueProblems(resourceName);
        if (!TryReadOrders(json, problems, out var orders))
            return problems.List;
        SteakCatalogueLevels.Check(orders, levels ?? SteakLevelTable.Rows, problems);
        if (orders.Count == 0)
            problems.File($"\"{OrdersList}\" is empty");
        for (int i = 0; i < orders.Count; i++)
        {
            var entry = orders[i];
            if (!TryReadEntry(entry, i, problems, out var items))
                continue;
            if (!entry.TryGet("Order Type", out var type) || type.Kind != JsonKind.String)
            {
                problems.Entry(i, "\"Order Type\" is missing or not a string");
                continue;
            }
            string orderType = type.AsString();
            if (orderType != SteakItemCodes.PlateOrder && orderType != SteakItemCodes.SkewerOrder)
                problems.Entry(i, $"\"Order Type\" \"{orderType}\" is neither \"{SteakItemCodes.PlateOrder}\" (plate) nor \"{SteakItemCodes.SkewerOrder}\" (skewer)");
            else
                CheckSteakItems(items, orderType == SteakItemCodes.PlateOrder, i, problems);
        }
        return problems.List;
    }

    private static bool TryReadOrders(string json, CatalogueProblems problems, out JsonItem orders)
    {
        orders = default;
        JsonItem root;
        try
        {
            root = JsonTree.Parse(json).Root;
        }
        catch (JsonTreeException e)
        {
            problems.File(e.Message);
            return false;
        }
        if (root.Kind != JsonKind.Object)
        {
            problems.File("the root is not an object");
            return false;
        }
        if (!root.TryGet(OrdersList, out orders) || orders.Kind != JsonKind.Array)
        {
            problems.File($"\"{OrdersList}\" is missing or not an array");
            return false;
        }
        return true;
    }

    // The members both kitchens read: "Timer" and "Reward" above 0 and a non-empty "Order Array".
    private static bool TryReadEntry(JsonItem entry, int i, CatalogueProblems problems, out JsonItem items)
    {
        items = default;
        if (entry.Kind != JsonKind.Object)
        {
            problems.Entry(i, "not an object");
            return false;
        }
        if (!entry.TryGet("Timer", out var timer) || !timer.TryGetInt(out int seconds))
            problems.Entry(i, "\"Timer\" is missing or not an integer");
        else if (seconds <= 0)
            problems.Entry(i, $"\"Timer\" is {seconds} (the patience must be above 0)");
        if (!entry.TryGet("Reward", out var reward) || !reward.TryGetInt(out int coins))
            problems.Entry(i, "\"Reward\" is missing or not an integer");
        else if (coins <= 0)
            // the steak house pays it; the fast food does not read it, but a cost as a reward is wrong data all the same
            problems.Entry(i, $"\"Reward\" is {coins} (an order pays above 0)");
        if (!entry.TryGet(OrderArray, out items) || items.Kind != JsonKind.Array)
        {
            problems.Entry(i, $"\"{OrderArray}\" is missing or not an array");
            return false;
        }
        if (items.Count == 0)
        {
            problems.Entry(i, $"\"{OrderArray}\" is empty");
            return false;
        }
        return true;
    }

    private static void CheckSteakItems(JsonItem items, bool plateOrder, int i, CatalogueProblems problems)
    {
        // One code per bubble place: a second one would hide the first and could never be delivered.
        Span<int> holder = stackalloc int[5];
        holder.Fill(-1);
        for (int j = 0; j < items.Count; j++)
        {
            var item = items[j];
            if (item.Kind != JsonKind.Object || !item.TryGet("Image name", out var name) || name.Kind != JsonKind.String)
            {
                problems.Item(i, j, "not an object with a string \"Image name\"");
                continue;
            }
            string code = name.AsString();
            if (!SteakItemCodes.All.Contains(code))
            {
                problems.Item(i, j, $"\"{code}\" is not a known item code");
                continue;
            }
            int place = plateOrder ? SteakItemCodes.PlatePlace(code) : SteakItemCodes.SkewerPlace(code);
            if (place < 0)
                problems.Item(i, j, $"\"{code}\" cannot go in a {(plateOrder ? "plate" : "skewer")} order");
            else if (holder[place] >= 0)
                problems.Item(i, j, $"\"{code}\" takes the bubble place of item {holder[place]}");
            else
                holder[place] = j;
        }
    }
}
