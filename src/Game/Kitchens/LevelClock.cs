using GrillRush.Engine;
using GrillRush.Game.Front;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The ticking both kitchens' level clocks share. Each minute shows 59 … 00 over 59 seconds and 00 gives way to 59 at once,
/// so N minutes report time up 59 × N s after play; the last four seconds tick. In relaxed mode the clock rests at 0:00.
/// The clock component owns one, names its two labels and says what time up does.
/// </summary>
public sealed class LevelClock
{
    private readonly Component _owner;
    private readonly Func<Text> _minutes, _seconds;
    private readonly Action _timeUp;
    // Repeating steps rather than an iterator, so a new minute allocates nothing.
    private readonly Func<bool> _secondStep, _restStep;
    private float _secondsLeft;

    public int OrderTime;
    public RoutineHandle TimerCoroutine;
    public string ClockSound = "tick";
    public AudioSource? ClockSource;
    public bool IsSoundOn;
    public int Seconds;
    public bool StopTime;

    /// <summary>A clock of <paramref name="owner"/> writing on the labels the two functions give (its fields, wired after it is made).</summary>
    public LevelClock(Component owner, Func<Text> minutes, Func<Text> seconds, Action timeUp)
    {
        (_owner, _minutes, _seconds, _timeUp) = (owner, minutes, seconds, timeUp);
        _secondStep = SecondStep;
        _restStep = RestAtZero;
    }

    public void Start(int levelTime)
    {
        OrderTime = levelTime - 1;
        ShowMinutes();
        TimerCoroutine = RunMinute();
    }

    /// <summary>Starts a minute at 60: the first step runs at once, then one a second (nothing while the clock is hidden).</summary>
    private RoutineHandle RunMinute()
    {
        if (!_owner.GameObject.ActiveInHierarchy) return default;
        _secondsLeft = 60f;
        return SecondStep() ? _owner.Repeat(_secondStep, 1f) : default;
    }

    /// <summary>One second of the clock; false once the minute is over or the clock stopped.</summary>
    private bool SecondStep()
    {
        Seconds = (int)_secondsLeft;
        _secondsLeft -= 1f;
        if (IsSoundOn && _secondsLeft < 4f && OrderTime == 0 && !RelaxedMode.IsOn(_owner.Game.Prefs)) ClockSource?.PlayOneShot(ClockSound, 1f);
        _seconds().Content = LevelClockText.TwoDigits[(int)_secondsLeft]; // 09 … 00 with a leading zero, plain from 10 up
        if (StopTime) return false;
        if (_secondsLeft == 0f)
        {
            MinuteOver();
            return false;
        }
        return true;
    }

    /// <summary>A minute ran out: time is up, or the next minute starts at 59.</summary>
    public void MinuteOver()
    {
        if (OrderTime <= 0)
        {
            if (RelaxedMode.IsOn(_owner.Game.Prefs)) TimerCoroutine = _owner.Repeat(_restStep, 1f);
            else _timeUp();
            return;
        }
        OrderTime -= 1;
        TimerCoroutine = RunMinute();
        ShowMinutes();
    }

    // Time is up but relaxed mode holds the level open; switched off, the time up comes at the next second.
    private bool RestAtZero()
    {
        if (StopTime) return false;
        if (RelaxedMode.IsOn(_owner.Game.Prefs)) return true;
        _timeUp();
        return false;
    }

    /// <summary>One more minute; the running seconds go on.</summary>
    public void AddMinute()
    {
        OrderTime += 1;
        ShowMinutes();
    }

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int Minutes()
    {
        StopTime = true;
        return OrderTime;
    }

    private void ShowMinutes() => _minutes().Content = LevelClockText.Minutes(OrderTime);

}
