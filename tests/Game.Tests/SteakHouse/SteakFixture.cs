using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.UI;

namespace GrillRush.Game.Tests.SteakHouse;

/// <summary>A fresh steak-house scene driven headless, with helpers that read its hub and lay things where a drag would.</summary>
internal sealed class SteakFixture
{
    public SteakFixture(Action<Prefs>? seedPrefs = null, int seed = 7)
    {
        var prefs = new Prefs();
        prefs.SetInt("AdsOverlayOff", 1);
        seedPrefs?.Invoke(prefs);
        Log = new MemoryLogSink();
        Recorder = new RecordingAudio();
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(Log), Audio = Recorder });
        Driver = new GameDriver(Game, Recorder);
        Driver.LoadScene(SceneIndex.SteakHouseName);
        Driver.Step(1);
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public RecordingAudio Recorder { get; }
    public Prefs Prefs => Game.Prefs;
    public Scene Scene => Game.Scenes.Active!;
    public GameManager Hub => Scene.Find("Game Manager")!.GetComponent<GameManager>()!;

    /// <summary>Frames a customer's walk takes, plus the frame its clip starts in.</summary>
    public static readonly int WalkFrames = GameDriver.FramesFor(Order.WalkSeconds) + 1;

    /// <summary>Selects a level with these numbers and presses play.</summary>
    public void Play(int levelIndex, int customers, int minutes = 3, int orderRange = 1)
    {
        Hub.LevelSelected(levelIndex, new LevelInfo(customers, minutes, OrderRange: orderRange));
        Driver.Tap("Target Play");
    }

    /// <summary>Selects a level through its button and presses play (the level's own numbers and unlocks).</summary>
    public void PlayLevel(int levelIndex)
    {
        Driver.Tap("Level " + (levelIndex + 1));
        Driver.Tap("Target Play");
    }

    public Order Slot(int index) => Scene.Find("Order " + (index + 1), includeInactive: true)!.GetComponent<Order>()!;

    public GrillRush.Game.SteakHouse.Grill Grill(string name) => Driver.Find(name).GetComponent<GrillRush.Game.SteakHouse.Grill>()!;

    public PlatePlacement Place(int slot) => Driver.Find("Serving Place " + (slot + 1)).GetComponent<PlatePlacement>()!;

    /// <summary>The plate standing on a serving place, or null.</summary>
    public Plate? PlateOn(int slot)
    {
        var go = Hub.PlateManager.Plates[slot];
        return go.Alive() ? go!.GetComponent<Plate>() : null;
    }

    /// <summary>The item lying on a grill, or null.</summary>
    public GameObject? FoodOn(string grill)
    {
        var g = Grill(grill);
        return g.IsFilled && g.ItemOnGrillForCook.Alive() ? g.ItemOnGrillForCook : null;
    }

    /// <summary>Gives slot 0's serving place and customer this order (as a customer stepping up would) and waits for its walk.</summary>
    public void Customer(int slot, JsonItem entry)
    {
        Hub.PlateManager.SendItemsName(entry, slot);
        Hub.OrderManager.LoadOrder(entry, slot);
        Driver.Step(WalkFrames);
    }

    /// <summary>A steak-house catalogue entry in the catalogue's own form.</summary>
    public static JsonItem Entry(string type, int timer, int reward, params string[] codes) =>
        JsonTree.Parse("{\"Order Type\": \"" + type + "\", \"Timer\": " + timer + ", \"Reward\": " + reward + ", \"Order Array\": [" +
            string.Join(", ", codes.Select(c => "{\"Image name\": \"" + c + "\"}")) + "]}").Root;

    /// <summary>Opens a free thing for this test as the level that introduces it would.</summary>
    public void Open(string thing) => SceneSearch.Deep(Scene.Find("Kitchen")!, thing)!.GetComponent<UnlockThings>()!.UnlockItem();

    public string Text(string path) => Driver.Find(path).GetComponent<Text>()!.Content;
}
