using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>A label on a plate; the kitchen reads nothing from it.</summary>
public sealed class PlateSpecifications : Component
{
    public string OrderNumber = "";
}
