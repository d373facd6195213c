using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>Owns the three counter slots "Order 1" to "Order 3" and brings a customer to one when the hub asks.</summary>
public sealed class OrderManager : Component
{
    /// <summary>Number of customer looks; appearance numbers run 1 … 6, 0, 1 …</summary>
    public const int Appearances = 7;

    public GameManager GameManager = null!;
    public GameObject[] Orders = Array.Empty<GameObject>();
    public int NumberForAppearanceOfCustomers;

    /// <summary>Brings a customer with this catalogue entry to the slot with the next look.</summary>
    public void LoadOrder(JsonItem entry, int slot)
    {
        NumberForAppearanceOfCustomers += 1;
        if (NumberForAppearanceOfCustomers >= Appearances) NumberForAppearanceOfCustomers = 0;
        var order = Orders[slot].GetComponent<Order>()!;
        order.CustomerNumber = NumberForAppearanceOfCustomers;
        GameManager.UpdateCustomerIcon(NumberForAppearanceOfCustomers);
        Orders[slot].SetActive(true);
        order.AssignOrder(entry, NumberForAppearanceOfCustomers);
    }

    /// <summary>The level clock ran out: every customer is sent away.</summary>
    public void TerminateOrdersTimeOut()
    {
        foreach (var slot in Orders) slot.GetComponent<Order>()!.TerminateOrder();
    }

    /// <summary>The plate of the slot holds the whole order: its customer leaves with the full reward.</summary>
    public void OrderServed(int slot) => Orders[slot].GetComponent<Order>()!.TerminateOrder();

    /// <summary>An item went onto the slot's plate: it is struck from the customer's bubble.</summary>
    public void ItemForOrderHasBeenPlaced(GameObject item, int slot)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc != null) Orders[slot].GetComponent<Order>()!.RemoveItemFromList(desc.ItemName);
    }

    /// <summary>A customer stands at one of the slots (walking in, waiting or walking out).</summary>
    public bool AnyCustomer
    {
        get
        {
            foreach (var slot in Orders)
                if (slot.ActiveInHierarchy && slot.GetComponent<Order>()!.HasCustomer) return true;
            return false;
        }
    }
}
