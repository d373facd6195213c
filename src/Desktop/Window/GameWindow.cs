using System.Numerics;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>
/// The resizable "Grill Rush" window: opening it with its icon, reading the mouse and the keys, fullscreen and back, and
/// showing the canvas letterboxed.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>Window title.</summary>
    public const string Title = "Grill Rush";

    private bool _open;
    // the windowed size and place to come back to from fullscreen
    private WindowState _windowed = WindowState.Default;

    private GameWindow() { }

    /// <summary>The current fit of the canvas into the window.</summary>
    public Letterbox Letterbox => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    /// <summary>The window for the log's start line: its size, fullscreen or not, and the screen's scale when it is not 1.</summary>
    public string Describe()
    {
        var scale = GetWindowScaleDPI().X;
        var monitor = GetCurrentMonitor();
        var text = IsFullscreen ? $"fullscreen {GetMonitorWidth(monitor)}x{GetMonitorHeight(monitor)}" : $"{GetScreenWidth()}x{GetScreenHeight()}";
        return scale == 1f ? text : text + FormattableString.Invariant($" at scale {scale:0.##}");
    }

    /// <summary>
    /// Screen pixels per unit of the saved window size: the desktop's scale on a high-DPI screen (2 at 200 %), so a window
    /// looks as large there as on a plain screen and the canvas is drawn at the screen's full resolution. On macOS the
    /// system scales windows itself, and this is 1.
    /// </summary>
    public static float SizeScale => ScaledBySystem ? 1f : Math.Clamp(GetWindowScaleDPI().X, 0.25f, 8f);

    // Screen pixels per window pixel: more than 1 only where the system scales the window (a Retina screen).
    private static float DrawScale => ScaledBySystem ? Math.Clamp(GetWindowScaleDPI().X, 0.25f, 8f) : 1f;

    // On macOS the window has its own scaled framebuffer; elsewhere raylib's own high-DPI mode mixes window units and
    // pixels after a resize (the mouse among them), so the window is simply sized in pixels.
    private static bool ScaledBySystem => OperatingSystem.IsMacOS();

    private static int Pixels(int units) => (int)MathF.Round(units * SizeScale);

    /// <summary>True when the user closed the window.</summary>
    public bool CloseRequested => WindowShouldClose();

    /// <summary>
    /// Opens the window, or returns null with the reason (checked before any native call on X11/Wayland systems). A hidden
    /// window shows once <see cref="Show"/> is called, after it took its saved size and place.
    /// </summary>
    public static GameWindow? Open(bool debug, out string? problem, bool hidden = false, Log? log = null)
    {
        problem = DisplayCheck.Problem();
        if (problem != null) return null;
        MallocArenas.Limit();
        SetTraceLogLevel(debug ? TraceLogLevel.Info : TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (ScaledBySystem ? ConfigFlags.HighDpiWindow : 0)
            | (hidden ? ConfigFlags.HiddenWindow : 0));
        InitWindow(Screen.Width, Screen.Height, Title);
        if (!IsWindowReady())
        {
            problem = "the graphics system refused it";
            return null;
        }
        WindowIcon.Apply(log);
        // the limit is in screen pixels: on a scaled screen the smallest window is as large as it looks on a plain one
        SetWindowMinSize(Pixels(WindowState.MinWidth), Pixels(WindowState.MinHeight));
        SetTargetFPS(60);
        SetExitKey(KeyboardKey.Null);
        if (!MouseButtonLog.Install() && debug) Console.Error.WriteLine("grill rush: the window's mouse button callback was not found; a click within one frame may be lost");
        return new GameWindow { _open = true };
    }

    /// <summary>True while the window covers its monitor without a border.</summary>
    public static bool IsFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>True while the window has the keyboard (false when another window was focused or it was minimised).</summary>
    public static bool HasFocus => IsWindowFocused() && !IsWindowMinimized();

    /// <summary>The window's state to save: its windowed size and place, and whether it is fullscreen now.</summary>
    public WindowState State => IsFullscreen ? _windowed with { Fullscreen = true } : Windowed();

    private static WindowState Windowed()
    {
        var at = GetWindowPosition();
        var scale = SizeScale;
        return new WindowState((int)MathF.Round(GetScreenWidth() / scale), (int)MathF.Round(GetScreenHeight() / scale), (int)at.X, (int)at.Y, false);
    }

    /// <summary>Gives the window a saved state, fitted to the monitors there are now, and shows it if it was opened hidden.</summary>
    public void Restore(WindowState saved)
    {
        var scale = SizeScale;
        var fit = saved.FitTo(Monitors(), scale);
        SetWindowSize(fit.Width, fit.Height);
        if (fit.X is int x && fit.Y is int y) SetWindowPosition(x, y);
        _windowed = new WindowState((int)MathF.Round(fit.Width / scale), (int)MathF.Round(fit.Height / scale), fit.X, fit.Y, false);
        ClearWindowState(ConfigFlags.HiddenWindow);
        if (fit.Fullscreen) ToggleFullscreen();
    }

    /// <summary>Borderless fullscreen on the window's monitor, or back to the size and place it had before.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen) _windowed = Windowed();
        ToggleBorderlessWindowed();
    }

    // The monitor the window is on first: a window whose saved place is lost is centred there.
    private static List<PixelRect> Monitors()
    {
        var list = new List<PixelRect>();
        var current = GetCurrentMonitor();
        for (var i = 0; i < GetMonitorCount(); i++)
        {
            var at = GetMonitorPosition(i);
            var rect = new PixelRect((int)at.X, (int)at.Y, GetMonitorWidth(i), GetMonitorHeight(i));
            if (i == current) list.Insert(0, rect); else list.Add(rect);
        }
        return list;
    }

    /// <summary>Lets frames run as fast as they can (captures), or paces them at 60 per second again.</summary>
    public void SetUnpaced(bool unpaced)
    {
        SetTargetFPS(unpaced ? 0 : 60);
        _unpaced = unpaced;
    }

    /// <summary>Seconds the last frame took.</summary>
    public static float FrameSeconds => _skippedLast ? _skippedSeconds : GetFrameTime();

    /// <summary>
    /// A frame whose list is the one drawn last, at the same size, is not drawn again: the input is still read and the
    /// frame's time still kept, but what is on the screen stays (play turns this on; captures and benchmarks draw every frame).
    /// </summary>
    public bool SkipUnchanged { get; set; }

    /// <summary>Frames not drawn because nothing had changed.</summary>
    public long FramesSkipped { get; private set; }

    // Even an unchanged screen is drawn twice a second, so whatever the system did to the window's picture is mended soon.
    private const int MostSkippedInARow = 30;
    private const double FrameTarget = 1.0 / 60;
    private static bool _skippedLast;
    private static float _skippedSeconds;
    private double _frameEnd;
    private int _skippedInARow;
    private Letterbox _drawnBox;
    private bool _unpaced;

    // What EndDrawing does for a frame without its drawing: read the input, then wait out the rest of the frame.
    /// <summary>Ends a frame without drawing it: the window's events and input are still read, the frame's time kept.</summary>
    public void PassFrame() => KeepPace();

    private void KeepPace()
    {
        PollInputEvents();
        if (!_unpaced)
        {
            var left = FrameTarget - (GetTime() - _frameEnd);
            if (left > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(left));
        }
        var now = GetTime();
        _skippedSeconds = (float)(now - _frameEnd);
        _frameEnd = now;
        _skippedLast = true;
        FramesSkipped++;
    }

    /// <summary>Mouse position on the canvas.</summary>
    public Vector2 MouseOnCanvas() => Letterbox.WindowToCanvas(GetMousePosition());

    /// <summary>
    /// Reads the mouse once per frame into its feeds: the left button is the finger, the right one calls off a drag. The
    /// button state never shows a click whose press and release both came between two frames; the log of button changes
    /// holds it, with the point where it happened, so it counts as a tap there.
    /// </summary>
    public void ReadMouse(PressFeed pointer, PressFeed secondary)
    {
        var box = Letterbox;
        foreach (var change in MouseButtonLog.Take())
        {
            if (change.Button == (int)MouseButton.Left) pointer.Change(change.Down, box.WindowToCanvas(change.Window));
            else if (change.Button == (int)MouseButton.Right) secondary.Change(change.Down, default);
        }
        // without the log a quick click is as lost as the button state makes it
        pointer.BeginFrame(IsMouseButtonPressed(MouseButton.Left), IsMouseButtonDown(MouseButton.Left), MouseOnCanvas());
        secondary.BeginFrame(false, IsMouseButtonDown(MouseButton.Right));
    }

    /// <summary>
    /// Reads the keys once per frame into their feeds: Escape is the device back key, Space or P the pause key. The key state
    /// never shows a tap whose press and release both came between two frames (a quick tap, or one sent by xdotool); the
    /// queue of keys pressed since the last frame still holds it, so a tap counts as pressed. Returns true when F11 or
    /// Alt+Enter asked for fullscreen (or back).
    /// </summary>
    public static bool ReadKeys(PressFeed back, PressFeed pause)
    {
        bool backTapped = false, pauseTapped = false, fullscreen = false;
        // Alt may be up again by the time the frame looks, even when its press came a frame before Enter's (xdotool's
        // alt+Return): a press of it since the frame before counts too
        var alt = AltDown || _altPressedLastFrame;
        _altPressedLastFrame = false;
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (key == KeyboardKey.Escape) backTapped = true;
            else if (IsPauseKey(key)) pauseTapped = true;
            else if (key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt) alt = _altPressedLastFrame = true;
            else if (key == KeyboardKey.F11 || (key is KeyboardKey.Enter or KeyboardKey.KpEnter && alt)) fullscreen = true;
        }
        back.BeginFrame(backTapped || IsKeyPressed(KeyboardKey.Escape), IsKeyDown(KeyboardKey.Escape));
        pause.BeginFrame(pauseTapped || IsKeyPressed(KeyboardKey.Space) || IsKeyPressed(KeyboardKey.P),
            IsKeyDown(KeyboardKey.Space) || IsKeyDown(KeyboardKey.P));
        return fullscreen;
    }

    private static bool IsPauseKey(KeyboardKey key) => key is KeyboardKey.Space or KeyboardKey.P;

    private static bool _altPressedLastFrame;

    private static bool AltDown => IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>
    /// Draws the renderer's list straight onto the window, scaled to fit with black bars, and polls window events. A window
    /// of the canvas's own size takes the list as it is; any other size goes through a camera and a scissor.
    /// </summary>
    public void Present(CanvasRenderer renderer)
    {
        var box = Letterbox;
        if (SkipUnchanged && renderer.Unchanged && box == _drawnBox && _skippedInARow < MostSkippedInARow)
        {
            _skippedInARow++;
            KeepPace();
            return;
        }
        _skippedInARow = 0;
        _drawnBox = box;
        BeginDrawing();
        if (box.IsIdentity)
        {
            renderer.Draw(pixelsPerCanvasPixel: DrawScale);
        }
        else
        {
            ClearBackground(Raylib_cs.Color.Black);
            var (x, y, w, h) = box.ScissorRect();
            BeginScissorMode(x, y, w, h);
            BeginMode2D(box.Camera());
            renderer.DrawScaled(box, box.Scale * DrawScale);
            EndMode2D();
            EndScissorMode();
        }
        EndDrawing();
        _frameEnd = GetTime();
        _skippedLast = false;
    }

    /// <summary>Closes the window.</summary>
    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        MouseButtonLog.Uninstall();
        CloseWindow();
    }
}
