using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.SteakHouse;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// The steak house at its busiest: level 20 with every free thing open and every grill bought, three customers waiting
/// with a plate on each serving place, food on all twelve grills (six steaks before their flip, three vegetables, three
/// skewers under their pulsing bars), both glasses and the rice bowl filling. Everything is dragged or tapped as a player
/// would; the first-time lessons are done, so no hand moves.
/// </summary>
internal sealed class BusySteakHouse
{
    public const int LevelNumber = 20;

    private static readonly string[] Lessons =
    {
        Constants.PlatePlaceTutorial, Constants.SteakTutorial, Constants.VegetableTutorial, Constants.VegetableCookTutorial,
        Constants.SteakCookTutorial, Constants.SteakBurnTutorial, Constants.VegetableBurnTutorial, Constants.RiceFillTutorial,
        Constants.TapOnEspetadaTutorial,
    };

    private BusySteakHouse(int seed)
    {
        var prefs = new Prefs();
        prefs.SetInt(AdSettings.OverlayOffKey, 1);
        prefs.SetInt(Constants.SteakHouseCurrentLevel, LevelNumber - 1);
        foreach (var lesson in Lessons) prefs.SetInt(lesson, 1);
        foreach (var thing in SteakUnlocksBuilder.FreeThings.Concat(SteakUnlocksBuilder.GrillsForSale))
        {
            prefs.SetInt(PrefKeys.Unlocked(thing), 1);
            prefs.SetInt(PrefKeys.SteakHouseAnimationPlayed(thing), 1);
        }
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(new SilentLog()) });
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.SteakHouse);
        Driver.Step();
        Hub = Game.Scenes.Active!.Find("Game Manager")!.GetComponent<GameManager>()!;
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public GameManager Hub { get; }

    /// <summary>Level 20 played from its button to its busiest moment, about fourteen seconds in.</summary>
    public static BusySteakHouse AtBusiestMoment(int seed = 3)
    {
        var k = new BusySteakHouse(seed);
        var d = k.Driver;
        d.Tap("Level " + LevelNumber);
        d.Tap("Target Play");
        d.Wait(9.5); // all three customers at the counter
        for (var slot = 0; slot < 3; slot++)
        {
            var stack = k.Hub.PlateManager.PlatePlacements[slot].GetComponent<PlatePlacement>()!.Type == SteakItemCodes.PlateOrder
                ? "Plate Stack" : "Skewer Plate Stack";
            d.Drag(stack, "Serving Place " + (slot + 1));
        }
        for (var i = 1; i <= 6; i++) d.Drag(i % 2 == 1 ? "Steak 1" : "Steak 2", "Steak Grid " + i);
        d.Drag("Potato", "Vege Grid 1");
        d.Drag("Corn", "Vege Grid 2");
        d.Drag("Capsicum", "Vege Grid 3");
        for (var i = 1; i <= 3; i++) d.Drag("BBQ", "Espetada Grill " + i);
        d.Tap("Rice Bowl");
        // every grill smokes by now and the rice is in: until the steaks flip nothing starts or ends
        d.Wait(Grill.SmokeSeconds + 0.3);
        return k;
    }

    /// <summary>Checks the kitchen is as busy as claimed and stays so for the seconds to come.</summary>
    public void CheckBusy(int seconds)
    {
        foreach (var go in Hub.GrillManager.Grills)
        {
            var grill = go.GetComponent<Grill>()!;
            var food = grill.ItemOnGrillForCook?.GetComponent<ItemSpecifications>();
            if (!grill.IsFilled || food == null || food.IsCooked || food.IsBurned)
                throw new InvalidOperationException($"{go.Name} is not cooking");
        }
        for (var slot = 0; slot < 3; slot++)
        {
            var order = Hub.OrderManager.Orders[slot].GetComponent<Order>()!;
            if (!order.HasCustomer || order.Record.PatienceLeft <= seconds + 1)
                throw new InvalidOperationException($"customer {slot + 1} would leave within {seconds} s");
            if (!Hub.PlateManager.Plates[slot].Alive()) throw new InvalidOperationException($"no plate on serving place {slot + 1}");
        }
    }
}
