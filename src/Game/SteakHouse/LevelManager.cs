using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's level list (20 buttons, no world map), its target screen and the hand-off of a level's result; it opens
/// the free kitchen things of the levels reached at each level start.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Number of steak-house levels.</summary>
    public const int Count = 20;
    /// <summary>The target screen's level, balance and customer count.</summary>
    public Text TargetLevelLabel = null!, TargetBalanceLabel = null!, TargetCountLabel = null!;
    /// <summary>"Target Best": the level's best score and time; "Mastery Count"'s label: the medals over the kitchen's levels.</summary>
    public Text? TargetBestLabel, MasteryLabel;

    public GameManager GameManager = null!;
    public GameObject TargetScreen = null!;
    public GameObject[] Levels = Array.Empty<GameObject>();
    /// <summary>[0] the level-complete dialog, [1] the level-fail dialog.</summary>
    public GameObject[] LevelDialogues = Array.Empty<GameObject>();
    public string ButtonSound = "click";
    public AudioSource? ButtonSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    public void DoActiveLevelSelectionDialogue() => GameObject.Parent?.SetActive(true);

    public void DoDeactiveLevelSelectionDialogue() => GameObject.Parent?.SetActive(false);

    /// <summary>Opens levels 0 to n with their stars; levels before n count as completed, n as the next to complete.</summary>
    public void ActiveLevels(int numberOfLevels)
    {
        if (numberOfLevels > Count) return;
        var last = Math.Min(numberOfLevels, Count - 1);
        for (var i = 0; i <= last; i++)
        {
            Levels[i].GetComponent<Button>()!.Interactable = true;
            var level = Levels[i].GetComponent<Level>()!;
            level.LevelIsPlayed = true;
            level.AchievedStars = Game.Prefs.GetInt(PrefKeys.SteakHouseLevelStars(i), 0);
            level.Mastered = LevelRecords.Mastered(Game.Prefs, KitchenKind.SteakHouse, i);
            level.NumberLabel.Content = (i + 1).ToString();
            level.ActiveLevelsThings();
        }
        if (numberOfLevels < Count) Levels[numberOfLevels].GetComponent<Level>()!.LevelIsPlayed = false;
        if (MasteryLabel != null) MasteryLabel.Content = LevelRecords.MedalLine(Game.Prefs, KitchenKind.SteakHouse);
    }

    /// <summary>Passes a chosen level to the hub.</summary>
    public void LevelSelected(int selectedLevel, LevelInfo levelInfo) => GameManager.LevelSelected(selectedLevel, levelInfo);

    /// <summary>Shows the target screen: the level, the balance and the customers to serve.</summary>
    public void OnTargetScreen(int totalCustomers, int currentLevel)
    {
        TargetLevelLabel.Content = "LEVEL: " + (currentLevel + 1);
        TargetBalanceLabel.Content =
            CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse).ToString();
        TargetCountLabel.Content = totalCustomers.ToString();
        // a run (daily, rush) keeps records of its own
        if (TargetBestLabel != null)
            TargetBestLabel.Content = GameManager.Run == null ? LevelRecords.BestLine(Game.Prefs, KitchenKind.SteakHouse, currentLevel) : "";
        TargetScreen.Parent!.SetActive(true);
        playPressed = false;
        TargetScreen.GetComponent<Animation>()?.Play("Target screen");
    }

    // The button stays touchable while the screen pops down: a double click must not start the level twice.
    private bool playPressed;

    /// <summary>The target screen's play button.</summary>
    public void ClickOnPlayButton()
    {
        if (playPressed) return;
        playPressed = true;
        PlayButtonSound();
        TargetScreen.GetComponent<Animation>()?.Play("Target screen pop down");
        GameManager.PlayGame();
    }

    /// <summary>Back to the main menu, unfreezing first.</summary>
    public void ClickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        PlayButtonSound();
        Navigation.ToMainMenu(Game);
    }

    public void LevelComplete(ResultRecord result) => LevelDialogues[0].GetComponent<GameOver>()!.LevelComplete(result);

    public void LevelFail(ResultRecord result) => LevelDialogues[1].GetComponent<GameOver>()!.LevelFail(result);

    /// <summary>Opens the free things of every level from the first to n (at most the last).</summary>
    public void UnlockItems(int numberOfLevels)
    {
        if (numberOfLevels < 0 || numberOfLevels > Count) return;
        var last = Math.Min(numberOfLevels, Count - 1);
        for (var i = 0; i <= last; i++) Levels[i].GetComponent<Level>()!.UnlockItem();
    }

    private void PlayButtonSound()
    {
        if (IsSoundOn) ButtonSource?.PlayOneShot(ButtonSound, 1f);
    }
}
