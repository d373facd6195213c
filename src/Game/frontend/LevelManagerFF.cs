using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The level list, the target screen and (for now) the result message.</summary>
public sealed class LevelManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject levelSelectionDialogue = null!;
    public GameObject targetScreen = null!;
    public GameObject kitchenHud = null!;
    public Text targetCustomers = null!;
    public Text targetLevel = null!;
    public Text targetEarning = null!;
    public Text resultLabel = null!;
    public Sprite? starLit;
    public Sprite? starUnlit;

    public void DoActiveLevelSelctionDialogue() => levelSelectionDialogue.SetActive(true);

    public void DoDeActiveLevelSelctionDialogue() => levelSelectionDialogue.SetActive(false);

    /// <summary>Opens buttons 0 to n; those before n are played, n is the next to play.</summary>
    public void activeLevels(int n)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i].GetComponent<LevelFF>()!;
            levels[i].GetComponent<Button>()!.Interactable = i <= n;
            level.levelIsPlayed = i < n;
            level.achievedStars = Game.Prefs.GetInt(PrefKeys.LevelStarsFF(i), 0);
            level.showStars(starLit, starUnlit);
        }
    }

    /// <summary>A level button was pressed: remember it for replays and hand it to the hub.</summary>
    public void levelChosen(LevelFF level)
    {
        Game.Prefs.SetString(PrefKeys.Restart, level.Tag);
        Game.Prefs.SetInt(PrefKeys.LevelNumber, level.levelNumber);
        Game.Prefs.SetInt(PrefKeys.LevelEarning, level.levelInfo[2]);
        ffGameManager.target = level.levelInfo[2];
        ffGameManager.levelSelectedGM(level.Index, level.levelInfo);
    }

    public void onTargetScreen(int customers, int levelIndex, int minimumEarning)
    {
        targetCustomers.Content = customers + " customers";
        targetLevel.Content = "Level " + (levelIndex + 1);
        targetEarning.Content = "Earn at least " + minimumEarning;
        targetScreen.SetActive(true);
    }

    /// <summary>The target screen's play button.</summary>
    public void onPlay()
    {
        targetScreen.SetActive(false);
        kitchenHud.SetActive(true);
        ffGameManager.levelSelectionMusic?.Stop();
        ffGameManager.playMusic();
        ffGameManager.playGame();
    }

    public void levelCompleteLM(int[] result) => ShowResult("Level complete!", result);

    public void levelFailLM(int[] result) => ShowResult("Level failed", result);

    private void ShowResult(string title, int[] result)
    {
        kitchenHud.SetActive(false);
        resultLabel.Content = $"{title}  {result[1]}/{result[0]} served";
        ffGameManager.setBAckCullingMask();
        activeLevels(Game.Prefs.GetInt(Constants.currentLevelFF, 0));
        DoActiveLevelSelctionDialogue();
    }
}
