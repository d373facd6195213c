using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The level clock: the minutes still to come after the current one (child 2) and the seconds of the current minute (child 3).
/// Each minute shows 59 … 00 over 59 seconds and 00 gives way to 59 at once, so N minutes report time up 59 × N s after play.
/// </summary>
public sealed class ClockFF : Component
{
    public UiManagerFF uiManagerFF = null!;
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
        Label(3).Content = LevelClockText.TwoDigits[(int)_secondsLeft]; // 09 … 00 with a leading zero, plain from 10 up
        if (stopTime) return false;
        if (_secondsLeft == 0f)
        {
            decreaseTime();
            return false;
        }
        return true;
    }

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59. In relaxed mode the clock rests at 0:00.</summary>
    public void decreaseTime()
    {
        if (orderTime <= 0)
        {
            if (RelaxedMode.IsOn(Game.Prefs)) timerCoroutine = Repeat(_restStep ??= RestAtZero, 1f);
            else uiManagerFF.levelEndDueToTimeUpUM();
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
        uiManagerFF.levelEndDueToTimeUpUM();
        return false;
    }

    /// <summary>Freezes the clock for the rest of the level.</summary>
    public void stopTimeOfOrder()
    {
        stopTime = true;
        StopRoutine(timerCoroutine);
    }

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

    private void ShowMinutes() => Label(2).Content = LevelClockText.Minutes(orderTime);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
