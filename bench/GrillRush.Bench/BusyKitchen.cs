using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Services;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// Level 31 (index 30: the first whose customers come about every 10 s, four at once by 40 s) played through the driver to
/// its busiest moment: four customers waiting, every burner cooking and every plate half built. Everything a player can buy is bought (the prefs a
/// purchase leaves), so the kitchen opens its own burners, places and glasses; the rest is done with taps and drags.
/// </summary>
internal sealed class BusyKitchen
{
    public const int LevelNumber = 31;
    private const int Burners = 6, Places = 6;

    private BusyKitchen(int seed, IAudioBackend? audio = null)
    {
        var prefs = new Prefs();
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        prefs.SetInt(PrefKeys.IsItStartOfGame, 1);
        prefs.SetInt(Constants.FastFoodCurrentLevel, LevelNumber - 1);
        // first-time help is over: no hints and no drag hands
        prefs.SetInt(Constants.PattyCookedDropOnPlate, 1);
        prefs.SetInt(PrefKeys.SP, 2);
        prefs.SetInt(PrefKeys.TComplete, 1);
        // every burner and plate place bought: in the shop, and the ones sold through the purchase dialog
        prefs.SetInt(PrefKeys.GrillUpgrade, 3);
        prefs.SetInt(PrefKeys.PlateUpgrade, 3);
        foreach (var thing in UnlockTable.Things)
        {
            prefs.SetInt(PrefKeys.PurchasedUnlocked(thing.Name), 1);
            prefs.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed(thing.Name), 1);
        }
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(new SilentLog()), Audio = audio });
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.Game);
        Driver.Step();
        Hub = Game.Scenes.Active!.Find("Game Manager")!.GetComponent<GameManager>()!;
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public GameManager Hub { get; }

    /// <summary>Level 31 just started from its button (in zone 3's panel), with every burner, plate place and glass open.</summary>
    public static BusyKitchen AtLevelStart(int seed = 1, IAudioBackend? audio = null)
    {
        var k = new BusyKitchen(seed, audio);
        if (k.Driver.TryFind("Zone Panel 1/Close") != null) k.Driver.Tap("Zone Panel 1/Close");
        k.Driver.Tap("Zone 3");
        k.Driver.Tap("Level " + LevelNumber);
        k.Driver.Wait(Level.CurtainSeconds + 0.5);
        k.Driver.Tap("Target Play");
        k.Driver.Wait(1);
        return k;
    }

    /// <summary>
    /// Level 31's target screen for a level of the given customers and minutes, handed to the hub as the level button hands
    /// its own over (a queue longer than the clock allows makes the clock end the level), everything bought.
    /// </summary>
    public static BusyKitchen AtTargetScreen(int customers, int minutes, int seed = 1, IAudioBackend? audio = null)
    {
        var k = new BusyKitchen(seed, audio);
        k.Hub.LevelSelected(LevelNumber - 1, new LevelInfo(customers, minutes, MinimumEarning: 10 * customers));
        k.Driver.Wait(1);
        return k;
    }

    /// <summary>
    /// About 43 s into level 31: four customers at the counter, six plates with bun and meat, six pieces of meat freshly laid
    /// on the burners (they cook for the next 10 s, so the following 540 frames are all of the same kind).
    /// </summary>
    public static BusyKitchen AtBusiestMoment(int seed = 1, IAudioBackend? audio = null)
    {
        var k = AtLevelStart(seed, audio);
        k.Driver.Wait(29);
        k.FillPlatesWithBuns();
        k.CookEverywhere();
        k.Driver.Wait(Constants.CookingTimeOfSteak + 0.1);
        for (var i = 0; i < Burners; i++)
            k.Driver.Drag("Grill " + (i + 1), "Plate Place " + (i + 1)); // patties onto burgers 1-3, sausages onto hot dogs 4-6
        k.StepUntilFourCustomers();
        k.CookEverywhere();
        return k;
    }

    /// <summary>Customers standing at the counter.</summary>
    public int CustomersWaiting()
    {
        var n = 0;
        foreach (var slot in Hub.OrderManager.Orders)
            if (slot.GetComponent<Order>()!.HasCustomer) n++;
        return n;
    }

    /// <summary>Burners with meat still cooking.</summary>
    public int BurnersCooking()
    {
        var n = 0;
        foreach (var go in Hub.GrillManager.Grills)
        {
            var burner = go.GetComponent<Grill>()!;
            if (burner.IsFilled && !burner.CookFlag && burner.ItemOnGrillForCook.Alive()) n++;
        }
        return n;
    }

    /// <summary>Fewest whole seconds of patience any waiting customer has left.</summary>
    public int LeastPatienceLeft()
    {
        var least = int.MaxValue;
        foreach (var slot in Hub.OrderManager.Orders)
        {
            var order = slot.GetComponent<Order>()!;
            if (order.HasCustomer) least = Math.Min(least, order.Record.PatienceLeft);
        }
        return least;
    }

    /// <summary>Throws unless four customers with more than the given patience wait, six burners cook and six plates are half built.</summary>
    public void CheckBusy(int seconds)
    {
        if (CustomersWaiting() != 4 || BurnersCooking() != 6 || PlatesWithBun() != 6 || LeastPatienceLeft() <= seconds)
            throw new InvalidOperationException($"not the busiest kitchen: {CustomersWaiting()} customers (least patience " +
                $"{LeastPatienceLeft()} s), {BurnersCooking()} burners cooking, {PlatesWithBun()} plates with a bun; try another seed");
    }

    /// <summary>Plates standing on places with a bun on them.</summary>
    public int PlatesWithBun()
    {
        var n = 0;
        foreach (var plate in Hub.PlateManager.PlatesPlaced)
            if (plate.Alive() && plate!.GetComponent<Plate>()!.IsBunPlaced) n++;
        return n;
    }

    // Taps until every place holds a plate with its bun: a first-time cue or a plate still settling can swallow a tap.
    public void FillPlatesWithBuns()
    {
        for (var tries = 0; tries < 3 * Places && PlatesPlaced() < Places; tries++) { Driver.Tap("Plate Stack"); Driver.Step(2); }
        for (var tries = 0; tries < 4 * Places && PlatesWithBun() < Places; tries++)
        {
            Driver.Tap(tries % 2 == 0 ? "Burger Bun" : "Hot Dog Bun");
            Driver.Wait(Plate.BunSettleSeconds);
        }
    }

    private int PlatesPlaced() => Hub.PlateManager.PlatesPlaced.Count(p => p.Alive());

    public void CookEverywhere()
    {
        for (var i = 0; i < 3; i++) Driver.Tap("Patty Box");
        for (var i = 0; i < 3; i++) Driver.Tap("Sausage Box");
    }

    // The fourth customer comes 40 s after play; a customer who runs out of patience first would end the level early, so the
    // seeds used are ones whose first customers are patient enough (checked by the benchmarks' setup).
    private void StepUntilFourCustomers()
    {
        for (var frames = 0; frames < 60 * 20 && (CustomersWaiting() < 4 || !AllOrdersShown()); frames++) Driver.Step();
    }

    private bool AllOrdersShown()
    {
        foreach (var slot in Hub.OrderManager.Orders)
            if (!slot.GetChild(0).ActiveSelf) return false;
        return true;
    }
}
