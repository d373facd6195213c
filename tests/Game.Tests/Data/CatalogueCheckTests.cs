using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game;

namespace GrillRush.Game.Tests.Data;

public class CatalogueCheckTests
{
    private const string Burger = """{"Type": "burger", "0": "Burger Bun", "1": "Patty", "2": "B-U"}""";
    private const string HotDog = """{"Type": "hotDog", "0": "Hot Dog Bun", "1": "Sausage", "2": "B-F"}""";
    private const string Fries = """{"Type": "fries", "Image name": "Fries"}""";
    private const string Cola = """{"Type": "coldDrink", "Image name": "Cola"}""";

    // A kitchen with everything from the start and a range of 3, so these cases test one entry at a time.
    private static readonly UnlockTable.OrderStage[] AnyStage = { new(3, ItemNames.All) };

    private static string Entry(string items, string timer = "60", string reward = "10") =>
        $$"""{"Timer": {{timer}}, "Reward": {{reward}}, "Order Array": [{{items}}]}""";

    // Two sound entries, then the one under test at entry 2.
    private static string FastFood(string third) =>
        $$"""{"Orders List": [{{Entry(Burger)}}, {{Entry(Fries + ", " + Cola)}}, {{third}}]}""";

    public static TheoryData<string, string[]> BrokenFastFood => new()
    {
        { """{"Orders List": [""", new[] { "AllDataFF: invalid JSON at line 1, byte 18: Expected depth to be zero at the end of the JSON payload. There is an open JSON object or array that should be closed." } },
        { "[]", new[] { "AllDataFF: the root is not an object" } },
        { """{"Orders": []}""", new[] { "AllDataFF: \"Orders List\" is missing or not an array" } },
        { $$"""{"Orders List": [{{Entry(Burger)}}, {{Entry(Fries)}}]}""",
            new[] { "AllDataFF: \"Orders List\" has 2 entries (at least 3: the first customer of the game orders entry 2)" } },
        { FastFood("5"), new[] { "AllDataFF: entry 2: not an object" } },
        { FastFood(Entry(Burger, timer: "0")), new[] { "AllDataFF: entry 2: \"Timer\" is 0 (the patience must be above 0)" } },
        { FastFood(Entry(Burger, timer: "\"45\"")), new[] { "AllDataFF: entry 2: \"Timer\" is missing or not an integer" } },
        { FastFood(Entry(Burger, timer: "45.5")), new[] { "AllDataFF: entry 2: \"Timer\" is missing or not an integer" } },
        { FastFood(Entry(Burger, timer: "-3")), new[] { "AllDataFF: entry 2: \"Timer\" is -3 (the patience must be above 0)" } },
        { FastFood(Entry(Burger, reward: "0")), new[] { "AllDataFF: entry 2: \"Reward\" is 0 (an order pays above 0)" } },
        { FastFood(Entry(Burger, reward: "-10")), new[] { "AllDataFF: entry 2: \"Reward\" is -10 (an order pays above 0)" } },
        // a member written twice: the check and the game could each take another of the two
        { FastFood("""{"Timer": 55, "Reward": 10, "Timer": -1, "Order Array": []}"""),
            new[] { "AllDataFF: invalid JSON at line 1, byte 290: the member \"Timer\" appears twice in \"Orders List\"[2]" } },
        { FastFood(Entry("""{"Type": "fries", "Image name": "Fries", "Image name": "Cola"}""")),
            new[] { "AllDataFF: invalid JSON at line 1, byte 347: the member \"Image name\" appears twice in \"Orders List\"[2].\"Order Array\"[0]" } },
        { FastFood("""{"Timer": 60, "Order Array": []}"""),
            new[] { "AllDataFF: entry 2: \"Reward\" is missing or not an integer", "AllDataFF: entry 2: \"Order Array\" is empty" } },
        { FastFood("""{"Timer": 60, "Reward": 10, "Order Array": {}}"""), new[] { "AllDataFF: entry 2: \"Order Array\" is missing or not an array" } },
        { FastFood(Entry(Burger + ", " + Burger)),
            new[] { "AllDataFF: entry 2: \"Order Array\" has 2 \"burger\" items (at most one of each type)" } },
        { FastFood(Entry($"{Burger}, {HotDog}, {Fries}, {Cola}, {Fries}")),
            new[] { "AllDataFF: entry 2: \"Order Array\" has 5 items (1 to 4)", "AllDataFF: entry 2: \"Order Array\" has 2 \"fries\" items (at most one of each type)" } },
        { FastFood(Entry("\"Fries\"")), new[] { "AllDataFF: entry 2: item 0: not an object" } },
        { FastFood(Entry("""{"Image name": "Fries", "Type": "fries"}""")), new[] { "AllDataFF: entry 2: item 0: the first member is not a string \"Type\"" } },
        { FastFood(Entry("""{"Type": "Burger", "0": "Burger Bun"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"Type\" \"Burger\" is unknown (burger, hotDog, fries or coldDrink)" } },
        { FastFood(Entry("""{"Type": "burger", "0": "Burger Bun", "1": "Patty"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"burger\" lacks \"B-U\" (every burger the plate builds has it)" } },
        { FastFood(Entry("""{"Type": "hotDog", "0": "Hot Dog Bun", "1": "Ketchup", "2": "B-F"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"hotDog\" lacks \"Sausage\" (every hotDog the plate builds has it)" } },
        { FastFood(Entry("""{"Type": "burger", "0": "Burger Bun", "1": "Patty", "2": "Lettuce", "3": "Tomato", "4": "Onion", "5": "Lettuce", "6": "B-U"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"burger\" has 7 layers (1 to 6)", "AllDataFF: entry 2: item 0: \"Lettuce\" is listed twice" } },
        { FastFood(Entry("""{"Type": "burger", "0": "Burger Bun", "1": "Sausage", "2": "Patty", "3": "B-U"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"Sausage\" is not a \"burger\" layer" } },
        { FastFood(Entry("""{"Type": "hotDog", "0": "Hot Dog Bun", "1": "Sausage", "2": "Mustard", "3": "B-F"}""")),
            new[] { "AllDataFF: entry 2: item 0: \"Mustard\" is not a known item name" } },
        { FastFood(Entry("""{"Type": "burger", "0": "Burger Bun", "pat": 5, "2": "B-U"}""")),
            new[] { "AllDataFF: entry 2: item 0: layer \"pat\" is not a string", "AllDataFF: entry 2: item 0: \"burger\" lacks \"Patty\" (every burger the plate builds has it)" } },
        { FastFood(Entry("""{"Type": "fries", "Image name": "Cola"}""")), new[] { "AllDataFF: entry 2: item 0: \"Cola\" is not a \"fries\" item" } },
        { FastFood(Entry("""{"Type": "coldDrink", "Image": "Cola"}""")), new[] { "AllDataFF: entry 2: item 0: \"Image name\" is missing or not a string" } },
        { FastFood(Entry($$"""{{Burger}}, {"Type": "coldDrink", "Image name": "Milkshake"}""")),
            new[] { "AllDataFF: entry 2: item 1: \"Milkshake\" is not a known item name" } },
    };

    [Theory]
    [MemberData(nameof(BrokenFastFood))]
    public void Broken_fast_food_entries_are_named(string json, string[] expected) =>
        Assert.Equal(expected, CatalogueCheck.CheckFastFood("AllDataFF", json, AnyStage));

    [Fact]
    public void Every_broken_entry_is_reported_not_just_the_first()
    {
        string json = $$"""{"Orders List": [{{Entry(Burger, timer: "-1")}}, {{Entry(Fries)}}, {{Entry(Fries + ", " + Fries)}}, {{Entry("")}}]}""";

        Assert.Equal(new[]
        {
            "AllDataFF: entry 0: \"Timer\" is -1 (the patience must be above 0)",
            "AllDataFF: entry 2: \"Order Array\" has 2 \"fries\" items (at most one of each type)",
            "AllDataFF: entry 3: \"Order Array\" is empty",
        }, CatalogueCheck.CheckFastFood("AllDataFF", json, AnyStage));
    }

    [Fact]
    public void A_full_order_of_every_type_passes()
    {
        string full = Entry($$"""{"Type": "burger", "0": "Burger Bun", "1": "Patty", "2": "Lettuce", "3": "Tomato", "4": "Onion", "5": "B-U"}, {"Type": "hotDog", "0": "Hot Dog Bun", "1": "Sausage", "2": "Ketchup", "3": "B-F"}, {{Fries}}, {"Type": "coldDrink", "Image name": "Lemonade"}""");
        Assert.Empty(CatalogueCheck.CheckFastFood("AllDataFF", FastFood(full), AnyStage));
    }

    private static string Steak(string entry) =>
        $$"""{"Orders List": [{"Order Type": "3-0", "Timer": 60, "Reward": 20, "Order Array": [{"Image name": "0-0"}]}, {{entry}}]}""";

    private static string SteakEntry(string type, params string[] codes) =>
        $$"""{"Order Type": "{{type}}", "Timer": 80, "Reward": 30, "Order Array": [{{string.Join(", ", codes.Select(c => $$"""{"Image name": "{{c}}"}"""))}}]}""";

    public static TheoryData<string, string[]> BrokenSteakHouse => new()
    {
        { """{"Orders List": []}""", new[] { "AllData: \"Orders List\" is empty" } },
        { Steak("""{"Timer": 60, "Reward": 20, "Order Array": [{"Image name": "0-0"}]}"""), new[] { "AllData: entry 1: \"Order Type\" is missing or not a string" } },
        { Steak(SteakEntry("3-2", "2-0")), new[] { "AllData: entry 1: \"Order Type\" \"3-2\" is neither \"3-0\" (plate) nor \"3-1\" (skewer)" } },
        { Steak("""{"Order Type": "3-0", "Timer": -5, "Reward": 20, "Order Array": [{"Image name": "0-0"}]}"""),
            new[] { "AllData: entry 1: \"Timer\" is -5 (the patience must be above 0)" } },
        { Steak("""{"Order Type": "3-0", "Timer": 0, "Reward": 20, "Order Array": [{"Image name": "0-0"}]}"""),
            new[] { "AllData: entry 1: \"Timer\" is 0 (the patience must be above 0)" } },
        { Steak("""{"Order Type": "3-0", "Timer": 60, "Reward": -10, "Order Array": [{"Image name": "0-0"}]}"""),
            new[] { "AllData: entry 1: \"Reward\" is -10 (an order pays above 0)" } },
        { Steak("""{"Order Type": "3-0", "Timer": 60, "Reward": 0, "Order Array": [{"Image name": "0-0"}]}"""),
            new[] { "AllData: entry 1: \"Reward\" is 0 (an order pays above 0)" } },
        { Steak("""{"Order Type": "3-0", "Timer": 60, "Reward": 20, "Reward": -10, "Order Array": [{"Image name": "0-0"}]}"""),
            new[] { "AllData: invalid JSON at line 1, byte 157: the member \"Reward\" appears twice in \"Orders List\"[1]" } },
        { Steak("""{"Order Type": "3-0", "Timer": 60, "Reward": 20, "Order Array": [{"Image": "0-0"}, "5-0"]}"""),
            new[] { "AllData: entry 1: item 0: not an object with a string \"Image name\"", "AllData: entry 1: item 1: not an object with a string \"Image name\"" } },
        { Steak(SteakEntry("3-0", "0-0", "6-0")), new[] { "AllData: entry 1: item 1: \"6-0\" is not a known item code" } },
        { Steak(SteakEntry("3-0", "0-0", "2-0", "4-0")),
            new[] { "AllData: entry 1: item 1: \"2-0\" cannot go in a plate order", "AllData: entry 1: item 2: \"4-0\" cannot go in a plate order" } },
        { Steak(SteakEntry("3-1", "2-0", "0-1")), new[] { "AllData: entry 1: item 1: \"0-1\" cannot go in a skewer order" } },
        { Steak(SteakEntry("3-0", "0-0", "1-1", "1-2")), new[] { "AllData: entry 1: item 2: \"1-2\" takes the bubble place of item 1" } },
        { Steak(SteakEntry("3-1", "2-0", "5-0", "1-3", "5-1")), new[] { "AllData: entry 1: item 3: \"5-1\" takes the bubble place of item 1" } },
    };

    [Theory]
    [MemberData(nameof(BrokenSteakHouse))]
    public void Broken_steak_house_entries_are_named(string json, string[] expected) =>
        Assert.Equal(expected, CatalogueCheck.CheckSteakHouse("AllData", json, AnyLevel));

    // One level that draws only the first entry, with everything open: the entry rules alone.
    private static readonly SteakLevelTable.Row[] AnyLevel = { new(3, 3, 1, SteakUnlocksBuilder.FreeThings) };

    public static TheoryData<SteakLevelTable.Row[], string[]> BrokenLevels => new()
    {
        { new SteakLevelTable.Row[] { new(3, 3, 3, SteakUnlocksBuilder.FreeThings) },
            new[] { "AllData: level 1: the order range 3 reaches past the 2 entries of \"Orders List\"" } },
        { new SteakLevelTable.Row[] { new(3, 3, 0, SteakUnlocksBuilder.FreeThings) },
            new[] { "AllData: level 1: the order range 0 is below 1 (customers draw entries 0 to range - 1)" } },
        // entry 1 wants a potato: drawn on level 2 before level 3 opens the potato
        { new SteakLevelTable.Row[] { new(3, 3, 1, new[] { "Steak 1" }), new(3, 3, 2, new[] { "Glass 1" }), new(3, 3, 2, new[] { "Potato" }) },
            new[] { "AllData: entry 1: asks for \"1-1\" (Potato), which level 2 has not opened yet" } },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void Steak_house_levels_must_fit_the_catalogue_and_serve_what_they_draw(SteakLevelTable.Row[] levels, string[] expected) =>
        Assert.Equal(expected, CatalogueCheck.CheckSteakHouse("AllData", Steak(SteakEntry("3-0", "0-0", "1-1")), levels));

    [Fact]
    public void The_shipped_steak_house_levels_open_everything_their_orders_use() =>
        Assert.Empty(CatalogueCheck.CheckSteakHouse("AllData", ShippedCatalogue.Text("AllData")));

    [Fact]
    public void Full_plate_and_skewer_orders_pass()
    {
        string json = $$"""{"Orders List": [{{SteakEntry("3-0", "0-1", "1-2", "1-0", "5-1")}}, {{SteakEntry("3-1", "2-0", "1-1", "1-3", "4-0", "5-0")}}]}""";
        Assert.Empty(CatalogueCheck.CheckSteakHouse("AllData", json, AnyLevel));
    }
}
