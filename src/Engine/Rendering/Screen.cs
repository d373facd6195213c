namespace GrillRush.Engine;

/// <summary>The virtual canvas every scene is laid out on; the desktop letterboxes it into the window.</summary>
public static class Screen
{
    /// <summary>Canvas width in pixels.</summary>
    public const int Width = 1280;

    /// <summary>Canvas height in pixels.</summary>
    public const int Height = 720;
}
