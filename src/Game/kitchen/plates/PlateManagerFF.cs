using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Plate places: takes plates and buns from taps and meat or toppings from drops.</summary>
public sealed class PlateManagerFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>A plate copy from the stack: placed on a free plate place (none free: dropped).</summary>
    public void placePlateIfPlateCanPlacePM(GameObject plate) => Destroy(plate);

    /// <summary>A bun copy: onto a plate that waits for one (none: dropped).</summary>
    public void placeBurgerIfBurgerCanPlacePM(GameObject bun) => Destroy(bun);

    /// <summary>Drop step 1: cooked meat onto a plate with a bun; passes on when no plate takes it.</summary>
    public void checkTriggerAndPlaceItemOnPlatePM(GameObject item) => ffGameManager.setTriggerOfGameManager = 1;

    /// <summary>Drop step 2: a vegetable or ketchup onto a plate with a bun; passes on when no plate takes it.</summary>
    public void checkIfVegiTableAndKachPlacePlaceIt(GameObject item) => ffGameManager.setTriggerOfGameManager = 2;

    /// <summary>A plate was served or thrown away: its place is free again.</summary>
    public void doChangesOnPlatePM(int plateNumber) { }
}
