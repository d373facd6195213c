using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.Modes;

/// <summary>
/// What a kitchen scene shows of a mode: the target screen relabelled for the day or the rush, the rush's display (time
/// lasted in place of the clock, "Rush Strikes"), and the result "Run Result" with the run against the best. The kitchen's
/// own screens are found by their names; nothing here is seen while a level of the list is played.
/// </summary>
public sealed class RunLayer : Component, IUpdatable
{
    public ModeKitchen Kitchen = ModeKitchen.FastFood;
    public GameObject Backdrop = null!;
    public Text Title = null!, Subtitle = null!;
    public Text Score = null!, BestScore = null!, Served = null!, BestServed = null!, Lasted = null!, BestTime = null!;
    public Text Streak = null!, Reward = null!;
    public GameObject TimeRow = null!, StreakRow = null!, RewardRow = null!, NewBest = null!, Practice = null!;
    public Image[] Stars = Array.Empty<Image>();
    public Sprite? StarOn, StarOff;
    public GameObject StarRow = null!;
    public Text? RushTime;
    public Text RushStrikes = null!;
    public Button Again = null!;
    public AudioSource? Source;

    private Action? _again;
    private KitchenRun? _run;
    private RunSession? _session;
    private int _shownSeconds = -1, _shownAngry = -1;

    /// <summary>The scene's layer (none in a scene that was built without it).</summary>
    public static RunLayer? Of(Scene scene) => scene.FindObjectOfType<RunLayer>(includeInactive: true);

    /// <summary>The day's target: its date on the title, its customers and earning.</summary>
    public void ShowDailyTarget(DailyLevel level)
    {
        _again = () => ModeRuns.StartDaily(Game);
        var day = DailyChallenge.DayName(level.Date);
        if (Kitchen == ModeKitchen.FastFood) SetText("Target Title", "Daily: " + day);
        else SetText("Target Level", "DAILY: " + day.ToUpperInvariant());
    }

    /// <summary>The rush's target: no end of customers, three strikes.</summary>
    public void ShowEndlessTarget(ModeKitchen kitchen)
    {
        _again = () => ModeRuns.StartEndless(Game, kitchen);
        // no count of customers: the caption beside the customers' icon says they keep coming
        SetText("Target Customers", "");
        SetText("Target Customers/Caption", "Non-stop");
        // the coin row (the fast food's earning, the steak house's balance) says what ends the rush, by an angry face
        var (row, label) = Kitchen == ModeKitchen.FastFood ? ("Target Earning", "Earning") : ("Target Coins", "Balance");
        if (Kitchen == ModeKitchen.FastFood) SetText("Target Title", "Endless Rush");
        else SetText("Target Level", "ENDLESS RUSH");
        SetText(row + "/" + label, EndlessPlan.Strikes + " angry ends it");
        var icon = Scene.Find(row + "/Icon", includeInactive: true)?.GetComponent<Image>();
        if (icon != null) icon.Sprite = Game.Resources.GetSprite("c0 Angry");
    }

    /// <summary>Play pressed: the pause dialog's restart plays the run again; a rush shows its own display.</summary>
    public void Started(KitchenRun run, RunSession session)
    {
        _run = run;
        _session = session;
        var restart = Scene.Find("Restart Button", includeInactive: true)?.GetComponent<Button>();
        if (restart != null && _again != null)
        {
            restart.RemoveAllListeners();
            var again = _again;
            restart.AddListener(() =>
            {
                Game.Time.TimeScale = 1f;
                again();
            });
        }
        if (!run.Endless) return;
        SetText("Customers/Total", "");
        Scene.Find("Timer/Minutes", includeInactive: true)?.SetActive(false);
        Scene.Find("Timer/Seconds", includeInactive: true)?.SetActive(false);
        RushTime?.GameObject.SetActive(true);
        RushStrikes.GameObject.Parent!.SetActive(true);
    }

    public void Update()
    {
        if (_run == null || _session == null || !_run.Endless) return;
        var seconds = _session.Seconds;
        if (seconds != _shownSeconds && RushTime != null)
        {
            _shownSeconds = seconds;
            RushTime.Content = EndlessRecord.Clock(seconds);
        }
        if (_run.Angry != _shownAngry)
        {
            _shownAngry = _run.Angry;
            RushStrikes.Content = $"Angry {_run.Angry}/{_run.AngryLimit}";
        }
    }

    /// <summary>The day's result: score against the best, the streak, the reward or that this play was practice.</summary>
    public void ShowDailyResult(DailyLevel level, RunOutcome outcome, DailyResult result)
    {
        Open("Daily Challenge", $"{DailyChallenge.DayName(level.Date)} · {level.Kitchen.Title}");
        Score.Content = result.Score.ToString();
        BestScore.Content = "Best " + result.Best;
        Served.Content = $"{outcome.Served}/{level.Customers}";
        BestServed.Content = "";
        TimeRow.SetActive(false);
        StreakRow.SetActive(true);
        Streak.Content = result.Streak == 1 ? "1 day" : result.Streak + " days";
        RewardRow.SetActive(result.Counted || result.Paid > 0);
        Reward.Content = "+" + result.Paid;
        // the display's balance, still showing, takes the reward too
        if (result.Paid > 0 && Scene.Find("Coins/Bar/Balance", includeInactive: true)?.GetComponent<Text>() is { } balance)
            LevelStars.ShowBalance(balance, Game.Prefs, Kitchen.Balance);
        Practice.SetActive(!result.Counted);
        NewBest.SetActive(result.Counted && result.Score >= result.Best && result.Score > 0);
        StarRow.SetActive(true);
        for (var i = 0; i < Stars.Length; i++) Stars[i].Sprite = i < outcome.Stars ? StarOn : StarOff;
        Again.GameObject.Find("Label")!.GetComponent<Text>()!.Content = "Practice";
    }

    /// <summary>The rush's result: score, customers served and time lasted against the kitchen's best.</summary>
    public void ShowEndlessResult(ModeKitchen kitchen, EndlessResult result)
    {
        Open("Endless Rush", kitchen.Title);
        Score.Content = result.Score.ToString();
        BestScore.Content = "Best " + result.BestScore;
        Served.Content = result.Served.ToString();
        BestServed.Content = "Best " + result.BestServed;
        TimeRow.SetActive(true);
        Lasted.Content = EndlessRecord.Clock(result.Seconds);
        BestTime.Content = "Best " + EndlessRecord.Clock(result.BestSeconds);
        StreakRow.SetActive(false);
        RewardRow.SetActive(false);
        Practice.SetActive(false);
        NewBest.SetActive(result.NewBest);
        StarRow.SetActive(false);
        Again.GameObject.Find("Label")!.GetComponent<Text>()!.Content = "Again";
    }

    /// <summary>"Run Again": the same mode once more.</summary>
    public void PlayAgain()
    {
        Click();
        Game.Time.TimeScale = 1f;
        _again?.Invoke();
    }

    /// <summary>"Run Home": the main menu.</summary>
    public void GoHome()
    {
        Click();
        Game.Time.TimeScale = 1f;
        Game.Scenes.Load(SceneIndex.MainMenu);
    }

    private void Open(string title, string subtitle)
    {
        _run = null;
        Title.Content = title;
        Subtitle.Content = subtitle;
        Backdrop.SetActive(true);
        Backdrop.SetAsLastSibling();
        if (Game.Prefs.GetInt(Constants.SoundSource, 1) == 1) Source?.PlayOneShot("level-complete", 1f);
    }

    private void Click()
    {
        if (Game.Prefs.GetInt(Constants.SoundSource, 1) == 1) Source?.PlayOneShot("click");
    }

    // A label found by its name or path; a group is labelled through its first text.
    private void SetText(string path, string text)
    {
        var go = Scene.Find(path, includeInactive: true);
        if (go == null) return;
        var label = go.GetComponent<Text>() ?? go.Children.Select(c => c.GetComponent<Text>()).FirstOrDefault(t => t != null);
        if (label != null) label.Content = text;
    }
}
