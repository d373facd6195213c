using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's drink dispensers by glass number (a glass's tag); a full glass becomes carriable.</summary>
public sealed class ColdDrinkManager : Component
{
    public GameManager GameManager = null!;
    public ColdDrink[] ColdDrinks = Array.Empty<ColdDrink>();

    /// <summary>A dispenser's glass is full: it can be carried now.</summary>
    public void GlassHasBeenFilled(GameObject dispenser)
    {
        var glass = dispenser.GetComponent<ColdDrink>()?.GlassToBeFilled;
        if (glass.Alive()) GameManager.TableManager.PickItemFromColdDrink(glass!);
    }

    /// <summary>That glass is bought, or its drink went onto a plate: its dispenser fills it again.</summary>
    public void PlaceOtherGlassForFilled(int glassNumber)
    {
        if (glassNumber >= 0 && glassNumber < ColdDrinks.Length) ColdDrinks[glassNumber].FillingColdDrink();
    }

    /// <summary>Refills that dispenser.</summary>
    public void GlassHasBeenPlaced(int glassNumber) => PlaceOtherGlassForFilled(glassNumber);
}
