using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Front;
using GrillRush.Game.MiniGame;
using GrillRush.Game.SteakHouse;

namespace GrillRush.Game;

/// <summary>Registers every scene of the build list with its builder.</summary>
public static class GameScenes
{
    /// <summary>Adds the main menu, the game scene, the steak house and the mini-game.</summary>
    public static void Register(Engine.Game game)
    {
        game.Scenes.Register(new SceneDefinition(SceneIndex.MainMenu, SceneIndex.MainMenuName, MainMenuScene.Build));
        game.Scenes.Register(new SceneDefinition(SceneIndex.Game, SceneIndex.GameName, GameScene.Build));
        game.Scenes.Register(new SceneDefinition(SceneIndex.SteakHouse, SceneIndex.SteakHouseName, SteakHouseScene.Build));
        game.Scenes.Register(new SceneDefinition(SceneIndex.MiniGame, SceneIndex.MiniGameName, MiniGameScene.Build));
    }
}
