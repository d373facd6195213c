using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests;

/// <summary>Order records written the short way tests list them: full patience, patience left, coins.</summary>
public static class OrderRecords
{
    public static OrderRecord Of(int fullPatience, int patienceLeft, int coins) =>
        new() { FullPatience = fullPatience, PatienceLeft = patienceLeft, Coins = coins };

    public static OrderRecord Of(int[] r) => Of(r[0], r[1], r[2]);
}
