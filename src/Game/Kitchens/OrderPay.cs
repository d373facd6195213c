namespace GrillRush.Game.Kitchens;

/// <summary>What an order record pays, in both kitchens.</summary>
public static class OrderPay
{
    /// <summary>
    /// The record's coins (entry 2) in full when at least half the patience (entry 1 of entry 0) was left, else half, rounded
    /// toward zero.
    /// </summary>
    public static int Coins(int[] record)
    {
        var coins = record[2];
        if ((float)record[1] / record[0] * 100f < 50f) coins = record[2] / 2;
        return coins;
    }
}
