using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>What a steak-house item or source is: its item code and the kind flags the grills, plates and bin decide by.</summary>
public sealed class ItemSpecifications : Component
{
    public string ItemName = "";
    public string Category = "";
    public string ItemTag = "";
    public bool IsCooked;
    public bool IsBurned;
    public bool IsBbq;
    public bool IsVegetable;
    public bool IsSteak;
    public bool IsItemOnGrill;
    public bool IsPlate;
    public bool IsEspetadaPlate;
    /// <summary>The plate stands on a customer's serving place.</summary>
    public bool IsOrderPlate;
    public bool IsPlacedOnPlate;
    public bool CanDoChangesOnStove;
    public bool IsBowl;
    public bool IsDrink;
    public bool IsGrill;
    public string GrillOccupy = "";
    public Sprite? NormalImage;
    public Sprite? CookedImage;
    public Sprite? BurnedSprite;
    public Sprite?[] ImagesForFirstSteakAnimation = Array.Empty<Sprite?>();
    public Sprite? GlowImageOfSteak;

    /// <summary>Either kind of plate.</summary>
    public bool IsAnyPlate => IsPlate || IsEspetadaPlate;
}
