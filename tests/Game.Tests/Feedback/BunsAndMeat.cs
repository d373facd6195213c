using GrillRush.Engine;

namespace GrillRush.Game.Tests;

/// <summary>Level 1, seed 95 (the customer wants a plain burger): a burger bun on plate 1, a hot-dog bun on plate 4, a patty
/// on burner 1 and a sausage on burner 4, both just cooked. The balance is 100.</summary>
internal static class BunsAndMeat
{
    public static KitchenFixture Ready()
    {
        var k = new KitchenFixture(p => { p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", 100); }, seed: 95);
        var d = k.Driver;
        d.Tap("Level 1");
        d.Wait(2.5);
        d.Tap("Target Play");
        d.Wait(0.5);
        d.Tap("Plate Stack");
        d.Tap("Burger Bun");
        d.Tap("Plate Stack");
        d.Tap("Hot Dog Bun");
        d.Tap("Patty Box");
        d.Tap("Sausage Box");
        d.Wait(10.1);
        return k;
    }
}
