using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The drink machine: its dispensers by glass number (a glass's tag). The hub asks it to fill a glass again after a customer
/// took the drink; a dispenser reports here when its glass is full, and the counter lets the glass be carried.
/// </summary>
public sealed class ColdDrinkManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public ColdDrinkFF[] coldDrinks = Array.Empty<ColdDrinkFF>();
    /// <summary>Where the glasses stand; the kitchen does not read it.</summary>
    public GameObject[] glassPlaces = Array.Empty<GameObject>();

    /// <summary>A dispenser's glass is full: it can be carried now.</summary>
    public void glassHasBeenFilled(GameObject glass)
    {
        var dispenser = glass.GetComponent<ColdDrinkFF>();
        if (dispenser?.glassToBeFilled != null) ffGameManager.tableManagerFF.PickItemFromColdDrinkTM(dispenser.glassToBeFilled);
    }

    /// <summary>The drink of this glass was served (or its dispenser bought): the dispenser fills it again from empty.</summary>
    public void placeOtherGlassForFilledCDM(int glassNumber)
    {
        if (glassNumber >= 0 && glassNumber < coldDrinks.Length) coldDrinks[glassNumber].fillingColdDrink();
    }

    /// <summary>Nothing to do when a glass is put back.</summary>
    public void glassHasBeenPlacedCDM(int glassNumber) { }
}
