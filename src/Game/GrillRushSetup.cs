using System.Reflection;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Modes;
using GrillRush.Game.Services;
using GrillRush.Game.Sound;

namespace GrillRush.Game;

/// <summary>
/// Builds a ready game: resources (sprites next to the binary, fonts, the embedded catalogues), the synthesized sounds, the
/// build list and the desktop's ad layer. Desktop, headless scripts, tests and benchmarks all start here, so they run the same game.
/// </summary>
public static class GrillRushSetup
{
    /// <summary>Build index of the scene the program opens first.</summary>
    public const int StartScene = SceneIndex.MainMenu;

    /// <summary>The synthesized clips every backend plays.</summary>
    public static ISoundSource Sounds { get; } = new SoundBank();

    /// <summary>Folder that holds "sprites" and "fonts" (next to the binary).</summary>
    public static string AssetRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Creates a game with every resource and scene registered; no scene is loaded yet. <paramref name="host"/> lends it a
    /// way to open addresses and the log's folder; without one it opens nothing.
    /// </summary>
    public static Engine.Game CreateGame(GameOptions options, GameHost? host = null)
    {
        var game = new Engine.Game(options);
        if (host != null) game.Services.Set(host);
        if (game.Audio is RecordingAudio recorder) recorder.BusOf = Sounds.BusOf;
        SoundVariety.Install(game.OneShots);
        // the volume sliders' settings, also after a script or a test changed them between scenes
        SoundSettings.Apply(game);
        game.Scenes.Loaded += _ => SoundSettings.Apply(game);
        game.Resources.AddSpriteDirectory(Path.Combine(AssetRoot, "sprites"));
        game.Resources.FontDirectory = Path.Combine(AssetRoot, "fonts");
        game.Resources.AddTextProvider(LoadEmbeddedText);
        // a broken catalogue stops the start with a clear report, not a crash deep in a level
        OrderCatalogues.Load(name => game.Resources.LoadText(name), game.Log);
        GameScenes.Register(game);
        AdServices.Install(game);
        ModesSetup.Install(game);
        return game;
    }

    /// <summary>Creates the game and loads its first scene.</summary>
    public static Engine.Game StartGame(GameOptions options, int scene = StartScene)
    {
        var game = CreateGame(options);
        game.Scenes.LoadNow(scene);
        return game;
    }

    private static string? LoadEmbeddedText(string name)
    {
        using var stream = typeof(GrillRushSetup).Assembly.GetManifestResourceStream(name);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
