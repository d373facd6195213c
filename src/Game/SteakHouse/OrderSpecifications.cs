using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>One picture place of a steak-house order bubble: the item code it shows.</summary>
public sealed class OrderSpecifications : Component
{
    public string OrderItemName = "";
    public Image? OrderImage;
}
