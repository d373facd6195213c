using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Front;
using GrillRush.Game.MiniGame;
using GrillRush.Game.Modes;
using GrillRush.Game.SteakHouse;

namespace GrillRush.Game;

/// <summary>Registers every scene of the build list with its builder.</summary>
public static class GameScenes
{
    /// <summary>Each kitchen's scene builder (a kitchen's area knows how to build it; the list of kitchens lives in Data).</summary>
    public static IReadOnlyDictionary<KitchenKind, Action<Scene>> KitchenBuilders { get; } = new Dictionary<KitchenKind, Action<Scene>>
    {
        [KitchenKind.FastFood] = GameScene.Build,
        [KitchenKind.SteakHouse] = SteakHouseScene.Build,
    };

    /// <summary>Adds the main menu, every kitchen's scene and the mini-game, the menu and kitchens each with the modes' parts.</summary>
    public static void Register(Engine.Game game)
    {
        game.Scenes.Register(new SceneDefinition(SceneIndex.MainMenu, SceneIndex.MainMenuName, scene =>
        {
            MainMenuScene.Build(scene);
            ModesSetup.AddToMenu(scene);
        }));
        foreach (var kind in KitchenKind.All)
            game.Scenes.Register(new SceneDefinition(kind.Scene, kind.SceneName, scene =>
            {
                KitchenBuilders[kind](scene);
                ModesSetup.AddToKitchen(scene, ModeKitchen.Of(kind));
            }));
        game.Scenes.Register(new SceneDefinition(SceneIndex.MiniGame, SceneIndex.MiniGameName, MiniGameScene.Build));
    }
}
