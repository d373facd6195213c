using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The level clock: the minutes still to come after the current one (child 2) and the seconds of the current minute (child 3).
/// Each minute shows 59 … 00 over 59 seconds and 00 gives way to 59 at once, so N minutes report time up 59 × N s after play.
/// </summary>
public sealed class ClockFF : Component
{
    // The labels a minute shows, made once: the clock allocates nothing while it runs.
    private static readonly string[] TwoDigits = Enumerable.Range(0, 60).Select(n => n.ToString("00")).ToArray();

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
        timerCoroutine = StartRoutine(runTimer(60f));
    }

    /// <summary>One step per second; the first runs as it is started.</summary>
    private IEnumerator<Wait> runTimer(float time)
    {
        while (true)
        {
            seconds = (int)time;
            time -= 1f;
            if (isSoundOn && time < 4f && orderTime == 0 && !RelaxedMode.IsOn(Game.Prefs)) clockSource?.PlayOneShot(clockSound, 1f);
            Label(3).Content = TwoDigits[(int)time]; // 09 … 00 with a leading zero, plain from 10 up
            if (stopTime) yield break;
            if (time == 0f)
            {
                decreaseTime();
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59. In relaxed mode the clock rests at 0:00.</summary>
    public void decreaseTime()
    {
        if (orderTime <= 0)
        {
            if (RelaxedMode.IsOn(Game.Prefs)) timerCoroutine = StartRoutine(restAtZero());
            else uiManagerFF.levelEndDueToTimeUpUM();
            return;
        }
        orderTime -= 1;
        timerCoroutine = StartRoutine(runTimer(60f));
        ShowMinutes();
    }

    // Time is up but relaxed mode holds the level open; switched off, the time up comes at the next second.
    private IEnumerator<Wait> restAtZero()
    {
        while (RelaxedMode.IsOn(Game.Prefs))
        {
            yield return Wait.Seconds(1f);
            if (stopTime) yield break;
        }
        uiManagerFF.levelEndDueToTimeUpUM();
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

    private void ShowMinutes() => Label(2).Content = orderTime + ":";

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
