using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The fryer.</summary>
public sealed class FriesFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>The finished batch was laid into the rack.</summary>
    public void friesPlaced() { }
}
