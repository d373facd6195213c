using GrillRush.Game.Data;

namespace GrillRush.Game.Services;

/// <summary>
/// How a kitchen leaves for the menus, and pays the main menu's reward, without naming the menu's classes: the menus sit
/// above the services, so only this knows the way back.
/// </summary>
public static class Navigation
{
    /// <summary>Loads the main menu.</summary>
    public static void ToMainMenu(Engine.Game game) => game.Scenes.Load(SceneIndex.MainMenu);

    /// <summary>Pays the main menu's rewarded-video reward; only the menu holds one, so in any other scene nothing happens.</summary>
    public static void PayMenuReward(Engine.Game game) => game.Scenes.Active?.FindObjectOfType<IMenuReward>()?.RewardUser();
}
