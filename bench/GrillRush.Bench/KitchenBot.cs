using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game;

namespace GrillRush.Bench;

/// <summary>
/// A player for the level benchmark. Four times a second it keeps every burner cooking, puts plates and buns out, lays
/// cooked meat on plates, throws burnt meat away and serves each customer once it has waited a while: burgers and hot dogs
/// built on the plates are dragged over, with their vegetables or ketchup; fries, drinks and a cake are handed over the way
/// their stations hand them over (the bot does not run those stations).
/// </summary>
internal sealed class KitchenBot
{
    /// <summary>Seconds a customer waits before it is served, so the counter stays full.</summary>
    public const int ServeAfterSeconds = 15;

    private const int LookFrames = 15;
    private readonly BusyKitchen _k;
    private readonly bool _hasBin;

    public KitchenBot(BusyKitchen kitchen)
    {
        _k = kitchen;
        _hasBin = kitchen.Driver.TryFind("Trash") != null;
    }

    public int Served { get; private set; }

    /// <summary>What the bot hands a customer directly rather than through the pointer.</summary>
    public enum Handed { Burger, HotDog, Fries, Drink, Cake }

    /// <summary>Told of every direct hand-over (customer slot, what), so a replay of the pointer can repeat them.</summary>
    public Action<int, Handed>? HandedOver;

    /// <summary>Hands the customer in the slot the thing directly, as its station would.</summary>
    public static void Hand(GameManager hub, int slot, Handed what)
    {
        var orders = hub.OrderManager.Orders;
        var order = orders[slot].GetComponent<Order>()!;
        switch (what)
        {
            case Handed.Burger: order.BurgerReceivedRemoveIt(); break;
            case Handed.HotDog: order.HotDogReceivedRemoveIt(); break;
            case Handed.Fries: order.FriesReceivedRemoveIt(); break;
            case Handed.Drink: order.DrinkReceivedRemoveIt(); break;
            case Handed.Cake:
                orders[slot].GetChild(0).GetChild(1).SetActive(false);
                order.IsCakeActive = false;
                order.CheckIfOrderCompleted();
                break;
        }
    }

    private void HandOver(int slot, Handed what)
    {
        Hand(Hub, slot, what);
        HandedOver?.Invoke(slot, what);
    }

    /// <summary>Plays until the hub has ended the level (its stars are saved) or the frame budget is used up; returns the frames played.</summary>
    public int PlayUntilLevelEnds(string starsKey, int maxFrames)
    {
        _starsKey = starsKey;
        var start = _k.Game.Time.FrameCount;
        while (_k.Game.Time.FrameCount - start < maxFrames && !Ended)
        {
            Look();
            _k.Driver.Step(LookFrames);
        }
        return (int)(_k.Game.Time.FrameCount - start);
    }

    private string _starsKey = "";

    // Once the hub has saved the stars the kitchen is behind the result: nothing in it can be touched any more.
    private bool Ended => _k.Game.Prefs.HasKey(_starsKey);

    private GameDriver Driver => _k.Driver;
    private GameManager Hub => _k.Hub;

    private void Look()
    {
        ServeCustomers();
        if (!Ended) TendGrill();
        if (!Ended) SetOutPlates();
    }

    private void ServeCustomers()
    {
        var orders = Hub.OrderManager.Orders;
        for (var slot = 0; slot < orders.Length; slot++)
        {
            var order = orders[slot].GetComponent<Order>()!;
            if (Ended) return;
            if (!order.HasCustomer || !orders[slot].GetChild(0).ActiveSelf || order.Animator.GetBool("Close")) continue;
            if (order.TimeOfOrder - order.Record.PatienceLeft < ServeAfterSeconds) continue;
            if (order.BurgerDataInfo.Count > 0 && !DragOver(order, slot, burger: true)) HandOver(slot, Handed.Burger);
            if (order.HotDogDataInfo.Count > 0 && !DragOver(order, slot, burger: false)) HandOver(slot, Handed.HotDog);
            if (order.Fries.Length > 0) HandOver(slot, Handed.Fries);
            if (order.ColdDrink.Length > 0) HandOver(slot, Handed.Drink);
            if (order.IsCakeActive) HandOver(slot, Handed.Cake);
            Served++;
        }
    }

    // A plate of the kind with its meat gets the order's toppings and is dragged onto the customer.
    private bool DragOver(Order order, int slot, bool burger)
    {
        var place = PlateWithMeat(burger);
        if (place < 0) return false;
        var path = "Plate Place " + (place + 1);
        if (burger)
        {
            foreach (var layer in order.BurgerDataInfo.ToArray())
                if (layer is ItemNames.Lettuce or ItemNames.Tomato or ItemNames.Onion) Driver.Drag(layer, path);
        }
        else if (order.HotDogDataInfo.Contains(ItemNames.Ketchup))
        {
            Driver.Drag(ItemNames.Ketchup, path);
            Driver.Wait(PlatesBuilder.SqueezeSeconds + ItemDrag.HomeSeconds);
        }
        // the customer may have walked off while the toppings went on
        if (!order.GameObject.ActiveInHierarchy || !order.HasCustomer) return false;
        Driver.Drag(path, "Order " + (slot + 1));
        return burger ? order.BurgerDataInfo.Count == 0 : order.HotDogDataInfo.Count == 0;
    }

    private void TendGrill()
    {
        var grills = Hub.GrillManager.Grills;
        for (var i = 0; i < grills.Length; i++)
        {
            if (Ended) return;
            var burner = grills[i].GetComponent<Grill>()!;
            var meat = burner.ItemOnGrillForCook;
            var patty = burner.IsPattyGrill;
            if (!burner.IsFilled)
            {
                Driver.Tap(patty ? "Patty Box" : "Sausage Box");
                continue;
            }
            if (!meat.Alive() || meat!.Parent == grills[i]) continue;
            var desc = meat.GetComponent<ItemSpecifications>()!;
            if (desc.IsBurned && _hasBin) Driver.Drag(grills[i].Name, "Trash");
            else if (burner.CookFlag)
            {
                var place = PlateWaitingForMeat(patty);
                if (place >= 0) Driver.Drag(grills[i].Name, "Plate Place " + (place + 1));
            }
        }
    }

    private void SetOutPlates()
    {
        var places = Hub.PlateManager.Plates;
        var plates = Hub.PlateManager.PlatesPlaced;
        for (var i = 0; i < places.Length && !Ended; i++)
        {
            if (!plates[i].Alive() && places[i].GetComponent<PlatePlacement>()!.ItemUnlock) Driver.Tap("Plate Stack");
            if (plates[i].Alive() && !plates[i]!.GetComponent<Plate>()!.IsBunPlaced) Driver.Tap(i < 3 ? "Burger Bun" : "Hot Dog Bun");
        }
    }

    private int PlateWaitingForMeat(bool burger) => FindPlate(burger, withMeat: false);
    private int PlateWithMeat(bool burger) => FindPlate(burger, withMeat: true);

    private int FindPlate(bool burger, bool withMeat)
    {
        var plates = Hub.PlateManager.PlatesPlaced;
        for (var i = burger ? 0 : 3; i < (burger ? 3 : 6); i++)
        {
            if (!plates[i].Alive()) continue;
            var plate = plates[i]!.GetComponent<Plate>()!;
            if (!plate.IsBunPlaced) continue;
            var hasMeat = burger ? plate.IsBurgerItemPlaced[1] : plate.IsHotDogItemPlaced[1];
            if (hasMeat == withMeat) return i;
        }
        return -1;
    }
}
