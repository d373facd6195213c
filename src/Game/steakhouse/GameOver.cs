using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A steak-house result dialog, placed on the complete and on the failed dialog. Its pop-up clip's events light the stars,
/// show customers and time, count the balance and the score, and freeze the game behind it. Children: 0-2 the stars, 3 the
/// coins panel (1: label), 4 the statistics (0: minutes and seconds labels, 1: served and total labels, 2: score label).
/// </summary>
public sealed class GameOver : Component
{
    private const int CountingSteps = 20;
    public const int FirstStarChild = 0, CoinsPanelChild = 3, CoinsLabelChild = 1, StatsChild = 4;
    public const int TimeChild = 0, CustomersChild = 1, ScoreChild = 2;
    /// <summary>Children of the time labels and of the score panel.</summary>
    public const int MinutesChild = 0, SecondsChild = 1, ScoreLabelChild = 0;
    /// <summary>Seconds of counting ticks.</summary>
    public const float TickSeconds = 3f;

    public GameManager gameManager = null!;
    public string counting = "count-tick";
    public string buttonSound = "click";
    public string levelCompleteSound = "level-complete";
    public string levelFailSound = "level-fail";
    public AudioSource sourceToPlaySound = null!;
    /// <summary>[0] empty star, [1] earned star.</summary>
    public Sprite?[] stars = new Sprite?[2];
    public int achievedStars;
    public int totalCustomers;
    public int serveCustomers;
    public int minutes;
    public int seconds;
    public Animation? levelAnimation;
    public string animText = "";
    public bool isSoundOn = true;
    /// <summary>Shown when the level was played in relaxed mode.</summary>
    public GameObject? relaxedBadge;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Opens the complete dialog with a result record.</summary>
    public void levelComplete(int[] levelInfo) => Open(levelInfo, levelCompleteSound, "Level Complete pop up");

    /// <summary>Opens the failed dialog with a result record.</summary>
    public void levelFail(int[] levelInfo) => Open(levelInfo, levelFailSound, "Level Fail pop up");

    private void Open(int[] levelInfo, string fanfare, string clip)
    {
        achievedStars = levelInfo[4];
        serveCustomers = levelInfo[1];
        totalCustomers = levelInfo[0];
        minutes = levelInfo[2];
        seconds = levelInfo[3];
        levelAnimation = GetComponent<Animation>();
        animText = clip;
        GameObject.Parent!.SetActive(true);
        relaxedBadge?.SetActive(gameManager.playedRelaxed);
        if (isSoundOn) sourceToPlaySound.PlayOneShot(fanfare, 1f);
        levelAnimation?.Play(animText);
    }

    /// <summary>Lights the earned stars (none for 0).</summary>
    public void setStars() => ResultKit.Stars(GameObject, FirstStarChild, stars, achievedStars);

    /// <summary>Served and total customers.</summary>
    public void showCustomers() => ResultKit.Customers(Stats.GetChild(CustomersChild), serveCustomers, totalCustomers);

    /// <summary>The time left, two seconds short of the clock's value once that is 2 or more.</summary>
    public void showTime()
    {
        var labels = Stats.GetChild(TimeChild);
        labels.GetChild(MinutesChild).GetComponent<Text>()!.Content = minutes.ToString();
        if (seconds >= 2) seconds -= 2;
        labels.GetChild(SecondsChild).GetComponent<Text>()!.Content = (seconds < 10 ? ":0" : ":") + seconds;
    }

    /// <summary>Counts the balance up, with ticks for three seconds.</summary>
    public void countCoins()
    {
        StartRoutine(runCounting(0.01f));
        StartRoutine(playSound(TickSeconds));
    }

    /// <summary>Counts the score up in two halves.</summary>
    public void countScore() => StartRoutine(runCountingOfScore(0.1f));

    /// <summary>Freezes the game behind the dialog.</summary>
    public void sotpGame() => Game.Time.TimeScale = 0f;

    public void runAd() { }

    /// <summary>A fresh steak-house scene (its level list), unfrozen.</summary>
    public void reStartGame()
    {
        Game.Time.TimeScale = 1f;
        Game.Scenes.Load(SceneIndex.SteakHouse);
    }

    /// <summary>Back to the main menu, unfrozen.</summary>
    public void clickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        Game.Scenes.Load(SceneIndex.MainMenu);
    }

    // The balance counted up, landing on the balance itself.
    private IEnumerator<Wait> runCounting(float stepTime)
    {
        var total = CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse);
        var label = GameObject.GetChild(CoinsPanelChild).GetChild(CoinsLabelChild).GetComponent<Text>()!;
        return ResultKit.CountUp(label, total, CountingSteps, stepTime, () => ResultKit.Settle(label, total));
    }

    private IEnumerator<Wait> playSound(float time) => ResultKit.Ticks(isSoundOn ? sourceToPlaySound : null, counting, time);

    // The score in two halves, landing on the score itself.
    private IEnumerator<Wait> runCountingOfScore(float stepTime)
    {
        var score = Game.Prefs.GetInt(Constants.highScore, 0);
        var label = Stats.GetChild(ScoreChild).GetChild(ScoreLabelChild).GetComponent<Text>()!;
        return ResultKit.CountUp(label, score, 2, stepTime, () => ResultKit.Settle(label, score));
    }

    private GameObject Stats => GameObject.GetChild(StatsChild);
}
