using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The level selection layer (its own object: the map and the zone panels), the target screen, and the hand-off of a level's
/// result. Until the result dialogs exist, a result shows as a line over the level list with a button that reloads the scene.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>The target screen's customers and earning.</summary>
    public Text TargetCustomersLabel = null!, TargetEarningLabel = null!;
    /// <summary>The target screen's ribbon: "Level N" (a mode's run writes its own title there).</summary>
    public Text? TargetTitleLabel;
    /// <summary>"Target Best": the level's best score and time; "Mastery Count"'s label: the medals over the kitchen's levels.</summary>
    public Text? TargetBestLabel, MasteryLabel;

    public GameManager GameManager = null!;
    public GameObject[] Levels = Array.Empty<GameObject>();
    public GameObject TargetScreen = null!;
    public GameObject? Guide;
    public Text TotalCoins = null!;
    public string ButtonSound = "click";
    public AudioSource? ButtonSource;
    public bool IsSoundOn;
    /// <summary>Stand-in for the result dialogs: a panel over the list, and its line.</summary>
    /// <summary>[0] the level-complete dialog, [1] the level-fail dialog.</summary>
    public GameObject[] LevelDialogues = Array.Empty<GameObject>();

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        TotalCoins.Content = Game.Prefs.GetInt(Constants.FastFoodTotalCoins, 0).ToString();
    }

    public void DoActiveLevelSelectionDialogue() => GameObject.SetActive(true);

    public void DoDeactiveLevelSelectionDialogue() => GameObject.SetActive(false);

    /// <summary>Opens levels 0 to n with their stars; levels before n count as completed, n as the next to complete.</summary>
    public void ActiveLevels(int numberOfLevels)
    {
        if (numberOfLevels > LevelTable.Count) return;
        var last = Math.Min(numberOfLevels, LevelTable.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            Levels[i].GetComponent<Button>()!.Interactable = true;
            var level = Levels[i].GetComponent<Level>()!;
            level.LevelIsPlayed = true;
            level.AchievedStars = Game.Prefs.GetInt(PrefKeys.FastFoodLevelStars(i), 0);
            level.Mastered = LevelRecords.Mastered(Game.Prefs, KitchenKind.FastFood, i);
            level.ActiveLevelsThings();
        }
        if (numberOfLevels < LevelTable.Count) Levels[numberOfLevels].GetComponent<Level>()!.LevelIsPlayed = false;
        if (MasteryLabel != null) MasteryLabel.Content = LevelRecords.MedalLine(Game.Prefs, KitchenKind.FastFood);
    }

    /// <summary>Shows the target screen: the customers to serve and the coins to earn. The level index is not shown.</summary>
    public void OnTargetScreen(int totalCustomers, int currentLevel, int miniEarning)
    {
        if (TargetTitleLabel != null) TargetTitleLabel.Content = "Level " + (currentLevel + 1);
        TargetEarningLabel.Content = miniEarning + " Coins ";
        TargetCustomersLabel.Content = totalCustomers.ToString();
        // a run (daily, rush) keeps records of its own
        if (TargetBestLabel != null)
            TargetBestLabel.Content = GameManager.Run == null ? LevelRecords.BestLine(Game.Prefs, KitchenKind.FastFood, currentLevel) : "";
        TargetScreen.Parent!.SetActive(true);
        playPressed = false;
        TargetScreen.GetComponent<Animation>()!.Play("Target screen");
    }

    /// <summary>Selects a level again without a button (replays).</summary>
    public void LevelSelected(int selectedLevel, LevelInfo levelInfo) => GameManager.LevelSelected(selectedLevel, levelInfo);

    // The button stays touchable while the screen pops down: a double click must not start the level twice.
    private bool playPressed;

    /// <summary>The target screen's play button.</summary>
    public void ClickOnPlayButton()
    {
        if (playPressed) return;
        playPressed = true;
        PlayButtonSound();
        TargetScreen.GetComponent<Animation>()!.Play("Target screen pop down");
        GameManager.PlayGame();
        GameManager.UnlockThingsManager.OfferThingsReached();
        Guide?.SetActive(Game.Prefs.GetInt(PrefKeys.TComplete, 0) == 0);
    }

    /// <summary>Back to the main menu, unfreezing the game first.</summary>
    public void ClickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        PlayButtonSound();
        Game.Scenes.Load(SceneIndex.MainMenu);
    }

    /// <summary>
    /// Opens the complete dialog. The level is over: the guide's line and hands go (its lesson, if unfinished, comes back
    /// with the next level's play), so nothing of it shows around or over the result.
    /// </summary>
    public void LevelComplete(ResultRecord result)
    {
        Guide?.SetActive(false);
        LevelDialogues[0].GetComponent<GameOver>()!.LevelComplete(result);
    }

    /// <summary>Opens the failed dialog; the guide goes as for a completed level.</summary>
    public void LevelFail(ResultRecord result)
    {
        Guide?.SetActive(false);
        LevelDialogues[1].GetComponent<GameOver>()!.LevelFail(result);
    }

    /// <summary>Leaves the level-list music for the kitchen's.</summary>
    public void StopLevelMusic()
    {
        GameManager.LevelSelectionMusic?.Stop();
        GameManager.PlayMusic();
    }

    /// <summary>Nothing in this kitchen unlocks by level.</summary>
    public void UnlockItems(int numberOfLevels) { }

    private void PlayButtonSound()
    {
        if (IsSoundOn) ButtonSource?.PlayOneShot(ButtonSound, 1f);
    }
}
