namespace GrillRush.Engine;

/// <summary>How a tween with several loops runs again.</summary>
public enum LoopMode
{
    /// <summary>Every loop starts over from the start value.</summary>
    Restart,
    /// <summary>Loops alternate direction: there, back, there...</summary>
    PingPong,
}
