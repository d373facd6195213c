using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The level clock: the minutes still to come after the current one (child 2) and the seconds of the current minute (child 3),
/// ticking as <see cref="LevelClock"/> does. Stopped, it stands still at once.
/// </summary>
public sealed class ClockFF : Component
{
    public const int MinutesChild = 2, SecondsChild = 3;

    public UiManagerFF uiManagerFF = null!;
    private readonly LevelClock _clock;

    public ClockFF() => _clock = new LevelClock(this, MinutesChild, SecondsChild, TimeUp);

    public int orderTime { get => _clock.orderTime; set => _clock.orderTime = value; }
    public RoutineHandle timerCoroutine { get => _clock.timerCoroutine; set => _clock.timerCoroutine = value; }
    public string clockSound { get => _clock.clockSound; set => _clock.clockSound = value; }
    public AudioSource? clockSource { get => _clock.clockSource; set => _clock.clockSource = value; }
    public bool isSoundOn { get => _clock.isSoundOn; set => _clock.isSoundOn = value; }
    public int seconds { get => _clock.seconds; set => _clock.seconds = value; }
    public bool stopTime { get => _clock.stopTime; set => _clock.stopTime = value; }

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    public void startTimer(int levelTime) => _clock.Start(levelTime);

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59.</summary>
    public void decreaseTime() => _clock.MinuteOver();

    private void TimeUp() => uiManagerFF.levelEndDueToTimeUpUM();

    /// <summary>Freezes the clock for the rest of the level.</summary>
    public void stopTimeOfOrder()
    {
        stopTime = true;
        StopRoutine(timerCoroutine);
    }

    /// <summary>One more minute; the running seconds go on.</summary>
    public void increaseTimeOfOrder() => _clock.AddMinute();

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int getMinutes() => _clock.Minutes();

    public int getSeconds() => seconds;
}
