using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Ads;

namespace GrillRush.Game.Tests.Result;

/// <summary>The game scene with its result and pause dialogs, driven headless.</summary>
internal sealed class DialogKitchen
{
    public DialogKitchen(Action<Prefs>? seedPrefs = null, int seed = 7)
    {
        Log = new MemoryLogSink();
        var prefs = new Prefs();
        prefs.SetInt(AdSettings.OverlayOffKey, 1); // house ads would cover the buttons a test taps
        prefs.SetInt(PrefKeys.TComplete, 1); // past the guided tutorial, whose panel holds level 1's first customer
        seedPrefs?.Invoke(prefs);
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(Log) });
        AdsUtility.Service(Game)!.Links = Links; // nothing is launched
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.Game);
        Driver.Step(1);
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public RecordingLinkOpener Links { get; } = new();
    public Prefs Prefs => Game.Prefs;
    public Scene Scene => Game.Scenes.Active!;
    public GameManager Hub => Scene.Find("Game Manager")!.GetComponent<GameManager>()!;

    /// <summary>The result component of "Level Complete" or "Level Fail" (shown or not).</summary>
    public GameOver Dialog(string name) => Scene.Find(name, includeInactive: true)!.GetComponent<GameOver>()!;

    /// <summary>The level manager's hand-over: the complete dialog opens with a result record.</summary>
    public void Complete(int customers = 4, int served = 4, int stars = 3) =>
        Dialog("Level Complete").LevelComplete(new ResultRecord(customers, served, 1, 20, stars));

    /// <summary>The level manager's hand-over of a failed level.</summary>
    public void Fail(int customers = 4, int served = 1, int stars = 1) =>
        Dialog("Level Fail").LevelFail(new ResultRecord(customers, served, 0, 0, stars));

    /// <summary>Picks a level as its button does and presses play on the target screen.</summary>
    public void Play(int levelIndex, int customers, int minutes = 3, int minimumEarning = 20)
    {
        Hub.LevelSelected(levelIndex, new LevelInfo(customers, minutes, MinimumEarning: minimumEarning));
        Driver.Tap("Target Play");
    }

    /// <summary>Plays a level and waits until the target screen has cleared the kitchen's supplies.</summary>
    public void StartLevel(int levelIndex, int customers, int minutes = 3)
    {
        Play(levelIndex, customers, minutes);
        var box = Driver.Find("Patty Box");
        var at = Driver.CanvasCenterOf(box);
        for (var frame = 0; frame < 180 && Game.Pointer.Raycast(at).hit != box; frame++) Driver.Step(1);
        Assert.Same(box, Game.Pointer.Raycast(at).hit);
    }

    /// <summary>Runs frames until the game clock (scaled time) has reached the seconds.</summary>
    public void StepToGameTime(double seconds)
    {
        while (Game.Time.Time < seconds - 1e-9) Driver.Step(1);
    }

    /// <summary>Text of a label found by name or path.</summary>
    public string Text(string nameOrPath) => Driver.Find(nameOrPath, includeInactive: true).GetComponent<Text>()!.Content;

    /// <summary>True when the object is shown.</summary>
    public bool Shown(string nameOrPath) => Driver.Find(nameOrPath, includeInactive: true).ActiveInHierarchy;
}
