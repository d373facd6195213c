using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

/// <summary>
/// A level button. Its tag is the level index; pressing it closes the loading curtain, and 2 seconds later the level's info
/// goes to the hub and the curtain opens on the target screen.
/// </summary>
public sealed class Level : Component
{
    /// <summary>The button's star images of the last attempt, the first at this child (the next two follow).</summary>

    /// <summary>Seconds between the press and the hand-over, while the curtain is closed.</summary>
    public const float CurtainSeconds = 2f;

    public int TotalCustomers;
    public int TimeOfLevel;
    public int MinimumEarning;
    /// <summary>Customers' patience in percent of the catalogue's, and seconds between arrivals at least (the level table's).</summary>
    public int PatiencePercent = 100;
    public float PaceSeconds;
    public int LevelNumber;
    public LevelManager LevelManager = null!;
    public GameObject LoadingScreen = null!;
    /// <summary>The curtain's two halves, and the button's three stars.</summary>
    public UiTransition[] CurtainHalves = Array.Empty<UiTransition>();
    public GameObject[] StarObjects = Array.Empty<GameObject>();
    public Sprite? Complete;
    public string LevelSelectSound = "curtain";
    public AudioSource? LevelSelectSource;
    public int AchievedStars;
    public bool LevelIsPlayed;
    /// <summary>The level's mastery medal is earned: "Medal" shows on the button.</summary>
    public bool Mastered;
    public GameObject? MedalObject;
    /// <summary>The share of the clock a try must keep, every customer served, to earn the medal (the level table's).</summary>
    public int MasteryPercent;
    public bool IsSoundOn;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        LoadingScreen.SetActive(true);
        // Every button opens the curtain when it wakes; buttons of a panel opened later find it open already.
        for (var i = 0; i < 2; i++)
        {
            var half = Half(i);
            if (half.IsPlaying || half.Progress > 0f) half.PlayReverse();
        }
    }

    /// <summary>The button's press.</summary>
    public void ClickOnSelectLevelButton()
    {
        LevelManager.GameManager.Target = MinimumEarning;
        if (IsSoundOn) LevelSelectSource?.PlayOneShot(LevelSelectSound, 1f);
        AdsUtility.ShowAd(Game, 1);
        LoadingScreen.SetActive(true);
        Half(0).Play();
        Half(1).Play();
        Invoke(StartGame, CurtainSeconds);
        AdManager.Of(Game)?.ShowGenericVideoAd();
    }

    /// <summary>Behind the closed curtain: hand the level to the hub, keep the replay keys and open on the target screen.</summary>
    public void StartGame()
    {
        var levelInfo = new LevelInfo(TotalCustomers, TimeOfLevel, MinimumEarning: MinimumEarning, PatiencePercent: PatiencePercent,
            PaceSeconds: PaceSeconds, MasteryPercent: MasteryPercent);
        var index = int.Parse(Tag, NumberStyles.None, CultureInfo.InvariantCulture);
        LevelManager.GameManager.LevelSelected(index, levelInfo);
        var prefs = Game.Prefs;
        prefs.SetString(PrefKeys.Restart, Tag);
        Half(0).PlayReverse();
        Half(1).PlayReverse();
        prefs.SetInt(PrefKeys.LevelNumber, LevelNumber);
        prefs.SetInt(PrefKeys.LevelEarning, MinimumEarning);
        LevelManager.StopLevelMusic();
    }

    /// <summary>Opened look, with one star image per star of the last attempt.</summary>
    public void ActiveLevelsThings()
    {
        GameObject.GetComponent<Image>()!.Sprite = Complete;
        var shown = AchievedStars is >= 1 and <= 3 ? AchievedStars : 0;
        for (var star = 0; star < 3; star++) StarObjects[star].SetActive(star < shown);
        MedalObject?.SetActive(Mastered);
    }

    private UiTransition Half(int index) => CurtainHalves[index];
}
