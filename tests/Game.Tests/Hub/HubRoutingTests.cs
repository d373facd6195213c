/*
 * Checks that a dropped item nobody accepts passes through the hub's routing to its last step,
 * Home, and returns to its PositionObject.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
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
        item.AddComponent<ItemSpecifications>().IsPatty = true;
        item.AddComponent<ItemDrag>().PositionObject = home;
        k.Hub.TableManager.ItemHasBeenDropped(item);
        Assert.Equal(DropStep.Home, k.Hub.SetTriggerOfGameManager);
        // The step is set at once but the journey takes HomeSeconds, so the position is compared
        // after that wait.
        k.Driver.Wait(ItemDrag.HomeSeconds);
        Assert.Equal(home.Transform.Position, item.Transform.Position);
    }
}
