namespace GrillRush.Game.Kitchens;

/// <summary>
/// The step codes of a drop chain, the same in both kitchens. The hub starts every drop at <see cref="First"/> and asks each
/// receiver in turn while the code names its step. A receiver that takes the item leaves its own step's code, so no later
/// step runs; one that does not writes the next step's code.
/// </summary>
public static class DropStep
{
    /// <summary>Fast food: meat onto a plate. Steak house: food onto a grill.</summary>
    public const int First = 0;
    /// <summary>Fast food: a topping onto a plate. Steak house: a plate onto a serving place.</summary>
    public const int Second = 1;
    /// <summary>Fast food: serving a customer. Steak house: an item onto a plate.</summary>
    public const int Third = 2;
    /// <summary>The trash bin, in both kitchens.</summary>
    public const int Bin = 3;
    /// <summary>Nobody took the item: it goes home.</summary>
    public const int Home = 4;
}
