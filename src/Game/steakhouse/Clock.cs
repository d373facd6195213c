using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak-house level clock: child 0 the minutes still to come after the current one, child 1 the seconds of the current
/// minute, ticking as <see cref="LevelClock"/> does. Time stop lets the running minute show one more second before it stands still.
/// </summary>
public sealed class Clock : Component
{
    public const int MinutesChild = 0, SecondsChild = 1;

    public UiManager uiManager = null!;
    private readonly LevelClock _clock;

    public Clock() => _clock = new LevelClock(this, MinutesChild, SecondsChild, TimeUp);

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

    private void TimeUp()
    {
        Game.Log.Message("Level End");
        uiManager.levelEndDueToTimeUpUM();
    }

    /// <summary>Freezes the clock for the rest of the level, after the second under way.</summary>
    public void stopTimeOfOrder() => stopTime = true;

    /// <summary>One more minute; the running seconds go on.</summary>
    public void increaseTimeOfOrder() => _clock.AddMinute();

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int getMinutes() => _clock.Minutes();

    public int getSeconds() => seconds;
}
