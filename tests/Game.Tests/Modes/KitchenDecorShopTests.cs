/*
 * Plays one level on a save holding 400 coins, buys the Pendant Lamps from inside it and checks
 * the room, the shop card and the saved coins. The lamps are looked up with inactive objects
 * included until the shop is closed. The last lookup leaves that out and asks for
 * ActiveInHierarchy, so a hidden parent would fail it too.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Modes;

/// <summary>The kitchen's own shop sells decorations too: one bought mid-level hangs in the room at once, for its price.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class KitchenDecorShopTests
{
    [Fact]
    public void A_decoration_bought_in_the_kitchens_shop_shows_at_once_and_costs_its_price()
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(Constants.FastFoodTotalCoins, 400);
        });
        k.Play(levelIndex: 3, customers: 3);
        k.Driver.Wait(1);
        Assert.False(k.Driver.Find("Kitchen/Decor/Pendant Lamps", includeInactive: true).ActiveSelf);
        k.Driver.Tap("Grill 2/Lock Cover");
        k.Driver.Tap("Decor Tab");
        k.Driver.Tap("Buy Pendant Lamps");

        // The price comes from DecorTable, so changing it there needs no edit here; Single throws
        // if the name is missing or listed twice.
        Assert.Equal(400 - DecorTable.All.Single(d => d.Name == "Pendant Lamps").Price, k.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.True(k.Driver.Find("Kitchen/Decor/Pendant Lamps", includeInactive: true).ActiveSelf);
        Assert.True(k.Showing("Pendant Lamps Card/Owned"));
        k.Driver.Tap("Shop Close");
        Assert.True(k.Driver.Find("Kitchen/Decor/Pendant Lamps").ActiveInHierarchy);
    }
}
