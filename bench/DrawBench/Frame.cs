using GrillRush.Desktop;

namespace GrillRush.Bench;

/// <summary>One drawn frame the way the play loop draws it.</summary>
internal static class Frame
{
    public static void Draw(Engine.Game game, GameWindow window, CanvasRenderer renderer)
    {
        renderer.Render(game);
        window.Present(renderer);
    }
}
