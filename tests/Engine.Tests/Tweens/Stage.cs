namespace GrillRush.Engine.Tests.Tweens;

/// <summary>A headless game with one empty scene, frame stepping and a frame counter relative to a mark.</summary>
internal sealed class Stage
{
    private long _mark;

    public Stage()
    {
        Game = new Game(new GameOptions { Seed = 1 });
        Scene = Game.Scenes.LoadNow(new SceneDefinition(-1, "Stage", _ => { }));
    }

    public Game Game { get; }

    public Scene Scene { get; }

    /// <summary>Frames stepped since the last <see cref="Mark"/>.</summary>
    public long Since => Game.Time.FrameCount - _mark;

    public void Mark() => _mark = Game.Time.FrameCount;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step();
    }

    /// <summary>A root object with a <see cref="Holder"/> that can own tweens.</summary>
    public Holder Holder(string name = "Holder", GameObject? parent = null) =>
        Scene.Create(name, parent).AddComponent<Holder>();
}
