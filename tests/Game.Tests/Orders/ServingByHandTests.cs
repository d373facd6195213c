using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Orders;

/// <summary>Burgers built from the supplies and carried to the first customer of level 1 (it orders bun, patty and top).</summary>
[Collection(CatalogueStorageCollection.Name)]
public class ServingByHandTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_burger_dragged_onto_the_customer_serves_it_only_when_it_is_the_ordered_one(bool withPatty)
    {
        var k = new KitchenFixture();
        var d = k.Driver;
        k.Play(levelIndex: 0, customers: 3);
        d.Wait(5 + Order.WalkSeconds + 0.1);
        Assert.Equal(new[] { "Burger Bun", "Patty", "B-U" }, k.Slot(0).BurgerDataInfo);
        var coins = k.Prefs.GetInt("TotalCoinsFF");
        if (k.Slot(0).IsCakeActive) k.ServeCake(0); // a cake wish would hold the customer back: it is not what this is about

        d.Tap("Plate Stack");
        d.Tap("Burger Bun");
        d.Wait(Plate.BunSettleSeconds);
        var plate = k.Hub.PlateManager.PlatesPlaced[0]!;
        if (withPatty)
        {
            d.Tap("Patty Box");
            d.Wait(Constants.CookingTimeOfSteak + 0.1);
            d.Drag("Grill 1", plate.Path);
        }
        var home = plate.Transform.Position;
        d.MarkSounds();
        d.Drag(plate.Path, "Order 1");

        if (withPatty)
        {
            Assert.False(plate.Alive());
            Assert.True(d.TakeSoundSince("serve"));
            d.Wait(KitchenFixture.LeaveSeconds);
            Assert.Equal(1, k.Hub.UpdateCustomerCounter);
            Assert.Equal(coins + 10, k.Prefs.GetInt("TotalCoinsFF"));
            // the place is free again: the next plate from the stack stands there
            d.Tap("Plate Stack");
            Assert.True(k.Hub.PlateManager.PlatesPlaced[0].Alive());
        }
        else
        {
            d.Wait(ItemDrag.HomeSeconds + 0.1);
            Assert.True(plate.Alive());
            Assert.Equal(home, plate.Transform.Position);
            Assert.Equal(3, k.Slot(0).BurgerDataInfo.Count);
            Assert.Equal(0, k.Slot(0).CounterOfAmount);
            Assert.False(k.Slot(0).Animator.GetBool("Close"));
        }
    }
}
