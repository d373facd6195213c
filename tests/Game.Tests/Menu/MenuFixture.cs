using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Ads;

namespace GrillRush.Game.Tests.Menu;

/// <summary>
/// A main menu driven headless; links are recorded, never opened. Unless <paramref name="answered"/> is false the player has
/// already accepted consent and confirmed an age, so neither first-start dialog covers the menu.
/// </summary>
internal sealed class MenuFixture
{
    public MenuFixture(Action<Prefs>? seedPrefs = null, bool answered = true, WallClock? clock = null)
    {
        Log = new MemoryLogSink();
        var prefs = new Prefs();
        if (answered) Answered(prefs);
        seedPrefs?.Invoke(prefs);
        Audio = new RecordingAudio();
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = 3, Prefs = prefs, Log = new Log(Log), Audio = Audio, Clock = clock });
        AdsUtility.Service(Game)!.Links = Links;
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.MainMenu);
        Driver.Step(1);
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public RecordingAudio Audio { get; }
    public RecordingLinkOpener Links { get; } = new();
    public Prefs Prefs => Game.Prefs;
    public Scene Scene => Game.Scenes.Active!;

    /// <summary>True when the object (in the menu or the persistent scene) is active in its hierarchy.</summary>
    public bool IsActive(string name) => Driver.TryFind(name, includeInactive: true) is { ActiveInHierarchy: true };

    /// <summary>Log lines equal to the text, in order.</summary>
    public int Count(string line) => Log.Entries.Count(e => e.Text == line);

    /// <summary>The interstitial verdicts logged so far: "normal" or "CP".</summary>
    public string[] AdTurns() => Log.Entries
        .Where(e => e.Text is "Showing CP" or "Showing Normal Ad from Mediation.")
        .Select(e => e.Text == "Showing CP" ? "CP" : "normal").ToArray();

    public string SpriteOf(string name) => Driver.Find(name, includeInactive: true).GetComponent<Image>()!.Sprite?.Name ?? "(none)";

    public string TextOf(string name) => Driver.Find(name).GetComponent<Text>()!.Content;

    /// <summary>Consent accepted and an adult age confirmed, as after a first start.</summary>
    public static void Answered(Prefs prefs)
    {
        prefs.SetInt(PrefKeys.ConsentValue, 2);
        prefs.SetInt(PrefKeys.GdprEnable, 1);
        prefs.SetInt(PrefKeys.UserAge, 30);
    }

    /// <summary>Sets the key that turns ad overlays off (as a new install reads it).</summary>
    public static void NoOverlays(Prefs prefs) => prefs.SetInt(AdSettings.OverlayOffKey, 1);

    /// <summary>The player switched "House ads" on.</summary>
    public static void HouseAds(Prefs prefs) => prefs.SetInt(AdSettings.OverlayOffKey, 0);
}
