using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Services;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A steak-house result dialog, placed on the complete and on the failed dialog. Its pop-up clip's events light the stars,
/// show customers and time, count the balance and the score, and freeze the game behind it. Children: 0-2 the stars, 3 the
/// coins panel (1: label), 4 the statistics (0: minutes and seconds labels, 1: served and total labels, 2: score label).
/// </summary>
public sealed class GameOver : Component
{
    private const int CountingSteps = 20;
    /// <summary>The dialog's star images and its coin, time, customer and score labels.</summary>
    public Image[] StarSlots = Array.Empty<Image>();
    public Text CoinsLabel = null!, MinutesLabel = null!, SecondsLabel = null!, ServedLabel = null!, TotalLabel = null!, ScoreLabel = null!;
    /// <summary>Seconds of counting ticks.</summary>
    public const float TickSeconds = 3f;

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
    /// <summary>"Relaxed", the record badges of the complete dialog, the failed dialog's line that says why.</summary>
    public ResultNotes Notes = new();

    // A failed level's stars stay unlit on the dialog, whatever it saved.
    private bool _failed;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Opens the complete dialog with a result record.</summary>
    public void LevelComplete(ResultRecord result)
    {
        _failed = false;
        Open(result, LevelCompleteSound, "Level Complete pop up");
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
        AchievedStars = result.Stars;
        ServeCustomers = result.Served;
        TotalCustomers = result.Customers;
        Minutes = result.MinutesLeft;
        Seconds = result.Seconds;
        LevelAnimation = GetComponent<Animation>();
        AnimText = clip;
        GameObject.Parent!.SetActive(true);
        Notes.Show(GameManager.PlayedRelaxed, GameManager.LastRecord);
        if (IsSoundOn) SourceToPlaySound.PlayOneShot(fanfare, 1f);
        LevelAnimation?.Play(AnimText);
    }

    /// <summary>Lights the earned stars (none for 0, none on the failed dialog).</summary>
    public void SetStars() => ResultKit.Stars(StarSlots, Stars, _failed ? 0 : AchievedStars);

    /// <summary>Served and total customers.</summary>
    public void ShowCustomers() => ResultKit.Customers(ServedLabel, TotalLabel, ServeCustomers, TotalCustomers);

    /// <summary>The time left, two seconds short of the clock's value once that is 2 or more.</summary>
    public void ShowTime()
    {
        MinutesLabel.Content = Minutes.ToString();
        if (Seconds >= 2) Seconds -= 2;
        SecondsLabel.Content = (Seconds < 10 ? ":0" : ":") + Seconds;
    }

    /// <summary>Counts the balance up, with ticks for three seconds.</summary>
    public void CountCoins()
    {
        StartRoutine(RunCounting(0.01f));
        StartRoutine(PlaySound(TickSeconds));
    }

    /// <summary>Counts the score up in two halves.</summary>
    public void CountScore() => StartRoutine(RunCountingOfScore(0.1f));

    /// <summary>Freezes the game behind the dialog.</summary>
    public void StopGame() => Game.Time.TimeScale = 0f;

    public void RunAd() { }

    /// <summary>A fresh steak-house scene (its level list), unfrozen.</summary>
    public void RestartGame()
    {
        Game.Time.TimeScale = 1f;
        Game.Scenes.Load(SceneIndex.SteakHouse);
    }

    /// <summary>Back to the main menu, unfrozen.</summary>
    public void ClickOnHomeButton()
    {
        Game.Time.TimeScale = 1f;
        Navigation.ToMainMenu(Game);
    }

    // The balance counted up, landing on the balance itself.
    private IEnumerator<Wait> RunCounting(float stepTime)
    {
        var total = CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse);
        var label = CoinsLabel;
        return ResultKit.CountUp(label, total, CountingSteps, stepTime, () => ResultKit.Settle(label, total));
    }

    private IEnumerator<Wait> PlaySound(float time) => ResultKit.Ticks(IsSoundOn ? SourceToPlaySound : null, Counting, time);

    // The score in two halves, landing on the score itself.
    private IEnumerator<Wait> RunCountingOfScore(float stepTime)
    {
        var score = Game.Prefs.GetInt(Constants.SteakHouseHighScore, 0);
        var label = ScoreLabel;
        return ResultKit.CountUp(label, score, 2, stepTime, () => ResultKit.Settle(label, score));
    }
}
