using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The level clock: minutes still to come after the current one, and the seconds of the current minute. Each minute shows
/// 59 … 00 over 59 seconds, so a level of N minutes reports time up 59 × N seconds after play.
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
    public Text minutesLabel = null!;
    public Text secondsLabel = null!;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    public void startTimer(int levelTime)
    {
        orderTime = levelTime - 1;
        minutesLabel.Content = orderTime + ":";
        timerCoroutine = StartRoutine(runTimer(60f));
    }

    private IEnumerator<Wait> runTimer(float time)
    {
        while (true)
        {
            seconds = (int)time;
            time -= 1f;
            if (isSoundOn && time < 4f && orderTime == 0) clockSource?.PlayOneShot(clockSound, 1f);
            secondsLabel.Content = time <= 9f ? "0" + (int)time : ((int)time).ToString();
            if (stopTime) yield break;
            if (time != 0f) { yield return Wait.Seconds(1f); continue; }
            decreaseTime();
            yield break;
        }
    }

    public void decreaseTime()
    {
        if (orderTime <= 0) { uiManagerFF.levelEndDueToTimeUpUM(); return; }
        orderTime -= 1;
        timerCoroutine = StartRoutine(runTimer(60f));
        minutesLabel.Content = orderTime + ":";
    }

    public void stopTimeOfOrder()
    {
        stopTime = true;
        StopRoutine(timerCoroutine);
    }

    public void increaseTimeOfOrder()
    {
        orderTime += 1;
        minutesLabel.Content = orderTime + ":";
    }

    public int getMinutes()
    {
        stopTime = true;
        return orderTime;
    }

    public int getSeconds() => seconds;
}
