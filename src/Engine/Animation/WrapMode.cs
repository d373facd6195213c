namespace GrillRush.Engine;

/// <summary>What a clip does when its play head reaches the end.</summary>
public enum WrapMode
{
    /// <summary>Stops at the end, leaving the final pose.</summary>
    Once,
    /// <summary>Starts over from the beginning.</summary>
    Loop,
    /// <summary>Runs back to the beginning, then forward again.</summary>
    PingPong,
    /// <summary>Holds the final pose and keeps reporting that it plays.</summary>
    ClampForever,
}
