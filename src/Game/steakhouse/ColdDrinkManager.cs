using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The steak house's drink dispensers by glass number (a glass's tag); a full glass becomes carriable.</summary>
public sealed class ColdDrinkManager : Component
{
    public GameManager gameManager = null!;
    public ColdDrink[] coldDrinks = Array.Empty<ColdDrink>();

    /// <summary>A dispenser's glass is full: it can be carried now.</summary>
    public void glassHasBeenFilled(GameObject dispenser)
    {
        var glass = dispenser.GetComponent<ColdDrink>()?.glassToBeFilled;
        if (glass.Alive()) gameManager.tableManager.PickItemFromColdDrinkTM(glass!);
    }

    /// <summary>That glass is bought, or its drink went onto a plate: its dispenser fills it again.</summary>
    public void placeOtherGlassForFilledCDM(int glassNumber)
    {
        if (glassNumber >= 0 && glassNumber < coldDrinks.Length) coldDrinks[glassNumber].fillingColdDrink();
    }

    /// <summary>Refills that dispenser.</summary>
    public void glassHasBeenPlacedCDM(int glassNumber) => placeOtherGlassForFilledCDM(glassNumber);
}
