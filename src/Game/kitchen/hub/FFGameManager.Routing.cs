using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class FFGameManager
{
    /// <summary>A supply source was tapped: the copy goes to the plates or the grill by its kind.</summary>
    public void tappedOnItemGM(GameObject cloneOfItem)
    {
        var desc = cloneOfItem.GetComponent<ItemSpecificationsFF>();
        if (desc == null) return;
        if (desc.isPlate) plateManagerFF.placePlateIfPlateCanPlacePM(cloneOfItem);
        else if (desc.isBuger || desc.isHotDog) plateManagerFF.placeBurgerIfBurgerCanPlacePM(cloneOfItem);
        else if (desc.isPatty || desc.isSausage) grillManagerFF.placePattyIfPattyCanPlaceGrM(cloneOfItem);
    }

    /// <summary>
    /// A drag ended: the receivers are asked in turn (meat onto a plate, topping onto a plate, serving, trash, home); each one
    /// that does not take the item passes it on by writing the next <see cref="DropStep"/> into <see cref="setTriggerOfGameManager"/>.
    /// </summary>
    public void itemHasBeenDropedGM(GameObject dropedItem)
    {
        setTriggerOfGameManager = DropStep.First;
        plateManagerFF.checkTriggerAndPlaceItemOnPlatePM(dropedItem);
        if (setTriggerOfGameManager == DropStep.Second) plateManagerFF.checkIfVegiTableAndKachPlacePlaceIt(dropedItem);
        if (setTriggerOfGameManager == DropStep.Third) orderManagerFF.itemForServeOrderOM(dropedItem);
        if (setTriggerOfGameManager == DropStep.Bin) trashFF.checkIfTrashItemThenTrash(dropedItem);
        if (setTriggerOfGameManager == DropStep.Home) tableManagerFF.placeItemOnOriginalPlaceTM(dropedItem);
        carryFeedbackFF?.Dropped(dropedItem, taken: setTriggerOfGameManager != DropStep.Home);
    }

    public void placeItemOnOriginalPlaceGM(GameObject item) => tableManagerFF.placeItemOnOriginalPlaceTM(item);
    public void updateCutomerIconGM(int appearance) => uiManagerFF.updateCutomerIconUiM(appearance);
    public void placeGlassForRefillGM(int glassNumber) => coldDrinkManagerFF.placeOtherGlassForFilledCDM(glassNumber);
    public void placeFriesForRefillGM(int friesNumber) => tableManagerFF.placeOtherGlassForFilledTM(friesNumber);
    public void doChangesOnStoveGM(GameObject meat) => grillManagerFF.doChangesOnStoveGrM(meat);
    public void trashItemGM(GameObject item) => tableManagerFF.trashItemTM(item);
    public void doChangesOnPlateGM(int plateNumber) => plateManagerFF.doChangesOnPlatePM(plateNumber);
    public void firesPlacedGM() => friesFF.friesPlaced();
    public void showCoinsGm() => uiManagerFF.showCoinsUiM();
    public void doAutoTrashOnGM() => grillManagerFF.autoTrashOn();
    public void dotimeStopOnGM() => uiManagerFF.stopTimeOfOrderUM();
    public void dotimeIncreaseOnGM() => uiManagerFF.increaseTimeOfOrderUM();
    public void tappedOnPlateStartTotOfBurger() => totorialFF.tappedOnPlateStartTotOfBurger();
}
