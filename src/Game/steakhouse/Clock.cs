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
            Label(SecondsChild).Content = LevelClockText.TwoDigits[(int)time];
            if (stopTime) yield break;
            if (time == 0f)
            {
                decreaseTime();
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59.</summary>
    public void decreaseTime()
    {
        if (orderTime <= 0)
        {
            if (RelaxedMode.IsOn(Game.Prefs))
            {
                timerCoroutine = StartRoutine(restAtZero());
                return;
            }
            Game.Log.Message("Level End");
            uiManager.levelEndDueToTimeUpUM();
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
        Game.Log.Message("Level End");
        uiManager.levelEndDueToTimeUpUM();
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
