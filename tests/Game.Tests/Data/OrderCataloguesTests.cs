/*
 * Tests loading of both order catalogues into the static fields of JsonDataHandler. Texts stands
 * in for the resource lookup, so a test can hand Load a shipped, altered or missing catalogue.
 * Load checks both texts before it stores anything: problems are logged, thrown together in a
 * CatalogueException, and the previously stored catalogues stay. The last test goes through the
 * component and the game's own resources instead.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game;
using EngineGame = GrillRush.Engine.Game;

namespace GrillRush.Game.Tests.Data;

/// <summary>
/// These tests write process-wide state, so they must stay in the collection that runs without
/// parallel tests.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class OrderCataloguesTests
{
    /// <summary>
    /// A null argument plays a missing resource, as does a name that is neither catalogue.
    /// </summary>
    private static Func<string, string?> Texts(string? steak, string? fastFood) =>
        name => name switch
        {
            OrderCatalogues.SteakHouse => steak,
            OrderCatalogues.FastFood => fastFood,
            _ => null,
        };

    [Fact]
    public void Shipped_catalogues_are_stored_as_text_and_document()
    {
        string steak = ShippedCatalogue.Text(OrderCatalogues.SteakHouse);
        string fastFood = ShippedCatalogue.Text(OrderCatalogues.FastFood);
        var sink = new MemoryLogSink();

        OrderCatalogues.Load(Texts(steak, fastFood), new Log(sink));

        Assert.Same(steak, JsonDataHandler.SteakHouseText);
        Assert.Same(fastFood, JsonDataHandler.FastFoodText);
        Assert.Equal("3-0", JsonDataHandler.SteakHouseCatalogue!.Root["Orders List"][0]["Order Type"].AsString());
        // Position 0 of a burger holds its type and position 1 the bun, so the patty is at 2.
        Assert.Equal("Patty", JsonDataHandler.FastFoodCatalogue!.Root["Orders List"][2]["Order Array"][0][2].AsString());
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void Broken_or_missing_catalogues_stop_loading_with_every_problem_logged()
    {
        string fastFood = ShippedCatalogue.Text(OrderCatalogues.FastFood);
        // A good load first gives the static field a known document, against which the failed load
        // is compared below.
        OrderCatalogues.Load(Texts(ShippedCatalogue.Text(OrderCatalogues.SteakHouse), fastFood), new Log());
        var before = JsonDataHandler.FastFoodCatalogue;
        var sink = new MemoryLogSink();

        // Replace strips the top from each burger made of just bun, patty and top. That hits
        // entries 2 and 13, so together with the missing steak house text three problems are due.
        var error = Assert.Throws<CatalogueException>(() =>
            OrderCatalogues.Load(Texts(null, fastFood.Replace("\"1\": \"Patty\", \"2\": \"B-U\"}", "\"1\": \"Patty\"}")), new Log(sink)));

        var expected = new[]
        {
            "AllData: the text resource is missing",
            "AllDataFF: entry 2: item 0: \"burger\" lacks \"B-U\" (every burger the plate builds has it)",
            // the guided first customer's burger is the same plain one
            "AllDataFF: entry 13: item 0: \"burger\" lacks \"B-U\" (every burger the plate builds has it)",
        };
        Assert.Equal(expected, error.Problems);
        Assert.Equal(expected, sink.Errors.Select(e => e.Text));
        Assert.All(expected, p => Assert.Contains(p, error.Message));
        // The same instance is still stored, so a failed load did not replace the catalogue, not
        // even with an equal copy.
        Assert.Same(before, JsonDataHandler.FastFoodCatalogue);
    }

    [Fact]
    public void A_steak_house_catalogue_shorter_than_a_level_range_stops_loading_naming_each_level()
    {
        string fastFood = ShippedCatalogue.Text(OrderCatalogues.FastFood);
        string shortList = """{"Orders List": [{"Order Type": "3-0", "Timer": 90, "Reward": 20, "Order Array": [{"Image name": "0-0"}]}]}""";

        var error = Assert.Throws<CatalogueException>(() => OrderCatalogues.Load(Texts(shortList, fastFood), new Log()));

        // With a single entry, each level whose order range exceeds 1 is a problem. The count is
        // taken from the level table, so adding levels does not break the test.
        var widest = SteakLevelTable.Rows.Count(r => r.OrderRange > 1);
        Assert.Equal(widest, error.Problems.Count);
        Assert.Equal("AllData: level 1: the order range 2 reaches past the 1 entries of \"Orders List\"", error.Problems[0]);
    }

    [Fact]
    public void Loader_component_reads_the_game_resources_when_created()
    {
        var sink = new MemoryLogSink();
        var game = new EngineGame(new GameOptions { Log = new Log(sink) });
        game.Resources.AddText(OrderCatalogues.SteakHouse, ShippedCatalogue.Text(OrderCatalogues.SteakHouse));
        game.Resources.AddText(OrderCatalogues.FastFood, """{"Orders List": []}""");

        // Creating the component triggers the load, and its exception passes out through
        // AddComponent. The steak house text is the shipped one, so the empty fast-food list is
        // the only problem.
        var error = Assert.Throws<CatalogueException>(() => { game.PersistentScene.Create("Data").AddComponent<JsonDataHandler>(); });

        Assert.Equal(new[] { "AllDataFF: \"Orders List\" has 0 entries (at least 3: the first customer of the game orders entry 2)" }, error.Problems);
        Assert.Single(sink.Errors);
    }
}
