using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.MiniGame;

/// <summary>Serves the result panels' buttons (and the back key) of the mini-game.</summary>
public sealed class GameManager : Component, IBackKeyHandler
{
    /// <summary>Back to the main menu, loaded in the background.</summary>
    public void MainMenu() => Game.Scenes.LoadAsync(SceneIndex.MainMenuName);

    /// <summary>A fresh run: this scene again by its build index, in the background.</summary>
    public void Restart() => Game.Scenes.LoadAsync(Scene.BuildIndex);

    /// <summary>The back key (Escape on the desktop) leaves for the main menu, as the panel button does.</summary>
    public void OnBackKey() => MainMenu();
}
