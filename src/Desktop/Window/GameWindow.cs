using System.Numerics;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>The resizable "Grill Rush" window: opening it, reading the mouse and the keys, and showing the canvas letterboxed.</summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>Window title.</summary>
    public const string Title = "Grill Rush";

    private bool _open;

    private GameWindow() { }

    /// <summary>The current fit of the canvas into the window.</summary>
    public Letterbox Letterbox => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    /// <summary>The window for the log's start line: its size in pixels, and the screen's scale when it is not 1.</summary>
    public string Describe()
    {
        var scale = GetWindowScaleDPI();
        var text = $"{GetScreenWidth()}x{GetScreenHeight()}";
        return scale.X == 1f && scale.Y == 1f ? text : text + FormattableString.Invariant($" at scale {scale.X:0.##}");
    }

    /// <summary>True when the user closed the window.</summary>
    public bool CloseRequested => WindowShouldClose();

    /// <summary>Opens the window, or returns null with the reason (checked before any native call on X11/Wayland systems).</summary>
    public static GameWindow? Open(bool debug, out string? problem)
    {
        problem = DisplayCheck.Problem();
        if (problem != null) return null;
        MallocArenas.Limit();
        SetTraceLogLevel(debug ? TraceLogLevel.Info : TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(Screen.Width, Screen.Height, Title);
        if (!IsWindowReady())
        {
            problem = "the graphics system refused it";
            return null;
        }
        SetWindowMinSize(640, 360);
        SetTargetFPS(60);
        SetExitKey(KeyboardKey.Null);
        if (!MouseButtonLog.Install() && debug) Console.Error.WriteLine("grill rush: the window's mouse button callback was not found; a click within one frame may be lost");
        return new GameWindow { _open = true };
    }

    /// <summary>Lets frames run as fast as they can (captures), or paces them at 60 per second again.</summary>
    public void SetUnpaced(bool unpaced) => SetTargetFPS(unpaced ? 0 : 60);

    /// <summary>Seconds the last frame took.</summary>
    public static float FrameSeconds => GetFrameTime();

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
    /// queue of keys pressed since the last frame still holds it, so a tap counts as pressed.
    /// </summary>
    public static void ReadKeys(PressFeed back, PressFeed pause)
    {
        bool backTapped = false, pauseTapped = false;
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (key == KeyboardKey.Escape) backTapped = true;
            else if (IsPauseKey(key)) pauseTapped = true;
        }
        back.BeginFrame(backTapped || IsKeyPressed(KeyboardKey.Escape), IsKeyDown(KeyboardKey.Escape));
        pause.BeginFrame(pauseTapped || IsKeyPressed(KeyboardKey.Space) || IsKeyPressed(KeyboardKey.P),
            IsKeyDown(KeyboardKey.Space) || IsKeyDown(KeyboardKey.P));
    }

    private static bool IsPauseKey(KeyboardKey key) => key is KeyboardKey.Space or KeyboardKey.P;

    /// <summary>
    /// Draws the renderer's list straight onto the window, scaled to fit with black bars, and polls window events. A window
    /// of the canvas's own size takes the list as it is; any other size goes through a camera and a scissor.
    /// </summary>
    public void Present(CanvasRenderer renderer)
    {
        var box = Letterbox;
        BeginDrawing();
        if (box.IsIdentity)
        {
            renderer.Draw();
        }
        else
        {
            ClearBackground(Raylib_cs.Color.Black);
            var (x, y, w, h) = box.ScissorRect();
            BeginScissorMode(x, y, w, h);
            BeginMode2D(box.Camera());
            renderer.Draw(pixelExact: false);
            EndMode2D();
            EndScissorMode();
        }
        EndDrawing();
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
