using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// Asks before the window closes in the middle of a level: the level pauses and "Quit? Your progress in this level will be
/// lost." waits for Yes (the game quits) or No (back to the paused level). Outside a level the window closes at once.
/// </summary>
public sealed class QuitQuestion : Component, ICloseRequestHandler
{
    /// <summary>The question's title and its warning below: together "Quit? Your progress in this level will be lost."</summary>
    public const string Title = "Quit?", Warning = "Your progress in this level will be lost.";

    /// <summary>The question's backdrop, shown while it waits for an answer.</summary>
    public GameObject Dialog = null!;

    /// <summary>True from the level's start until its result is saved.</summary>
    public Func<bool> LevelInProgress = () => false;

    /// <summary>Pauses the level as its pause key would; asked only when the pause dialog is not open yet.</summary>
    public Action PauseLevel = () => { };

    /// <summary>True while the pause dialog is open.</summary>
    public Func<bool> Paused = () => false;

    /// <inheritdoc />
    public bool OnCloseRequested()
    {
        if (!LevelInProgress()) return false;
        if (!Paused()) PauseLevel();
        Dialog.SetActive(true);
        return true;
    }

    /// <summary>Yes: the game quits, the level unfinished.</summary>
    public void Yes() => Game.Quit();

    /// <summary>No: the question goes, the level stays paused.</summary>
    public void No() => Dialog.SetActive(false);
}
