using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>What a kitchen item or source is: its catalogue name and the kind flags stations decide by.</summary>
public sealed class ItemSpecificationsFF : Component
{
    public string name = "";
    public string tag = "";
    public string category = "";
    public Sprite? normalImage;
    public Sprite? cookImage;
    public Sprite? burnImage;
    public Sprite? bunMeatImage;
    public bool isPlate;
    public bool isBuger;
    public bool isHotDog;
    public bool isPatty;
    public bool isSausage;
    public bool isVegitable;
    public bool isKatchup;
    public bool isFries;
    public bool isColdDrink;
    public bool isCooked;
    public bool isBurned;
    public bool canDoChangesOnGrill;
}
