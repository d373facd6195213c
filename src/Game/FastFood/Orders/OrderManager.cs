using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>Owns the four counter slots "Order 1" to "Order 4", brings customers to them when the hub asks and serves them.</summary>
public sealed partial class OrderManager : Component
{
    /// <summary>Number of customer looks the appearance number cycles through.</summary>
    public const int Appearances = 5;

    public GameManager GameManager = null!;
    public GameObject[] Orders = Array.Empty<GameObject>();
    public int NumberForAppearanceOfCustomers;

    /// <summary>Brings a customer with this catalogue entry to the slot; appearance numbers run 0 to 4 and round again.</summary>
    public void LoadOrder(JsonItem entry, int orderNumber)
    {
        if (NumberForAppearanceOfCustomers >= Appearances) NumberForAppearanceOfCustomers = 0;
        var appearance = NumberForAppearanceOfCustomers;
        GameManager.UpdateCustomerIcon(appearance);
        var slot = Orders[orderNumber];
        slot.SetActive(true);
        slot.GetComponent<Order>()!.AssignOrder(entry, appearance);
        NumberForAppearanceOfCustomers += 1;
    }

    /// <summary>The level clock ran out: every customer is sent away, slot 0 first (a cake-waiter stays).</summary>
    public void TerminateOrdersTimeOut()
    {
        for (var i = 0; i < Orders.Length; i++) Orders[i].GetComponent<Order>()!.TerminateOrder();
    }

    /// <summary>A customer ran out of patience: the hub hears it first, then the level is marked as lost.</summary>
    public void OrderTerminatedDueToTimeOut(int orderNumber, OrderRecord record)
    {
        GameManager.Play.Fail(FailReason.CustomerLeftAngry);
        GameManager.OrderTerminatedTimeOut(orderNumber, record);
        // a run may let a few customers go before it ends; then every one left is sent away at once
        if (GameManager.Run is not { AngryLimit: > 1 } run) GameManager.IsTimeOut = true;
        else if (run.LeftAngry()) GameManager.LevelEndDueToTimeUp();
        GameManager.EndIfNobodyAtTheCounter();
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
