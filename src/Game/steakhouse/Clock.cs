using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak-house level clock: child 0 the minutes still to come after the current one, child 1 the seconds of the current
/// minute (59 … 00 over 59 s). Time stop lets the running minute show one more second before it stands still.
/// </summary>
public sealed class Clock : Component
{
    public const int MinutesChild = 0, SecondsChild = 1;

    public UiManager uiManager = null!;
    public int orderTime;
    public RoutineHandle timerCoroutine;
    public string clockSound = "tick";
    public AudioSource? clockSource;
    public bool isSoundOn;
    public int seconds;
    public bool stopTime;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    public void startTimer(int levelTime)
    {
        orderTime = levelTime - 1;
        ShowMinutes();
        timerCoroutine = runTimer();
    }

    // A repeating step rather than an iterator, so a new minute allocates nothing.
    private Func<bool>? _secondStep, _restStep;
    private float _secondsLeft;

    /// <summary>Starts a minute at 60: the first step runs at once, then one a second (nothing while the clock is hidden).</summary>
    private RoutineHandle runTimer()
    {
        if (!GameObject.ActiveInHierarchy) return default;
        _secondsLeft = 60f;
        return SecondStep() ? Repeat(_secondStep ??= SecondStep, 1f) : default;
    }

    /// <summary>One second of the clock; false once the minute is over or the clock stopped.</summary>
    private bool SecondStep()
    {
        seconds = (int)_secondsLeft;
        _secondsLeft -= 1f;
        if (isSoundOn && _secondsLeft < 4f && orderTime == 0 && !RelaxedMode.IsOn(Game.Prefs)) clockSource?.PlayOneShot(clockSound, 1f);
        Label(SecondsChild).Content = LevelClockText.TwoDigits[(int)_secondsLeft];
        if (stopTime) return false;
        if (_secondsLeft == 0f)
        {
            decreaseTime();
            return false;
        }
        return true;
    }

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59.</summary>
    public void decreaseTime()
    {
        if (orderTime <= 0)
        {
            if (RelaxedMode.IsOn(Game.Prefs))
            {
                timerCoroutine = Repeat(_restStep ??= RestAtZero, 1f);
                return;
            }
            Game.Log.Message("Level End");
            uiManager.levelEndDueToTimeUpUM();
            return;
        }
        orderTime -= 1;
        timerCoroutine = runTimer();
        ShowMinutes();
    }

    // Time is up but relaxed mode holds the level open; switched off, the time up comes at the next second.
    private bool RestAtZero()
    {
        if (stopTime) return false;
        if (RelaxedMode.IsOn(Game.Prefs)) return true;
        Game.Log.Message("Level End");
        uiManager.levelEndDueToTimeUpUM();
        return false;
    }

    /// <summary>Freezes the clock for the rest of the level, after the second under way.</summary>
    public void stopTimeOfOrder() => stopTime = true;

    /// <summary>One more minute; the running seconds go on.</summary>
    public void increaseTimeOfOrder()
    {
        orderTime += 1;
        ShowMinutes();
    }

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int getMinutes()
    {
        stopTime = true;
        return orderTime;
    }

    public int getSeconds() => seconds;

    private void ShowMinutes() => Label(MinutesChild).Content = LevelClockText.Minutes(orderTime);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
