using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The drink machine: its dispensers by glass number (a glass's tag). The hub asks it to fill a glass again after a customer
/// took the drink; a dispenser reports here when its glass is full, and the counter lets the glass be carried.
/// </summary>
public sealed class ColdDrinkManager : Component
{
    public GameManager GameManager = null!;
    public ColdDrink[] ColdDrinks = Array.Empty<ColdDrink>();
    /// <summary>Where the glasses stand; the kitchen does not read it.</summary>
    public GameObject[] GlassPlaces = Array.Empty<GameObject>();

    /// <summary>A dispenser's glass is full: it can be carried now.</summary>
    public void GlassHasBeenFilled(GameObject glass)
    {
        var dispenser = glass.GetComponent<ColdDrink>();
        if (dispenser?.GlassToBeFilled != null) GameManager.TableManager.PickItemFromColdDrink(dispenser.GlassToBeFilled);
    }

    /// <summary>The drink of this glass was served (or its dispenser bought): the dispenser fills it again from empty.</summary>
    public void PlaceOtherGlassForFilled(int glassNumber)
    {
        if (glassNumber >= 0 && glassNumber < ColdDrinks.Length) ColdDrinks[glassNumber].FillingColdDrink();
    }

    /// <summary>Nothing to do when a glass is put back.</summary>
    public void GlassHasBeenPlaced(int glassNumber) { }
}
