using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak house's level list (20 buttons, no world map), its target screen and the hand-off of a level's result; it opens
/// the free kitchen things of the levels reached at each level start.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Number of steak-house levels.</summary>
    public const int Count = 20;
    /// <summary>Children of the target screen: the level, the balance (its child 1), the customers (its child 0).</summary>
    public const int TargetLevelChild = 1, TargetCoinsChild = 2, TargetCustomersChild = 3, BalanceLabelChild = 1, CountLabelChild = 0;

    public GameManager gameManager = null!;
    public GameObject targetScreen = null!;
    public GameObject[] levels = Array.Empty<GameObject>();
    /// <summary>[0] the level-complete dialog, [1] the level-fail dialog.</summary>
    public GameObject[] levelDialogues = Array.Empty<GameObject>();
    public string buttonSound = "click";
    public AudioSource? buttonSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    public void DoActiveLevelSelctionDialogue() => GameObject.Parent?.SetActive(true);

    public void DoDeActiveLevelSelctionDialogue() => GameObject.Parent?.SetActive(false);

    /// <summary>Opens levels 0 to n with their stars; levels before n count as completed, n as the next to complete.</summary>
    public void activeLevels(int numberOfLevels)
    {
        if (numberOfLevels > Count) return;
        var last = Math.Min(numberOfLevels, Count - 1);
        for (var i = 0; i <= last; i++)
        {
            levels[i].GetComponent<Button>()!.Interactable = true;
            var level = levels[i].GetComponent<Level>()!;
            level.levelIsPlayed = true;
            level.achievedStars = Game.Prefs.GetInt(PrefKeys.LevelStars(i), 0);
            levels[i].GetChild(Level.LabelChild).GetComponent<Text>()!.Content = (i + 1).ToString();
            level.activeLevelsThings();
        }
        if (numberOfLevels < Count) levels[numberOfLevels].GetComponent<Level>()!.levelIsPlayed = false;
    }

    /// <summary>Passes a chosen level to the hub.</summary>
    public void levelSelectedLM(int selectedLevel, int[] levelInfo) => gameManager.levelSelectedGM(selectedLevel, levelInfo);

    /// <summary>Shows the target screen: the level, the balance and the customers to serve.</summary>
    public void onTargetScreen(int totalCutomers, int currentLevel)
    {
        targetScreen.GetChild(TargetLevelChild).GetComponent<Text>()!.Content = "LEVEL: " + (currentLevel + 1);
        targetScreen.GetChild(TargetCoinsChild).GetChild(BalanceLabelChild).GetComponent<Text>()!.Content =
            CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse).ToString();
        targetScreen.GetChild(TargetCustomersChild).GetChild(CountLabelChild).GetComponent<Text>()!.Content = totalCutomers.ToString();
        targetScreen.Parent!.SetActive(true);
        playPressed = false;
        targetScreen.GetComponent<Animation>()?.Play("Target screen");
    }

    // The button stays touchable while the screen pops down: a double click must not start the level twice.
    private bool playPressed;

    /// <summary>The target screen's play button.</summary>
    public void clickOnPlayButton()
    {
        if (playPressed) return;
        playPressed = true;
        PlayButtonSound();
        targetScreen.GetComponent<Animation>()?.Play("Target screen pop down");
        gameManager.playGame();
    }

    /// <summary>Back to the main menu, unfreezing first.</summary>
    public void clickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        PlayButtonSound();
        Game.Scenes.Load(SceneIndex.MainMenu);
    }

    public void levelCompleteLM(int[] levelInfo) => levelDialogues[0].GetComponent<GameOver>()!.levelComplete(levelInfo);

    public void levelFailLM(int[] levelInfo) => levelDialogues[1].GetComponent<GameOver>()!.levelFail(levelInfo);

    /// <summary>Opens the free things of every level from the first to n (at most the last).</summary>
    public void unlockItems(int numberOfLevels)
    {
        if (numberOfLevels < 0 || numberOfLevels > Count) return;
        var last = Math.Min(numberOfLevels, Count - 1);
        for (var i = 0; i <= last; i++) levels[i].GetComponent<Level>()!.unlockItem();
    }

    private void PlayButtonSound()
    {
        if (isSoundOn) buttonSource?.PlayOneShot(buttonSound, 1f);
    }
}
