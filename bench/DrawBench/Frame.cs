using System.Diagnostics;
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

    /// <summary>One game step and its drawing, timed from a restart of <paramref name="watch"/>; returns the step's milliseconds.</summary>
    public static double Stepped(Engine.Game game, GameWindow window, CanvasRenderer renderer, Stopwatch watch)
    {
        watch.Restart();
        game.Step();
        var stepped = watch.Elapsed.TotalMilliseconds;
        Draw(game, window, renderer);
        return stepped;
    }
}
