/*
 * Sends a loose patty, over no target, into the table manager's drop handling. The drop must pass
 * through the hub's steps to the last one, Home, and the item then flies to its positionObject.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class HubRoutingTests
{
    [Fact]
    public void A_drop_nobody_takes_runs_the_whole_chain_and_goes_home()
    {
        var k = new KitchenFixture();
        var home = k.Scene.Create("Home");
        home.Transform.LocalPosition = new Vector2(120, -40);
        var item = k.Scene.Create("Loose Patty");
        item.AddComponent<ItemSpecificationsFF>().isPatty = true;
        item.AddComponent<ItemDragFF>().positionObject = home;
        k.Hub.tableManagerFF.itemHasBeenDropedTM(item);
        // The step is set during the call itself; only the flight home takes time.
        Assert.Equal(DropStep.Home, k.Hub.setTriggerOfGameManager);
        k.Driver.Wait(ItemDragFF.HomeSeconds);
        Assert.Equal(home.Transform.Position, item.Transform.Position);
    }
}
