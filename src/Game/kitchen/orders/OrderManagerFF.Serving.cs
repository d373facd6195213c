using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class OrderManagerFF
{
    /// <summary>
    /// Drop step 3: the first customer the item is held over (by its trigger flag) gets it when it is what the order still
    /// wants. A plate for a customer who wants no food of its kind ends the search; other mismatches try the next slot.
    /// </summary>
    public void itemForServeOrderOM(GameObject item)
    {
        var desc = item.GetComponent<ItemSpecificationsFF>();
        for (var i = 0; i < orders.Length; i++)
        {
            var trigger = orders[i].GetComponent<OrderTriggerFF>()!;
            if (!trigger.isEnterOtherItem || desc == null) continue;
            var order = orders[i].GetComponent<OrderFF>()!;
            if (desc.isColdDrink)
            {
                if (desc.name != order.coldDrink) continue;
                order.drinkRecievedRemoveIt();
                ffGameManager.placeGlassForRefillGM(int.Parse(item.Tag));
                Delivered(item, trigger);
                return;
            }
            if (desc.isFries)
            {
                if (desc.name != order.fries) continue;
                order.friesRecievedRemoveIt();
                ffGameManager.placeFriesForRefillGM(int.Parse(item.Tag));
                Delivered(item, trigger);
                return;
            }
            var plate = desc.isPlate ? item.GetComponent<PlateFF>() : null;
            if (plate == null) continue;
            if (plate.isHotDogPlate)
            {
                if (order.hotDogDataInfo.Count == 0) break;
                if (!PlateMatch.Matches(plate.hotDogInformations, plate.placedItems, PlateMatch.HotDogPlaceholder, order.hotDogDataInfo)) continue;
                order.hotDogRecievedRemoveIt();
            }
            else if (plate.isBurgerPlate)
            {
                if (order.burgerDataInfo.Count == 0) break;
                if (!PlateMatch.Matches(plate.burgerInformations, plate.placedItems, PlateMatch.BurgerPlaceholder, order.burgerDataInfo)) continue;
                order.burgerRecievedRemoveit();
            }
            else continue;
            ffGameManager.doChangesOnPlateGM(int.Parse(item.Tag));
            Delivered(item, trigger);
            return;
        }
        ffGameManager.setTriggerOfGameManager = DropStep.Bin;
    }

    /// <summary>True when the order still wants this item: its drink, its fries, or a plate that matches its burger or hot dog.</summary>
    public static bool Wants(OrderFF order, GameObject item, ItemSpecificationsFF desc)
    {
        if (desc.isColdDrink) return desc.name == order.coldDrink;
        if (desc.isFries) return desc.name == order.fries;
        var plate = desc.isPlate ? item.GetComponent<PlateFF>() : null;
        if (plate == null) return false;
        if (plate.isHotDogPlate)
            return order.hotDogDataInfo.Count > 0 &&
                PlateMatch.Matches(plate.hotDogInformations, plate.placedItems, PlateMatch.HotDogPlaceholder, order.hotDogDataInfo);
        return plate.isBurgerPlate && order.burgerDataInfo.Count > 0 &&
            PlateMatch.Matches(plate.burgerInformations, plate.placedItems, PlateMatch.BurgerPlaceholder, order.burgerDataInfo);
    }

    private void Delivered(GameObject item, OrderTriggerFF trigger)
    {
        Destroy(item);
        trigger.Taken(item);
        ffGameManager.setTriggerOfGameManager = DropStep.Third;
    }
}
