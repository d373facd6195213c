using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

/// <summary>The two kinds of plate: their item names (the catalogue's "Order Type") are also their pictures.</summary>
public static class SteakPlates
{
    public const string Plate = SteakItemCodes.PlateOrder;
    public const string SkewerPlate = SteakItemCodes.SkewerOrder;
}
