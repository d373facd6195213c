using GrillRush.Engine;

namespace GrillRush.Game.Modes;

/// <summary>Puts the modes into a game: the achievement banner and watch, and the modes' parts of each scene.</summary>
public static class ModesSetup
{
    /// <summary>Once per game, before its first scene.</summary>
    public static void Install(Engine.Game game)
    {
        BannerBuilder.Build(game);
        AchievementWatch.Install(game);
    }

    /// <summary>The main menu's buttons, pop-ups and the decor page of its store.</summary>
    public static void AddToMenu(Scene scene)
    {
        ModeMenuBuilder.Build(scene);
        DecorBuilder.BuildShops(scene);
    }

    /// <summary>A kitchen's decorations, the decor page of its shop and its run layer.</summary>
    public static void AddToKitchen(Scene scene, ModeKitchen kitchen)
    {
        DecorBuilder.BuildRoom(scene, kitchen.Key);
        DecorBuilder.BuildShops(scene);
        RunLayerBuilder.Build(scene, kitchen);
    }
}
