using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Level;

/// <summary>Level 1 (index 0) played from its button to its end through taps and drags only.</summary>
[Collection(CatalogueStorageCollection.Name)]
public class LevelOneTests
{
    // Later customers draw their orders from entries 0 to 4 and one in five wants a cake. With seed 95 both later
    // customers of level 1 draw entry 2 (a plain burger) and nobody wants a cake, so burgers alone serve the level (found
    // by replaying the level's draws for seeds 1 to 2000). Seed 1 brings entry 1 (hot dog with ketchup, and fries; no
    // cake) as the second customer.
    private const int AllBurgersSeed = 95;
    private const int HotDogAndFriesSeed = 1;

    private static readonly string[] HintKeys =
    {
        Constants.TappedOnPlate, Constants.TappedOnBurger, Constants.TappedOnPatty, Constants.PattyCookedDropOnPlate,
        Constants.DragAndDropPlateOnOrder,
    };

    [Fact]
    public void Three_burgers_served_in_time_complete_level_1_with_three_stars_and_open_level_2()
    {
        var cook = PlayLevelOne();
        var k = cook.K;
        Assert.Equal(1, k.Prefs.GetInt("CurrentLevelFF"));
        Assert.Equal(3, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0)));
        Assert.False(k.Hub.IsTimeOut);
        Assert.All(HintKeys, key => Assert.Equal(1, k.Prefs.GetInt(key)));
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.SP)); // a patty was cooked: no more drag hands
    }

    [Fact]
    public void After_a_restart_from_the_save_file_level_2_is_open_and_cooking_shows_no_first_time_help()
    {
        var saved = Directory.CreateTempSubdirectory("grillrush-level-");
        try
        {
            var first = PlayLevelOne().K;
            new PrefsFile(saved.FullName, first.Game.Log).Save(first.Prefs);

            var loaded = new PrefsFile(saved.FullName, first.Game.Log).Load();
            var cook = new LevelCook(new KitchenFixture(p => CopyInto(loaded, p), seed: AllBurgersSeed));
            var k = cook.K;
            Assert.Equal(30, k.Prefs.GetInt("TotalCoinsFF")); // not reset: this is not the first run any more
            cook.OpenLevel(2);
            Assert.Equal(1, k.Hub.CurrentLevel);
            k.Driver.Tap("Plate Stack");
            k.Driver.Tap("Burger Bun");
            k.Driver.Tap("Patty Box");
            var burner = k.Hub.GrillManager.Grills[0].GetComponent<Grill>()!;
            cook.StepUntil(() => burner.CookFlag, Constants.CookingTimeOfSteak + 1, "the patty never cooked");
            Assert.False(burner.GameObject.GetChild(Grill.HintChild).ActiveSelf);
            Assert.False(k.Hub.PattyHand!.ActiveSelf);
            Assert.False(k.Driver.Find("Burger Bun").Parent!.GetChild(0).ActiveSelf); // no burger marker: plates were tapped before
        }
        finally
        {
            saved.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_customer_who_runs_out_of_patience_pays_half_for_what_it_got_and_level_1_fails()
    {
        var cook = new LevelCook(NewKitchen(HotDogAndFriesSeed));
        var k = cook.K;
        cook.OpenLevel(1);
        cook.AwaitCustomer(0);
        cook.Serve(0);
        k.Driver.Wait(KitchenFixture.LeaveSeconds);

        var second = cook.AwaitCustomer(0);
        Assert.Equal(1, k.EntryOf(0));
        cook.ServeHotDog(0); // the fries it also wants never come
        Assert.Equal(10, second.CounterOfAmount);
        Assert.Equal(10, k.Prefs.GetInt("TotalCoinsFF"));
        cook.StepUntil(() => k.Hub.IsTimeOut, second.TimeOfOrder + KitchenFixture.LeaveSeconds + 1, "the customer never ran out of patience");
        Assert.Equal(15, k.Prefs.GetInt("TotalCoinsFF")); // 10 for the hot dog, halved: no patience was left
        Assert.Equal("1", k.Driver.Find("Customers/Served").GetComponent<Text>()!.Content);

        // the slot was refilled before the level was marked lost; it ends when the clock runs out at the latest
        cook.StepUntil(() => k.Prefs.HasKey(PrefKeys.FastFoodLevelStars(0)), 2 * 59 + 5, "level 1 never ended");
        Assert.Equal(0, k.Prefs.GetInt("CurrentLevelFF"));
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0)));
        Assert.Equal(15, k.Prefs.GetInt("TotalCoinsFF"));
    }

    // Level 1 with seed 95: each customer's burger is built from the supplies and carried over; the HUD counts each
    // payment; the level ends 2 s after the last customer has left.
    private static LevelCook PlayLevelOne()
    {
        var cook = new LevelCook(NewKitchen(AllBurgersSeed));
        var k = cook.K;
        cook.OpenLevel(1);
        for (var served = 1; served <= 3; served++)
        {
            cook.AwaitCustomer(0);
            if (served == 1) Assert.Equal(2, k.EntryOf(0));
            cook.Serve(0);
            k.Driver.Wait(KitchenFixture.LeaveSeconds);
            Assert.Equal(served, k.Hub.UpdateCustomerCounter);
            Assert.Equal(served.ToString(), k.Driver.Find("Customers/Served").GetComponent<Text>()!.Content);
            Assert.Equal(10 * served, k.Prefs.GetInt("TotalCoinsFF")); // in time: each burger pays in full
        }
        Assert.False(k.Prefs.HasKey(PrefKeys.FastFoodLevelStars(0)));
        k.Driver.Wait(2.1);
        return cook;
    }

    private static KitchenFixture NewKitchen(int seed) => new(p => p.SetInt(AdSettings.OverlayOffKey, 1), seed);

    private static void CopyInto(Prefs from, Prefs to)
    {
        foreach (var key in from.Keys)
        {
            if (from.TryGetInt(key, out var number)) to.SetInt(key, number);
            else if (from.TryGetString(key, out var text)) to.SetString(key, text);
        }
    }
}
