using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// What the program running the game lends it: how addresses and folders are opened, and where the log it writes lives.
/// A game made without one (headless and scripted runs, tests, the level bot) opens nothing and names no log folder.
/// </summary>
public sealed class GameHost
{
    /// <summary>Opens checked addresses and folders; null: nothing is opened, the address is logged.</summary>
    public ILinkOpener? Links { get; init; }

    /// <summary>The folder the session's log file is in ("Open log folder" on the about page), or null when there is none.</summary>
    public string? LogFolder { get; init; }

    /// <summary>The host of a game (none when the game was made without one).</summary>
    public static GameHost Of(Engine.Game game) => game.Services.Get<GameHost>() ?? None;

    private static readonly GameHost None = new();
}
