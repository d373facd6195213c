namespace GrillRush.Engine;

/// <summary>
/// The game clock, advanced by the loop one fixed step at a time. Scaled time stops while <see cref="TimeScale"/> is 0 and
/// while the application is <see cref="Suspended"/>; unscaled time and input keep going.
/// </summary>
public sealed class GameTime
{
    /// <summary>Length of one frame in real seconds.</summary>
    public const float StepSeconds = 1f / 60f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started (double, so long sessions keep frame-exact waits).</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the game started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Global time scale: 1 normal, 0 frozen. Scaled waits, tweens, clips and physics follow it.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>
    /// True while the application is away (its window unfocused or minimised) and the screen on top did not pause itself:
    /// scaled time stands still whatever the time scale says, so no clock runs down while the player is elsewhere, and goes
    /// on when they come back.
    /// </summary>
    public bool Suspended { get; internal set; }

    /// <summary>Seconds of scaled time waiting to be consumed by fixed steps.</summary>
    internal double FixedAccumulator { get; set; }

    internal void Advance(float realSeconds)
    {
        FrameCount++;
        var scale = Suspended ? 0f : _timeScale;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * scale;
        UnscaledTime += realSeconds;
        Time += (double)realSeconds * scale;
        FixedAccumulator += (double)realSeconds * scale;
    }
}
