using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Owns the four counter slots "Order 1" to "Order 4" and brings customers to them when the hub asks.</summary>
public sealed class OrderManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject[] orders = Array.Empty<GameObject>();
    public int numberForAppearanceOfCutomers;

    /// <summary>Brings a customer with this catalogue entry to the slot.</summary>
    public void loadOrderOM(JsonItem entry, int orderNumber)
    {
        if (numberForAppearanceOfCutomers >= 5) numberForAppearanceOfCutomers = 0;
        var appearance = numberForAppearanceOfCutomers;
        ffGameManager.updateCutomerIconGM(appearance);
        var slot = orders[orderNumber];
        slot.SetActive(true);
        slot.GetComponent<OrderFF>()!.assignOrder(entry, appearance);
        numberForAppearanceOfCutomers += 1;
    }

    /// <summary>The level clock ran out: every customer is sent away, slot 0 first.</summary>
    public void termiateOrdersTomeOutOM()
    {
        foreach (var slot in orders) slot.GetComponent<OrderFF>()!.terminateOrder();
    }

    /// <summary>A customer ran out of patience: the hub hears it first, then the level is marked as lost.</summary>
    public void orderHasBeenTerMinatedDueToTimeOutOM(int orderNumber, int[] requiredInfo)
    {
        ffGameManager.orderTerminatedTimeOutGM(orderNumber, requiredInfo);
        ffGameManager.isTimeOut = true;
    }

    /// <summary>Drop step 3: serve the item to the customer it is held over; passes on when nobody takes it.</summary>
    public void itemForServeOrderOM(GameObject item) => ffGameManager.setTriggerOfGameManager = 3;
}
