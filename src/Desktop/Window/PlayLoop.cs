namespace GrillRush.Desktop;

/// <summary>
/// Windowed play: real frame time is turned into fixed 1/60 s game steps, the mouse acts as the finger, Escape as the back
/// key, Space and P as the pause key and the right button calls off a drag; the canvas is drawn once per frame.
/// </summary>
internal static class PlayLoop
{
    /// <summary>
    /// Runs until the game quits (the window's close button asks the game, which may ask the player first) or the process is
    /// asked to stop (or <paramref name="frameDone"/>,
    /// called after every shown frame, says so: benchmarks watch the real loop with it). <paramref name="beforeStep"/> runs
    /// after the window's input is handed to the game and before each step (a benchmark replays recorded input with it).
    /// </summary>
    public static void Run(Engine.Game game, GameWindow window, CanvasRenderer renderer, Func<bool>? frameDone = null, Action? beforeStep = null)
    {
        var clock = new FrameClock();
        var pointer = new PressFeed();
        var secondary = new PressFeed();
        var back = new PressFeed();
        var pause = new PressFeed();
        using var stop = new StopSignal();
        // An unchanged screen (a dialog, a menu with nothing moving) is not drawn again: idle costs little.
        window.SkipUnchanged = true;
        while (!game.QuitRequested && !stop.Requested)
        {
            var steps = clock.Advance(GameWindow.FrameSeconds);
            window.ReadMouse(pointer, secondary);
            if (GameWindow.ReadKeys(back, pause)) window.ToggleFullscreen();
            if (window.CloseRequested) game.RequestClose();
            // away (another window has the focus, or this one is minimised): the game's clocks stand still, a level pauses
            var away = !GameWindow.HasFocus;
            for (var i = 0; i < steps && !game.QuitRequested; i++)
            {
                var down = pointer.NextStep();
                game.Input.SetPointer(pointer.StepPoint, down);
                game.Input.SetBackKey(back.NextStep());
                game.Input.SetPauseKey(pause.NextStep());
                game.Input.SetSecondaryButton(secondary.NextStep());
                game.Input.SetAway(away);
                beforeStep?.Invoke();
                game.Step();
            }
            renderer.Render(game);
            window.Present(renderer);
            if (frameDone != null && frameDone()) break;
        }
    }
}
