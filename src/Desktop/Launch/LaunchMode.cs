namespace GrillRush.Desktop;

/// <summary>What the program was asked to do.</summary>
internal enum LaunchMode
{
    /// <summary>Windowed play with mouse and keyboard.</summary>
    Play,
    /// <summary>Print the option summary and exit.</summary>
    Help,
    /// <summary>Print the version and exit.</summary>
    Version,
    /// <summary>Run a script without a window or sound device.</summary>
    HeadlessScript,
    /// <summary>Run a script in a window, drawing every frame.</summary>
    WindowScript,
    /// <summary>Play a fixed number of frames in a window, save the canvas and exit.</summary>
    Screenshot,
}
