using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

public sealed partial class GameManager
{
    /// <summary>A supply source was tapped: the copy goes to the plates or the grill by its kind.</summary>
    public void TappedOnItem(GameObject cloneOfItem)
    {
        var desc = cloneOfItem.GetComponent<ItemSpecifications>();
        if (desc == null) return;
        if (desc.IsPlate) PlateManager.PlacePlateIfPlateCanPlace(cloneOfItem);
        else if (desc.IsBurger || desc.IsHotDog) PlateManager.PlaceBurgerIfBurgerCanPlace(cloneOfItem);
        else if (desc.IsPatty || desc.IsSausage) GrillManager.PlacePattyIfPattyCanPlace(cloneOfItem);
    }

    /// <summary>
    /// A drag ended: the receivers are asked in turn (meat onto a plate, topping onto a plate, serving, trash, home); each one
    /// that does not take the item passes it on by writing the next <see cref="DropStep"/> into <see cref="SetTriggerOfGameManager"/>.
    /// Where the pointer let go over a plate, a customer or the bin, only that one may take it (<see cref="Aim"/>).
    /// </summary>
    public void ItemHasBeenDropped(GameObject droppedItem)
    {
        OfferTargets(droppedItem);
        Aim.Begin(droppedItem);
        SetTriggerOfGameManager = DropStep.First;
        PlateManager.CheckTriggerAndPlaceItemOnPlate(droppedItem);
        if (SetTriggerOfGameManager == DropStep.Second) PlateManager.CheckIfVegetableAndKetchupThenPlaceIt(droppedItem);
        if (SetTriggerOfGameManager == DropStep.Third) OrderManager.ItemForServeOrder(droppedItem);
        if (SetTriggerOfGameManager == DropStep.Bin) Trash.CheckIfTrashItemThenTrash(droppedItem);
        if (SetTriggerOfGameManager == DropStep.Home) TableManager.PlaceItemOnOriginalPlace(droppedItem);
        CarryFeedback?.Dropped(droppedItem, taken: SetTriggerOfGameManager != DropStep.Home);
        Aim.End();
    }

    /// <summary>Where the player let go of the item being dropped.</summary>
    public DropAim Aim { get; } = new();

    // The drop targets of this kitchen: the standing plates with their stacks, the customers at the counter, the bin.
    private void OfferTargets(GameObject item)
    {
        var targets = Aim.Targets;
        foreach (var plate in PlateManager.PlatesPlaced)
            if (plate.Alive() && plate != item) targets.Add(plate!);
        foreach (var slot in OrderManager.Orders)
            if (slot.GetComponent<Order>() is { IsWaiting: true }) targets.Add(slot);
        if (Trash.Alive()) targets.Add(Trash.GameObject);
    }

    public void PlaceItemOnOriginalPlace(GameObject item) => TableManager.PlaceItemOnOriginalPlace(item);
    public void UpdateCustomerIcon(int appearance) => UiManager.UpdateCustomerIcon(appearance);
    public void PlaceGlassForRefill(int glassNumber) => ColdDrinkManager.PlaceOtherGlassForFilled(glassNumber);
    public void PlaceFriesForRefill(int friesNumber) => TableManager.PlaceOtherGlassForFilled(friesNumber);
    public void DoChangesOnStove(GameObject meat) => GrillManager.DoChangesOnStove(meat);
    public void TrashItem(GameObject item) => TableManager.TrashItem(item);
    public void DoChangesOnPlate(int plateNumber) => PlateManager.DoChangesOnPlate(plateNumber);
    public void FriesPlaced() => Fries.FriesPlaced();
    public void ShowCoins() => UiManager.ShowCoins();
    public void DoAutoTrashOn() => GrillManager.AutoTrashOn();
    public void DoTimeStopOn() => UiManager.StopTimeOfOrder();
    public void DoTimeIncreaseOn() => UiManager.IncreaseTimeOfOrder();
    public void TappedOnPlateStartTutorialOfBurger() => Tutorial.TappedOnPlateStartTutorialOfBurger();
}
