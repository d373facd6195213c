using System.Globalization;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A level button. Its tag is the level index; pressing it closes the loading curtain, and 2 seconds later the level's info
/// goes to the hub and the curtain opens on the target screen.
/// </summary>
public sealed class LevelFF : Component
{
    /// <summary>The button's star images of the last attempt, the first at this child (the next two follow).</summary>
    public const int FirstStarChild = 2;

    /// <summary>Seconds between the press and the hand-over, while the curtain is closed.</summary>
    public const float CurtainSeconds = 2f;

    public int totalCustomers;
    public int timeOfLevel;
    public int minimumEarning;
    public int levelNumber;
    public LevelManagerFF levelManagerFF = null!;
    public GameObject loadingScreen = null!;
    public Sprite? complete;
    public string levelSelectSound = "curtain";
    public AudioSource? levelSelectSource;
    public int achievedStars;
    public bool levelIsPlayed;
    public bool isSoundOn;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        loadingScreen.SetActive(true);
        // Every button opens the curtain when it wakes; buttons of a panel opened later find it open already.
        for (var i = 0; i < 2; i++)
        {
            var half = Half(i);
            if (half.IsPlaying || half.Progress > 0f) half.PlayReverse();
        }
    }

    /// <summary>The button's press.</summary>
    public void clickOnSelectLevelButton()
    {
        levelManagerFF.ffGameManager.target = minimumEarning;
        if (isSoundOn) levelSelectSource?.PlayOneShot(levelSelectSound, 1f);
        AdsUtility.showAd(Game, 1);
        loadingScreen.SetActive(true);
        Half(0).Play();
        Half(1).Play();
        Invoke(StartGame, CurtainSeconds);
        admanager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Behind the closed curtain: hand the level to the hub, keep the replay keys and open on the target screen.</summary>
    public void StartGame()
    {
        int[] levelInfo = { totalCustomers, timeOfLevel, minimumEarning, 0 };
        var index = int.Parse(Tag, NumberStyles.None, CultureInfo.InvariantCulture);
        levelManagerFF.ffGameManager.levelSelectedGM(index, levelInfo);
        var prefs = Game.Prefs;
        prefs.SetString(PrefKeys.Restart, Tag);
        Half(0).PlayReverse();
        Half(1).PlayReverse();
        prefs.SetInt(PrefKeys.LevelNumber, levelNumber);
        prefs.SetInt(PrefKeys.LevelEarning, minimumEarning);
        levelManagerFF.StopLevelMusic();
    }

    /// <summary>Opened look, with one star image per star of the last attempt.</summary>
    public void activeLevelsThings()
    {
        GameObject.GetComponent<Image>()!.Sprite = complete;
        var shown = achievedStars is >= 1 and <= 3 ? achievedStars : 0;
        for (var star = 0; star < 3; star++) GameObject.GetChild(FirstStarChild + star).SetActive(star < shown);
    }

    private UiTransition Half(int index) => loadingScreen.GetChild(index).GetComponent<UiTransition>()!;
}
