namespace GrillRush.Game.Kitchens;

/// <summary>What an order record pays, in both kitchens.</summary>
public static class OrderPay
{
    /// <summary>The record's coins in full when at least half the patience was left, else half, rounded toward zero.</summary>
    public static int Coins(OrderRecord record)
    {
        var coins = record.Coins;
        if ((float)record.PatienceLeft / record.FullPatience * 100f < 50f) coins = record.Coins / 2;
        return coins;
    }
}
