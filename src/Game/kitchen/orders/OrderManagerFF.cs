using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Owns the four counter slots "Order 1" to "Order 4", brings customers to them when the hub asks and serves them.</summary>
public sealed partial class OrderManagerFF : Component
{
    /// <summary>Number of customer looks the appearance number cycles through.</summary>
    public const int Appearances = 5;

    public FFGameManager ffGameManager = null!;
    public GameObject[] orders = Array.Empty<GameObject>();
    public int numberForAppearanceOfCutomers;

    /// <summary>Brings a customer with this catalogue entry to the slot; appearance numbers run 0 to 4 and round again.</summary>
    public void loadOrderOM(JsonItem entry, int orderNumber)
    {
        if (numberForAppearanceOfCutomers >= Appearances) numberForAppearanceOfCutomers = 0;
        var appearance = numberForAppearanceOfCutomers;
        ffGameManager.updateCutomerIconGM(appearance);
        var slot = orders[orderNumber];
        slot.SetActive(true);
        slot.GetComponent<OrderFF>()!.assignOrder(entry, appearance);
        numberForAppearanceOfCutomers += 1;
    }

    /// <summary>The level clock ran out: every customer is sent away, slot 0 first (a cake-waiter stays).</summary>
    public void termiateOrdersTomeOutOM()
    {
        for (var i = 0; i < orders.Length; i++) orders[i].GetComponent<OrderFF>()!.terminateOrder();
    }

    /// <summary>A customer ran out of patience: the hub hears it first, then the level is marked as lost.</summary>
    public void orderHasBeenTerMinatedDueToTimeOutOM(int orderNumber, int[] requiredInfo)
    {
        ffGameManager.orderTerminatedTimeOutGM(orderNumber, requiredInfo);
        ffGameManager.isTimeOut = true;
    }
}
