using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// Runs a script in the window: every game step the script makes is drawn and shown (paced by the display), and
/// `screenshot` saves the canvas. Closing the window only stops the drawing; the script still runs to its end.
/// </summary>
internal sealed class WindowScriptHost : IScriptHost
{
    private readonly GameWindow _window;
    private readonly CanvasRenderer _renderer;
    private bool _showing = true;

    /// <summary>Set to 1, a windowed script draws every frame as fast as it can instead of at 60 a second.</summary>
    public const string UnpacedVariable = "GRILLRUSH_UNPACED";

    /// <summary>
    /// Set to a whole number N above 1, a windowed script shows one frame in N: every frame is still laid out for drawing
    /// and the window's events read, only the painting of the others is left out (CI's parity run, on a software renderer).
    /// A screenshot always paints its own frame.
    /// </summary>
    public const string ShowEveryVariable = "GRILLRUSH_SHOW_EVERY";

    private readonly int _showEvery = 1;
    private long _frames;

    /// <summary>Hosts a script on the driven game, drawing after every frame.</summary>
    public WindowScriptHost(GameDriver driver, GameWindow window, CanvasRenderer renderer)
    {
        Driver = driver;
        _window = window;
        _renderer = renderer;
        driver.Game.FrameEnded += OnFrameEnded;
        // CI plays every script in a window too: the steps are the same, only the wall clock need not wait for the display
        if (Environment.GetEnvironmentVariable(UnpacedVariable) == "1") window.SetUnpaced(true);
        if (int.TryParse(Environment.GetEnvironmentVariable(ShowEveryVariable), out var every) && every > 1) _showEvery = every;
    }

    /// <inheritdoc />
    public GameDriver Driver { get; }

    /// <inheritdoc />
    public bool CanScreenshot => true;

    /// <inheritdoc />
    public void Screenshot(string file)
    {
        // Draw again: the script may have loaded a scene since the last frame.
        _renderer.Render(Driver.Game);
        if (!_renderer.SaveCanvas(file)) throw new IOException($"cannot write {file}");
    }

    /// <inheritdoc />
    public void ResetSeed(int seed) => Driver.Game.Random.Reseed(seed);

    private void OnFrameEnded()
    {
        if (!_showing) return;
        _renderer.Render(Driver.Game);
        if (++_frames % _showEvery == 0) _window.Present(_renderer);
        else _window.PassFrame();
        if (_window.CloseRequested)
        {
            _showing = false;
            _window.SetUnpaced(true);
        }
    }
}
