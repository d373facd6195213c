using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The drink machine: refills glasses that were served or bought.</summary>
public sealed class ColdDrinkManagerFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>Glasses asked to refill, in order (a served glass comes back empty and fills again).</summary>
    public readonly List<int> refillRequests = new();

    /// <summary>Puts a glass up for filling.</summary>
    public void placeOtherGlassForFilledCDM(int glassNumber) => refillRequests.Add(glassNumber);
}
