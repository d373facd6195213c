/*
 * Runs the same set of checks on each kitchen in KitchenKind.All, so a kitchen added there is
 * tested without an edit here. Kinds supplies the keys, and each theory turns its key back into
 * the kitchen through Kind. The checks compare what a kitchen declares with the scene list, the
 * coin balances, the saved-key table, the shipped catalogue and its levels. Two facts stand apart:
 * kitchens must not share identifiers, and an unknown coin key is refused.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Data;

/// <summary>Every kitchen of the one list is whole: its scene, keys, catalogue and levels are what the rest of the game finds.</summary>
public class KitchenListTests
{
    public static TheoryData<string> Kinds()
    {
        var data = new TheoryData<string>();
        foreach (var k in KitchenKind.All) data.Add(k.Key);
        return data;
    }

    /// <summary>
    /// The keys come from KitchenKind.All, so a null from ByKey means the list and the lookup
    /// disagree, and the calling test fails.
    /// </summary>
    private static KitchenKind Kind(string key) => KitchenKind.ByKey(key)!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_scene_is_in_the_build_list_under_its_index_and_name(string key)
    {
        var kind = Kind(key);
        var game = GrillRushSetup.CreateGame(new GameOptions());
        // Fails on a missing build index as well as on one that two scenes claim.
        var scene = Assert.Single(game.Scenes.Definitions, d => d.BuildIndex == kind.Scene);
        Assert.Equal(kind.SceneName, scene.Name);
        game.Scenes.LoadNow(kind.Scene);
        Assert.Equal(kind.SceneName, game.Scenes.Active!.Name);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_balance_is_a_coin_balance_and_its_progress_and_stars_are_saved_keys(string key)
    {
        var kind = Kind(key);
        var prefs = new Prefs();
        // Add throws for a key that is not a coin balance, so getting 7 back from empty prefs also
        // shows that the kitchen's key is registered.
        Assert.Equal(7, CoinBalance.Add(prefs, kind.CoinKey, 7, CoinCause.Reward));
        Assert.Equal(7, CoinBalance.Of(prefs, kind.CoinKey));

        var table = SavedKeys.Table;
        // The current level may be as high as the level count and no higher, while star keys count
        // from 0. With 50 levels, 50 is accepted as current level, but the last star key is number
        // 49.
        Assert.True(table.Find(kind.CurrentLevelKey)!.Accepts(kind.Levels));
        Assert.False(table.Find(kind.CurrentLevelKey)!.Accepts(kind.Levels + 1));
        Assert.NotNull(table.Find(kind.HighScoreKey));
        Assert.NotNull(table.Find(kind.StarsKey(0)));
        Assert.NotNull(table.Find(kind.StarsKey(kind.Levels - 1)));
        Assert.Null(table.Find(kind.StarsKey(kind.Levels)));
        Assert.Equal(kind.StarsPrefix + "0" + KitchenKind.StarsSuffix, kind.StarsKey(0));
        foreach (var suffix in kind.UnlockSuffixes) Assert.NotNull(table.Find("Grill 3" + suffix));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_shipped_catalogue_passes_its_check(string key)
    {
        var kind = Kind(key);
        Assert.Empty(kind.CheckCatalogue(kind.Catalogue, ShippedCatalogue.Text(kind.Catalogue)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_has_customers_and_time(string key)
    {
        var kind = Kind(key);
        for (var i = 0; i < kind.Levels; i++)
        {
            var info = kind.Level(i);
            // Levels are read from index 0, and the failure message adds 1 to match the numbering
            // from 1.
            Assert.True(info.Customers > 0 && info.Minutes > 0, $"{kind} level {i + 1}: {info}");
        }
    }

    [Fact]
    public void No_two_kitchens_share_a_key_a_scene_or_a_catalogue()
    {
        var all = KitchenKind.All;
        Assert.Equal(all.Count, all.Select(k => k.Key).Distinct().Count());
        Assert.Equal(all.Count, all.Select(k => k.Scene).Distinct().Count());
        Assert.Equal(all.Count, all.Select(k => k.CoinKey).Distinct().Count());
        Assert.Equal(all.Count, all.Select(k => k.CurrentLevelKey).Distinct().Count());
        // Comparing level 0 alone is enough to catch two kitchens with the same stars prefix,
        // which would overwrite each other's stars.
        Assert.Equal(all.Count, all.Select(k => k.StarsKey(0)).Distinct().Count());
        Assert.Equal(all.Count, all.Select(k => k.Catalogue).Distinct().Count());
    }

    [Fact]
    public void A_key_of_no_kitchen_is_no_coin_balance() =>
        Assert.Throws<ArgumentException>(() => CoinBalance.Of(new Prefs(), "TotalCoinsPizza"));
}
