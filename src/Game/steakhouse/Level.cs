using System.Globalization;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A steak-house level button ("Level 1" … "Level 20", tag = level index): pressing it hands its level straight to the hub.
/// Child 0 is its number, children 1 to 3 its stars.
/// </summary>
public sealed class Level : Component
{
    public const int LabelChild = 0, FirstStarChild = 1;

    public int totalCustomers;
    public int timeOfLevel;
    /// <summary>Customers order catalogue entries from 0 up to, not including, this.</summary>
    public int randomRangeOfOrderNumber;
    /// <summary>The free kitchen things this level opens.</summary>
    public GameObject[] itemsForUnlock = Array.Empty<GameObject>();
    public LevelManager levelManager = null!;
    public Sprite? complete;
    public string levelSelectSound = "click";
    public AudioSource? levelSelectSource;
    public int achievedStars;
    public bool levelIsPlayed;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>The button's press: its info goes to the hub at once.</summary>
    public void clickOnSelectLevelButton()
    {
        if (isSoundOn) levelSelectSource?.PlayOneShot(levelSelectSound, 1f);
        int[] levelInfo = { totalCustomers, timeOfLevel, randomRangeOfOrderNumber, 0 };
        var index = int.Parse(Tag, NumberStyles.None, CultureInfo.InvariantCulture);
        levelManager.gameManager.levelSelectedGM(index, levelInfo);
    }

    /// <summary>Opened look with one star image per star of the last attempt.</summary>
    public void activeLevelsThings()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = complete;
        var shown = achievedStars is >= 1 and <= 3 ? achievedStars : 0;
        for (var star = 1; star <= 3; star++) GameObject.GetChild(FirstStarChild + star - 1).SetActive(star <= shown);
    }

    /// <summary>Opens this level's free things, in order.</summary>
    public void unlockItem()
    {
        foreach (var thing in itemsForUnlock) thing.GetComponent<UnlockThings>()?.unlockItem();
    }
}
