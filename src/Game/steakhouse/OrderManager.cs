using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Owns the three counter slots "Order 1" to "Order 3" and brings a customer to one when the hub asks.</summary>
public sealed class OrderManager : Component
{
    /// <summary>Number of customer looks; appearance numbers run 1 … 6, 0, 1 …</summary>
    public const int Appearances = 7;

    public GameManager gameManager = null!;
    public GameObject[] orders = Array.Empty<GameObject>();
    public int numberForAppearanceOfCutomers;

    /// <summary>Brings a customer with this catalogue entry to the slot with the next look.</summary>
    public void loadOrder(JsonItem entry, int slot)
    {
        numberForAppearanceOfCutomers += 1;
        if (numberForAppearanceOfCutomers >= Appearances) numberForAppearanceOfCutomers = 0;
        var order = orders[slot].GetComponent<Order>()!;
        order.customerNumber = numberForAppearanceOfCutomers;
        gameManager.updateCutomerIconGM(numberForAppearanceOfCutomers);
        orders[slot].SetActive(true);
        order.assignOrder(entry, numberForAppearanceOfCutomers);
    }

    /// <summary>The level clock ran out: every customer is sent away.</summary>
    public void termiateOrdersTomeOutOM()
    {
        foreach (var slot in orders) slot.GetComponent<Order>()!.terminateOrder();
    }

    /// <summary>The plate of the slot holds the whole order: its customer leaves with the full reward.</summary>
    public void orderServedOM(int slot) => orders[slot].GetComponent<Order>()!.terminateOrder();

    /// <summary>An item went onto the slot's plate: it is struck from the customer's bubble.</summary>
    public void itemForOrderHasBeenPlacedOM(GameObject item, int slot)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc != null) orders[slot].GetComponent<Order>()!.removeItemFromList(desc.name);
    }
}
