using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A steak-house level button ("Level 1" … "Level 20", tag = level index): pressing it hands its level straight to the hub.
/// Child 0 is its number, children 1 to 3 its stars.
/// </summary>
public sealed class Level : Component
{
    /// <summary>The button's number and its three stars.</summary>
    public Text NumberLabel = null!;
    public GameObject[] StarObjects = Array.Empty<GameObject>();

    public int TotalCustomers;
    public int TimeOfLevel;
    /// <summary>Customers order catalogue entries from 0 up to, not including, this.</summary>
    public int RandomRangeOfOrderNumber;
    /// <summary>Customers' patience in percent of the catalogue's, and seconds between arrivals at least (the level table's).</summary>
    public int PatiencePercent = 100;
    public float PaceSeconds;
    /// <summary>The free kitchen things this level opens.</summary>
    public GameObject[] ItemsForUnlock = Array.Empty<GameObject>();
    public LevelManager LevelManager = null!;
    public Sprite? Complete;
    public string LevelSelectSound = "click";
    public AudioSource? LevelSelectSource;
    public int AchievedStars;
    public bool LevelIsPlayed;
    /// <summary>The level's mastery medal is earned: "Medal" shows on the button.</summary>
    public bool Mastered;
    public GameObject? MedalObject;
    /// <summary>The share of the clock a try must keep, every customer served, to earn the medal (the level table's).</summary>
    public int MasteryPercent;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>The button's press: its info goes to the hub at once.</summary>
    public void ClickOnSelectLevelButton()
    {
        if (IsSoundOn) LevelSelectSource?.PlayOneShot(LevelSelectSound, 1f);
        var levelInfo = new LevelInfo(TotalCustomers, TimeOfLevel, OrderRange: RandomRangeOfOrderNumber,
            PatiencePercent: PatiencePercent, PaceSeconds: PaceSeconds, MasteryPercent: MasteryPercent);
        var index = int.Parse(Tag, NumberStyles.None, CultureInfo.InvariantCulture);
        LevelManager.GameManager.LevelSelected(index, levelInfo);
    }

    /// <summary>Opened look with one star image per star of the last attempt.</summary>
    public void ActiveLevelsThings()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = Complete;
        var shown = AchievedStars is >= 1 and <= 3 ? AchievedStars : 0;
        for (var star = 1; star <= 3; star++) StarObjects[star - 1].SetActive(star <= shown);
        MedalObject?.SetActive(Mastered);
    }

    /// <summary>Opens this level's free things, in order.</summary>
    public void UnlockItem()
    {
        foreach (var thing in ItemsForUnlock) thing.GetComponent<UnlockThings>()?.UnlockItem();
    }
}
