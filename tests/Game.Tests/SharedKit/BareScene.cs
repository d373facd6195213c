using GrillRush.Engine;

namespace GrillRush.Game.Tests.SharedKit;

/// <summary>An empty scene of the engine alone, for the shared pieces of the kitchens tested on their own.</summary>
internal sealed class BareScene
{
    public BareScene(Action<Scene, BareScene> build, Prefs? prefs = null)
    {
        Audio = new RecordingAudio();
        Game = new Engine.Game(new GameOptions { Prefs = prefs ?? new Prefs(), Audio = Audio });
        Game.Scenes.Register(new SceneDefinition(0, "Bare", s => build(s, this)));
        Driver = new GameDriver(Game, Audio);
        Scene = Driver.LoadScene(0);
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public RecordingAudio Audio { get; }
    public Scene Scene { get; }

    /// <summary>A label under a new object of that name.</summary>
    public static Text Label(Scene s, string name, GameObject? parent = null) => s.Create(name, parent).AddComponent<Text>();
}

/// <summary>A component with nothing of its own, to own routines and clocks.</summary>
internal sealed class Holder : Component
{
}
