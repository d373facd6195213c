using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

public sealed partial class OrderManager
{
    /// <summary>
    /// Drop step 3: the customer the pointer let go over, or else the first customer the item is held over (by its trigger
    /// flag), gets it when it is what the order still wants. A plate for a customer who wants no food of its kind ends the search; other mismatches try the next slot.
    /// </summary>
    public void ItemForServeOrder(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecifications>();
        for (var i = 0; i < Orders.Length; i++)
        {
            var trigger = Orders[i].GetComponent<OrderTrigger>()!;
            if (!GameManager.Aim.Lets(Orders[i], trigger.IsEnterOtherItem, OrderTrigger.IsServable(item)) || desc == null) continue;
            var order = Orders[i].GetComponent<Order>()!;
            if (desc.IsColdDrink)
            {
                if (desc.ItemName != order.ColdDrink) continue;
                order.DrinkReceivedRemoveIt();
                GameManager.PlaceGlassForRefill(int.Parse(item.Tag));
                Delivered(item, trigger);
                return;
            }
            if (desc.IsFries)
            {
                if (desc.ItemName != order.Fries) continue;
                order.FriesReceivedRemoveIt();
                GameManager.PlaceFriesForRefill(int.Parse(item.Tag));
                Delivered(item, trigger);
                return;
            }
            var plate = desc.IsPlate ? item.GetComponent<Plate>() : null;
            if (plate == null) continue;
            if (plate.IsHotDogPlate)
            {
                if (order.HotDogDataInfo.Count == 0) break;
                if (!PlateMatch.Matches(plate.HotDogInformation, plate.PlacedItems, PlateMatch.HotDogPlaceholder, order.HotDogDataInfo)) continue;
                order.HotDogReceivedRemoveIt();
            }
            else if (plate.IsBurgerPlate)
            {
                if (order.BurgerDataInfo.Count == 0) break;
                if (!PlateMatch.Matches(plate.BurgerInformation, plate.PlacedItems, PlateMatch.BurgerPlaceholder, order.BurgerDataInfo)) continue;
                order.BurgerReceivedRemoveIt();
            }
            else continue;
            GameManager.DoChangesOnPlate(int.Parse(item.Tag));
            Delivered(item, trigger);
            return;
        }
        GameManager.SetTriggerOfGameManager = DropStep.Bin;
    }

    /// <summary>True when the order still wants this item: its drink, its fries, or a plate that matches its burger or hot dog.</summary>
    public static bool Wants(Order order, GameObject item, ItemSpecifications desc)
    {
        if (desc.IsColdDrink) return desc.ItemName == order.ColdDrink;
        if (desc.IsFries) return desc.ItemName == order.Fries;
        var plate = desc.IsPlate ? item.GetComponent<Plate>() : null;
        if (plate == null) return false;
        if (plate.IsHotDogPlate)
            return order.HotDogDataInfo.Count > 0 &&
                PlateMatch.Matches(plate.HotDogInformation, plate.PlacedItems, PlateMatch.HotDogPlaceholder, order.HotDogDataInfo);
        return plate.IsBurgerPlate && order.BurgerDataInfo.Count > 0 &&
            PlateMatch.Matches(plate.BurgerInformation, plate.PlacedItems, PlateMatch.BurgerPlaceholder, order.BurgerDataInfo);
    }

    private void Delivered(GameObject item, OrderTrigger trigger)
    {
        Destroy(item);
        trigger.Taken(item);
        GameManager.SetTriggerOfGameManager = DropStep.Third;
    }
}
