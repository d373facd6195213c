using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>What a steak-house item or source is: its item code and the kind flags the grills, plates and bin decide by.</summary>
public sealed class ItemSpecifications : Component
{
    public string name = "";
    public string category = "";
    public string tag = "";
    public bool isCooked;
    public bool isBurned;
    public bool isBBQ;
    public bool isVegetable;
    public bool isSteak;
    public bool isItemOnGrill;
    public bool isPlate;
    public bool isEspetadaPlate;
    /// <summary>The plate stands on a customer's serving place.</summary>
    public bool isOrderPlate;
    public bool isPlacedOnPlate;
    public bool canDoChangesOnStove;
    public bool isBowl;
    public bool isDrink;
    public bool isGrill;
    public string grillOccupy = "";
    public Sprite? normalImage;
    public Sprite? cookedImage;
    public Sprite? burnedSprite;
    public Sprite?[] imagesForFirstSteakAnimation = Array.Empty<Sprite?>();
    public Sprite? glowImageOfSteak;

    /// <summary>Either kind of plate.</summary>
    public bool IsAnyPlate => isPlate || isEspetadaPlate;
}
