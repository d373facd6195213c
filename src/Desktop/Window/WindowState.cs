using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Desktop;

/// <summary>
/// The window as the player left it: its size and place when not fullscreen, and whether it was fullscreen. Kept in the
/// saved keys, read back with their ranges, and fitted to the monitors there are now.
/// </summary>
internal readonly record struct WindowState(int Width, int Height, int? X, int? Y, bool Fullscreen)
{
    /// <summary>Saved keys (their ranges are the key table's).</summary>
    public const string WidthKey = SavedKeys.WindowWidth, HeightKey = SavedKeys.WindowHeight, XKey = SavedKeys.WindowX, YKey = SavedKeys.WindowY,
        FullscreenKey = SavedKeys.Fullscreen;

    /// <summary>The smallest window (half the canvas).</summary>
    public const int MinWidth = Screen.Width / 2, MinHeight = Screen.Height / 2;

    /// <summary>A window of the canvas's size, centred, not fullscreen: a first start.</summary>
    public static WindowState Default => new(Screen.Width, Screen.Height, null, null, false);

    /// <summary>The state the keys hold; a key absent or out of its range counts as not saved.</summary>
    public static WindowState Read(Prefs prefs)
    {
        var d = Default;
        // the file is read through the key table, but a script or a test may have set anything since
        int? Get(string key) => prefs.TryGetInt(key, out var v) && SavedKeys.Table.Find(key)!.Accepts(v) ? v : null;
        var x = Get(XKey);
        var y = Get(YKey);
        // a place is only a place with both of its halves
        if (x == null || y == null) x = y = null;
        return new WindowState(Get(WidthKey) ?? d.Width, Get(HeightKey) ?? d.Height, x, y, Get(FullscreenKey) == 1);
    }

    /// <summary>Stores the state in the keys.</summary>
    public void Write(Prefs prefs)
    {
        prefs.SetInt(WidthKey, Math.Clamp(Width, MinWidth, SavedKeys.MaxWindowSize));
        prefs.SetInt(HeightKey, Math.Clamp(Height, MinHeight, SavedKeys.MaxWindowSize));
        if (X is int x && Y is int y)
        {
            prefs.SetInt(XKey, Math.Clamp(x, -SavedKeys.MaxWindowOffset, SavedKeys.MaxWindowOffset));
            prefs.SetInt(YKey, Math.Clamp(y, -SavedKeys.MaxWindowOffset, SavedKeys.MaxWindowOffset));
        }
        prefs.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }

    /// <summary>
    /// The state in screen pixels (<paramref name="scale"/> pixels per window unit) fitted to the monitors: no larger than the
    /// monitor it is shown on, and centred there when its place shows too little of it on every monitor (a monitor unplugged
    /// since). The first monitor is the one a new window opens on.
    /// </summary>
    public WindowState FitTo(IReadOnlyList<PixelRect> monitors, float scale = 1f)
    {
        int Px(int units) => (int)MathF.Round(units * scale);
        int w = Px(Width), h = Px(Height), minW = Px(MinWidth), minH = Px(MinHeight);
        if (monitors.Count == 0) return this with { Width = w, Height = h };
        var home = monitors[0];
        var placed = X is int x && Y is int y ? new PixelRect(x, y, w, h) : (PixelRect?)null;
        if (placed is { } p)
        {
            var best = monitors.MaxBy(m => m.Overlap(p).Area);
            // enough of the window, its top edge included, to grab it and drag it back
            var seen = best.Overlap(p);
            var grabbable = seen.Width >= Math.Min(p.Width, GrabWidth) && seen.Height >= Math.Min(p.Height, GrabHeight) && seen.Y == p.Y;
            if (grabbable) home = best;
            else placed = null;
        }
        var width = Math.Clamp(w, minW, Math.Max(minW, home.Width));
        var height = Math.Clamp(h, minH, Math.Max(minH, home.Height));
        if (placed is { } q) return this with { Width = width, Height = height, X = q.X, Y = q.Y };
        return this with { Width = width, Height = height, X = home.X + (home.Width - width) / 2, Y = home.Y + (home.Height - height) / 2 };
    }

    private const int GrabWidth = 120, GrabHeight = 40;
}

/// <summary>A rectangle in whole screen pixels (monitors and windows).</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels covered.</summary>
    public long Area => (long)Width * Height;

    /// <summary>The part both rectangles cover (empty when they do not meet).</summary>
    public PixelRect Overlap(PixelRect other)
    {
        int x0 = Math.Max(X, other.X), y0 = Math.Max(Y, other.Y);
        int x1 = Math.Min(X + Width, other.X + other.Width), y1 = Math.Min(Y + Height, other.Y + other.Height);
        return x1 <= x0 || y1 <= y0 ? new PixelRect(x0, y0, 0, 0) : new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
