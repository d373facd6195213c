using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The level clock: the minutes still to come after the current one (child 2) and the seconds of the current minute (child 3),
/// ticking as <see cref="LevelClock"/> does. Stopped, it stands still at once.
/// </summary>
public sealed class Clock : Component
{
    /// <summary>"Minutes" and "Seconds".</summary>
    public Text MinutesLabel = null!, SecondsLabel = null!;

    public UiManager UiManager = null!;
    private readonly LevelClock _clock;

    public Clock() => _clock = new LevelClock(this, () => MinutesLabel, () => SecondsLabel, TimeUp);

    public int OrderTime { get => _clock.OrderTime; set => _clock.OrderTime = value; }
    public RoutineHandle TimerCoroutine { get => _clock.TimerCoroutine; set => _clock.TimerCoroutine = value; }
    public string ClockSound { get => _clock.ClockSound; set => _clock.ClockSound = value; }
    public AudioSource? ClockSource { get => _clock.ClockSource; set => _clock.ClockSource = value; }
    public bool IsSoundOn { get => _clock.IsSoundOn; set => _clock.IsSoundOn = value; }
    public int Seconds { get => _clock.Seconds; set => _clock.Seconds = value; }
    public bool StopTime { get => _clock.StopTime; set => _clock.StopTime = value; }

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    public void StartTimer(int levelTime) => _clock.Start(levelTime);

    /// <summary>A minute ran out: the level ends, or the next minute starts at 59.</summary>
    public void DecreaseTime() => _clock.MinuteOver();

    private void TimeUp() => UiManager.LevelEndDueToTimeUp();

    /// <summary>Freezes the clock for the rest of the level.</summary>
    public void StopTimeOfOrder()
    {
        StopTime = true;
        StopRoutine(TimerCoroutine);
    }

    /// <summary>One more minute; the running seconds go on.</summary>
    public void IncreaseTimeOfOrder() => _clock.AddMinute();

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int GetMinutes() => _clock.Minutes();

    public int GetSeconds() => Seconds;
}
