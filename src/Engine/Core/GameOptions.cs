namespace GrillRush.Engine;

/// <summary>What a game is started with; everything has a headless default.</summary>
public sealed class GameOptions
{
    /// <summary>Seed of the game's random numbers.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Preference store (default: an empty in-memory store).</summary>
    public Prefs? Prefs { get; init; }

    /// <summary>Log (default: discards).</summary>
    public Log? Log { get; init; }

    /// <summary>Sound device (default: a recorder).</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Calendar clock (default: the machine's).</summary>
    public WallClock? Clock { get; init; }
}
