using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The level selection layer (its own object: the map and the zone panels), the target screen, and the hand-off of a level's
/// result. Until the result dialogs exist, a result shows as a line over the level list with a button that reloads the scene.
/// </summary>
public sealed class LevelManagerFF : Component
{
    /// <summary>Children of the target screen: the customers label, the earning group and, in it, its label.</summary>
    public const int TargetCustomersChild = 1, TargetEarningChild = 2, EarningLabelChild = 1;

    public FFGameManager ffGameManager = null!;
    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject targetScreen = null!;
    public GameObject? guide;
    public Text totalCoins = null!;
    public string buttonSound = "click";
    public AudioSource? buttonSource;
    public bool isSoundOn;
    /// <summary>Stand-in for the result dialogs: a panel over the list, and its line.</summary>
    /// <summary>[0] the level-complete dialog, [1] the level-fail dialog.</summary>
    public GameObject[] levelDialogues = Array.Empty<GameObject>();

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        totalCoins.Content = Game.Prefs.GetInt(Constants.totalCoinsFF, 0).ToString();
    }

    public void DoActiveLevelSelctionDialogue() => GameObject.SetActive(true);

    public void DoDeActiveLevelSelctionDialogue() => GameObject.SetActive(false);

    /// <summary>Opens levels 0 to n with their stars; levels before n count as completed, n as the next to complete.</summary>
    public void activeLevels(int numberOfLevels)
    {
        if (numberOfLevels > LevelTable.Count) return;
        var last = Math.Min(numberOfLevels, LevelTable.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            levels[i].GetComponent<Button>()!.Interactable = true;
            var level = levels[i].GetComponent<LevelFF>()!;
            level.levelIsPlayed = true;
            level.achievedStars = Game.Prefs.GetInt(PrefKeys.LevelStarsFF(i), 0);
            level.activeLevelsThings();
        }
        if (numberOfLevels < LevelTable.Count) levels[numberOfLevels].GetComponent<LevelFF>()!.levelIsPlayed = false;
    }

    /// <summary>Shows the target screen: the customers to serve and the coins to earn. The level index is not shown.</summary>
    public void onTargetScreen(int totalCutomers, int currentLevel, int miniEarning)
    {
        targetScreen.GetChild(TargetEarningChild).GetChild(EarningLabelChild).GetComponent<Text>()!.Content = miniEarning + " Coins ";
        targetScreen.GetChild(TargetCustomersChild).GetComponent<Text>()!.Content = totalCutomers.ToString();
        targetScreen.Parent!.SetActive(true);
        playPressed = false;
        targetScreen.GetComponent<Animation>()!.Play("Target screen");
    }

    /// <summary>Selects a level again without a button (replays).</summary>
    public void levelSelectedLM(int selectedLevel, int[] levelInfo) => ffGameManager.levelSelectedGM(selectedLevel, levelInfo);

    // The button stays touchable while the screen pops down: a double click must not start the level twice.
    private bool playPressed;

    /// <summary>The target screen's play button.</summary>
    public void clickOnPlayButton()
    {
        if (playPressed) return;
        playPressed = true;
        PlayButtonSound();
        targetScreen.GetComponent<Animation>()!.Play("Target screen pop down");
        ffGameManager.playGame();
        ffGameManager.unlockThingsManagerFF.offerThingsReached();
        guide?.SetActive(Game.Prefs.GetInt(PrefKeys.TComplete, 0) == 0);
    }

    /// <summary>Back to the main menu, unfreezing the game first.</summary>
    public void clickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        PlayButtonSound();
        Game.Scenes.Load(SceneIndex.MainMenu);
    }

    public void levelCompleteLM(int[] levelInfo) => levelDialogues[0].GetComponent<GameOverFF>()!.levelComplete(levelInfo);

    public void levelFailLM(int[] levelInfo) => levelDialogues[1].GetComponent<GameOverFF>()!.levelFail(levelInfo);

    /// <summary>Leaves the level-list music for the kitchen's.</summary>
    public void StopLevelMusic()
    {
        ffGameManager.levelSelectionMusic?.Stop();
        ffGameManager.playMusic();
    }

    /// <summary>Nothing in this kitchen unlocks by level.</summary>
    public void unlockItems(int numberOfLevels) { }

    private void PlayButtonSound()
    {
        if (isSoundOn) buttonSource?.PlayOneShot(buttonSound, 1f);
    }
}
