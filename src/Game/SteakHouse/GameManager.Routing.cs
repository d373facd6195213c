using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

public sealed partial class GameManager
{
    /// <summary>
    /// A drag ended: grills, serving places, plates and the bin are asked in turn; each that does not take the object writes
    /// the next <see cref="DropStep"/> into <see cref="SetTriggerFlag"/>. The bin sends home what it does not take. Where
    /// the pointer let go over a grill, a serving place, a plate or the bin, only that one may take it (<see cref="Aim"/>).
    /// </summary>
    public void ActionAgainstItemHasBeenDropped(GameObject droppedItem)
    {
        OfferTargets(droppedItem);
        Aim.Begin(droppedItem);
        SetTriggerFlag = DropStep.First;
        _sentHome = false;
        var refused = CarryFeedback?.RefusingTarget(droppedItem);
        GrillManager.CheckIfTriggerIsOn(droppedItem);
        if (SetTriggerFlag == DropStep.Second) PlateManager.CheckIfTriggerIsOn(droppedItem);
        if (SetTriggerFlag == DropStep.Third) PlateManager.CheckIfItemCanPlaced(droppedItem);
        if (SetTriggerFlag == DropStep.Bin) Trash.CheckIfTriggerThenTrashItem(droppedItem);
        CarryFeedback?.Dropped(_sentHome ? refused : null);
        Aim.End();
    }

    /// <summary>Where the player let go of the item being dropped.</summary>
    public DropAim Aim { get; } = new();

    // The drop targets of this kitchen: the standing plates, the serving places, the grills, the bin.
    private void OfferTargets(GameObject item)
    {
        var targets = Aim.Targets;
        foreach (var plate in PlateManager.Plates)
            if (plate.Alive() && plate != item) targets.Add(plate!);
        targets.AddRange(PlateManager.PlatePlacements);
        targets.AddRange(GrillManager.Grills);
        if (Trash.Alive()) targets.Add(Trash.GameObject);
    }

    // Set when a receiver of the running drop sends the object home: nobody took it.
    private bool _sentHome;

    public void GlassHasBeenPlace(int glassNumber) => ColdDrinkManager.PlaceOtherGlassForFilled(glassNumber);
    public void ItemForOrderHasBeenPlaced(GameObject item, int slot) => OrderManager.ItemForOrderHasBeenPlaced(item, slot);
    public void OrderServed(int slot) => OrderManager.OrderServed(slot);
    public void DoChangesOnPlate(int plateNumber) => PlateManager.DoChangesOnPlate(plateNumber);
    public void PlaceItemForServeOrder(GameObject item) => PlateManager.PlaceItemForServeOrder(item);
    public void PlaceItemOnOriginalPlace(GameObject item)
    {
        _sentHome = true;
        TableManager.PlaceItemOnOriginalPlace(item);
    }
    public void ItemIsOnGrill(GameObject item) => GrillManager.PlaceItemOnGrill(item);
    public void ItemHasBeenCooked(GameObject item) => TableManager.ItemHasBeenCooked(item);
    public void PlacePlateOnCounterForServeOrder(GameObject plate) => PlateManager.PlacePlateOnCounterForServeOrder(plate);
    public void DoChangesOnGrill(GameObject item) => GrillManager.DoChangesOnGrill(item);
    public void TrashItem(GameObject item) => TableManager.TrashItem(item);
    public void RicePlacedShowRiceBowl() => TableManager.RicePlacedShowRiceBowl();
    public void DoOffTray(int trayNumber) => PlateManager.DoOffTray(trayNumber);
    public void ShowCoins() => UiManager.ShowCoins();
    public void DoAutoTrashOn() => GrillManager.AutoTrashOn();
    public void DoTimeStopOn() => UiManager.StopTimeOfOrder();
    public void DoTimeIncreaseOn() => UiManager.IncreaseTimeOfOrder();
    public void UpdateCustomerIcon(int appearance) => UiManager.UpdateCustomerIcon(appearance);
    public void PickItemFromColdDrink(GameObject glass) => TableManager.PickItemFromColdDrink(glass);
    public void StartCookVegetableTutorial() => Tutorial.StartCookVegetableTutorial();
    public void StartCookSteakTutorial() => Tutorial.StartCookSteakTutorial();
    public void StartBurnVegetableTutorial() => Tutorial.StartTrashVegetableTutorial();
    public void StartBurnSteakTutorial() => Tutorial.StartTrashSteakTutorial();
    public void StartTutorialOfBowl() => Tutorial.StartTutorialOfBowl();

    /// <summary>After an unlock: every open glass is filled.</summary>
    public void CheckGlassIsFilled()
    {
        if (UnlockThingManager.IsOpen("Glass 1")) ColdDrinkManager.PlaceOtherGlassForFilled(0);
        if (UnlockThingManager.IsOpen("Glass 2")) ColdDrinkManager.PlaceOtherGlassForFilled(1);
    }
}
