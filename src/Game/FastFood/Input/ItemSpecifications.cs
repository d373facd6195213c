using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>What a kitchen item or source is: its catalogue name and the kind flags stations decide by.</summary>
public sealed class ItemSpecifications : Component
{
    public string ItemName = "";
    public string ItemTag = "";
    public string Category = "";
    public Sprite? NormalImage;
    public Sprite? CookImage;
    public Sprite? BurnImage;
    public Sprite? BunMeatImage;
    public bool IsPlate;
    public bool IsBurger;
    public bool IsHotDog;
    public bool IsPatty;
    public bool IsSausage;
    public bool IsVegetable;
    public bool IsKetchup;
    public bool IsFries;
    public bool IsColdDrink;
    public bool IsCooked;
    public bool IsBurned;
    public bool CanDoChangesOnGrill;
}
