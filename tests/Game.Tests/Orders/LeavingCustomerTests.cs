using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Orders;

[Collection(CatalogueStorageCollection.Name)]
public sealed class LeavingCustomerTests
{
    // What was seen in a window: a drop on a leaving customer falls through to the bin step, and another item flying home
    // across the bin a moment earlier had left the bin's flag up, so the burger was thrown away (and charged for).
    [Fact]
    public void A_finished_burger_dropped_on_a_customer_who_is_walking_out_flies_home_and_stays()
    {
        var k = BunsAndMeat.Ready();
        var d = k.Driver;
        d.Drag("Grill 1", "Plates/Plate Place 1");
        d.Drag("Grill 4", "Plates/Plate Place 4");
        var plate = d.Find("Plates/Plate Place 1");
        var home = plate.Transform.Position;
        // the burger customer runs out of patience and walks out; the burger arrives as it leaves
        for (var f = 0; f < 60 * 120 && !k.Slot(0).IsTimeOut; f++) d.Step();
        Assert.True(k.Slot(0).IsTimeOut);
        d.Step(3);
        d.Drag("Plates/Plate Place 4", "Order 1"); // nobody takes the hot dog: it flies home across the bin
        d.Drag("Plates/Plate Place 1", "Order 1");
        d.Wait(ItemDrag.HomeSeconds + 0.1);
        Assert.True(plate.Alive());
        Assert.Equal(home, plate.Transform.Position);
        Assert.Equal(100, k.Prefs.GetInt("TotalCoinsFF"));
    }
}
