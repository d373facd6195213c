/*
 * Drives the main menu's upgrade shop and checks what a purchase does to the saved prefs and to
 * the labels on screen. ShopWith seeds the coin balance before the menu is built and opens the
 * store; the tests then tap buy buttons, or call UpgradeShop directly where no button could make
 * the request. Coins and levels are read back from the fixture's Prefs, and Dots condenses a row's
 * level display into a short string to compare.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Progress;

/// <summary>The upgrade shop as the main menu's store shows it.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// The balance is written first and the extra seeding runs after it, so a key set by the
    /// callback wins over the default one.
    /// </summary>
    private static MenuFixture ShopWith(int coins, Action<Prefs>? more = null)
    {
        var f = new MenuFixture(p =>
        {
            p.SetInt(Constants.FastFoodTotalCoins, coins);
            more?.Invoke(p);
        });
        f.Driver.Tap("Store Button");
        f.Driver.Wait(0.4);
        return f;
    }

    /// <summary>
    /// A sprite other than "dot-green" counts as unlit, so a row at level 2 reads "●●○".
    /// </summary>
    private static string Dots(MenuFixture f, string row) =>
        string.Concat(Enumerable.Range(1, 3).Select(k => f.SpriteOf($"{row} Row/Dot {k}") == "dot-green" ? "●" : "○"));

    [Fact]
    public void A_balance_equal_to_the_price_buys_the_level_stores_it_and_leaves_0()
    {
        // 2200 is the first grill price, so 2200 - 2200 leaves 0 and the purchase must still go
        // through; the label then moves on to the second price, 4000.
        var f = ShopWith(2200);
        Assert.Equal("2200", f.TextOf("Grill Row/Price"));
        Assert.Equal("○○○", Dots(f, "Grill"));
        f.Driver.Tap("Buy Grill");
        Assert.Equal(1, f.Prefs.GetInt(PrefKeys.GrillUpgrade));
        Assert.Equal(0, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal("4000", f.TextOf("Grill Row/Price"));
        Assert.Equal("●○○", Dots(f, "Grill"));
        Assert.Equal("0", f.TextOf("Shop Balance"));
        Assert.False(f.IsActive("Not Enough Coins"));
    }

    [Fact]
    public void Two_levels_of_an_ingredient_take_the_first_then_the_second_price_and_a_short_balance_takes_nothing()
    {
        // 100 and 280 are the first two burger prices: 430 - 100 - 280 leaves 50, which is below
        // the third price of 450.
        var f = ShopWith(100 + 280 + 50);
        f.Driver.Tap("Ingredient Tab");
        Assert.False(f.IsActive("Equipment Menu"));
        f.Driver.Tap("Buy Burger");
        f.Driver.Tap("Buy Burger");
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.BurgerUpgrade));
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal("●●○", Dots(f, "Burger"));
        Assert.Equal("450", f.TextOf("Burger Row/Price"));

        f.Driver.Tap("Buy Burger");
        Assert.True(f.IsActive("Not Enough Coins"));
        Assert.Equal(2, f.Prefs.GetInt(PrefKeys.BurgerUpgrade));
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
        f.Driver.Tap("Not Enough OK");
        Assert.False(f.IsActive("Not Enough Coins"));
    }

    [Fact]
    public void The_last_level_hides_the_buy_button_and_a_further_purchase_only_says_not_enough()
    {
        var f = ShopWith(5000, p => p.SetInt(PrefKeys.FriesUpgrade, 3));
        f.Driver.Tap("Ingredient Tab");
        Assert.Equal("●●●", Dots(f, "Fries"));
        Assert.False(f.IsActive("Buy Fries"));
        Assert.True(f.IsActive("Fries Row/Maxed"));
        Assert.Equal("", f.TextOf("Fries Row/Price"));
        Assert.False(f.IsActive("Fries Row/Price Coin")); // no coin beside a price that is gone
        Assert.True(f.IsActive("Juice Row/Price Coin"));
        // The buy button is hidden at level 3, so the request goes straight to the component. The
        // message appears although 5000 coins are there, and nothing is taken.
        f.Scene.FindObjectOfType<UpgradeShop>()!.IngredientUpgradeItems("Fries");
        Assert.True(f.IsActive("Not Enough Coins"));
        Assert.Equal(5000, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
    }

    [Theory]
    [InlineData("E", "Burger")]   // an ingredient asked for on the equipment menu
    [InlineData("I", "Grill")]
    [InlineData("E", null)]
    public void A_name_not_on_the_menu_buys_nothing(string menu, string? item)
    {
        var f = ShopWith(5000);
        var shop = f.Scene.FindObjectOfType<UpgradeShop>()!;
        // Each method gets a name that belongs to the other menu, or null, which has to be ignored
        // without an exception.
        if (menu == "E") shop.EquipmentUpgradeItems(item!);
        else shop.IngredientUpgradeItems(item!);
        Assert.Equal(5000, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
        // An unknown name stays silent, unlike a maxed item, which opens the message.
        Assert.False(f.IsActive("Not Enough Coins"));
    }

    [Fact]
    public void Every_item_shows_its_effect_line()
    {
        var f = ShopWith(0);
        Assert.Equal("Fills 1 s faster", f.TextOf("Juice Machine Row/Effect"));
        Assert.Equal("Fries 1.5 s faster", f.TextOf("Fries Machine Row/Effect"));
        f.Driver.Tap("Ingredient Tab");
        Assert.Equal("+4 coins per hot dog", f.TextOf("Hot Dog Row/Effect"));
    }

    [Fact]
    public void The_shops_video_watched_to_the_end_pays_the_menus_reward()
    {
        var f = ShopWith(0);
        f.Driver.Tap("Shop Video");
        f.Driver.Wait(AdSettings.RewardedVideoSeconds + 0.2);
        // One video pays both restaurants: 50 coins to fast food and 10 to the steak house. The
        // shop's balance label follows the fast-food amount.
        Assert.Equal(50, f.Prefs.GetInt(Constants.FastFoodTotalCoins));
        Assert.Equal(10, f.Prefs.GetInt(Constants.SteakHouseTotalCoins));
        Assert.Equal("50", f.TextOf("Shop Balance"));
    }
}
