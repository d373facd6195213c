namespace GrillRush.Game.Tests.Soak;

/// <summary>One kind of thing a random player does; returns what it did (for the failure report), or null when it could not.</summary>
internal interface ISoakMove
{
    /// <summary>How often it is chosen relative to the others.</summary>
    int Weight { get; }

    string? Play(SoakSession session);
}
