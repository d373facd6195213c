namespace GrillRush.Game.Data;

/// <summary>The build list: indices and names the game loads scenes by.</summary>
public static class SceneIndex
{
    /// <summary>Main menu, build index 0.</summary>
    public const int MainMenu = 0;
    /// <summary>The game scene (world map, level list, kitchen), build index 1.</summary>
    public const int Game = 1;
    /// <summary>The steak house (its level list and kitchen), build index 2; also loaded by name.</summary>
    public const int SteakHouse = 2;
    /// <summary>The mini-game's place in the build list (the game loads it by name).</summary>
    public const int MiniGame = 3;
    /// <summary>Name of the main menu scene.</summary>
    public const string MainMenuName = "Main Menu";
    /// <summary>Name of the game scene.</summary>
    public const string GameName = "Game";
    /// <summary>Name of the steak-house scene.</summary>
    public const string SteakHouseName = "SteakHouse";
    /// <summary>Name of the mini-game scene (loaded by name).</summary>
    public const string MiniGameName = "MiniGame";
}
