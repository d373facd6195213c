using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;

namespace GrillRush.Game.FastFood;

/// <summary>
/// A level's result dialog, placed twice: on the complete dialog and on the failed one. Opening plays its pop-up clip, whose
/// events light the stars, show the customers, count coins and score, pay the reward and advance the rating cycle.
/// Its children are addressed through the constants below.
/// </summary>
public sealed partial class GameOver : Component, IRewardedVideoListener, IApplicationQuitHandler
{
    /// <summary>The dialog's star images and its coin, customer and score labels.</summary>
    public Image[] StarSlots = Array.Empty<Image>();
    public Text CoinsLabel = null!, ServedLabel = null!, TotalLabel = null!, ScoreLabel = null!;

    /// <summary>Rating pop-up completions: every third level reached, 3 to 45.</summary>
    private const int RatingEvery = 3, RatingLast = 45;
    private const float RatingDelay = 5f;

    public GameManager GameManager = null!;
    public string Counting = "count-tick";
    public string ButtonSound = "click";
    public string LevelCompleteSound = "level-complete";
    public string LevelFailSound = "level-fail";
    public AudioSource SourceToPlaySound = null!;
    /// <summary>[0] empty star, [1] earned star.</summary>
    public Sprite?[] Stars = new Sprite?[2];
    public int AchievedStars;
    public int TotalCustomers;
    public int ServeCustomers;
    public int Minutes;
    public int Seconds;
    public Animation? LevelAnimation;
    public string AnimText = "";
    public bool IsSoundOn = true;
    public Text Tip = null!;
    public Text TotalEarning = null!;
    public GameObject RateUsDialogue = null!;
    public int TotalScoreInLevel;
    public GameObject RateUsPopUp = null!;
    public int ReplayCustomers;
    public int TimeOfLevel;
    public int MinimumEarning;
    public LevelManager LevelManager = null!;
    /// <summary>"Relaxed", the record badges of the complete dialog, the failed dialog's line that says why.</summary>
    public ResultNotes Notes = new();

    // Set when the complete dialog opens, cleared when its counting pays: a way out taken before then pays first.
    private bool _rewardDue;
    // The failed dialog shows what the level earned and pays nothing more.
    private bool _failed;

    // The dialog wakes when it is first shown, which is before its fanfare plays (see Open).
    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Opens the complete dialog with a result record; qualifying completions ask for a rating 5 s later.</summary>
    public void LevelComplete(ResultRecord result)
    {
        _failed = false;
        Open(result, LevelCompleteSound, "Level Complete pop up");
        var reached = Game.Prefs.GetInt(Constants.FastFoodCurrentLevel, 0);
        if (reached >= RatingEvery && reached <= RatingLast && reached % RatingEvery == 0) Invoke(ShowRateUs, RatingDelay);
    }

    /// <summary>Opens the failed dialog with a result record and says why the level failed.</summary>
    public void LevelFail(ResultRecord result)
    {
        _failed = true;
        Notes.Failed(GameManager.Failure);
        Open(result, LevelFailSound, "Level Fail pop up");
    }

    private void Open(ResultRecord result, string fanfare, string clip)
    {
        _rewardDue = !_failed;
        AchievedStars = result.Stars;
        ServeCustomers = result.Served;
        TotalCustomers = result.Customers;
        LevelAnimation = GameObject.GetComponent<Animation>();
        AnimText = clip;
        // Shown before the fanfare so that a dialog opened for the first time has read the sound setting.
        GameObject.Parent!.SetActive(true);
        Notes.Show(GameManager.PlayedRelaxed, GameManager.LastRecord);
        if (IsSoundOn) SourceToPlaySound.PlayOneShot(fanfare, 1f);
        LevelAnimation?.Play(AnimText);
    }

    /// <summary>The stars the dialog lights: the earned ones, none on the failed dialog.</summary>
    public int LitStars => _failed ? 0 : AchievedStars;

    /// <summary>Lights the earned stars (none on the failed dialog, whatever was saved) and asks for the result's interstitial.</summary>
    public void SetStars()
    {
        ResultKit.Stars(StarSlots, Stars, LitStars);
        AdsUtility.ShowAd(Game, 2);
    }

    /// <summary>Served and total customers.</summary>
    public void ShowCustomers() =>
        ResultKit.Customers(ServedLabel, TotalLabel, ServeCustomers, TotalCustomers);

    public void ShowTime() { }

    /// <summary>Freezes the game behind the dialog once the player has answered the rating.</summary>
    public void StopGame()
    {
        if (Game.Prefs.GetInt(PrefKeys.IsRateUsCalled, 0) == 1) Game.Time.TimeScale = 0f;
    }

    /// <summary>Advances the rating cycle 1, 2, 3, 4, 1, ...; past 4 the rating check runs.</summary>
    public void RunAd()
    {
        var n = Game.Prefs.GetInt(PrefKeys.AdCounter, 0);
        if (n >= 4)
        {
            CallRateUsDialogue();
            n = 0;
        }
        Game.Prefs.SetInt(PrefKeys.AdCounter, n + 1);
    }
}
