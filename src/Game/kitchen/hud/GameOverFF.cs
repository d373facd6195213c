using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A level's result dialog, placed twice: on the complete dialog and on the failed one. Opening plays its pop-up clip, whose
/// events light the stars, show the customers, count coins and score, pay the reward and advance the rating cycle.
/// Its children are addressed through the constants below.
/// </summary>
public sealed partial class GameOverFF : Component, RewardedVideoListenrer
{
    /// <summary>Children by index (the builder places them through these): the stars first, then the coins panel and the statistics.</summary>
    public const int FirstStarChild = 0, CoinsPanelChild = 3, CoinsLabelChild = 1, StatisticsChild = 5, CustomerLabelsChild = 1,
        ScorePanelChild = 2, ScoreLabelChild = 0;

    /// <summary>Rating pop-up completions: every third level reached, 3 to 45.</summary>
    private const int RatingEvery = 3, RatingLast = 45;
    private const float RatingDelay = 5f;

    public FFGameManager ffGameManager = null!;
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
    public Text tip = null!;
    public Text totalEarning = null!;
    public GameObject rateUsDialogue = null!;
    public int totalScoreInLevel;
    public GameObject rateUsPopUp = null!;
    public int totalCustomerss;
    public int timeOfLevel;
    public int minimumEarning;
    public LevelManagerFF levelManagerFF = null!;
    /// <summary>"Relaxed" on the dialog of a level played in relaxed mode.</summary>
    public GameObject? relaxedBadge;

    // Set when the complete dialog opens, cleared when its counting pays: a way out taken before then pays first.
    private bool _rewardDue;
    // The failed dialog shows what the level earned and pays nothing more.
    private bool _failed;

    // The dialog wakes when it is first shown, which is before its fanfare plays (see Open).
    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Opens the complete dialog with a result record; qualifying completions ask for a rating 5 s later.</summary>
    public void levelComplete(int[] levelInfo)
    {
        _failed = false;
        Open(levelInfo, levelCompleteSound, "Level Complete pop up");
        var reached = Game.Prefs.GetInt(Constants.currentLevelFF, 0);
        if (reached >= RatingEvery && reached <= RatingLast && reached % RatingEvery == 0) Invoke(ShowRateUs, RatingDelay);
    }

    /// <summary>Opens the failed dialog with a result record.</summary>
    public void levelFail(int[] levelInfo)
    {
        _failed = true;
        Open(levelInfo, levelFailSound, "Level Fail pop up");
    }

    private void Open(int[] levelInfo, string fanfare, string clip)
    {
        _rewardDue = !_failed;
        achievedStars = levelInfo[4];
        serveCustomers = levelInfo[1];
        totalCustomers = levelInfo[0];
        levelAnimation = GameObject.GetComponent<Animation>();
        animText = clip;
        // Shown before the fanfare so that a dialog opened for the first time has read the sound setting.
        GameObject.Parent!.SetActive(true);
        relaxedBadge?.SetActive(ffGameManager.playedRelaxed);
        if (isSoundOn) sourceToPlaySound.PlayOneShot(fanfare, 1f);
        levelAnimation?.Play(animText);
    }

    /// <summary>Lights the earned stars and asks for the result's interstitial.</summary>
    public void setStars()
    {
        ResultKit.Stars(GameObject, FirstStarChild, stars, achievedStars);
        AdsUtility.showAd(Game, 2);
    }

    /// <summary>Served and total customers.</summary>
    public void showCustomers() =>
        ResultKit.Customers(GameObject.GetChild(StatisticsChild).GetChild(CustomerLabelsChild), serveCustomers, totalCustomers);

    public void showTime() { }

    /// <summary>Freezes the game behind the dialog once the player has answered the rating.</summary>
    public void sotpGame()
    {
        if (Game.Prefs.GetInt(PrefKeys.isRateUsCalled, 0) == 1) Game.Time.TimeScale = 0f;
    }

    /// <summary>Advances the rating cycle 1, 2, 3, 4, 1, ...; past 4 the rating check runs.</summary>
    public void runAd()
    {
        var n = Game.Prefs.GetInt(PrefKeys.AdCounter, 0);
        if (n >= 4)
        {
            callRateUsDialogue();
            n = 0;
        }
        Game.Prefs.SetInt(PrefKeys.AdCounter, n + 1);
    }
}
