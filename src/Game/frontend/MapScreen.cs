using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The world map: three zone buttons that open their panels of level buttons once enough levels are done, a message when a
/// zone is still closed, and what to show when the scene comes back from the main menu or from a level result.
/// </summary>
public sealed class MapScreen : Component
{
    /// <summary>"CurrentLevelFF" a zone needs, and what the player is told while it is closed.</summary>
    private static readonly (int needs, string message)[] Gates =
    {
        (0, ""),
        (15, "Please complete Fast food Zone !!"),
        (30, "Please complete Cafe Zone !!"),
    };

    public Image[] levelButon = Array.Empty<Image>();
    /// <summary>Look of an opened zone button, by zone (our art has one picture per zone).</summary>
    public Sprite?[] levelCompleteSprite = Array.Empty<Sprite?>();
    public GameObject[] worlds = Array.Empty<GameObject>();
    public GameObject worldsParent = null!;
    public int levelNumberPublic;
    public GameObject oopsPopUp = null!;
    public Text textInPopUp = null!;

    // Start, not Awake: the level buttons of the panel shown at load must wake (and open the curtain) before a hand-over
    // flag may hide them again.
    protected override void Start()
    {
        WorldOpenChecker();
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.CameFromLevelComplete, 0) == 1)
        {
            var zone = ZoneOf(prefs.GetInt(Constants.currentLevelFF, 0));
            worlds[zone].SetActive(true);
            worldsParent.SetActive(true);
            prefs.SetInt(PrefKeys.CameFromLevelComplete, 0);
        }
        if (prefs.GetInt(PrefKeys.CameFromMainMenu, 0) == 1)
        {
            prefs.SetInt(PrefKeys.CameFromMainMenu, 0);
            OnCLoseButtonClicked();
        }
    }

    /// <summary>Zone buttons of opened zones 1 and 2 take their opened look.</summary>
    public void WorldOpenChecker()
    {
        var reached = Game.Prefs.GetInt(Constants.currentLevelFF, 0);
        for (var zone = 1; zone < Gates.Length; zone++)
            if (reached >= Gates[zone].needs) levelButon[zone].Sprite = levelCompleteSprite[zone];
    }

    /// <summary>A zone button: opens the zone's panel, or says which zone to complete first.</summary>
    public void ClickOnLevel(int levelNumber)
    {
        levelNumberPublic = levelNumber;
        var (needs, message) = Gates[levelNumber];
        if (Game.Prefs.GetInt(Constants.currentLevelFF, 0) < needs)
        {
            textInPopUp.Content = message;
            oopsPopUp.SetActive(true);
        }
        else
        {
            worlds[levelNumber].SetActive(true);
            worldsParent.SetActive(true);
        }
        AdsUtility.showAd(Game, 5);
        admanager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Closes the zone panel last chosen and the panels' layer.</summary>
    public void OnCLoseButtonClicked()
    {
        worlds[levelNumberPublic].SetActive(false);
        worldsParent.SetActive(false);
    }

    /// <summary>Closes the message.</summary>
    public void OKButtonPressed() => oopsPopUp.SetActive(false);

    /// <summary>The zone that holds a level index.</summary>
    public static int ZoneOf(int level) => level >= Gates[2].needs ? 2 : level >= Gates[1].needs ? 1 : 0;
}
