using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A kitchen's level clock: the minutes still to come after the current one and the seconds of the current minute, ticking
/// as <see cref="LevelClock"/> does; at time up it calls <see cref="TimeUp"/>, which the kitchen's builder sets.
/// </summary>
public sealed class Clock : Component
{
    /// <summary>"Minutes" and "Seconds".</summary>
    public Text MinutesLabel = null!, SecondsLabel = null!;

    /// <summary>What the kitchen does when the time is up.</summary>
    public Action TimeUp = static () => { };

    private readonly LevelClock _clock;

    public Clock() => _clock = new LevelClock(this, () => MinutesLabel, () => SecondsLabel, () => TimeUp());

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

    /// <summary>Freezes the clock for the rest of the level at once.</summary>
    public void Stop()
    {
        StopTime = true;
        StopRoutine(TimerCoroutine);
    }

    /// <summary>Freezes the clock for the rest of the level after the second under way has shown.</summary>
    public void StopAfterThisSecond() => StopTime = true;

    /// <summary>One more minute; the running seconds go on.</summary>
    public void IncreaseTimeOfOrder() => _clock.AddMinute();

    /// <summary>The minutes left; reading them at level end also stops the clock at its next step.</summary>
    public int GetMinutes() => _clock.Minutes();

    public int GetSeconds() => Seconds;
}
