using System.Numerics;

namespace GrillRush.Engine.Tests.Core;

/// <summary>A headless game with one scene built by the test, plus pointer and frame helpers.</summary>
internal sealed class World
{
    public World(Action<Scene>? build = null)
    {
        Game = new Game();
        Game.Scenes.Register(new SceneDefinition(0, "First", build ?? (_ => { })));
        Scene = Game.Scenes.LoadNow(0);
    }

    public Game Game { get; }

    public Scene Scene { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step();
    }

    /// <summary>Steps until the condition holds; returns the number of frames it took (or -1 after the limit).</summary>
    public int StepUntil(Func<bool> done, int limit = 2000)
    {
        for (var i = 1; i <= limit; i++)
        {
            Game.Step();
            if (done()) return i;
        }
        return -1;
    }

    public void Pointer(float x, float y, bool down)
    {
        Game.Input.SetPointer(new Vector2(x, y), down);
        Game.Step();
    }

    /// <summary>A root with a camera at the origin (360 half height: one world unit per canvas pixel).</summary>
    public static Camera AddCamera(Scene scene, float halfHeight = 360f, Vector2 position = default)
    {
        var go = scene.Create("Main Camera");
        go.Transform.LocalPosition = position;
        var cam = go.AddComponent<Camera>();
        cam.OrthoHalfHeight = halfHeight;
        return cam;
    }

    /// <summary>World point under a canvas pixel for the default 1:1 camera at the origin.</summary>
    public static Vector2 CanvasToWorld(float x, float y) => new(x - Screen.Width / 2f, Screen.Height / 2f - y);
}
