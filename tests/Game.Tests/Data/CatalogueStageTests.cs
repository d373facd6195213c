/*
 * Tests the fast-food catalogue check against a small kitchen of two buyable glasses, then against
 * the shipped unlock list. Catalogue turns a list of drinks into catalogue JSON, one entry per
 * drink, and Check runs it through the stages built from TwoGlasses. Those stages have order
 * ranges 3, 4 and 5, and a range covers the entries with an index below it. A drink's place in the
 * list therefore decides from which stage on it can be ordered.
 */
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Game.Tests.Data;

/// <summary>The catalogue against the kitchen's stages: what customers may order before and after each thing is bought.</summary>
public sealed class CatalogueStageTests
{
    private static string Entry(string drink) =>
        $$"""{"Timer": 60, "Reward": 10, "Order Array": [{"Type": "burger", "0": "Burger Bun", "1": "Patty", "2": "B-U"}, {"Type": "coldDrink", "Image name": "{{drink}}"}]}""";

    private static string Catalogue(params string[] drinks) =>
        $$"""{"Orders List": [{{string.Join(", ", drinks.Select(Entry))}}]}""";

    /// <summary>
    /// Orange juice joins at order range 4 and lemonade at 5, so entry 3 is the first that may ask
    /// for orange juice and entry 4 the first for lemonade.
    /// </summary>
    private static readonly UnlockTable.Thing[] TwoGlasses =
    {
        new("Drink Station 2", UnlockTable.Kind.Glass, 3, 4, ItemNames.OrangeJuice),
        new("Drink Station 3", UnlockTable.Kind.Glass, 6, 5, ItemNames.Lemonade),
    };

    private static IReadOnlyList<string> Check(string json) =>
        CatalogueCheck.CheckFastFood("AllDataFF", json, UnlockTable.Stages(TwoGlasses, firstRange: 3));

    [Fact]
    public void A_catalogue_that_follows_the_stages_passes() =>
        Assert.Empty(Check(Catalogue("Cola", "Cola", "Cola", "Orange Juice", "Lemonade")));

    [Fact]
    public void Fewer_entries_than_the_widest_range_are_refused_before_a_bought_glass_can_reach_past_the_end()
    {
        // Four entries satisfy ranges 3 and 4 but not 5. One problem is expected, measured against
        // the widest range.
        Assert.Equal(new[] { "AllDataFF: \"Orders List\" has 4 entries, fewer than the widest order range 5 of the kitchen unlocks" },
            Check(Catalogue("Cola", "Cola", "Cola", "Orange Juice")));
    }

    [Theory]
    // lemonade below the first range: a new player would be asked for it
    [InlineData(new[] { "Cola", "Lemonade", "Cola", "Orange Juice", "Lemonade" }, 1, "Lemonade", 3)]
    // orange juice is there once glass 2 is bought, lemonade only with glass 3
    [InlineData(new[] { "Cola", "Cola", "Cola", "Lemonade", "Orange Juice" }, 3, "Lemonade", 4)]
    public void An_entry_asking_for_a_drink_before_its_glass_is_bought_is_named(string[] drinks, int entry, string item, int range)
    {
        // Exactly one problem per misplaced entry, at the narrowest range that reaches it:
        // lemonade in entry 1 is also missing at range 4, yet only range 3 is reported.
        Assert.Equal(new[] { $"AllDataFF: entry {entry}: uses \"{item}\", which the kitchen does not have yet at order range {range}" },
            Check(Catalogue(drinks)));
    }

    [Fact]
    public void The_shipped_catalogue_fits_the_shipped_unlock_list()
    {
        var stages = UnlockTable.OrderStages;
        Assert.Equal(UnlockTable.FirstOrderRange, stages[0].OrderRange);
        Assert.DoesNotContain(ItemNames.OrangeJuice, stages[0].Items);
        Assert.Contains(ItemNames.Lemonade, stages[^1].Items);
        Assert.Empty(CatalogueCheck.CheckFastFood("AllDataFF", ShippedCatalogue.Text("AllDataFF")));
    }
}
