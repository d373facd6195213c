/*
 * Routes calls between the steak-house stations, so that a station needs only the hub and not the
 * others. A finished drag is offered to the stations one after another within a single call, and
 * they share two fields: the step flag says who is asked next, and the sent-home mark says whether
 * the object went back. Most other methods pass one call straight on to a single manager.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// A drag ended: grills, serving places, plates and the bin are asked in turn; each that does not take the object writes
    /// the next <see cref="DropStep"/> into <see cref="setTriggerFlag"/>. The bin sends home what it does not take.
    /// </summary>
    public void actionAgainstItemHasBeenDropedGM(GameObject dropedItem)
    {
        // Without this reset, a step left by the previous drop would count: with Bin still set,
        // food the grill takes would be offered to the bin too.
        setTriggerFlag = DropStep.First;
        _sentHome = false;
        // Asked before the stations act, since they can move the object; the answer is used only
        // if it ends up sent home.
        var refused = carryFeedback?.RefusingTarget(dropedItem);
        grillManager.checkIfTriggerIsOnGrM(dropedItem);
        // Separate ifs, not else-ifs: a refusal by the grills writes Second, and the later steps
        // can then follow in this same call.
        if (setTriggerFlag == DropStep.Second) plateManager.checkIfTriggerIsOnPM(dropedItem);
        if (setTriggerFlag == DropStep.Third) plateManager.checkIfItemCanPlaced(dropedItem);
        if (setTriggerFlag == DropStep.Bin) trash.checkIfTriggerThenTrashItem(dropedItem);
        carryFeedback?.Dropped(_sentHome ? refused : null);
    }

    // Set when a receiver of the running drop sends the object home: nobody took it.
    private bool _sentHome;

    /// <summary>
    /// A number outside the dispenser array is ignored.
    /// </summary>
    public void glassHasBeenPlaceGM(int glassNumber) => coldDrinkManager.placeOtherGlassForFilledCDM(glassNumber);
    public void itemForOrderHasBeenPlacedGM(GameObject item, int slot) => orderManager.itemForOrderHasBeenPlacedOM(item, slot);
    public void orderServedGM(int slot) => orderManager.orderServedOM(slot);
    public void doChangesOnPlateGM(int plateNumber) => plateManager.doChangesOnPlatePM(plateNumber);
    public void placeItemForServeOrderGM(GameObject item) => plateManager.placeItemForServeOrderPM(item);
    public void placeItemOnOriginalPlcaeGM(GameObject item)
    {
        // Only a running drop reads this mark; set at another time, it is cleared when the next
        // drop starts.
        _sentHome = true;
        tableManager.placeItemOnOriginalPlaceTM(item);
    }
    public void itemIsOnGrill(GameObject item) => grillManager.placeItemOnGrillGrM(item);
    public void ItemHasBeenCookedGM(GameObject item) => tableManager.ItemHasBeenCookedTM(item);
    public void placePlateOnCounterForServeOrderGM(GameObject plate) => plateManager.placePlateOnCounterForServeOrderPM(plate);
    public void doChangesOnGrillGM(GameObject item) => grillManager.doChangesOnGrillGrM(item);
    public void trashItemGM(GameObject item) => tableManager.trashItemTM(item);
    public void ricePlacedShowRiceBowlGM() => tableManager.ricePlacedShowRiceBowlTM();
    public void doOffTrayGM(int trayNumber) => plateManager.doOffTray(trayNumber);
    public void showCoinsGm() => uiManager.showCoinsUiM();
    public void doAutoTrashOnGM() => grillManager.autoTrashOn();
    public void dotimeStopOnGM() => uiManager.stopTimeOfOrderUM();
    public void dotimeIncreaseOnGM() => uiManager.increaseTimeOfOrderUM();
    public void updateCutomerIconGM(int appearance) => uiManager.updateCutomerIconUiM(appearance);
    public void PickItemFromColdDrinkGM(GameObject glass) => tableManager.PickItemFromColdDrinkTM(glass);
    public void startCookVegiTotGM() => totrial.startCookVegiTot();
    public void startCookSteakTot() => totrial.startCookSteakTot();
    public void startBurnVegiTotGM() => totrial.startTrashVegiTot();
    public void startBurnSteakTotGM() => totrial.startTrashSteakTot();
    public void startTotorialOfBowlGM() => totrial.startTotorialOfBowl();

    /// <summary>After an unlock: every open glass is filled.</summary>
    public void checkGlassIsFilled()
    {
        var prefs = Game.Prefs;
        // Glass 1 is dispenser 0. A fill restarts from empty, so unlocking Glass 2 also empties
        // and refills an open Glass 1.
        if (prefs.GetInt(PrefKeys.Unlocked("Glass 1"), 0) == 1) coldDrinkManager.placeOtherGlassForFilledCDM(0);
        if (prefs.GetInt(PrefKeys.Unlocked("Glass 2"), 0) == 1) coldDrinkManager.placeOtherGlassForFilledCDM(1);
    }
}
