using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;

namespace GrillRush.Game.Tests;

/// <summary>A fresh game scene driven headless, with helpers that read the hub's observable state.</summary>
internal sealed class KitchenFixture
{
    public KitchenFixture(Action<Prefs>? seedPrefs = null, int seed = 7)
    {
        Log = new MemoryLogSink();
        var prefs = new Prefs();
        prefs.SetInt("AdsOverlayOff", 1); // house ads would take the taps the tests make
        // past the guided tutorial, whose panel holds the first customer of level 1 (the tutorial's tests clear it)
        prefs.SetInt(PrefKeys.TComplete, 1);
        seedPrefs?.Invoke(prefs);
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(Log) });
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.Game);
        Driver.Step(1);
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public Prefs Prefs => Game.Prefs;
    public Scene Scene => Game.Scenes.Active!;
    public GameManager Hub => Scene.Find("Game Manager")!.GetComponent<GameManager>()!;

    /// <summary>True while the result dialog of that name ("Level Complete" or "Level Fail") is showing.</summary>
    public bool Showing(string dialog) => Driver.TryFind(dialog) is { ActiveInHierarchy: true };

    /// <summary>Picks a level as its button does and presses play on the target screen.</summary>
    public void Play(int levelIndex, int customers, int minutes = 3, int minimumEarning = 20)
    {
        Hub.LevelSelected(levelIndex, new LevelInfo(customers, minutes, MinimumEarning: minimumEarning));
        Driver.Tap("Target Play");
    }

    /// <summary>Slot components "Order 1" to "Order 4" (active or not).</summary>
    public Order Slot(int index) => Scene.Find("Order " + (index + 1), includeInactive: true)!.GetComponent<Order>()!;

    /// <summary>Indices of the slots with a customer at the counter.</summary>
    public int[] Occupied() => Enumerable.Range(0, 4).Where(i => Slot(i).HasCustomer).ToArray();

    /// <summary>Seconds from a leave to the slot's report: the walk-out clip starts on the frame after the leave.</summary>
    public const float LeaveSeconds = Order.WalkSeconds + 1f / 60f;

    /// <summary>Serves the slot's customer as serving does when the last item arrives, and waits for the walk out.</summary>
    public void Serve(int slot)
    {
        SendAway(slot);
        Driver.Wait(LeaveSeconds);
    }

    /// <summary>Everything the customer wants arrives at once (a wanted cake first, as the cake station hands it over).</summary>
    public void SendAway(int slot)
    {
        if (Slot(slot).IsCakeActive) ServeCake(slot);
        Slot(slot).TerminateOrder();
    }

    /// <summary>The cake station's delivery: the bubble's cake goes, the wish is cleared, the order is checked again.</summary>
    public void ServeCake(int slot)
    {
        var order = Slot(slot);
        order.GameObject.GetChild(0).GetChild(1).SetActive(false);
        order.IsCakeActive = false;
        order.CheckIfOrderCompleted();
    }

    /// <summary>Catalogue entry index of a slot's current order.</summary>
    public int EntryOf(int slot)
    {
        var list = JsonDataHandler.FastFoodCatalogue!.Root["Orders List"];
        for (var i = 0; i < list.Count; i++)
            if (list[i].ToString() == Slot(slot).DataForLoad.ToString()) return i;
        return -1;
    }
}
