using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// A profile's player for a level already open in a game the caller runs (its play button just pressed), for tools that keep
/// the game themselves and act on it between the player's turns (the soak). <see cref="Play"/> may be called again after
/// such acts: the player looks at the screen again before it acts, and closes a dialog it did not open as it does its own.
/// </summary>
public sealed class LevelPlayer
{
    private readonly IPlayer _player;
    private LevelDisplay? _seen;

    internal LevelPlayer(IPlayer player) => _player = player;

    /// <summary>Plays on for at most <paramref name="maxFrames"/> frames; true once a result dialog shows.</summary>
    public bool Play(long maxFrames)
    {
        _seen = _player.Play(maxFrames);
        return _seen.Ended;
    }

    /// <summary>The level was won, as its display showed it last.</summary>
    public bool Complete => _seen?.Complete == true;

    /// <summary>The level was lost, as its display showed it last.</summary>
    public bool Failed => _seen?.Failed == true;

    /// <summary>Customers served, as the display counted them last.</summary>
    public int Served => _seen?.Served ?? 0;

    /// <summary>Taps and drags made so far.</summary>
    public int Actions => _player.Hands.Actions;

    /// <summary>Dialogs it found open over the kitchen and closed.</summary>
    public int DialogsClosed => _player.Dialogs.Closed;
}
