using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>One picture place of a steak-house order bubble: the item code it shows.</summary>
public sealed class OrderSpecifications : Component
{
    public string orderItemName = "";
    public Image? orderImage;
}
