using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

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

    public Image[] LevelButton = Array.Empty<Image>();
    /// <summary>Look of an opened zone button, by zone (our art has one picture per zone).</summary>
    public Sprite?[] LevelCompleteSprite = Array.Empty<Sprite?>();
    public GameObject[] Worlds = Array.Empty<GameObject>();
    public GameObject WorldsParent = null!;
    public int LevelNumberPublic;
    public GameObject OopsPopUp = null!;
    public Text TextInPopUp = null!;

    // Start, not Awake: the level buttons of the panel shown at load must wake (and open the curtain) before a hand-over
    // flag may hide them again.
    protected override void Start()
    {
        WorldOpenChecker();
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.CameFromLevelComplete, 0) == 1)
        {
            var zone = ZoneOf(prefs.GetInt(Constants.FastFoodCurrentLevel, 0));
            Worlds[zone].SetActive(true);
            WorldsParent.SetActive(true);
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
        var reached = Game.Prefs.GetInt(Constants.FastFoodCurrentLevel, 0);
        for (var zone = 1; zone < Gates.Length; zone++)
            if (reached >= Gates[zone].needs) LevelButton[zone].Sprite = LevelCompleteSprite[zone];
    }

    /// <summary>A zone button: opens the zone's panel, or says which zone to complete first.</summary>
    public void ClickOnLevel(int levelNumber)
    {
        LevelNumberPublic = levelNumber;
        var (needs, message) = Gates[levelNumber];
        if (Game.Prefs.GetInt(Constants.FastFoodCurrentLevel, 0) < needs)
        {
            TextInPopUp.Content = message;
            OopsPopUp.SetActive(true);
        }
        else
        {
            Worlds[levelNumber].SetActive(true);
            WorldsParent.SetActive(true);
        }
        AdsUtility.ShowAd(Game, 5);
        AdManager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Closes the zone panel last chosen and the panels' layer.</summary>
    public void OnCLoseButtonClicked()
    {
        Worlds[LevelNumberPublic].SetActive(false);
        WorldsParent.SetActive(false);
    }

    /// <summary>Closes the message.</summary>
    public void OKButtonPressed() => OopsPopUp.SetActive(false);

    /// <summary>The zone that holds a level index.</summary>
    public static int ZoneOf(int level) => level >= Gates[2].needs ? 2 : level >= Gates[1].needs ? 1 : 0;
}
