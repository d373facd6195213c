namespace GrillRush.Game.Kitchens;

/// <summary>What a customer slot reports when its customer leaves, in both kitchens.</summary>
public struct OrderRecord
{
    /// <summary>The customer's whole patience, in seconds.</summary>
    public int FullPatience;

    /// <summary>Patience left at the last one-second tick.</summary>
    public int PatienceLeft;

    /// <summary>Coins earned by the items delivered.</summary>
    public int Coins;
}
